/*
 * Gives the developer panel shortcuts that change the live game data: money, gems, stands, fossil
 * parts and the museum's pause. Others open a dialog or start a purchase update. They go through
 * the same managers and records as the game itself, so their effects can end up in the save.
 */
namespace Bonehall.Game;

// What the developer panel can do.
public sealed partial class GameUI
{
    private const int TestGold = 100_000, TestGems = 10, TestDigs = 5;

    private bool _isTogglePause;

    public void OnTestNotification() => Notification.TestShowNotification();

    public void OnTestMoney() => DataManager.Instance.GoldAmount.Add(TestGold, isPurchase: false, isUpdate: true);

    public void OnTestGem() => DataManager.Instance.GemAmount.Add(TestGems, isPurchase: false, isUpdate: true);

    /// <summary>
    /// Makes every stand of the current room, saves, and then refreshes the room for the last one.
    /// The list must not be empty.
    /// </summary>
    public void OnTestDialogRelease()
    {
        var room = Museum.Current;
        foreach (var display in room.Data!.DisplayList)
            display.MakeStand();
        DataManager.Instance.Save();
        room.UpdateDisplay(room.Data.DisplayList[^1].Id);
    }

    public void OnTestDebugTile() => Museum.Current.IsDebugTile = true;

    /// <summary>Leaves the selected fossil one part short.</summary>
    public void OnTestReachFossil()
    {
        if (MuseumRecord.SelectedDisplay?.Own?.Target is not { IsComplete: false } fossil)
            return;
        // First throws when it finds nothing, so this relies on an incomplete fossil having a part
        // not owned.
        var missing = fossil.PartList.First(part => !part.IsOwn);
        // Parts already owned gain one more as well.
        foreach (var part in fossil.PartList.Where(part => part != missing))
            fossil.AddPartCnt(part.Id);
        fossil.AddPlayCnt(TestDigs);
    }

    public void OnTestUpdateIAP() => PurchaseManager.Instance?.UpdatePurchases();

    public void OnTestReview() => GameReference.Instance.GetReviewDialog(true)!.Show(true);

    public void OnTestShowIDFA() => GameReference.Instance.GetIDFADialog(true)!.Show(true);

    /// <summary>
    /// Follows its own flag and not the museum's state: the first call pauses, the next resumes.
    /// </summary>
    public void OnTogglePause()
    {
        _isTogglePause = !_isTogglePause;
        if (_isTogglePause)
            GameReference.Instance.Game.PauseMuseum(false);
        else
            GameReference.Instance.Game.ResumeMuseum();
    }
}
