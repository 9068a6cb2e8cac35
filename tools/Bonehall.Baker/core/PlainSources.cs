/*
 * Passes on sources that need no drawing code: grids that are not parts become sprites, animation
 * texts are collected, and data files are copied byte for byte under their path below the data
 * folder.
 */
using System.Text.Json;

namespace Bonehall.Baker;

/// <summary>The sources that need no code of their own: pixel grids, animation clips and data files.</summary>
public sealed class PlainSources : IRecipe
{
    public void Bake(Tray tray)
    {
        foreach (var (name, grid) in tray.Sources.Grids.Where(entry => !entry.Value.IsPart))
            tray.Sprite(name, grid.Picture, grid.Pivot, grid.Border, grid.PixelsPerUnit, grid.File, grid.Line);

        foreach (string file in tray.Sources.Files("animations", "*.anim"))
            tray.Animations(File.ReadAllText(file), file);

        foreach (string file in tray.Sources.Files("data", "*"))
        {
            // The parsed value is dropped; parsing only makes a malformed file stop the bake.
            if (file.EndsWith(".json"))
                CheckJson(file);
            tray.File(Path.GetRelativePath(tray.Sources.PathOf("data"), file).Replace('\\', '/'), File.ReadAllBytes(file));
        }
    }

    private static void CheckJson(string file)
    {
        try
        {
            JsonSerializer.Deserialize<JsonElement>(File.ReadAllText(file), Assets.JsonOptions);
        }
        catch (JsonException e)
        {
            // The exception counts lines from 0, and without a line number the first line is
            // named.
            throw new ContentException(file, (int)(e.LineNumber ?? 0) + 1, e.Message);
        }
    }
}
