namespace Bonehall.Game;

/// <summary>One page of the site map, as it is authored.</summary>
/// <param name="Points">For each fossil id the x and y of its point, from the middle of the page.</param>
public sealed record MapLayout(int Id, Dictionary<int, int[]> Points)
{
    public static IReadOnlyList<MapLayout> Pages => field ??= Assets.Json<MapLayout[]>("Master/Map")!;
}
