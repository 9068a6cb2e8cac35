namespace Bonehall.Playtest;

/// <summary>
/// One way into a dialog from the museum of the full save: a button on the museum's screen clicked as a player clicks it, or
/// else the handler that opens it, run inside a step as a click's would be. <paramref name="Prepare"/> sets the museum up
/// beforehand, as a player's earlier steps would have, so that a timed opening holds only what the click does.
/// </summary>
public sealed record DialogOpening(string Name, Func<GameDialog?> Dialog, string? Button = null, Action? Open = null,
    Action? Prepare = null)
{
    /// <summary>Open once it shows, on the back-key stack or not.</summary>
    public bool IsOpen => Dialog() is { Visible: true, Node.ActiveInHierarchy: true };
}

/// <summary>Every dialog the game has, each opened the way the game opens it.</summary>
public static class Dialogs
{
    /// <summary>The stand of the fossil with the largest dig, found and set up before its dig is opened.</summary>
    private static DisplayData? _largestDig;

    private static GameReference Scene => GameReference.Instance;

    /// <summary>A display in the room on view with a fossil on it.</summary>
    private static DisplayData Shown => Scene.Museum.Current.DisplayEtList.Select(display => display.Data).First(data => data?.Own != null)!;

    public static readonly DialogOpening[] All =
    [
        new("tab/edit", () => Scene.GetSelectDialog(false), Button: "tab/edit"),
        new("tab/status", () => Scene.GetMuseumStatusDialog(false), Button: "tab/status"),
        new("tab/items", () => Scene.GetShopDialog(false), Button: "tab/items"),
        new("tab/collection", () => Scene.CollectionDialog, Button: "tab/collection"),
        new("tab/report", () => Scene.GetReportDialog(false), Button: "tab/report"),
        new("HUD/settings", () => Scene.GetConfigDialog(false), Button: "HUD/settings"),
        new("HUD/photo", () => Scene.GetCaptureDialog(false), Button: "HUD/photo"),
        new("map", () => Scene.GetMapDialog(false), Open: () => Scene.UI.OnTapMap()),
        new("dig", () => Digging.Dialog, Prepare: () => _largestDig = Digging.Place(LargestDig),
            Open: () => Digging.Dialog.Show(_largestDig!, [], true)),
        new("ad", () => Scene.GetAdDialog(false), Open: () => Scene.GetAdDialog(true)!.Show(true)),
        new("cloud_save", () => Scene.GetCloudSaveDialog(false), Open: () => Scene.UI.OnTapCloudSave()),
        new("cloud_save_guide", () => Scene.GetCloudSaveGuideDialog(false), Open: () => Scene.GetCloudSaveGuideDialog(true)!.Show(true)),
        new("data_transfer", () => Scene.GetDataTransferDialog(false), Open: () => Scene.GetDataTransferDialog(true)!.Show(true)),
        new("data_transfer_id", () => Scene.GetDataTransferIdDialog(false), Open: () => Scene.GetDataTransferDialog(true)!.OnInputTransferId()),
        new("expedition", () => Scene.GetDigDialog(false), Open: () => Scene.GetDigDialog(true)!.Show(Shown, true)),
        new("display_status", () => Scene.GetDisplayStatusDialog(false), Open: () => Scene.GetDisplayStatusDialog(true)!.Show(Shown, true)),
        new("ending", () => Scene.GetEnding2Dialog(false), Open: () => Scene.GetEnding2Dialog(true)!.Show(true)),
        new("idfa", () => Scene.GetIDFADialog(false), Open: () => Scene.GetIDFADialog(true)!.Show(true)),
        new("item_detail", () => Scene.GetItemDetailDialog(false),
            Open: () => Scene.GetItemDetailDialog(true)!.Show(DataManager.Instance.Player.GetItem(ItemId.DRINK), true)),
        new("language", () => Scene.GetLanguageDialog(false), Open: () => Scene.GetLanguageDialog(true)!.Show(true)),
        new("layout", () => Scene.GetLayoutDialog(false), Open: () => Scene.GetLayoutDialog(true)!.Show(true)),
        new("light", () => Scene.GetLightDialog(false), Open: () => Scene.GetLightDialog(true)!.Show(true)),
        new("light_item", () => Scene.GetLightItemDialog(false), Open: () => Scene.GetLightItemDialog(true)!.Show(true)),
        new("make", () => Scene.GetMakeDialog(false), Open: () => Scene.GetMakeDialog(true)!.Show(Shown, true)),
        new("pause", () => Scene.GetPauseDialog(false), Open: () => Scene.GetPauseDialog(true)!.Show(true)),
        new("present", () => Scene.GetPresentDialog(false), Open: () => Scene.GetPresentDialog(true)!.Show(InfoDialogType.UPDATE, true)),
        new("purchase", () => Scene.GetPurchaseDialog(false), Open: () => Scene.GetPurchaseDialog(true)!.Show(true)),
        new("result", () => Scene.GetResultDialog(false), Open: () => Scene.GetResultDialog(true)!.Show(true)),
        new("review", () => Scene.GetReviewDialog(false), Open: () => Scene.GetReviewDialog(true)!.Show(true)),
        new("reward", () => Scene.GetRewardDialog(false), Open: () => Scene.GetRewardDialog(true)!.ShowRoulette(true)),
        new("roulette", () => Scene.GetRouletteDialog(false), Open: () => Scene.GetRouletteDialog(true)!.Show(RouletteType.REWARD, true)),
        new("sell", () => Scene.GetSellDialog(false), Open: () => Scene.GetSellDialog(true)!.Show(Shown, true)),
        new("study", () => Scene.GetStudyDialog(false), Open: () => Scene.GetStudyDialog(true)!.Show(true)),
        new("title", () => Scene.GetTitleDialog(false), Open: () => Scene.GetTitleDialog(true)!.Show(true)),
    ];

    /// <summary>The fossil with the most blocks to dig, whose dig is the heaviest to open.</summary>
    public static int LargestDig => FossilMaster.Ids.MaxBy(id => FossilData.Create(id)!.StageEt.BlockCnt);

    /// <summary>Whatever is still shown once the back key has done what it can: dialogs that it does not close.</summary>
    public static void HideTheRest()
    {
        foreach (var opening in All)
        {
            if (opening.Dialog() is { Visible: true } dialog)
                dialog.Hide(false);
        }
    }
}
