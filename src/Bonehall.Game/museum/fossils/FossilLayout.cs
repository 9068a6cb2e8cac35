namespace Bonehall.Game;

/// <summary>
/// Where the baker has put a skeleton's parts, from the floor under its middle, and its study picture's fragments.
/// </summary>
public sealed record FossilLayout(FossilLayout.Part[] Parts, Vector2[] Fragments, bool HasChain)
{
    public static FossilLayout Load(int fossilId) => Assets.Json<FossilLayout>($"Fossil/Layout_{fossilId}")!;

    /// <param name="ParentWire">The id of the part whose wire carries this part's wire; 0 for the root wire.</param>
    public sealed record Part(Vector2 Position, int Order, int ParentWire);
}
