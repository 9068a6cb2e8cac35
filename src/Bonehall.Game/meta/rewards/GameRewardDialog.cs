/*
 * Shows one offer and pays it out, with or without a video. ShowVisitor, ShowDig and ShowRoulette
 * store the details and meet in Show(type); RunReward then chooses the path, and Settle hands the
 * reward over. On the video path the dialog closes once the video has been started, so Settle is
 * static and works from an Offer copied beforehand. Declining goes through OnClose and pays
 * nothing.
 */
namespace Bonehall.Game;

public enum RewardType { VISITOR = 1, DIG, ROULETTE, ALL_ITEM }

/// <summary>Offers one reward for watching a video. Paying players get some or all of them without.</summary>
public sealed partial class GameRewardDialog : GameFrameDialog
{
    /// <summary>How long the HUD offers a bus, and how long the offer then rests.</summary>
    public const long REWARD_VISITOR_RUN_SEC = 240, REWARD_VISITOR_REST_SEC = 360;

    private const float IntermissionSeconds = 1.5f;

    /// <summary>
    /// The amounts of the last visitor and dig offers. A direct Show(type) uses what is stored
    /// here, at first 50 and 10.
    /// </summary>
    private int visitor = 50, stamina = 10;
    /// <summary>
    /// Set once the player accepts, so that Hide can tell that from a refusal.
    /// </summary>
    private bool isReward;

    public RewardType Type { get; set; } = RewardType.VISITOR;

    /// <summary>Makes no difference in this edition.</summary>
    public bool IsRare { get; private set; }

    private static GameData Game => DataManager.Instance.Game;

    private static GameReference Scene => GameReference.Instance;

    public static GameRewardDialog Create(Node parent) => Instantiate<GameRewardDialog>(parent);

    public void ShowVisitor(int visitor, bool isRare, bool isAnim)
    {
        (this.visitor, IsRare) = (visitor, isRare);
        Show(RewardType.VISITOR, isAnim);
    }

    public void ShowDig(int stamina, bool isRare, bool isAnim)
    {
        (this.stamina, IsRare) = (stamina, isRare);
        Show(RewardType.DIG, isAnim);
    }

    public void ShowRoulette(bool isAnim)
    {
        IsRare = false;
        Show(RewardType.ROULETTE, isAnim);
    }

    /// <summary>
    /// An offer needs a type, so this only logs an error and opens nothing; the overload below
    /// calls the base.
    /// </summary>
    public override void Show(bool isAnim) => Log.Error("GameRewardDialog: Show () は実行しないでください。");

    public void Show(RewardType type, bool isAnim)
    {
        base.Show(isAnim);
        (Type, isReward, _okBtn.BtnControllable) = (type, false, true);

        bool isPremium = Game.IsPremium;
        // Without the explanation the frame shrinks from 180 to 160, and the buttons rise by the
        // same 20.
        _frameRdr.Size = new(Width, isPremium ? Height - ExplanationHeight : Height);
        _btnContents.LocalY = isPremium ? ExplanationHeight : 0;
        _lblRdr.Sprite = isPremium ? _boxSpr : _videoSpr;
        _expRdr.SetVisible(!isPremium, false);

        // Types other than ROULETTE and DIG take the visitor's title, icon, amount and clip.
        var resource = GameResource.Instance;
        (_titleTxt.Term, _unitRdr.Sprite, _rewardTxt.FormatString, int amount, string state) = type switch
        {
            RewardType.ROULETTE => ("reward_roulette", resource.RewardUnitRouletteSpr, "{0}", 1, "Dialog_RewardRoulette"),
            RewardType.DIG => ("reward_dig", resource.RewardUnitDigSpr, "+{0}", stamina, "Dialog_RewardDig"),
            _ => ("reward_visitor", resource.RewardUnitCustomerSpr, "+{0}", visitor, "Dialog_RewardVisitor1"),
        };
        _rewardTxt.UpdateView(amount, false);
        Quillon.Utils.Play(_rewardAnim, state, 1);
    }

