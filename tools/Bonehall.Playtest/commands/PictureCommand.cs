using System.Globalization;

namespace Bonehall.Playtest;

/// <summary>
/// The Windows smoke check's work on pictures of the screen, window dumps of the X server: each fails with its reason, so a
/// check that calls it fails too.
/// </summary>
/// <remarks>
/// <c>png DUMP PNG</c> writes the dump as a PNG file. <c>drawn DUMP X Y W H</c> fails unless the game drew a picture in the
/// area. <c>differ DUMP DUMP X Y W H</c> prints the share of the area that differs, in per cent. <c>close DUMP FRAME CLIENT</c>,
/// each area as X Y W H, prints where the close button of the window's frame lies.
/// </remarks>
public static class PictureCommand
{
    [Command("picture", "png DUMP PNG | drawn DUMP AREA | differ DUMP DUMP AREA | close DUMP FRAME CLIENT")]
    public static int Run(Arguments args)
    {
        var words = args.Words;
        switch (args.Word(0, "What to do with the picture"))
        {
            case "png" when words.Count == 3:
                WindowDump.Read(words[1]).WritePng(words[2]);
                return 0;
            case "drawn" when words.Count == 6:
                var (colours, commonest, drawn) = ScreenChecks.Colours(WindowDump.Read(words[1]), AreaAt(words, 2));
                Console.WriteLine($"{colours} colours, the commonest on {commonest}% of the picture");
                return drawn ? 0 : 1;
            case "differ" when words.Count == 7:
                double share = ScreenChecks.Differ(WindowDump.Read(words[1]), WindowDump.Read(words[2]), AreaAt(words, 3));
                Console.WriteLine(share.ToString("0.0", CultureInfo.InvariantCulture));
                return 0;
            case "close" when words.Count == 10:
                var (x, y) = ScreenChecks.CloseButton(WindowDump.Read(words[1]), AreaAt(words, 2), AreaAt(words, 6));
                Console.WriteLine($"{x} {y}");
                return 0;
            default:
                throw new PlaytestException($"picture {string.Join(' ', words)}: no such use of the command.");
        }
    }

    private static Area AreaAt(List<string> words, int first)
    {
        int[] numbers = [.. words.Skip(first).Take(4).Select(word => int.TryParse(word, CultureInfo.InvariantCulture, out int number)
            ? number : throw new PlaytestException($"\"{word}\" is no number of pixels."))];
        return new(numbers[0], numbers[1], numbers[2], numbers[3]);
    }
}
