/*
 * Gives the game scene one typed getter and one remover for each of its dialogs, so that callers
 * name a dialog without handling its creation. Every getter hands its dialog's Create method and
 * the caller's isCreate to GetDialog, and every remover names the same dialog type to
 * RemoveDialog. A new dialog needs such a pair, with the same type in both halves.
 */
namespace Bonehall.Game;

// With isCreate a getter always returns its dialog, hidden if it is new; without, it tells whether there is one.
public sealed partial class GameReference
{
    /// <summary>
    /// Create is passed as a method, not called here, so asking with isCreate false does not by
    /// itself build anything. The result is nullable for that case: callers that pass true use it
    /// with "!", and those that pass false must check for null.
    /// </summary>
    public GameAdDialog? GetAdDialog(bool isCreate) => GetDialog(GameAdDialog.Create, isCreate);
    /// <summary>
    /// No instance is passed, only the type, so the type argument here has to be the one that the
    /// getter's Create makes.
    /// </summary>
    public void RemoveAdDialog() => RemoveDialog<GameAdDialog>();

    public CaptureDialog? GetCaptureDialog(bool isCreate) => GetDialog(CaptureDialog.Create, isCreate);
    public void RemoveCaptureDialog() => RemoveDialog<CaptureDialog>();

    public CloudSaveDialog? GetCloudSaveDialog(bool isCreate) => GetDialog(CloudSaveDialog.Create, isCreate);
    public void RemoveCloudSaveDialog() => RemoveDialog<CloudSaveDialog>();

    /// <summary>
    /// A separate dialog from CloudSaveDialog, with its own remover; removing one names only its
    /// own type.
    /// </summary>
    public CloudSaveGuideDialog? GetCloudSaveGuideDialog(bool isCreate) => GetDialog(CloudSaveGuideDialog.Create, isCreate);
    public void RemoveCloudSaveGuideDialog() => RemoveDialog<CloudSaveGuideDialog>();

    public GameConfigDialog? GetConfigDialog(bool isCreate) => GetDialog(GameConfigDialog.Create, isCreate);
    public void RemoveConfigDialog() => RemoveDialog<GameConfigDialog>();

    public GameDataTransferDialog? GetDataTransferDialog(bool isCreate) => GetDialog(GameDataTransferDialog.Create, isCreate);
    public void RemoveDataTransferDialog() => RemoveDialog<GameDataTransferDialog>();

    /// <summary>
    /// Differs from GetDataTransferDialog by two letters in its name but returns another type, so
    /// check the pair when calling or removing.
    /// </summary>
    public GameDataTransferIdDialog? GetDataTransferIdDialog(bool isCreate) =>
        GetDialog(GameDataTransferIdDialog.Create, isCreate);
    public void RemoveDataTransferIdDialog() => RemoveDialog<GameDataTransferIdDialog>();

    public GameDigDialog? GetDigDialog(bool isCreate) => GetDialog(GameDigDialog.Create, isCreate);
    public void RemoveDigDialog() => RemoveDialog<GameDigDialog>();

    /// <summary>
    /// GameControl.OnShowStatusDialog asks with true and calls Show on the result, since a newly
    /// created dialog is still hidden.
    /// </summary>
    public GameDisplayStatusDialog? GetDisplayStatusDialog(bool isCreate) => GetDialog(GameDisplayStatusDialog.Create, isCreate);
    public void RemoveDisplayStatusDialog() => RemoveDialog<GameDisplayStatusDialog>();

    public GameEnding2Dialog? GetEnding2Dialog(bool isCreate) => GetDialog(GameEnding2Dialog.Create, isCreate);
    public void RemoveEnding2Dialog() => RemoveDialog<GameEnding2Dialog>();

    public GameIDFADialog? GetIDFADialog(bool isCreate) => GetDialog(GameIDFADialog.Create, isCreate);
    public void RemoveIDFADialog() => RemoveDialog<GameIDFADialog>();

    public GameItemDetailDialog? GetItemDetailDialog(bool isCreate) => GetDialog(GameItemDetailDialog.Create, isCreate);
    public void RemoveItemDetailDialog() => RemoveDialog<GameItemDetailDialog>();

    public GameLanguageDialog? GetLanguageDialog(bool isCreate) => GetDialog(GameLanguageDialog.Create, isCreate);
    public void RemoveLanguageDialog() => RemoveDialog<GameLanguageDialog>();

    public GameLayoutDialog? GetLayoutDialog(bool isCreate) => GetDialog(GameLayoutDialog.Create, isCreate);
    public void RemoveLayoutDialog() => RemoveDialog<GameLayoutDialog>();

    public GameLightDialog? GetLightDialog(bool isCreate) => GetDialog(GameLightDialog.Create, isCreate);
    public void RemoveLightDialog() => RemoveDialog<GameLightDialog>();