    public override void Hide(bool isAnim, Action? onComplete)
    {
        Quillon.Utils.Stop(_rewardAnim);
        // The research dialog hears of the closing either way, but brings its offer back only if
        // the player refused.
        if (Type == RewardType.DIG)
        {
            Scene.ResearchDialog.OnRewardClose();
            if (!isReward)
                Scene.ResearchDialog.ShowReward(true);
        }
        base.Hide(isAnim, onComplete);
    }

    public void OnReward() => RunReward(null);

    public void OnClose() => Hide(true, Scene.RemoveRewardDialog);

    /// <param name="onComplete">Runs when the dialog closes, which is before a video has ended.</param>
    public void RunReward(Action<GameRewardDialog>? onComplete)
    {
        (isReward, _okBtn.BtnControllable) = (true, false);
        // Copied before the wait, so that a later show with another type or amount cannot change
        // what this video pays.
        var offer = CurrentOffer;
        // A premium player with the pass skips the video for each type. Without the pass only
        // visitors and digs skip it, so a roulette spin still plays one.
        if (Game.IsPremium && (Game.IsPass.Value || Type is RewardType.VISITOR or RewardType.DIG))
        {
            OnRewardResult(true);
            Finish();
            return;
        }

        Scene.GetAdDialog(true)!.Show(true);
        // Owned by the scene, so the wait goes on even if the dialog is removed meanwhile.
        Tween.Delay(IntermissionSeconds, () =>
        {
            GameAdManager.Instance.ShowVideo(() => Settle(offer, true), () => Settle(offer, false));
            Scene.GetAdDialog(false)?.OnClose();
            Finish();
            Log.Info("AdsManager: リワード広告が終了しました。");
        }).OnRealTime().OwnedBy(Scene);

        void Finish()
        {
            onComplete?.Invoke(this);
            // The callback just run may already have removed the dialog.
            this.IfAlive()?.OnClose();
        }
    }

    public void OnRewardResult(bool isReward) => Settle(CurrentOffer, isReward);

    /// <summary>
    /// A dig carries stamina and the other types carry visitor, though Settle reads that amount
    /// only for the bus.
    /// </summary>
    private Offer CurrentOffer => new(Type, Type == RewardType.DIG ? stamina : visitor);

    /// <summary>Needs nothing of the dialog, which is gone by the end of a video.</summary>
    private static void Settle(Offer offer, bool isEarned)
    {
        if (!isEarned)
        {
            // A bus that was not earned brings the tab back at once; an earned one does so through
            // the callback of RunFadeinBus.
            if (offer.Type == RewardType.VISITOR)
                Scene.UI.ShowTab2(true);
            return;
        }

        var data = DataManager.Instance;
        switch (offer.Type)
        {
            case RewardType.VISITOR:
                Scene.Museum.RunFadeinBus(offer.Amount, () => Scene.UI.ShowTab2(true));
                break;
            case RewardType.DIG:
                var board = Scene.ResearchDialog.BlockGroup;
                // Raised until the dig reward reports back. Each increment needs its one
                // decrement, or the board's count never comes down again.
                board.ItemRuningCnt++;
                Scene.ResearchDialog.OnRewardSuccess(offer.Amount, () => board.ItemRuningCnt--);
                break;
            case RewardType.ROULETTE:
                Scene.GetRouletteDialog(true)!.Show(RouletteType.REWARD, true);
                Game.Roulette.SetDate(data.Network.UtcDateNow);
                break;
            case RewardType.ALL_ITEM:
                Game.AllItemCnt.Value = 1;
                Game.AllItem.SetDate(data.Network.UtcDateNow);
                break;
        }
        // A dig leaves the HUD's offer alone; the other types restart it as not offered.
        if (offer.Type != RewardType.DIG)
            GameUI.RestartOffer(isOffered: false);
        // Reached for rewards given without a video too, but not for unearned ones.
        data.IntersAdsTime.Clear();
        data.IntersAdsTime.Count = 0;
    }

    private readonly record struct Offer(RewardType Type, int Amount);
}
