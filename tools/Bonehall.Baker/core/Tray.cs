using System.Collections.Concurrent;
using System.Runtime.CompilerServices;
using System.Text;

namespace Bonehall.Baker;

/// <summary>A finished picture and where in the sources it was made.</summary>
public sealed record BakedSprite(string Name, Canvas Picture, Vector2 Pivot,
    Border Border, float PixelsPerUnit, string File, int Line);

/// <summary>Collects what the recipes make. It may be used from several threads.</summary>
public sealed class Tray(Sources sources)
{
    public Sources Sources => sources;

    public ConcurrentDictionary<string, BakedSprite> Sprites { get; } = [];

    public ConcurrentBag<(string File, string Text)> AnimationTexts { get; } = [];

    public ConcurrentDictionary<string, byte[]> Files { get; } = [];

    public ConcurrentDictionary<string, float> SoundLengths { get; } = [];

    /// <param name="only">Runs just the recipes whose class name holds this text.</param>
    public static Tray BakeAll(Sources sources, string only = "")
    {
        var tray = new Tray(sources);
        var recipes = typeof(Tray).Assembly.GetTypes()
            .Where(type => type.IsAssignableTo(typeof(IRecipe)) && !type.IsAbstract && type.Name.Contains(only));
        Parallel.ForEach(recipes, type => ((IRecipe)Activator.CreateInstance(type)!).Bake(tray));
        return tray;
    }

    /// <summary>A copy of a pixel grid from content/sprites, with its outline if it has one.</summary>
    public Canvas Grid(string name, [CallerFilePath] string file = "", [CallerLineNumber] int line = 0) =>
        sources.Grids.GetValueOrDefault(name)?.Picture.Copy()
            ?? throw new ContentException(file, line, $"there is no grid \"{name}\"");

    /// <param name="pivot">The centre when not given.</param>
    public void Sprite(string name, Canvas picture, Pivot? pivot = null, Border border = default, float pixelsPerUnit = 1,
        [CallerFilePath] string file = "", [CallerLineNumber] int line = 0)
    {
        if (!Sprites.TryAdd(name,
            new(name, picture.Copy(), (pivot ?? Pivot.Center).In(picture), border, pixelsPerUnit, file, line)))
            throw new ContentException(file, line,
                $"the sprite \"{name}\" is also made at {Sprites[name].File}({Sprites[name].Line})");
    }

    /// <summary>Controllers in the same text form as content/animations, for those that code writes.</summary>
    public void Animations(string text, [CallerFilePath] string file = "") => AnimationTexts.Add((file, text));

    public void Sound(string name, byte[] wav, float seconds)
    {
        File(AudioClip.FileOf(name), wav);
        SoundLengths[name] = seconds;
    }

    public void File(string path, string text) => File(path, Encoding.UTF8.GetBytes(text));

    public void File(string path, byte[] bytes)
    {
        if (!Files.TryAdd(path, bytes))
            throw new InvalidOperationException($"\"{path}\" is baked twice.");
    }
}
