/*
 * Shows one of several animated scenes through a mask and draws a frame around the opening. Build
 * creates the mask, the stage with its animator, and the frame. The AnimEpisode methods pick a
 * state and shift the stage so that the scene sits right in the opening.
 */
namespace Bonehall.Game;

/// <summary>The framed, moving picture beside the credits.</summary>
public sealed class EndingEpisode : ObjectBase
{
    private const float FrameRim = 3;

    private Animator _animator = null!;
    private SpriteRenderer _frame = null!;

    public SpriteMask Mask { get; private set; } = null!;

    public static EndingEpisode Build(Node parent, Xy at) => Templates.Build<EndingEpisode>("episode", parent, (episode, root) =>
    {
        root.LocalPosition = at;
        episode.Mask = root.StoryMask((150, 110));
        var picture = root.Group("picture");
        picture.StoryStage();
        episode._animator = picture.Animate("Story");
        episode._frame = root.Panel("ending_frame", (0, 0), order: TemplateSorting.At(root).Order + 2);
    });

    public void AnimEpisode1() => Play("EndingScene1", new(0, -4));

    public void AnimEpisode2() => Play("EndingScene2", new(0, 12));

    public void AnimEpisode3() => Play("EndingScene3", new(-4, 12));

    public void AnimEpisode4() => Play("EndingScene4", new(0, 4));

    /// <summary>
    /// The frame follows the mask's scale while that is being tweened: at 1.5 across, it is 1.5
    /// times Side plus 6 wide.
    /// </summary>
    protected override void LateUpdate() => _frame.Size = Mask.Node.LocalScale * SpriteMask.Side + new Vector2(2 * FrameRim);

    private void Play(string state, Vector2 at)
    {
        Quillon.Utils.Play(_animator, state, 1);
        _animator.Node.LocalPosition = at;
    }
}
