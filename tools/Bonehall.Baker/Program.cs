/*
 * Runs one command of the art tool, chosen by matching the shape of the argument list, and turns
 * the outcome into an exit code. A finished command gives 0 and arguments that match no pattern
 * give 2 with the usage text. Broken content gives 1 with its message alone, while other
 * exceptions pass through unhandled.
 */
using Bonehall.Baker;

try
{
    switch (args)
    {
        case ["bake", var content, var output]:
            BakedFolder.Write(Tray.BakeAll(new Sources(content)), output);
            return 0;
        case ["icon", var content, var file]:
            IconFile.Write(new Sources(content), file);
            return 0;
        // The slice takes zero or more options, so the file alone is enough. The sources come from
        // "content" under the working directory, which is why this must run from the repository's
        // root.
        case ["preview", var file, .. var options]:
            ContactSheet.Run(new Sources("content"), file, options);
            return 0;
        case ["fossils", var file, .. var options]:
            FossilSheet.Run(new Sources("content"), file, options);
            return 0;
        case ["glyphs", var fonts]:
            GlyphCutter.Run(new Sources("content"), "src", fonts);
            return 0;
        default:
            Console.Error.WriteLine("""
                Usage, from the repository's root:
                  bake CONTENT OUTPUT       bake everything (the build does this)
                  icon CONTENT FILE.ico     the program file's icon (the build does this too)
                  preview FILE.png PATTERN... [--scale N] [--back KEY] [--only RECIPE]
                                            an enlarged, labelled sheet of the sprites whose names match (* and ? are wild)
                  fossils FILE.png ID... [--scale N] [--parts]
                                            the skeletons whose ids begin so, enlarged in their stands' boxes
                  glyphs FONTS              cut the glyph sheets anew from the .woff files below FONTS
                """);
            return 2;
    }
}
catch (Exception e) when ((e as AggregateException)?.InnerException is ContentException || e is ContentException)
{
    Console.Error.WriteLine((e.InnerException ?? e).Message);
    return 1;
}
