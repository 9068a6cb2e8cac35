using System.Collections;

namespace Quillon;

public static partial class Utils
{
    private const float ArrivalDistance = 0.01f;

    public static int GetObjectCount(Node obj) => obj.Subtree(includeInactive: true).Count() - 1;

    public static T Load<T>(string path, Node? t) where T : Component, new() => Templates.Instantiate<T>(t, path);

    public static void SortByOrderInLayer(List<Renderer> list) => list.Sort((a, b) => a.Order.CompareTo(b.Order));

    /// <summary>Renumbers the renderers on and below a node from a base, keeping their order.</summary>
    public static void SetOrderInLayer(Node obj, int base_order_in_layer)
    {
        foreach (var renderer in obj.GetAllBelow<Renderer>(includeInactive: true).OrderBy(renderer => renderer.Order))
            renderer.Order = base_order_in_layer++;
    }

    public static void SetLayer(Node obj, int layer) =>
        obj.GetAllBelow<Renderer>(includeInactive: true).ForEach(r => r.LayerRank = layer);

    /// <summary>Returns null, for the field that held the routine.</summary>
    public static Routine? StopRoutine(Routine? routine)
    {
        routine?.Stop();
        return null;
    }

    public static Routine RunRoutine(Behaviour owner, Routine? old, IEnumerator steps)
    {
        StopRoutine(old);
        return owner.StartRoutine(steps);
    }

    /// <summary>The children are gone from their parent at once.</summary>
    public static void DestoryChildren(Node parent)
    {
        foreach (var child in parent.Children.ToList())
        {
            child.SetActive(false);
            child.SetParent(null);
            child.Destroy();
        }
    }

    /// <summary>Collects a component of every descendant, but for those that carry one of the excluded types.</summary>
    /// <param name="excluded_continue">Search on below an excluded node.</param>
    public static void SetList<T>(Node parent, List<T> list, bool excluded_continue, params Type[] excluded_types) where T : class
    {
        foreach (var child in parent.Children)
        {
            bool excluded = child.Components.Any(component => excluded_types.Any(type => type.IsInstanceOfType(component)));
            if (!excluded && child.Get<T>() is { } found)
                list.Add(found);
            if (!excluded || excluded_continue)
                SetList(child, list, excluded_continue, excluded_types);
        }
    }

    public static void SetPosition(Node t, Vector2 pos) => t.LocalPosition = pos;

    public static void WorldToLocalPosition(Node t, Vector2 position) => t.Position = position;

    /// <summary>True on arrival.</summary>
    public static bool MoveTowards(Node t, Vector2 pos, float speed)
    {
        float distance = Vector2.Distance(t.LocalPosition, pos);
        t.LocalPosition = Ceil3rd(distance <= speed ? pos : Vector2.Lerp(t.LocalPosition, pos, speed / distance));
        return Vector2.Distance(t.LocalPosition, pos) <= ArrivalDistance;
    }

    /// <summary>A list of scene objects that a template can fill.</summary>
    public sealed class ObjectList
    {
        public List<SceneObject> objs = [];
    }

    /// <summary>Marks a field of an enumeration as a set of flags.</summary>
    [AttributeUsage(AttributeTargets.Field)]
    public sealed class EnumFlagsAttribute : Attribute;
}