    /// <summary>
    /// The light item dialog and the light dialog above are distinct types and are fetched and
    /// removed independently.
    /// </summary>
    public GameLightItemDialog? GetLightItemDialog(bool isCreate) => GetDialog(GameLightItemDialog.Create, isCreate);
    public void RemoveLightItemDialog() => RemoveDialog<GameLightItemDialog>();

    /// <summary>
    /// Serves both making and editing a stand: GameControl.OnMakeStand shows it with the display's
    /// data, OnEditStand without any. Both pass true, so a change to what this returns affects both
    /// paths.
    /// </summary>
    public GameMakeDialog? GetMakeDialog(bool isCreate) => GetDialog(GameMakeDialog.Create, isCreate);
    public void RemoveMakeDialog() => RemoveDialog<GameMakeDialog>();

    /// <summary>
    /// GameControl.OnResearchClose asks with false and calls OnClose only on a dialog that is
    /// there, so closing the research does not create a map merely to close it.
    /// </summary>
    public GameMapDialog? GetMapDialog(bool isCreate) => GetDialog(GameMapDialog.Create, isCreate);
    public void RemoveMapDialog() => RemoveDialog<GameMapDialog>();

    /// <summary>
    /// The museum's status, as against GetDisplayStatusDialog, which GameControl opens for a single
    /// display.
    /// </summary>
    public GameMuseumStatusDialog? GetMuseumStatusDialog(bool isCreate) => GetDialog(GameMuseumStatusDialog.Create, isCreate);
    public void RemoveMuseumStatusDialog() => RemoveDialog<GameMuseumStatusDialog>();

    public GamePauseDialog? GetPauseDialog(bool isCreate) => GetDialog(GamePauseDialog.Create, isCreate);
    public void RemovePauseDialog() => RemoveDialog<GamePauseDialog>();

    /// <summary>
    /// The name and the type differ here: the present dialog is a GameInfoDialog, so a search for
    /// the type leads to this getter.
    /// </summary>
    public GameInfoDialog? GetPresentDialog(bool isCreate) => GetDialog(GameInfoDialog.Create, isCreate);
    /// <summary>
    /// Has to name GameInfoDialog as well, to match what the getter creates.
    /// </summary>
    public void RemovePresentDialog() => RemoveDialog<GameInfoDialog>();

    public GamePurchaseDialog? GetPurchaseDialog(bool isCreate) => GetDialog(GamePurchaseDialog.Create, isCreate);
    public void RemovePurchaseDialog() => RemoveDialog<GamePurchaseDialog>();

    public ReportDialog? GetReportDialog(bool isCreate) => GetDialog(ReportDialog.Create, isCreate);
    public void RemoveReportDialog() => RemoveDialog<ReportDialog>();

    public GameResultDialog? GetResultDialog(bool isCreate) => GetDialog(GameResultDialog.Create, isCreate);
    public void RemoveResultDialog() => RemoveDialog<GameResultDialog>();

    public GameReviewDialog? GetReviewDialog(bool isCreate) => GetDialog(GameReviewDialog.Create, isCreate);
    public void RemoveReviewDialog() => RemoveDialog<GameReviewDialog>();

    public GameRewardDialog? GetRewardDialog(bool isCreate) => GetDialog(GameRewardDialog.Create, isCreate);
    public void RemoveRewardDialog() => RemoveDialog<GameRewardDialog>();

    public GameRouletteDialog? GetRouletteDialog(bool isCreate) => GetDialog(GameRouletteDialog.Create, isCreate);
    public void RemoveRouletteDialog() => RemoveDialog<GameRouletteDialog>();

    public GameSelectDialog? GetSelectDialog(bool isCreate) => GetDialog(GameSelectDialog.Create, isCreate);
    public void RemoveSelectDialog() => RemoveDialog<GameSelectDialog>();

    public GameSellDialog? GetSellDialog(bool isCreate) => GetDialog(GameSellDialog.Create, isCreate);
    public void RemoveSellDialog() => RemoveDialog<GameSellDialog>();

    public GameShopDialog? GetShopDialog(bool isCreate) => GetDialog(GameShopDialog.Create, isCreate);
    public void RemoveShopDialog() => RemoveDialog<GameShopDialog>();

    public GameStudyDialog? GetStudyDialog(bool isCreate) => GetDialog(GameStudyDialog.Create, isCreate);
    public void RemoveStudyDialog() => RemoveDialog<GameStudyDialog>();

    /// <summary>
    /// As with the other getters, the result may be null unless isCreate is true.
    /// </summary>
    public GameTitleDialog? GetTitleDialog(bool isCreate) => GetDialog(GameTitleDialog.Create, isCreate);
    public void RemoveTitleDialog() => RemoveDialog<GameTitleDialog>();
}
