namespace Bonehall.Game;

// The prompts that wait for a quiet moment. The museum asks for each when the last dialog has closed.
public sealed partial class GameUI
{
    private const int FossilsBeforeReview = 3, FossilsBeforeCloudGuide = 9;
    private const float UpdateGiftDelay = 0.5f, LoginDelay = 1;

    private static bool IsDialogOpen => GameDialog.BackBtnList.Count > 0;

    private static bool IsQuiet => !IsDialogOpen && Museum.MoveType == MuseumMoveType.AUTO;

    private static int CompletedFossils => DataManager.Instance.Collection.GetCompCntAll();

    public void ShowEnding()
    {
        if (IsDialogOpen || Museum.MoveType == MuseumMoveType.RUNNING)
            return;
        Open(GameReference.Instance.GetEnding2Dialog(true)!);

        // The photo button could only refuse while the film runs. It comes back with the tab bar.
        HideShare(true);
    }

    public void ShowReview()
    {
        if (!IsQuiet || CompletedFossils <= FossilsBeforeReview || GameRecord.IsRated.Value)
            return;
        GameReference.Instance.GetReviewDialog(true)!.Show(true);
        GameRecord.IsRated.Value = true;
    }

    /// <summary>Brings the welcome present, once there are items.</summary>
    public void CheckLogin(float delay) => Tween.Delay(delay, () =>
    {
        if (IsQuiet && MuseumRecord.IsItemRelease && (GameRecord.IsFirstLogin() || !GameRecord.IsVer1_4_0_First.Value))
            GameReference.Instance.GetPresentDialog(true)!.Show(InfoDialogType.FIRST, true);
    }).OwnedBy(this);

    /// <summary>This edition never asks for consent to tracking.</summary>
    public void ShowIDFA()
    {
    }

    public void ShowCloudSaveGuide()
    {
        if (!GameRecord.IsCloudSaveEnable || GameRecord.IsCloudSave.Value || GameRecord.IsCloudSaveGuide.Value)
            return;
        if (!IsQuiet || CompletedFossils <= FossilsBeforeCloudGuide)
            return;
        GameReference.Instance.GetCloudSaveGuideDialog(true)!.Show(true);
        GameRecord.IsCloudSaveGuide.Value = true;
    }

    private void GiveVersionGifts()
    {
        if (!GameRecord.IsVer1_2_0.Value || !GameRecord.IsVer1_4_0_Update.Value)
        {
            if (GameRecord.IsPremium)
            {
                Tween.Delay(UpdateGiftDelay, ShowUpdateGift).OwnedBy(this);
                return;
            }
            DataManager.Instance.Upgrade1_2_0();
            DataManager.Instance.Upgrade1_4_0Update();
        }
        CheckLogin(LoginDelay);

        static void ShowUpdateGift() => GameReference.Instance.GetPresentDialog(true)!.Show(InfoDialogType.UPDATE, true);
    }
}
