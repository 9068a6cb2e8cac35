/*
 * Shows one piece detail as a narrow slip with a dig point icon, a group marker, a name, a small
 * square gauge and a check mark. Create lays the parts out once, and UpdateView can then be called
 * again and again, as it stops the tweens of the call before. The meter's width, its colour and
 * the check mark all follow from one rate, the count found over the piece's dig maximum.
 */
namespace Bonehall.Game;

/// <summary>
/// A row of the study that tells whose dig yields fragments of the picture, and how many of those have been found.
/// </summary>
public sealed class GameStudyHint : ObjectBase
{
    private const float MeterSide = 8;

    private readonly ColorControl _gaugeColor = ColorControl.Create();
    private SpriteRenderer _checkRdr = null!, _meterRdr = null!, _pointRdr = null!, _groupRdr = null!;
    private WorldText _nameTxt = null!;
    private Tween? _checkTw, _meterTw;

    public static GameStudyHint Create(Node parent, Xy at) => Templates.Build<GameStudyHint>("hint", parent, (hint, root) =>
    {
        root.LocalPosition = at;
        root.Panel("ui_slip", (188, 15));
        hint._pointRdr = root.Picture(null, at: (-84, 0), name: "point");
        hint._groupRdr = root.Picture("study_marker", at: (-70, 0));
        hint._nameTxt = root.Text("", at: (-64, 0), Align.Left, name: "name");
        root.Panel("ui_gauge", (MeterSide + 2, MeterSide + 2), at: (85, 0));
        hint._meterRdr = root.Panel("ui_meter", (0, MeterSide), at: (81, 0));
        hint._checkRdr = root.Picture("ui_check", at: (86, 1));
    });

    public void UpdateView(PieceDetailEntity? source, int cnt, bool isAnim)
    {
        // Without a source the row keeps what it showed before, running tweens included.
        if (source == null)
            return;
        _checkTw.Clear();
        _meterTw.Clear();
        var collection = DataManager.Instance.Collection;
        // A fossil with no record yet gets one added to the collection here, so showing a row can
        // change the collection.
        var fossil = (collection.GetById((int)source.DigFossilId) ?? collection.Add((int)source.DigFossilId)).Target;
        _pointRdr.Sprite = GameResource.Instance.UIAtlas.GetSprite($"world_map_dig_point{(int)fossil.StandType}_small");
        _groupRdr.Color = _nameTxt.Color = fossil.GroupColor;
        if (cnt <= 0)
            _nameTxt.UpdateText(WorldText.STR_DEFAULT, 100);
        else if (fossil.PartCnt.Value <= 0)
            _nameTxt.UpdateText($"({Utils.Localize("T_UNDISCOVERED")})", 100);
        else
            _nameTxt.UpdateText(fossil.NameRaw, fossil.NamePercent);

        // The cast forces a fractional division, and counts beyond the maximum are held at 1. With
        // 3 of 4 found the rate is 0.75: the meter is 6 of 8 units wide and the check stays
        // hidden.
        float rate = Math.Clamp((float)cnt / source.DigCntMax, 0, 1);
        var size = new Vector2(rate * MeterSide, MeterSide);
        (_meterRdr.Enabled, _checkRdr.Enabled) = (cnt > 0, rate >= 1);
        _checkRdr.Node.LocalScale = new(isAnim ? 1.2f : 1);
        if (isAnim)
            (_checkTw, _meterTw) = (_checkRdr.Node.ScaleTo(1, 0.2f), _meterRdr.DOSize(size, 0.1f));
        else
            _meterRdr.Size = size;
        // The colour goes by whole percent, held between 50 and 100, so a rate of 0.2 is coloured
        // like 0.5.
        SetColor(Constants.GetStatusColor(Math.Clamp(MathF.Floor(rate * 100), 50, 100)), isAnim);
    }

    public void SetColor(Color clr, bool isAnim) => _gaugeColor.Set(_meterRdr, clr, isAnim);
}
