/*
 * Builds a skeleton's nodes from its baked layout, before Init gathers them from the tree. Part
 * ids start at 1 and wire id 0 is the root; sprites are named after the fossil and part numbers.
 * The orders given here are relative, and Init raises them.
 */
namespace Bonehall.Game;

public partial class GameFossil
{
    private const int RootWireOrder = 0, WireOrder = 1, FirstPartOrder = 2;

    protected static T BuildElement<T>(Node root, int partId, string? sprite, string name, Vector2 at, int order)
        where T : GameFossilElement, new()
    {
        var element = root.Picture(sprite, at, order, name).Node.Add<T>();
        element.InitEditor(partId);
        return element;
    }

    /// <summary>Any skeleton, from the layout and the sprites that the baker has made of it.</summary>
    private void BuildSkeleton(Node root, int fossilId)
    {
        string name = $"game_fossil_{fossilId}";
        var layout = FossilLayout.Load(fossilId);
        root.SortingControl();
        InitEditor(fossilId, Shadow("shadow0"), Shadow("shadow1"));

        // Index 0 becomes part 1: for fossil 12 its sprite is game_fossil_12_01, and an Order of 3
        // puts it at 5.
        foreach (var (i, part) in layout.Parts.Index())
            BuildElement<GameFossilPart>(root, i + 1, $"{name}_{i + 1:00}", $"part{i + 1}", part.Position,
                FirstPartOrder + part.Order);

        // The wires of the parts come first in the tree, since they are looked up by their place.
        var wires = layout.Parts.Select((_, i) =>
            BuildElement<GameFossilWire>(root, i + 1, $"{name}_{i + 1:00}_wire", $"wire{i + 1}", default, WireOrder)).ToList();
        // The root is last in the tree but first in this list, so that a list index equals a part
        // id, as ParentWire needs below.
        wires.Insert(0, BuildElement<GameFossilWire>(root, 0, $"{name}_wire", "wire0", default, RootWireOrder));
        foreach (var (i, part) in layout.Parts.Index())
            wires[i + 1].ParentWire = wires[part.ParentWire];

        TotalList.Add(GameFossilTotal.Build(root, $"{name}_total", $"{name}_overlay"));
        if (layout.HasChain)
            _chainCtl = root.Picture($"{name}_chain", name: "chain").AsObject();

        ObjectRenderer Shadow(string suffix) => root.Picture($"{name}_{suffix}", order: 0, name: suffix).AsObject();
    }
}
