/*
 * Builds a page from a sentence and an icon: BuildPage raises the frame, then sets a small museum
 * scene in it with the text below. Scene is null until BuildPage has run, so a caller has to build
 * the page before reaching into it.
 */
namespace Bonehall.Game;

/// <summary>One page of the review prompt: the curators by an exhibit, and a sentence.</summary>
public sealed class GameReviewDialogContents : GameFrameDialog
{
    public Node Frame => _frame!.Node;

    public Node Scene { get; private set; } = null!;

    public void BuildPage(Node root, string term, string icon)
    {
        IsBackBtnTarget = false;
        var frame = BuildFrame(root, SortingLayerName.ReviewDialog, size: (188, 186), "App_Name", icon, onClose: null, order: 10,
            shade: 0);
        Scene = frame.Vignette(at: (0, -66));
        Scene.Picture("vignette_wing");
        Scene.Picture("stand2_made", at: (0, -20));
        Scene.Picture("review_exhibit", at: (0, -18));
        Scene.Player(at: (-48, -30)).RunExplain();
        Scene.Doctor(at: (50, -30));
        frame.Paragraph(term, at: (0, -127), box: (160, 26));
    }
}
