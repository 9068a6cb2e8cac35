namespace Bonehall.Baker;

/// <summary>The shapes that all of the interface is made of, for every recipe to share.</summary>
public static class Controls
{
    /// <summary>Deep lip, lip, face, light edge, glint.</summary>
    public static readonly IReadOnlyDictionary<string, string> ButtonRamps = new Dictionary<string, string>
    {
        ["blue"] = "IJKLM",
        ["orange"] = "wwxyz",
        ["green"] = "ABCDe",
        ["red"] = "qrstW",
        ["teal"] = "EFGHM",
        ["cream"] = "bcde6",
        ["wood"] = "fghij",
        ["grey"] = "22344",
    };

    /// <summary>A button without its drop shadow. Pressed, its face sinks onto the lip.</summary>
    public static Canvas Button(int width, int height, string ramp, bool pressed = false)
    {
        var (deep, lip, face, light, glint) = (ramp[0], ramp[1], ramp[2], ramp[3], ramp[4]);
        int top = pressed ? 2 : 0, faceHeight = height - 5;
        return new Canvas(width, height)
            .Round(0, top, width, height - top, '#', 3).Round(1, top + 1, width - 2, height - top - 2, lip)
            .Rect(3, height - 2, width - 6, 1, deep)
            .Round(1, top + 1, width - 2, faceHeight, light).Round(2, top + 2, width - 3, faceHeight - 1, face)
            .Rect(width - 2, top + 3, 1, faceHeight - 3, lip)
            .Rect(3, top + 1, 4, 1, glint).Dot(2, top + 2, glint).Rect(3, top + 3, 2, 1, light).Dot(3, top + 4, light);
    }

    /// <summary>A dark well in a brass rim: the home of every read-out.</summary>
    public static Canvas Plate(int width, int height) => new Canvas(width, height)
        .Round(0, 0, width, height, '#', 3).Round(1, 1, width - 2, height - 2, 'w').Round(1, 1, width - 2, height - 3, 'y')
        .Rect(3, 1, width / 2, 1, 'z').Round(2, 2, width - 4, height - 5, '#', 1).Round(3, 4, width - 6, height - 7, '1', 1);

    public static Canvas Rivet() => Canvas.FromRows("zy yw");

    /// <summary>Dark planks under a brass rail, as behind the tab bar.</summary>
    public static Canvas Planks(int width, int height, int seed = 0) => new Canvas(width, height, 'g')
        .Grain(0, 5, width, height - 7, "ffh", width * height / 110, seed)
        .Rows(0, 0, width, "#zxwf").Rows(0, height - 2, width, "f#");
}
