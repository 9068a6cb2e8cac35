/*
 * On a tap, collects the running colliders that contain the pointer and belong to a WorldButton,
 * then logs their positions and distances in this node's coordinates.
 */
namespace Bonehall.Game;

/// <summary>A developer's probe: logs the buttons under the pointer and which of them is nearest.</summary>
public sealed class MakeControl : Behaviour
{
    private static readonly Vector2 Lift = new(0, 2);

    public void OnTap()
    {
        var mouse = Node.ToLocal(Input.PointerWorld);
        var hits = (
            from collider in Collider.Running
            where collider.Contains(Input.PointerWorld) && collider.Node.Get<WorldButton>() != null
            let at = Node.ToLocal(collider.Node.Position) + Lift
            select new { collider.Node.Name, At = at, Distance = Vector2.Distance(at, mouse) }).ToList();
        string list = string.Concat(hits.Select(hit => $"{hit.Name}: {hit.At}/{hit.Distance}, "));
        // Without hits MinBy gives null, so nothing follows the mark.
        Log.Info($"mouse: {mouse}\n{list}◆{hits.MinBy(hit => hit.Distance)?.Name}");
    }
}
