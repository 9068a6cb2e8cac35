namespace Bonehall.Game;

/// <summary>Asks how the player likes the game, and one who does for a rating in the store.</summary>
public sealed partial class GameReviewDialog : GameDialog
{
    private const int QuestionPage = 1, RatePage = 2, ThanksPage = 3;
    private const float CloseDelay = 0.1f;

    private readonly List<GameReviewDialogContents> _pages = [];

    public static GameReviewDialog Create(Node parent) => Instantiate<GameReviewDialog>(parent);

    public override bool Init()
    {
        // A page that initialised on its first showing would hide itself.
        _pages.ForEach(page => page.Init());
        return base.Init();
    }

    public override void Show(bool isAnim)
    {
        base.Show(isAnim);
        _pages.ForEach(page => page.Hide(false));
        UpdateContents(QuestionPage);
    }

    /// <summary>Turns to a page, counted from 1. Any other number closes the prompt.</summary>
    public void UpdateContents(int contentId)
    {
        if (_pages.ElementAtOrDefault(contentId - 1) is not { } next)
        {
            OnClose();
            return;
        }
        HidePages(true);
        next.Show(true);
    }

    public void OnReview()
    {
        Log.Info("レビュー画面を表示します。");
        OSManager.Instance.ShowRateDialog(this);
        Tween.Delay(CloseDelay, OnClose).OnRealTime().OwnedBy(this);
    }

    public override void Hide(bool isAnim, Action? onComplete)
    {
        HidePages(isAnim);
        base.Hide(isAnim, onComplete);
    }

    public void OnClose() => Hide(true, GameReference.Instance.RemoveReviewDialog);

    private void HidePages(bool isAnim) => _pages.Find(page => page.Visible)?.Hide(isAnim);
}
