namespace Bonehall.Game;

public sealed partial class GameDisplayLight
{
    /// <summary>
    /// Builds the parts in the order of the off colours: three layers of lamp stay visible, the rest goes dark.
    /// </summary>
    public void Build(StandLamps lamps)
    {
        AddPart(lamps.Lens, isColorEnable: false);
        AddPart(lamps.Foot, isColorEnable: false);
        lamps.Beams.ForEach(beam => AddPart(beam));
        AddPart(lamps.Glow);
        AddPart(lamps.Housing, isColorEnable: false);
        for (int i = 0; i < 4; i++)
        {
            var highlight = AddPart(Node.Picture("stand_highlight", order: StandLamps.BeamOrder + 1));
            (highlight.Material, highlight.Alpha) = (StandLamps.Radiance, 0);
            _highlightList.Add(highlight.Node.Add<ObjectBase>());
        }
        _bulbLightList.Add(AddPart(lamps.Bulb));
    }
}
