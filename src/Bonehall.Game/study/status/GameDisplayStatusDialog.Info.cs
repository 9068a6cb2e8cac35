/*
 * Runs the info panel at the foot of the window: stand icon, number, name, group and percentage
 * gauge. UpdateInfo slides the panel in for a fossil with some percentage and out otherwise, and
 * the gauge fills only when the slide in has ended. Slides share _infoTw and the meter's colour
 * fades share _meterTw, so a new one cancels the last instead of competing with it.
 */
namespace Bonehall.Game;

public sealed partial class GameDisplayStatusDialog
{
    private const float InfoX = -3, InfoHiddenX = 180, InfoSeconds = 0.2f, LongName = 80;

    private ObjectBase _infoContents = null!;
    private Node _infoLeftTrans = null!, _infoRightTrans = null!, _nameGroupTf = null!;
    private SpriteRenderer _infoFrame = null!, _standIconRdr = null!;
    private GameGauge gauge = null!;
    private GameGroupText _groupTxt = null!;
    private WorldText _nameTxt = null!, _name2Txt = null!;
    private Tween? _infoTw, _meterTw;

    /// <summary>Up to 100 for the parts, and up to 100 more for repeated finds.</summary>
    private int OwnTotal => Math.Max(Fossil?.OwnPercent.Value ?? 0, 0);

    public void OnGaugeUpdate(GameGauge gauge) =>
        gauge.Text!.Color = gauge.Value >= 100 ? Constants.CLR_PER_100 : Constants.CLR_PER_0;

    private void UpdateInfo(bool isAnim)
    {
        if (Fossil is not { OwnPercent.Value: > 0 } fossil)
        {
            FadeoutInfo(isAnim);
            return;
        }
        // OwnTotal is read when the slide ends, so the gauge gets the percentage of that moment.
        FadeinInfo(isAnim, () => UpdateInfoGauge(OwnTotal, isAnim));
        _standIconRdr.Sprite = StandIcon(dt.StandType);
        float iconWidth = _standIconRdr.LocalBounds.Size.X;
        _standIconRdr.Node.LocalX = iconWidth / 2;
        _nameGroupTf.LocalX = iconWidth + 1.5f;
        _nameTxt.Text = $"{(HasWing ? $"{dt.RoomId}-" : "")}{dt.Serial}:";
        // Needs the number's text set first, as its width decides where the name starts.
        _name2Txt.Node.LocalX = _nameTxt.Node.LocalX + _nameTxt.Size.X;
        _name2Txt.ShowName(fossil);
        _groupTxt.UpdateView(fossil);

        // The 26 extra units are shared evenly: each side group moves 13 outwards, from -58 to -71
        // and from 61 to 74.
        var (width, left, right) = _name2Txt.Size.X >= LongName ? (160, -71, 74) : (134, -58, 61);
        var resize = Tween.Sequence().Then(_infoFrame.SizeTo(new(width, 44), 0.1f))
            .Join(_infoLeftTrans.MoveX(left, 0.1f)).Join(_infoRightTrans.MoveX(right, 0.1f));
        if (!isAnim)
            resize.Clear(isComplete: true);
    }

    private void FadeinInfo(bool isAnim, Action onComplete)
    {
        var panel = _infoContents.Node;
        // A panel already in view slides on from where it stands; a hidden one starts outside, at
        // 180.
        panel.LocalPosition = new(_infoContents.Visible ? panel.LocalX : InfoHiddenX, 24 - ExtentY);
        _infoContents.Show(false);
        SlideInfo(InfoX, isAnim, onComplete);
    }

    private void FadeoutInfo(bool isAnim) => SlideInfo(InfoHiddenX, isAnim, () =>
    {
        _infoContents.Hide(false);
        ResetGauge();
    });

    private void SlideInfo(float x, bool isAnim, Action onComplete)
    {
        _infoTw.Clear();
        var slide = _infoTw = _infoContents.Node.MoveX(x, InfoSeconds).OnComplete(onComplete);
        if (!isAnim)
            slide.Clear(isComplete: true);
    }

    private void ResetGauge()
    {
        _meterTw.Clear();
        gauge.UpdateValue(0, false);
        // At 130 percent the empty meter starts in the colour for 100, and UpdateInfoGauge fades
        // it to the colour for 130 after the fill.
        gauge.MeterRdr.Color = Constants.GetStatusColor(Math.Min(OwnTotal, 100));
    }

    private void UpdateInfoGauge(int percent, bool isAnim) => gauge.UpdateValue(percent, isAnim, () =>
    {
        _meterTw.Clear();
        _meterTw = gauge.MeterRdr.ColorTo(Constants.GetStatusColor(percent), 0.5f);
        if (!isAnim)
            _meterTw.Clear(isComplete: true);
    });
}
