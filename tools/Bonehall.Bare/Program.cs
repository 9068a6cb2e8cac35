// Draws the quads of one frame as plain MonoGame would: one sprite batch, one atlas, straight to the back buffer, at 60 Hz,
// and times each frame from the start of its update to the end of its presentation.
//
//   Bonehall.Bare QUADS [WIDTH HEIGHT] [FRAMES]
//
// QUADS holds a quad a line: "dx dy dw dh sx sy sw sh", the destination in back-buffer pixels and the source in atlas pixels.
using System.Globalization;
using Bonehall.Bare;

if (args.Length is not (1 or 3 or 4))
{
    Console.Error.WriteLine("Bonehall.Bare QUADS [WIDTH HEIGHT] [FRAMES]");
    return 2;
}
var quads = QuadsFile.Read(args[0]);
int width = args.Length > 1 ? int.Parse(args[1], CultureInfo.InvariantCulture) : 513;
int height = args.Length > 1 ? int.Parse(args[2], CultureInfo.InvariantCulture) : 912;
int frames = args.Length > 3 ? int.Parse(args[3], CultureInfo.InvariantCulture) : 600;

using var program = new BareWindow(quads, width, height, frames);
program.Run();
var times = program.Times.Order().ToArray();
Console.WriteLine($"bare_quads {quads.Length}");
Console.WriteLine(FormattableString.Invariant($"bare_ms_median {times[times.Length / 2]:0.00}"));
Console.WriteLine(FormattableString.Invariant($"bare_ms_p90 {times[times.Length * 9 / 10]:0.00}"));
return 0;
