/*
 * Hosts a GameLayout and reloads it from the current museum's layout on each Show, so edits that
 * were not submitted are gone at the next opening. OnClose, which the editor also calls after
 * saving, hides the dialog and passes on RemoveLayoutDialog.
 */
namespace Bonehall.Game;

/// <summary>The frame round the layout editor, which it opens on the room that is shown.</summary>
public sealed class GameLayoutDialog : GameFrameDialog
{
    private GameLayout _layout = null!;

    public static GameLayoutDialog Create(Node parent) => Instantiate<GameLayoutDialog>(parent);

    public override void Show(bool isAnim)
    {
        base.Show(isAnim);
        _layout.InitEntity(GameReference.Instance.Museum.Current.Data.LayoutEntity, false);
    }

    public void OnClose() => Hide(true, GameReference.Instance.RemoveLayoutDialog);

    [Template("Prefabs/Dialog/LayoutDialog")]
    private void Build(Node root)
    {
        // No close handler goes to the frame, as a separate close button is added below.
        var frame = BuildFrame(root, SortingLayerName.DisplayStatusDialog, size: (224, 292),
            "layout_title", "icon_edit", onClose: null);
        frame.Picture("layout_board", at: (0, -22));
        frame.CloseButton(at: (-68, -287), OnClose);
        _layout = GameLayout.Create(frame, at: (0, -150), footerY: -137);
    }
}
