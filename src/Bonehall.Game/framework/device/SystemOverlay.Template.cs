/*
 * Builds the nodes for toasts and alerts, and the shade that covers the screen behind an alert or
 * during a lock. ShowToast and ShowAlert pass in the head of their queue, which stays there until
 * its box is gone. Each alert button ends in Answer, which destroys the box and reports the result
 * a step later.
 */
using DialogResult = Bonehall.Game.OSManager.DialogResult;

namespace Bonehall.Game;

public sealed partial class SystemOverlay
{
    /// <summary>The lower edge of a toast, which lies on the strip under the tab bar, where no dialog has a button.</summary>
    private static Vector2 ToastPosition => Camera.Main.Position + new Vector2(0, 3 - Camera.Main.HalfHeight);

    private Node BuildShade(Node parent)
    {
        var shade = parent.Sheet(Hue.Ink0.WithAlpha(0.7f), Kit.FullScreen, name: "shade").Node;
        shade.HitArea(Kit.FullScreen);
        return shade;
    }

    private Node BuildToast(string text) => Templates.Build("Toast", Node, root =>
    {
        // Only a starting place: the toast's tick sets the position again each step, so it follows
        // the camera.
        root.Raised(10).Position = ToastPosition;
        var plate = root.Panel("ui_plate", default);
        var label = root.Caption(null, (0, 0), 200);
        (label.Text, label.Wraps, label.ReadsTags) = (text, true, false);
        // Measured after the text is set; the plate gets 12 units more at each side and 7 above
        // and below.
        plate.Size = Even(label.PreferredSize + new Vector2(24, 14));
        // Raising both centres by half the height puts the plate's lower edge on the root.
        plate.Node.LocalY = label.Node.LocalY = plate.Size.Y / 2;
    });

    private Node BuildAlert(AlertRequest request) => Templates.Build("Alert", Node, root =>
    {
        const float Width = 190;
        root.Position = Camera.Main.Position;
        BuildShade(root);
        var box = root.Group("box");
        var parchment = box.Parchment((Width, 0));
        if (request.Title == "")
            box.Picture("ui_medallion", (0, -4)).Node.Picture("icon_speech");
        else
            box.Ribbon(null, "icon_speech", (0, -3), Width - Kit.FrameCorners).Text = request.Title;

        var message = box.Paragraph(null, default, (Width - 34, 0));
        message.Text = request.Message;
        // A message 32 high gives 100: the message lies at -48, the buttons at -95 and the box at
        // 64.
        float height = Even(message.PreferredSize).Y + 68;
        (parchment.Size, message.Node.LocalY, box.LocalY) = (new(Width, height), -height / 2 + 2, height / 2 + 14);

        if (request.Yes == null)
        {
            Button("ok", ButtonStyle.Green, "icon_ok", request.No, 0, DialogResult.NO);
            return;
        }
        Button("no", ButtonStyle.Red, "icon_close", request.No, -38, DialogResult.NO);
        Button("yes", ButtonStyle.Green, "icon_ok", request.Yes, 38, DialogResult.YES);

        void Button(string name, ButtonStyle style, string icon, string text, float x, DialogResult result) =>
            PlainButton.Build(box, name, style, icon, size: (70, 26), at: (x, -height + 5), () => Answer(result)).Text = text;
    });

    /// <summary>A centred panel needs even sides to lie on whole pixels.</summary>
    private static Vector2 Even(Vector2 size) => Vector2.Round(size / 2, MidpointRounding.ToPositiveInfinity) * 2;
}
