namespace Bonehall.Game;

/// <summary>
/// Leads a new player through the opening and the first dig. Screens report their steps; only the current one counts.
/// </summary>
public sealed partial class GameTutorial : ObjectBase
{
    public const int CatchStep = 1, EditStep = 2, SelectStep = 3, DigStep = 4, ConfirmStep = 5, StrikeStep = 6, StatusStep = 7;

    private readonly List<GameTutorialPoint> _pointList = [];
    private GameOpenningBalloon _balloonAnim = null!;

    private static IntValue Step => DataManager.Instance.Game.TutorialId;

    private static GameUI UI => GameReference.Instance.UI;

    public static GameTutorial Create(Node parent) => Templates.Instantiate<GameTutorial>(parent);

    public override bool Init()
    {
        if (!base.Init())
            return false;
        _balloonAnim.Hide(false);
        HidePoint(false);
        return true;
    }

    public void RegisterPoint(GameTutorialPoint? point)
    {
        if (point != null && !_pointList.Contains(point))
            _pointList.Add(point);
    }

    public void UnRegisterPoint(GameTutorialPoint? point) => _pointList.Remove(point!);

    public GameTutorialPoint? GetPoint(int tag) => _pointList.Find(point => point.Tag == tag);

    public void HidePoint(bool isAnim)
    {
        _pointList.ForEach(point => point.Hide(isAnim));
        UI.LevelupBtn.UpdateInfo(InformationType.NONE);
    }

    /// <summary>Points at a step, if it is the current one.</summary>
    public void ShowTutorial(int tutorialId)
    {
        if (tutorialId != Step.Value)
            return;
        GetPoint(tutorialId)?.Show(true);
        if (tutorialId == EditStep)
        {
            UI.ShowTab2(true);
            UI.ShowShare(GameUI.ShareOption.Setting, true);
        }
        else if (tutorialId == StatusStep)
        {
            UI.LevelupBtn.UpdateInfo(InformationType.NEW);
        }
    }

    /// <summary>Reports that a step was taken. <paramref name="onComplete"/> is told whether that was the current one.</summary>
    public void UpdateTutorial(int tutorialId, Action<bool>? onComplete = null)
    {
        bool isAdvanced = tutorialId == Step.Value;
        if (isAdvanced)
        {
            Step.Value++;
            HidePoint(true);
        }
        onComplete?.Invoke(isAdvanced);
    }

    /// <summary>The view keeps the player in the middle of the screen, so the balloon has a fixed place above them.</summary>
    [Template("Prefabs/World/Tutorial")]
    private void Build(Node root) =>
        _balloonAnim = GameOpenningBalloon.Build(root.Sorted(SortingLayerName.Dialog, 100, MaskInteraction.None), tip: (0, 36));
}
