namespace Bonehall.Desktop;

/// <summary>
/// A message window keeps a line as long as it is given, wider than any screen, so its text is broken at spaces. Where a line
/// is still too wide for the window, the system breaks it again, at a space or inside a path.
/// </summary>
public static class MessageLines
{
    /// <summary>Stands for a space that no line breaks at.</summary>
    private const char Held = '\uE000';

    /// <param name="paths">
    /// Folders the text may name. Each begins a line of its own and is kept whole on it where it fits, so that it reads as the
    /// path it is, spaces and all.
    /// </param>
    public static string Wrapped(string text, IEnumerable<string> paths, int width = 72)
    {
        var named = paths.Where(path => path.Length <= width && text.Contains(path, StringComparison.Ordinal)).ToList();
        foreach (string path in named)
            text = text.Replace(path, path.Replace(' ', Held), StringComparison.Ordinal);
        List<string> lines = [""];
        foreach (string word in text.Split(' '))
        {
            bool beginsPath = named.Any(path => word.StartsWith(path.Replace(' ', Held), StringComparison.Ordinal));
            if (lines[^1].Length > 0 && (beginsPath || lines[^1].Length + 1 + word.Length > width))
                lines.Add(word);
            else
                lines[^1] = lines[^1].Length == 0 ? word : $"{lines[^1]} {word}";
        }
        return string.Join('\n', lines).Replace(Held, ' ');
    }
}
