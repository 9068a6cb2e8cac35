/*
 * Paints the study as one sprite, along with a small frame for hints. Room works from back to
 * front: wall, panelling, floor and rug, then the furniture that Shelves, Window, Desk and Board
 * return as separate canvases. Those canvases know nothing of the room, so their places are set
 * only where Room puts them. The specimens come from the tray's grids, which must exist before the
 * room is baked.
 */
namespace Bonehall.Baker;

/// <summary>
/// The study: a workroom round the board on which pictures are put together, and the slips that hold its hints.
/// </summary>
public sealed class StudyArt : IRecipe
{
    /// <summary>
    /// The panelling fills rows 78 to FloorY, and the floor takes the 18 rows left below.
    /// </summary>
    private const int Width = 198, Height = 118, FloorY = 100;

    public void Bake(Tray tray)
    {
        tray.Sprite("study_room", Room(tray));
        tray.Sprite("study_hints", new Canvas(16, 16).Round(0, 0, 16, 16, 'f').Round(1, 1, 14, 14, 'i', 1)
            .Round(1, 2, 14, 13, 'h', 1).Round(3, 3, 10, 10, 'g', 1),
            Pivot.Top, new Border(5));
    }

    private static Canvas Room(Tray tray)
    {
        var room = new Canvas(Width, Height, 'c');
        for (int x = 2; x < Width; x += 8)
            room.Rect(x, 0, 3, 76, Paint.Wash('d', 0.45));
        room.Rows(0, 74, Width, "fjig").Rect(0, 78, Width, FloorY - 78, 'h');
        for (int x = 2; x < Width; x += 16)
            room.Bevel(x, 81, 13, 14, 'g', 'h', 'i');
        room.Rows(0, FloorY - 3, Width, "igf").Rect(0, FloorY, Width, Height - FloorY, 'g')
            .Grain(0, FloorY, Width, 18, "hf", 40, seed: 3, longest: 20)
            .Round(22, 106, 154, 10, 'q').Round(23, 107, 152, 8, 'x').Round(24, 108, 150, 6, 'r')
            .Grain(28, 109, 142, 4, "q", 14, seed: 2, 2, 3);

        // The board is 110 wide, so column 44 centres it in 198. Its legs end at row 109, on the
        // rug.
        room.Put(Shelves(tray).Shadowed(2, 1), 3, 12).Put(Window(), 160, 12)
            .Put(Desk(tray).Shadowed(2, 1), 156, 64).Put(Board().Shadowed(2, 2), 44, 0);
        // The cornice and its shadow are painted after the furniture, so the top of the board
        // passes behind them. Clipping the room one pixel inside the rounded 'f' shape leaves that
        // shape as a rim.
        var frame = new Canvas(Width, Height).Round(0, 0, Width, Height, 'f');
        return frame.Put(room.Rows(0, 0, Width, "fg").Rect(0, 2, Width, 1, Paint.Shadow)
            .Clipped(new Canvas(Width, Height).Round(1, 1, Width - 2, Height - 2, 'f', 1)), 0, 0);
    }

    /// <summary>Green felt with a measuring grid, under a lamp. The felt is exactly the window of the pictures.</summary>
    private static Canvas Board()
    {
        var felt = new Canvas(100, 96, 'F');
        // Level lines sit two rows higher than i, at 8 to 88, which leaves nearly equal margins in
        // a felt 96 rows high.
        for (int i = 10; i < 100; i += 10)
            felt.Rect(i, 0, 1, 96, Paint.Wash('G', 0.3)).Rect(0, i - 2, 100, 1, Paint.Wash('G', 0.3));
        // Two overlapping washes make the middle of the beam brighter than its sides, and the grid
        // still shows through both.
        felt.Polygon(Paint.Wash('H', 0.12), (38, 0), (61, 0), (99, 78), (99, 95), (0, 95), (0, 78))
            .Polygon(Paint.Wash('H', 0.1), (43, 0), (56, 0), (80, 95), (19, 95)).Rows(0, 0, 100, "E").Columns(0, 0, 96, "E");
        for (int x = 0; x < 5; x++)
            felt.Rect(4 + 4 * x, 91, 4, 2, x % 2 == 0 ? 'e' : '1');
        // The legs go down first and the frame covers their upper half. The inner bevel is one
        // pixel larger than the felt on every side, so its edges remain in view.
        return new Canvas(110, 110).Columns(12, 100, 10, "#ihg#").Columns(93, 100, 10, "#ihg#")
            .Round(0, 0, 110, 105, '#').Bevel(1, 1, 108, 103, 'j', 'i', 'g').Bevel(4, 3, 102, 98, 'f', 'f', 'j').Put(felt, 5, 4)
            .Put(new Canvas(26, 4).Round(0, 0, 26, 4, 'y', 1).Lit('z', 'w').Outlined(), 41, 0);
    }

