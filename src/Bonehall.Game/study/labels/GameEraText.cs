/*
 * Lays out the inherited marker and text over a time line, and fills them with the era of a partly
 * owned fossil or with a grey placeholder.
 */
namespace Bonehall.Game;

/// <summary>A fossil's era, with a marker that slides along a little time line.</summary>
public sealed class GameEraText : GameGroupText
{
    public static new GameEraText Create(Node parent, Xy at) => Templates.Build<GameEraText>("era", parent, (label, root) =>
    {
        root.LocalPosition = at;
        root.Picture("label_time_line");
        label._groupRdr = root.Picture("label_era");
        label._groupTxt = root.Text("", at: (8.5f, 0), Align.Left);
    });

    public override void UpdateView(FossilData? dt)
    {
        if (dt is { OwnPercent.Value: > 0 })
            Set(dt.EraName, dt.EraColor, Paling);
        else
            Set(WorldText.STR_DEFAULT, Color.Grey(0.7f), 0);
        // Only the era counts here, not the owned percentage; no fossil or another era centres the
        // marker.
        _groupRdr.Node.LocalX = dt?.Era switch { Era.PALEOZOIC => -2, Era.CENOZOIC => 2, _ => 0 };
    }
}
