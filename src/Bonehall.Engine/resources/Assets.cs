using System.Text.Json;
using System.Text.Json.Serialization;

namespace Bonehall.Engine;

/// <summary>The baked content, by name. Asking for something that does not exist logs an error.</summary>
public static class Assets
{
    /// <summary>The side of an atlas page in pixels.</summary>
    public const int PageSize = 2048;

    public const string SpriteIndexFile = "sprites.idx";
    public const string AnimationFile = "animations.txt";
    public const string SoundIndexFile = "sounds.idx";

    public static readonly JsonSerializerOptions JsonOptions = new()
    {
        IncludeFields = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        Converters = { new JsonStringEnumConverter() },
    };

    private static Dictionary<string, Sprite> _sprites = [];
    private static (int Index, int Height) _lastPage = (0, PageSize);
    private static Dictionary<string, AnimatorController>? _controllers;
    private static Task<Dictionary<string, AnimatorController>>? _controllersRead;
    private static Dictionary<string, AudioClip>? _clips;
    private static (string Folder, Task<Dictionary<string, Sprite>> Read)? _indexRead;

    public static string Folder { get; private set; } = "";

    public static IReadOnlyCollection<Sprite> Sprites => _sprites.Values;

    /// <summary>A fault in the file is thrown here, at every use, as it was when the file was read here.</summary>
    private static Dictionary<string, AnimatorController> Controllers => _controllers ??=
        (_controllersRead ?? Task.FromResult(ReadControllers(Folder, _sprites))).GetAwaiter().GetResult();

    private static Dictionary<string, AudioClip> Clips => _clips ??= File.ReadLines(PathOf(SoundIndexFile))
        .Select(line => line.Split('\t'))
        .ToDictionary(cells => cells[0], cells => new AudioClip(cells[0], int.Parse(cells[1], provider: null) / 1000f));

    public static int PageCount => _sprites.Count == 0 ? 0 : _lastPage.Index + 1;

    /// <summary>The last page ends below its lowest sprite's rim, which saves most of its memory.</summary>
    public static int PageHeight(int page) => page == _lastPage.Index ? _lastPage.Height : PageSize;

    /// <summary>
    /// A page is its premultiplied RGBA bytes in one zlib stream, which unpacks several times as fast as a PNG.
    /// </summary>
    public static string PageFile(int page) => $"atlas/{page}.page";

    public static string PathOf(string relativePath) => Path.Combine(Folder, relativePath);

    public static Sprite? Sprite(string name) => FindSprite(name) ?? Missing<Sprite>("sprite", name);

    /// <summary>For callers to whom a missing sprite is no fault.</summary>
    public static Sprite? FindSprite(string name) => _sprites.GetValueOrDefault(name);

    public static AnimatorController? Controller(string name) =>
        Controllers.GetValueOrDefault(name) ?? Missing<AnimatorController>("animator controller", name);

    public static AudioClip? Clip(string name) => Clips.GetValueOrDefault(name) ?? Missing<AudioClip>("sound", name);

    public static bool Exists(string relativePath) => File.Exists(PathOf(relativePath));

    public static string ReadText(string relativePath) => File.ReadAllText(PathOf(relativePath));

    /// <summary>Reads the data asset at a resource path, which is its file's path without ".json".</summary>
    public static T? Json<T>(string path) where T : class =>
        Exists(path + ".json")
            ? JsonSerializer.Deserialize<T>(ReadText(path + ".json"), JsonOptions)
            : Missing<T>("data asset", path);

    /// <summary>
    /// Starts reading a folder's sprite index on another thread, for the engine's start to take. A program can do this before
    /// its window opens, which needs none of it.
    /// </summary>
    public static void ReadIndexAhead(string folder) => _indexRead = (folder, Task.Run(() => ReadIndex(folder)));

    internal static void Open(string folder)
    {
        if (folder == Folder)
            return;
        // A fault in the file is thrown here, as when it is read here.
        var read = _indexRead is { } ahead && ahead.Folder == folder ? ahead.Read : null;
        _indexRead = null;
        var sprites = read?.GetAwaiter().GetResult() ?? ReadIndex(folder);
        (Folder, _controllers, _clips) = (folder, null, null);
        _sprites = sprites;
        _lastPage = _sprites.Values.Max(sprite => (sprite.Page, sprite.Y + sprite.Height + 1));
        // The first scenes need no animator, so the controllers are read on another thread meanwhile. The parse only looks
        // sprites up, and nothing changes the index after this.
        _controllersRead = Task.Run(() => ReadControllers(folder, sprites));
    }

    private static Dictionary<string, Sprite> ReadIndex(string folder)
    {
        using var index = File.OpenRead(Path.Combine(folder, SpriteIndexFile));
        return SpriteIndex.Read(index);
    }

    private static Dictionary<string, AnimatorController> ReadControllers(string folder, Dictionary<string, Sprite> sprites) =>
        AnimationText.Parse(AnimationFile, File.ReadAllText(Path.Combine(folder, AnimationFile)), sprites.GetValueOrDefault)
            .ToDictionary(controller => controller.Name);

    private static T? Missing<T>(string kind, string name) where T : class
    {
        Log.Error($"There is no {kind} \"{name}\".");
        return null;
    }
}
