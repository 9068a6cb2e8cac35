/*
 * Shows a yes or no question in place of a store and reports the answer to one of two callbacks.
 * Build makes the labels and buttons, ButItem then fills in the product and callbacks, and either
 * button answers and closes the dialog.
 */
using Bonehall.Game;

namespace com.vorlix.corvels;

/// <summary>The question that the stand-in for the payment SDK asks in place of a store.</summary>
public sealed class FakeStoreDialog : Behaviour
{
    private Label mDialogTitle = null!, mDialogMessage = null!;
    private Action<IPaymentCallbackMsg>? t_successCallback, t_failCallback;

    public void SetTitle(string title) => mDialogTitle.Text = title;

    public void ButItem(
        string currentProductID, Action<IPaymentCallbackMsg>? successCallback, Action<IPaymentCallbackMsg>? failCallback) =>
        (mDialogMessage.Text, t_successCallback, t_failCallback) = ($"Buy {currentProductID} ?", successCallback, failCallback);

    private void Answer(Action<IPaymentCallbackMsg>? callback)
    {
        // A null callback is skipped, but the dialog still closes.
        callback?.Invoke(new PaymentCallbackMsg());
        Node.Destroy();
    }

    [Template("UI/_Corvels_FakeStoreDialog")]
    private void Build(Node root)
    {
        // ModelWait uses order 1000 on this layer; keep this one higher, so the question is not
        // under the shade.
        root.Sorted(SortingLayerName.AdDialog, 2000, MaskInteraction.None).Cover();
        var panel = root.Group("DialogPanel", at: (0, 60));
        panel.Parchment((200, 92));
        mDialogTitle = panel.Group("DialogTitle").Ribbon("store_free", "icon_bag", at: (0, -3));
        mDialogMessage = panel.Group("DialogMessage").Paragraph(null, at: (0, -44), box: (170, 32));
        // The lambda reads the callback at the click, so ButItem can set it after Build.
        panel.CaptionButton(
            "ButtonCancel", ButtonStyle.Red, "icon_close", "cancel", at: (-40, -87), () => Answer(t_failCallback), width: 72);
        panel.CaptionButton(
            "ButtonOK", ButtonStyle.Green, "icon_ok", "T_OK", at: (40, -87), () => Answer(t_successCallback), width: 72);
    }
}
