/*
 * Builds the offer in layers: a masked stage of empty pictures, and a raised front with the title,
 * amount, explanation and buttons. The fields kept here are what Show fills for the reward type
 * and for premium players. ExplanationHeight is used twice, as the height of the explanation and
 * as the amount by which Show shortens the frame and lifts the buttons without it, so the two stay
 * in step.
 */
namespace Bonehall.Game;

public sealed partial class GameRewardDialog
{
    private const float Width = 142, Height = 180, ExplanationHeight = 20;

    private SpriteRenderer _frameRdr = null!, _unitRdr = null!, _lblRdr = null!;
    private Sprite? _boxSpr, _videoSpr;
    private Node _btnContents = null!;
    private Label _titleTxt = null!;
    private ScoreText _rewardTxt = null!;
    private Animator _rewardAnim = null!;
    private WorldButton _okBtn = null!;
    private ObjectRenderer _expRdr = null!;

    [Template("Prefabs/Dialog/RewardDialog")]
    private void Build(Node root)
    {
        // Over the header, whose button would close the dig under the offer.
        var frame = BuildFrame(root, SortingLayerName.UI, (Width, Height), title: null, "", onClose: null);
        // Fetched before the stage and the front add sprites of their own below the frame.
        _frameRdr = frame.GetBelow<SpriteRenderer>()!;
        BuildStage(frame.Group("stage", at: (0, -59)));

        var front = frame.Group("front").Raised(2);
        front.Picture("reward_stage_rim", at: (0, -59));
        _titleTxt = front.Ribbon("reward_visitor", "icon_star", at: (0, -3), width: Width + Kit.FrameCorners);
        var plate = front.Panel("ui_plate", (64, 22), at: (0, -105)).Node;
        _unitRdr = plate.Picture(null, at: (-16, 0));
        _rewardTxt = plate.Score(at: (11, 0), color: Hue.Gold3, name: "amount");
        _expRdr = front.Picture(null, at: (0, -128), name: "explanation").AsObject();
        _expRdr.Node.Paragraph("reward_video", at: (0, 0), box: (118, ExplanationHeight));

        (_boxSpr, _videoSpr) = (Assets.Sprite("icon_gift"), Assets.Sprite("icon_video"));
        // One group for both buttons, so that Show can lift them in a single move.
        _btnContents = front.Group("buttons");
        _btnContents.IconButton("close", ButtonStyle.Red, "icon_close", at: (-45, -153), OnClose);
        _okBtn = _btnContents.Button<WorldButton>("ok", ButtonStyle.Green, (86, 26), at: (15, -153), OnReward);
        // Left without a sprite here; Show puts in the gift or the video icon.
        _lblRdr = _okBtn.BuildIcon(null, at: (-28, 1)).Renderer;
        _okBtn.Node.Caption("reward_take", at: (9, 1), width: 56);
    }

    /// <summary>Empty pictures from back to front, which each reward's clip fills and moves.</summary>
    private void BuildStage(Node stage)
    {
        // The stage's pictures are drawn only inside this 118 by 78 window, so a clip can move
        // them in from beyond its edge.
        stage.Mask((118, 78), back: 0, front: 1);
        stage.Sorted(order: 1, mask: MaskInteraction.VisibleInsideMask);
        foreach (string name in new[] { "back", "rays", "main", "detail", "door", "a", "b", "c", "d" })
            stage.Picture(null, name: name);
        _rewardAnim = stage.Animate("Reward");
    }
}
