using Bonehall.Desktop;

namespace Bonehall.Tests;

public class MessageLinesTests
{
    private const string Folder = @"C:\Users\Ann Marie de la Cruz\AppData\Local\Bonehall";

    public static TheoryData<string, string, string[]> Messages() => new()
    {
        // The folder's path, spaces and all, begins a line and stays on it, whatever follows it.
        { $"Bonehall is already running on {Folder}.", Folder, ["Bonehall is already running on", $"{Folder}."] },
        { @"Bonehall is already running on C:\users\ann\AppData\Local\Bonehall.", @"C:\users\ann\AppData\Local\Bonehall",
            ["Bonehall is already running on", @"C:\users\ann\AppData\Local\Bonehall."] },
        { $"Bonehall cannot read {Folder}\\settings.json: The file is in use by another process, try again later.", Folder,
            ["Bonehall cannot read", $"{Folder}\\settings.json: The", "file is in use by another process, try again later."] },
        // One longer than a line is broken like any text.
        { $"Bonehall cannot make its folder {Folder}{Folder}: Access is denied.", Folder + Folder,
            [@"Bonehall cannot make its folder C:\Users\Ann Marie de la", @"Cruz\AppData\Local\BonehallC:\Users\Ann Marie de la",
                @"Cruz\AppData\Local\Bonehall: Access is denied."] },
        // A text that names none is broken at its width alone.
        { "Bonehall cannot read the settings beside it: the file is in use by another process, try again later.", Folder,
            ["Bonehall cannot read the settings beside it: the file is in use by", "another process, try again later."] },
    };

    [Theory]
    [MemberData(nameof(Messages))]
    public void AFolderThatFitsIsNeverBrokenAcrossLines(string message, string folder, string[] lines) =>
        Assert.Equal(lines, MessageLines.Wrapped(message, [folder, @"C:\Program Files\Bonehall\"]).Split('\n'));
}
