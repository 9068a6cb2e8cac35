/*
 * Builds the review dialog as three pages on one root: a question, a request for a rating, and
 * thanks. The answers lead on through UpdateContents, and the local function Page makes the common
 * part of a page and returns its frame for the buttons.
 */
namespace Bonehall.Game;

public sealed partial class GameReviewDialog
{
    private const float ButtonY = -158;

    [Template("Prefabs/Dialog/ReviewDialog")]
    private void Build(Node root)
    {
        root.Sorted(SortingLayerName.ReviewDialog, 0, MaskInteraction.None).Cover();

        // Without a store there is nowhere to leave a rating.
        int afterPraise = Platform.Current.Settings.StoreUrl == "" ? ThanksPage : RatePage;
        // Pages enter _pages in the order question, rate, thanks. Moving one of these calls
        // changes the index of a page.
        var question = Page("question", "icon_speech", out var scene);
        scene.Picture("icon_heart", at: (-48, 6));
        // A "no" goes straight to the thanks and never asks for a rating.
        question.CaptionButton("no", ButtonStyle.Blue, "icon_down", "review_no", at: (-40, ButtonY),
            () => UpdateContents(ThanksPage), width: 76);
        question.CaptionButton("yes", ButtonStyle.Green, "icon_favorite_on", "review_yes", at: (40, ButtonY),
            () => UpdateContents(afterPraise), width: 76);

        var rate = Page("rate", "icon_star", out scene);
        // Sets five stars in a shallow arc: the middle one at height 27, its neighbours at 25 and
        // the outer two at 19.
        for (int i = -2; i <= 2; i++)
            scene.Picture("review_star", at: (i * 22, 27 - i * i * 2));
        rate.CaptionButton("close", ButtonStyle.Red, "icon_close", "close", at: (-40, ButtonY), OnClose, width: 76);
        rate.CaptionButton("rate", ButtonStyle.Green, "icon_star", "review_open", at: (40, ButtonY), OnReview, width: 76);

        var thanks = Page("thanks", "icon_heart", out scene);
        foreach (var (x, y) in new[] { (-48, 6), (-28, 22), (30, 20), (50, 6) })
            scene.Picture("icon_heart", at: (x, y));
        thanks.CloseButton(at: (0, ButtonY), OnClose);

        Node Page(string name, string icon, out Node picture)
        {
            // The name also selects the text key, so "rate" uses "review_rate" and needs a text
            // under it.
            var page = Templates.Build<GameReviewDialogContents>($"{name}_page", root,
                (contents, node) => contents.BuildPage(node, $"review_{name}", icon));
            _pages.Add(page);
            picture = page.Scene;
            return page.Frame;
        }
    }
}
