namespace Bonehall.Game;

/// <summary>Explains the advertising identifier before a device asks for it. No device of this edition does.</summary>
public sealed class GameIDFADialog : GameFrameDialog
{
    public static GameIDFADialog Create(Node parent) => Instantiate<GameIDFADialog>(parent);

    public void OnClose() => Hide(true, GameReference.Instance.RemoveIDFADialog);

    [Template("Prefabs/Dialog/IDFADialog")]
    private void Build(Node root)
    {
        var frame = BuildFrame(root, SortingLayerName.ReviewDialog, size: (196, 108), "settings_policy", "icon_star", OnClose);
        var card = frame.Card("note", (168, 56), at: (0, -52));
        card.Portrait("icon_shield", at: (-62, 0));
        card.Paragraph("idfa_text", at: (-40, 0), box: (118, 48), Align.Left);
    }
}
