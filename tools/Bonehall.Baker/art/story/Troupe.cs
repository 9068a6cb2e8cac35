/*
 * Turns canvases into named sprites on the tray and returns the names, or flipbooks of them, for
 * actors to show. Everything ends in Add, which numbers the sprites in the order they come. People
 * go through Pose, which draws a pose once for each look and then reuses it; Act, Walk, Dig and
 * Cheer string such poses together.
 */
namespace Bonehall.Baker;

/// <summary>
/// Bakes the sprites that the stories ask for: scenery, and the people and the dog in their poses. Figures face right.
/// </summary>
public sealed class Troupe(Tray tray)
{
    public static readonly Look Player = Cast.Staff[0], Doctor = Cast.Staff[1];

    private readonly Dictionary<(Look, Pose), string> _poses = [];
    private int _count;

    /// <summary>
    /// Baked on first use and then kept, so a dog clip that no story asks for adds no sprites.
    /// </summary>
    public Flipbook DogRuns =>
        field ??= Flipbook.Of(0.09, new[] { 1, 0, -1, 0 }.Select(stride => Figure(AnimalArt.Dog(tray, "side", stride, stride))));

    public Flipbook DogSits =>
        field ??= Flipbook.Of(0.2, new[] { 0, 1 }.Select(wag => Figure(AnimalArt.Dog(tray, "front", 0, wag))));

    public Flipbook DogSleeps =>
        field ??= Flipbook.Of(0.5, new[] { 0, 1, 2 }.Select(breath => Figure(AnimalArt.Dog(tray, "rest", 0, breath))));

    /// <param name="pivot">The top left corner when not given.</param>
    public string Add(Canvas picture, Pivot? pivot = null)
    {
        // Each call makes a new sprite, even for a picture that was added before; callers that
        // reuse one keep its name.
        string name = $"story_{_count++:000}";
        tray.Sprite(name, picture, pivot ?? Pivot.At(0, 0));
        return name;
    }

    public string Standing(Canvas picture) => Add(picture, Pivot.At(picture.Width / 2, picture.Height));

    public string Pose(Look look, Pose pose) =>
        _poses.TryGetValue((look, pose), out string? name)
            ? name
            : _poses[(look, pose)] = Figure(new Doll(tray, look).Draw(pose));

    public Flipbook Act(Look look, params (Pose Pose, double Seconds)[] frames) =>
        new([.. frames.Select(frame => (Pose(look, frame.Pose), frame.Seconds))]);

    public Flipbook Walk(Look look, double step = 0.12) =>
        Flipbook.Of(step, PeopleArt.Walk(new("side")).Select(pose => Pose(look, pose)));

    /// <summary>
    /// Takes just the first five frames of the swing, so the clip must have at least that many.
    /// </summary>
    public Flipbook Dig(Look look) => Act(look, StaffClips.Swinging(look.Digs)[..5]);

    public Flipbook Cheer(Look look) => Act(look, StaffClips.Success());

    private string Figure(Canvas figure)
    {
        // The shadow goes under the figure, at the feet. Trimming cuts a different amount from
        // each pose, so the pivot subtracts the corner of what remains; the feet then stay in
        // place from frame to frame.
        var grounded = FigureSheet.Blank().Oval(FigureSheet.FeetX, FigureSheet.FeetY, 7, 2, Paint.Shadow).Put(figure, 0, 0);
        return Add(grounded.Trimmed(), Pivot.At(FigureSheet.FeetX - grounded.Extent.X, FigureSheet.FeetY - grounded.Extent.Y));
    }
}
