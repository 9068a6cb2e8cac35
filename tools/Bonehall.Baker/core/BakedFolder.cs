/*
 * Lays the tray's sprites on pages, adds the packed pages and the sprite, animation and sound
 * indexes to the tray's own files, then makes the folder on disk match that set. Each output has
 * to be in the tray before the folder is compared with it, because the last step deletes what the
 * tray does not name. A tray can be written once, since Tray.File refuses a path it already holds.
 */
using System.IO.Compression;
using System.Runtime.InteropServices;

namespace Bonehall.Baker;

/// <summary>Turns a tray into the folder that the game ships with. Files that have not changed are not touched.</summary>
public static class BakedFolder
{
    public static void Write(Tray tray, string folder)
    {
        var (pages, sprites) = AtlasPacker.Pack(tray.Sprites.Values);
        Parallel.For(0, pages.Count, page => tray.File(Assets.PageFile(page), Packed(pages[page])));
        tray.File(Assets.SpriteIndexFile, SpriteIndex.Write(sprites.Values));
        tray.File(Assets.AnimationFile, CheckedAnimations(tray, sprites));
        // Lengths are whole milliseconds, cut rather than rounded: 1.2345 s gives 1234. Sorting
        // gives the same bytes whatever order the sounds came in.
        tray.File(Assets.SoundIndexFile,
            string.Concat(tray.SoundLengths.OrderBy(s => s.Key, StringComparer.Ordinal)
                .Select(s => $"{s.Key}\t{(int)(s.Value * 1000)}\n")));

        foreach (var (name, bytes) in tray.Files)
        {
            string path = Path.Combine(folder, name);
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            if (!File.Exists(path) || !File.ReadAllBytes(path).AsSpan().SequenceEqual(bytes))
                File.WriteAllBytes(path, bytes);
        }
        foreach (string path in Directory.GetFiles(folder, "*", SearchOption.AllDirectories))
        {
            // The tray's paths use forward slashes; an unconverted Windows path would not be
            // found, and the file just written would be deleted.
            if (!tray.Files.ContainsKey(Path.GetRelativePath(folder, path).Replace('\\', '/')))
                File.Delete(path);
        }
    }

    private static byte[] Packed(Canvas page)
    {
        var file = new MemoryStream();
        // The packer must be closed before the bytes are taken, as closing it writes out the end
        // of the compressed data.
        using (var packer = new ZLibStream(file, CompressionLevel.Optimal))
            packer.Write(MemoryMarshal.AsBytes(page.Words));
        return file.ToArray();
    }

    private static string CheckedAnimations(Tray tray, Dictionary<string, Sprite> sprites)
    {
        HashSet<string> names = [];
        foreach (var (file, text) in tray.AnimationTexts)
        {
            foreach (var controller in AnimationText.Parse(file, text, sprites.GetValueOrDefault))
            {
                if (!names.Add(controller.Name))
                    throw new ContentException(file, 1, $"the controller \"{controller.Name}\" is given twice");
            }
        }
        // Recipes fill the bag side by side in no fixed order, so the texts are sorted to keep the
        // file unchanged between runs.
        return string.Join('\n', tray.AnimationTexts.Select(source => source.Text).Order(StringComparer.Ordinal));
    }
}
