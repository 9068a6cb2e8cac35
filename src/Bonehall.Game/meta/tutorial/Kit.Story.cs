namespace Bonehall.Game;

public static partial class Kit
{
    /// <summary>How many pictures a story clip may move at once.</summary>
    public const int StorySlots = 48;

    extension(Node node)
    {
        /// <summary>
        /// The empty pictures, "0" at the back, that the clips of the controller "Story" play on. They show only within a
        /// mask.
        /// </summary>
        public void StoryStage()
        {
            var stage = node.Group("stage")
                .Sorted(order: TemplateSorting.At(node).Order + 1, mask: MaskInteraction.VisibleInsideMask);
            for (int i = 0; i < StorySlots; i++)
                stage.Picture(null, name: $"{i}");
        }

        /// <summary>A window for a <see cref="StoryStage"/> built at the same order.</summary>
        public SpriteMask StoryMask(Xy size) =>
            node.Mask(size, back: TemplateSorting.At(node).Order, front: TemplateSorting.At(node).Order + 1);

        /// <summary>Stars that light up here and there.</summary>
        public void Twinkles(Vector2 size, Xy at) => node.Group("twinkles", at).AddRenderer(new Particles
        {
            Kinds = [[.. "01210".Select(frame => Assets.Sprite($"story_twinkle_{frame}")!)]],
            Area = Rect.Around(default, size),
            PerSecond = 7,
            Lifetime = 0.6f,
            FadeShare = 0,
        });
    }
}
