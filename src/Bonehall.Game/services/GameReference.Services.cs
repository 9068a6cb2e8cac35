/*
 * Gives the game one getter and one remover for each service dialog, all passing through the
 * shared GetDialog and RemoveDialog. A getter hands over its dialog's Create method and the
 * isCreate flag, while a remover needs only the type. The getters can return null, so a caller has
 * to check the result before using it.
 */
namespace Bonehall.Game;

public sealed partial class GameReference
{
    public GameAdDialog? GetAdDialog(bool isCreate) => GetDialog(GameAdDialog.Create, isCreate);

    /// <summary>
    /// GameAdDialog.OnClose passes this to Hide as the completion action.
    /// </summary>
    public void RemoveAdDialog() => RemoveDialog<GameAdDialog>();

    public GamePurchaseDialog? GetPurchaseDialog(bool isCreate) => GetDialog(GamePurchaseDialog.Create, isCreate);

    public void RemovePurchaseDialog() => RemoveDialog<GamePurchaseDialog>();

    public GameDataTransferDialog? GetDataTransferDialog(bool isCreate) => GetDialog(GameDataTransferDialog.Create, isCreate);

    public void RemoveDataTransferDialog() => RemoveDialog<GameDataTransferDialog>();

    public GameDataTransferIdDialog? GetDataTransferIdDialog(bool isCreate) =>
        GetDialog(GameDataTransferIdDialog.Create, isCreate);

    public void RemoveDataTransferIdDialog() => RemoveDialog<GameDataTransferIdDialog>();

    public CloudSaveDialog? GetCloudSaveDialog(bool isCreate) => GetDialog(CloudSaveDialog.Create, isCreate);

    public void RemoveCloudSaveDialog() => RemoveDialog<CloudSaveDialog>();

    public CloudSaveGuideDialog? GetCloudSaveGuideDialog(bool isCreate) => GetDialog(CloudSaveGuideDialog.Create, isCreate);

    public void RemoveCloudSaveGuideDialog() => RemoveDialog<CloudSaveGuideDialog>();
}
