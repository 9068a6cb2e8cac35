/*
 * Turns paths and world points into queued pointer and key input. Click resolves a path to a
 * collider, picks a point where that collider is topmost, and queues a press and a release. Each
 * input is followed by a step of the game, so it can be handled before the next one is queued.
 * FindAll walks the tree from the active roots, while clicks look among the running colliders.
 */
namespace Bonehall.Playtest;

// A path names a node and, before it, any of its ancestors in order: "LanguageDialog/close".
public sealed partial class TestGame
{
    /// <summary>The active nodes at a path.</summary>
    public IEnumerable<Node> FindAll(string path)
    {
        string[] names = path.Split('/');
        return Node.Roots.Where(root => root.ActiveSelf).SelectMany(root => root.Subtree()).Where(node => Matches(node, names));
    }

    public Node Find(string path) => FindAll(path).FirstOrDefault()
        ?? throw new PlaytestException($"Nothing is shown at \"{path}\".");

    public bool Shows(string path) => FindAll(path).Any();

    /// <summary>Whether a player could click it now: it is on the screen and nothing lies over it.</summary>
    public bool CanClick(string path) => CollidersAt(path).Any(collider => ReachablePoint(collider) != null);

    /// <summary>Where a click would hit it; throws when none would.</summary>
    public Vector2 PointOf(string path) => CollidersAt(path).Select(ReachablePoint).FirstOrDefault(point => point != null)
        ?? throw new PlaytestException(CollidersAt(path).FirstOrDefault() is { } hidden
            ? $"\"{path}\" at {hidden.WorldBounds.Center} is off the screen "
                + $"or under {Collider.TopmostAt(hidden.WorldBounds.Center)?.Node}."
            : $"Nothing takes clicks at \"{path}\".");

    /// <summary>
    /// Tries the centre and then eight points 35% of the size away from it, so a collider that is
    /// partly covered or off the screen can still be hit. For a box of 100 by 40 the offsets are 35
    /// and 14. Null means that none of the nine will do.
    /// </summary>
    public static Vector2? ReachablePoint(Collider collider)
    {
        var bounds = collider.WorldBounds;
        foreach (var (x, y) in new[] { (0, 0), (-1, 0), (1, 0), (0, 1), (0, -1), (-1, 1), (1, 1), (-1, -1), (1, -1) })
        {
            var point = bounds.Center + new Vector2(x, y) * bounds.Size * 0.35f;
            if (Camera.Main.View.Contains(point) && Collider.TopmostAt(point) == collider)
                return point;
        }
        return null;
    }

    public TestGame Click(string path) => ClickAt(PointOf(path));

    public TestGame ClickAt(Vector2 world) => Press(world).Release();

    public TestGame Press(Vector2 world)
    {
        Input.QueueDown(Camera.Main.WorldToScreen(world));
        return Step();
    }

    /// <summary>
    /// Goes in a straight line on the screen, one step of the game to a point: 4 steps stop at 25,
    /// 50, 75 and 100%. The target is converted anew each time, so it follows a view that moves
    /// meanwhile.
    /// </summary>
    public TestGame MoveTo(Vector2 world, int steps = 1)
    {
        var from = Input.PointerScreen;
        for (int i = 1; i <= steps; i++)
        {
            Input.QueueMove(Vector2.Lerp(from, Camera.Main.WorldToScreen(world), (float)i / steps));
            Step();
        }
        return this;
    }

    public TestGame Release()
    {
        Input.QueueUp(Input.PointerScreen);
        return Step();
    }

    public TestGame Drag(Vector2 from, Vector2 to, int steps = 12) => Press(from).MoveTo(to, steps).Release();

    /// <summary>The back key.</summary>
    public TestGame Escape()
    {
        Input.QueueBack();
        return Step();
    }

    public TestGame Type(string text)
    {
        foreach (char c in text)
            Input.QueueCharacter(c);
        return Step();
    }

    public static IEnumerable<Collider> CollidersAt(string path)
    {
        string[] names = path.Split('/');
        return Collider.Running.Where(collider => Matches(collider.Node, names));
    }

    /// <summary>
    /// The last name must be the node's own; the others are sought upwards in order, and ancestors
    /// between them are skipped. For a node at A/B/C the path "A/C" matches, but "B/A/C" does not.
    /// </summary>
    private static bool Matches(Node node, string[] names)
    {
        if (node.Name != names[^1])
            return false;
        int next = names.Length - 2;
        for (var above = node.Parent; above != null && next >= 0; above = above.Parent)
        {
            if (above.Name == names[next])
                next--;
        }
        return next < 0;
    }
}
