/*
 * Takes the wheel from opening to prize. Show draws the prizes and schedules the rare markers and
 * RunStart; Turn then moves the light thirty times a second, OnStop makes it brake, and once the
 * speed is used up Decide gives the prize. The delays and the ticking go into _twList, which Hide
 * clears, so none of them runs on after a hide. The light's place is held in angle alone, and
 * parts are looked up from it.
 */
namespace Bonehall.Game;

/// <summary>Nothing opens the daily spin in this edition.</summary>
public enum RouletteType { REWARD, DAILY }

/// <summary>The prize wheel: a light runs round eight prizes until the player stops it.</summary>
public sealed partial class GameRouletteDialog : GameFrameDialog
{
    private const float Tick = 1 / 30f, IntroSeconds = 0.8f, RareGap = 0.2f, DecideDelay = 0.6f, StopLockDelay = 0.01f;

    // Degrees a second, and how much of that a second of braking takes away.
    private const float FullSpeed = 720, Braking = 360;

    /// <summary>All that a hide calls off.</summary>
    private readonly List<Tween> _twList = [];

    /// <summary>Clockwise from the top.</summary>
    private float angle;
    private float _angleSpeed;
    private GameRoulettePart? _prevPart;
    /// <summary>
    /// _isStop is true before the light starts as well as after a stop, so OnStop does nothing
    /// until RunStart has cleared it.
    /// </summary>
    private bool _isStop, isReceive, _isControl;
    private Tween? _rouletteTw;

    public RouletteType Type { get; set; }

    /// <summary>In the order of the light's round.</summary>
    public IReadOnlyList<GameRoulettePart> PartList => partList;

    private float UnitAngle => 360f / partList.Count;

    private static GameUI UI => GameReference.Instance.UI;

    public static GameRouletteDialog Create(Node parent) => Instantiate<GameRouletteDialog>(parent);

    /// <summary>
    /// Corrects by a single turn, so the input must lie from -360 up to, but not including, 720. A
    /// tick adds at most 720 / 30 = 24 degrees.
    /// </summary>
    public static float NormarizeAngle(float angle) => angle >= 360 ? angle - 360 : angle < 0 ? angle + 360 : angle;

    public void Show(RouletteType type, bool isAnim)
    {
        Type = type;
        Show(isAnim);
    }

    public override void Show(bool isAnim)
    {
        // Showing an open wheel again would redraw its prizes in mid-spin.
        if (Visible)
            return;
        base.Show(isAnim);
        (_isControl, _isStop, isReceive, _prevPart, _angleSpeed) = (true, true, false, null, FullSpeed);
        _stopBtn.Hide(false);
        _stopBtn.BtnEnable = _stopBtn.BtnControllable = true;
        _closeBtn.Hide(false);
        _closeBtn.Node.LocalPosition = _stopBtn.Node.LocalPosition;
        title.SetVisible(Type == RouletteType.DAILY, false);
        InitPartType();
        UI.MoneyGauge.RunExpand(false, true);
        _show.Welcome(angle);

        // Shuffling a copy gives the markers two different parts; partList itself must keep the
        // order of the angles.
        var lucky = partList.ToList();
        lucky.Shuffle();
        foreach (var (k, marker) in new[] { _rare0, _rare1 }.Index())
        {
            marker.Hide(false);
            Schedule(IntroSeconds + k * RareGap, () =>
            {
                marker.Mark(lucky[k]);
                lucky[k].RunRare();
            });
        }
        // At 1.6 seconds, after the markers at 0.8 and 1.0. The stop button appears only once the
        // light runs.
        Schedule(2 * IntroSeconds, () =>
        {
            RunStart();
            _stopBtn.Show(true);
        });
    }

    public override void Hide(bool isAnim, Action? onComplete)
    {
        _twList.Clear(false);
        // The tab and purse are restored by the first hide after a show, and not again by a
        // repeated one.
        if (_isControl)
        {
            UI.ShowTab(true);
            UI.MoneyGauge.RunContract(true);
        }
        _isControl = false;
        base.Hide(isAnim, onComplete);
    }

    public void OnStop()
    {
        if (_isStop)
            return;
        _isStop = true;
        _show.Brake();
        Schedule(StopLockDelay, () => _stopBtn.BtnEnable = _stopBtn.BtnControllable = false);
    }

    public void OnClose() => Hide(true, GameReference.Instance.RemoveRouletteDialog);

    /// <summary>The prize for a light that rests at an angle. A big prize gives its last degrees to the next one.</summary>
    public GameRoulettePart PrizeAt(float restAngle) => PartAt(NormarizeAngle(restAngle - PartAt(restAngle).OffsetEndAngle));

    /// <summary>
    /// The division is cut to a whole index: 100 / 45 gives part 2. The remainder wraps an index of
    /// 8 back to part 0.
    /// </summary>
    private GameRoulettePart PartAt(float degrees) => partList[(int)(degrees / UnitAngle) % partList.Count];

    private void Schedule(float seconds, Action action) => _twList.Add(Tween.Delay(seconds, action).OwnedBy(this));

    private void InitPartType()
    {
        // Prizes are paired with parts by position, and Zip ends with the shorter list, so Draw
        // has to supply one for each part.
        foreach (var (part, prize) in partList.Zip(RoulettePrize.Draw()))
        {
            part.SetType(prize.Type, prize.Amount, prize.OffsetEndAngle, false);
            part.HideHighlight();
        }
    }

    private void RunStart()
    {
        _isStop = false;
        _twList.Add(_rouletteTw = Tween.Every(Tick, Turn).OnRealTime().OwnedBy(this));
    }

    /// <summary>
    /// Lights the part before moving on. The tick that finds no speed left does not move, so the
    /// part lit last is the one under the final angle.
    /// </summary>
    private void Turn()
    {
        var part = PartAt(angle);
        _prevPart?.HideHighlight();
        (_prevPart = part).ShowHighlight();
        _show.Follow(angle);
        // Each tick takes off 360 / 30 = 12 degrees a second. From 720 that is about 60 ticks or 2
        // seconds, in which the light still travels some 708 degrees, nearly two rounds.
        if (_isStop)
            _angleSpeed -= Braking * Tick;
        if (_angleSpeed > 0)
        {
            angle = NormarizeAngle(angle + _angleSpeed * Tick);
            return;
        }
        _rouletteTw!.Kill();
        _stopBtn.Hide(true);
        Schedule(DecideDelay, Decide);
    }

    private void Decide()
    {
        // Put out first, because PrizeAt may shift the prize to a neighbour of the part that was
        // lit.
        _prevPart!.HideHighlight();
        // A prize already given in this show is not given again; only the close button appears.
        if (isReceive)
        {
            _closeBtn.Show(true);
            return;
        }
        var prize = PrizeAt(angle);
        prize.RunDecide(() => _closeBtn.Show(true));
        // The middle of the prize's segment: index 3 gives 3.5 * 45 = 157.5 degrees.
        _show.Celebrate(prize, (partList.IndexOf(prize) + 0.5f) * UnitAngle);
        isReceive = true;
        if (Type == RouletteType.DAILY)
            DataManager.Instance.Game.UpdateLoginDate(DataManager.Instance.Network.UtcDateNow);
    }
}