    private static Canvas Shelves(Tray tray)
    {
        var shelves = new Canvas(38, 90, '#').Bevel(1, 1, 36, 88, 'j', 'h', 'g').Rect(3, 4, 32, 82, 'f');
        var rng = new Rng(5);
        string[] cloths = ["srq", "KJI", "CBA", "yxw", "RQP", "edc"];
        for (int y = 20; y < 90; y += 17)
        {
            shelves.Rows(3, y, 32, "ig");
            // The number is the width kept free for a specimen. The two lowest shelves get none
            // and are filled with books.
            var (specimen, room) =
                y switch { 20 => ("icon_skull", 19), 37 => ("study_jar", 9), 54 => ("icon_shell", 16), _ => ("", 0) };
            // The jar stands at the left, so its books start at 13, while the other specimens
            // stand at the right and end the row early. The shelf at 20 thus holds four books, the
            // one at 37 seven, and a full one ten.
            int x = y == 37 ? 4 + room : 4, end = y == 37 ? 34 : 35 - room;
            for (; x + 3 <= end; x += 3)
            {
                // Every book draws its height and then its cloth from one seeded generator.
                // Changing the room on an upper shelf changes the number of draws, and so the
                // books on the shelves below.
                int height = rng.Range(9, 14);
                shelves.Columns(x, y - height, height, cloths[rng.Range(0, cloths.Length)]).Rect(x, y - height + 2, 2, 1, 'z');
            }
            if (room > 0)
                shelves.PutStanding(tray.Grid(specimen), y == 37 ? 8 : 35 - room / 2, y + 1);
        }
        return shelves;
    }

    /// <summary>
    /// The bars are laid over the view to divide it into panes, and the sill comes last because it
    /// hides the round bottoms of the two hills.
    /// </summary>
    private static Canvas Window() => new Canvas(34, 44).Round(2, 0, 30, 42, 'f', 4)
        .Round(3, 1, 28, 40, 'e', 4).Round(5, 3, 24, 36, 'K', 3)
        .Rect(5, 16, 24, 23, 'L').Oval(12, 12, 5, 2, '6').Oval(23, 22, 5, 2, 'M').Oval(11, 37, 6, 5, 'C').Oval(22, 38, 7, 4, 'B')
        .Columns(16, 3, 36, "ec").Rows(5, 18, 24, "ec").Rows(0, 39, 34, "fedf");

    /// <summary>
    /// The top is drawn after the legs and drawers, and its dark last row replaces the first row of
    /// the front. The specimens and the papers follow so that they rest on it.
    /// </summary>
    private static Canvas Desk(Tray tray) => new Canvas(40, 40).Columns(2, 18, 22, "#ig#").Columns(34, 18, 22, "#ig#")
        .Rows(2, 18, 36, "fhhhhg#").Rect(18, 20, 4, 1, 'y').Rows(0, 14, 40, "#jig#")
        .PutStanding(tray.Grid("study_microscope"), 30, 15).PutStanding(tray.Grid("study_jar"), 7, 15).Rows(12, 11, 10, "JeeJ");
}
