/*
 * Shows a short invitation with one button that leads to the backup dialog. It changes no setting
 * itself: the player still has to turn the switch on there.
 */
namespace Bonehall.Game;

/// <summary>Invites the player to switch the backups on.</summary>
public sealed class CloudSaveGuideDialog : GameFrameDialog
{
    public static CloudSaveGuideDialog Create(Node parent) => Instantiate<CloudSaveGuideDialog>(parent);

    public void OnShowCloudSave()
    {
        // The backup dialog is created if need be and shown first; then this one hides and is
        // removed.
        GameReference.Instance.GetCloudSaveDialog(true)!.Show(true);
        OnClose();
    }

    public void OnClose() => Hide(true, GameReference.Instance.RemoveCloudSaveGuideDialog);

    [Template("Prefabs/Dialog/CloudSaveGuideDialog")]
    private void Build(Node root)
    {
        var frame = BuildFrame(root, SortingLayerName.ShopDetailDialog, size: (216, 186), "cloud_title", "icon_cloud", OnClose);
        frame.Picture("cloud_scene", at: (0, -56));
        frame.Paragraph("cloud_guide", at: (0, -108), box: (184, 32));
        frame.CaptionButton("open", ButtonStyle.Green, "icon_cloud", "cloud_set_up", at: (0, -142), OnShowCloudSave, width: 96);
    }
}
