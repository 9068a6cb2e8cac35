/*
 * Shows one achievement's progress and lets the player take its next reward. Init fetches the
 * data, and SyncShowScore then compares the score last shown with the target and either draws it
 * at once or runs the gauge up to it. Draw writes each shown score back to ShowScore, so an
 * interrupted run resumes where it stopped. OnReceive raises the received level and calls
 * Data.OnUpdate, which leads back to SyncShowScore for the following level.
 */
using Level = Bonehall.Game.AchievementMaster.LevelEntity;

namespace Bonehall.Game;

/// <summary>One achievement's row. Its gauge runs on from the score that the player saw last, up to the next reward.</summary>
public sealed partial class AchievementPartUI : ObjectBase
{
    /// <summary>For the whole span of a level, and also the least.</summary>
    private const float CountSeconds = 0.2f;
    /// <summary>
    /// Lets a float just under a whole number count as that number: 6.9995 floors to 7.
    /// </summary>
    private const float Slack = 0.001f;

    private Tween? _progressTw;

    public AchievementId Id { get; private set; }

    public AchievementData Data { get; private set; } = null!;

    public override bool Init()
    {
        if (Id == AchievementId.None || !base.Init())
            return false;
        Data = DataManager.Instance.Achievement.GetById(Id);
        _scoreGauge.SetColor(Constants.GetStatusColor(0), false);
        return true;
    }

    public void SyncShowScore()
    {
        // Stops an earlier run without its Arrive, which would draw an outdated target.
        _progressTw?.Kill();
        var table = Data.Master.Master;
        var current = table.GetLevelEntity(Data.ReceivedLevel.Value)!;
        var next = table.GetLevelEntity(current.Level + 1);
        bool isPending = Data.ReceivedLevel.Value < Data.Level.Value;
        // With a reward waiting, the gauge stops at the next level's score even if the real score
        // is higher: received level 1 and reached level 3 aim at level 2.
        int target = isPending ? next!.Score : Data.Score.Value;
        float start = Data.ShowScore.Value;
        _updateRdr.SetVisible(Data.Info.Type is InformationType.NEW or InformationType.UPDATE, false);
        _titleTxt.Text = Data.GetTitleString();
        ShowReward(next ?? new());
        if (MathF.Floor(start + Slack) >= MathF.Floor(target + Slack))
        {
            Arrive();
            return;
        }

        // The button stays locked until the gauge arrives.
        SetReceivable(false);
        Draw((int)start, current, next);
        // On a span of 100, 300 points take 0.6 seconds, while 50 points are raised from 0.1 to
        // 0.2.
        float seconds = Math.Max((target - start) * CountSeconds / Span(current, next), CountSeconds);
        _progressTw = Tween.Value(start, target, seconds, score => Draw((int)score, current, next)).Eased(Ease.Linear)
            .OnComplete(Arrive).OwnedBy(this);

        void Arrive()
        {
            Draw(target, current, next);
            SetReceivable(isPending);
        }
    }

    public void ClearInfo() => Data.Info.Type = InformationType.NONE;

    public void OnReceive()
    {
        // Cleared first, so that the refresh below no longer shows the badge.
        ClearInfo();
        if (!Data.Receive.Levelup(Data.Receive.LevelNext, isReward: true, out int gold, out int gem))
            return;
        // This row hears it, and so do the totals.
        Data.OnUpdate(Data);
        AchievementGroupUI.CatchMoney(gold, gem, _receiveBtn.Node.Position);
    }

    /// <summary>
    /// Needs Data, so Init must have run before the row is enabled.
    /// </summary>
    protected override void OnEnable() => Data.OnUpdate += OnDataUpdate;

    protected override void OnDisable()
    {
        _progressTw?.Kill();
        Data.OnUpdate = (Data.OnUpdate - OnDataUpdate)!;
    }

    /// <summary>
    /// The last level has no next score to measure against, so its own score is the span and the
    /// gauge counts from 0.
    /// </summary>
    private static int Span(Level current, Level? next) => next == null ? current.Score : next.Score - current.Score;

    private void OnDataUpdate(Data _) => SyncShowScore();

    private void Draw(int score, Level current, Level? next)
    {
        string goal = next == null ? "" : $"<weak>/{Data.FormatScoreString(next.Score)}</weak>";
        _scoreTxt.Text = Data.FormatScoreString(score) + goal;
        // From 100 to 300, a score of 150 gives 25 percent. The long factor keeps large scores
        // from overflowing.
        _scoreGauge.UpdateValue((int)(100L * (score - (next == null ? 0 : current.Score)) / Span(current, next)), false);
        _scoreGauge.SetColor(Constants.GetStatusColor2(MathF.Floor(_scoreGauge.ShowRate * 100)), true);
        Data.ShowScore.Value = score;
    }

    private void ShowReward(Level next)
    {
        // A gem reward takes precedence, and gold is then not shown.
        int amount = next.RewardGem > 0 ? next.RewardGem : next.RewardGold;
        _gemUnitSpr.Enabled = next.RewardGem > 0;
        _goldUnitSpr.Enabled = amount > 0 && !_gemUnitSpr.Enabled;
        (_rewardTxt.Node.LocalX, _rewardTxt.Text) = amount > 0 ? (4, "+" + Utils.GetScoreString(amount, 2, true)) : (0, "---");
        // Measured from the text's left edge, so the text has to be set first.
        _gemUnitSpr.Node.LocalX = _goldUnitSpr.Node.LocalX = _rewardTxt.LocalBounds.X - 6;
    }

    private void SetReceivable(bool isOn)
    {
        _receiveBtn.BtnEnable = isOn;
        (_receiveRdr.Enabled, _nextRdr.Enabled) = (isOn, !isOn);
    }
}
