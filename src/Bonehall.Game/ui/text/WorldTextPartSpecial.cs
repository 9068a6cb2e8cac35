/*
 * Lays four grey cells over one glyph and shows them singly. Build makes the cells and has to run
 * first. On each layout WorldText sets the draw order, has InitMosaic recolour and hide the cells,
 * and then has ReleaseMosaic show those that are still to cover the glyph.
 */
namespace Bonehall.Game;

/// <summary>A character that hides behind four grey cells instead of a question mark. No text uses it at present.</summary>
public sealed class WorldTextPartSpecial : WorldTextPart
{
    public const int Cells = 4;

    private const float CellSide = 3.5f;

    /// <summary>In hundredths.</summary>
    private static readonly int[][] Greys =
    [
        [78, 46, 62, 30], [54, 70, 62, 38], [46, 30, 62, 78], [38, 46, 62, 54], [62, 46, 30, 38],
        [86, 54, 70, 46], [78, 46, 54, 62], [70, 38, 54, 86], [46, 54, 70, 86], [38, 46, 78, 62],
    ];

    private readonly List<ObjectRenderer> _mosaicList = [];

    public override void UpdateOrder(SortingLayerName layer, int order, MaskInteraction mask)
    {
        base.UpdateOrder(layer, order, mask);
        SortingLayerControl.UpdateLayerInner(Node, layer, mask);
        // One above the glyph, so that the cells cover it.
        _mosaicList.ForEach(cell => cell.Renderer.Order = order + 1);
    }

    public override void InitMosaic(int partIdx)
    {
        // The ten rows repeat, so index 12 takes row 2; a negative index counts as 0.
        foreach (var (cell, grey) in _mosaicList.Zip(Greys[Math.Max(partIdx, 0) % Greys.Length]))
        {
            cell.Renderer.Color = Color.Grey(grey / 100f);
            cell.Hide(false);
        }
    }

    public override void ReleaseMosaic(int idx, bool isMosaic) => _mosaicList[idx].SetVisible(isMosaic, false);

    [Template("Prefabs/World/WorldTextPartSpecial")]
    private void Build(Node root)
    {
        root.AddSprite(null);
        // Cells run left to right, then down from the node at the top left corner: cell 3 lies at
        // (5.25, -5.25).
        for (int i = 0; i < Cells; i++)
            _mosaicList.Add(root.Sheet(Color.White, (CellSide, CellSide),
                at: ((i % 2 + 0.5f) * CellSide, (i / 2 + 0.5f) * -CellSide)).AsObject());
    }
}
