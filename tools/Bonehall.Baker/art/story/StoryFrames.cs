namespace Bonehall.Baker;

/// <summary>What surrounds the stories: the speech balloon and the title's light.</summary>
public sealed class StoryFrames : IRecipe
{
    public const int PictureWidth = 208, PictureHeight = 128;

    public void Bake(Tray tray)
    {
        var balloon = Balloon();
        tray.Sprite("story_balloon", balloon, Pivot.At(PictureWidth / 2 + 6, PictureHeight / 2 + 6));
        tray.Sprite("title_spotlight", new Canvas(120, 36).Oval(60, 18, 60, 18, Paint.Wash('z', 0.14)).Oval(60, 18, 48, 13, Paint.Wash('z', 0.16)));
        tray.Animations("controller Story\nstate Opening01 16\n");
    }

    /// <summary>A rim round the picture, with a tail for each of the two speakers.</summary>
    private static Canvas Balloon()
    {
        const int Width = PictureWidth + 10, Height = PictureHeight + 10, Middle = Width / 2;
        var shape = new Canvas(Width, Height + 12).Round(0, 0, Width, Height, 'e', 4);
        foreach (int side in new[] { -1, 1 })
            shape.Polygon('e', (Middle + side * 34, Height - 1), (Middle + side * 21, Height - 1), (Middle + side * 21, Height + 10));
        return shape.Lit('6', 'c').Outlined().Shadowed(2, 3).Round(5, 5, PictureWidth + 2, PictureHeight + 2, '#', 4).Round(6, 6, PictureWidth, PictureHeight, '.', 3);
    }
}
