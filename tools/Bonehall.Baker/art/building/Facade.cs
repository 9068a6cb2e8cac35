/*
 * Draws the sprites of the museum's front and registers them on the tray with their pivot at the
 * bottom. Front lays the brick wall with its windows; Entrance puts a porch over such a wall and
 * leaves the doorway empty. Door fills that opening with separate sprites, one for each stage of
 * opening, so the two must keep the same door size and pivot.
 */
using static Bonehall.Baker.Paint;

namespace Bonehall.Baker;

/// <summary>The museum from outside: the front of every room, and the porch with its door.</summary>
public sealed class Facade : IRecipe
{
    private const int Width = 320, Height = 52, Middle = Width / 2, DoorWidth = 44, DoorHeight = 34;

    public void Bake(Tray tray)
    {
        tray.Sprite("room_front", Front([-120, -60, 0, 60, 120]), Pivot.Bottom);
        tray.Sprite("room_entrance", Entrance(tray), Pivot.Bottom);
        tray.Sprite("room_lobby", new Canvas(48, 50, 'E').Rect(9, 0, 30, 50, 'r')
            .Columns(9, 0, 50, "qrx").Columns(36, 0, 50, "xrq")
            .Rect(0, 8, 48, 22, Shadow).Rect(0, 8, 48, 30, Wash('#', 0.2)).Rows(0, 48, 48, "yw"), Pivot.Bottom);
        // A closed leaf is 22 wide, half of DoorWidth, so stage 0 shuts the doorway and stage 4
        // leaves slivers of 3 at its sides.
        int[] leafWidths = [22, 18, 12, 7, 3];
        for (int i = 0; i < leafWidths.Length; i++)
            tray.Sprite($"room_door_{i}", Door(leafWidths[i]), Pivot.Bottom);
    }

    /// <summary>
    /// The windows are given as offsets from the middle: -120 stands at column 40.
    /// </summary>
    private static Canvas Front(int[] windows)
    {
        var c = new Canvas(Width, Height, 'q');
        var rng = new Rng(7);
        for (int y = 10; y < Height; y += 4)
        {
            // Odd courses start half a brick to the left: y = 10 gives 0 and y = 14 gives -4.
            // Bricks of 7 by 3 on a pitch of 8 by 4 leave the 'q' ground showing as mortar.
            for (int x = y / 4 % 2 * -4; x < Width; x += 8)
                c.Rect(x, y, 7, 3, 'r').Rect(x, y, 7, rng.Range(0, 6) == 0 ? 3 : 1, Wash('s', 0.45));
        }
        c.Rows(0, 0, Width, "#eddddcecba").Rect(0, 10, Width, 5, Shadow).Rows(0, Height - 8, Width, "aedccbba");
        for (int x = 0; x < Width; x += 5)
            c.Bevel(x, 9, 3, 3, 'e', 'd', 'b');
        for (int x = 0; x < Width; x += 16)
            c.Rect(x, Height - 6, 1, 5, 'b');
        foreach (int x in windows)
            c.PutStanding(Window(), Middle + x, Height - 8);
        return c;
    }

    private static Canvas Window()
    {
        // The frame is lit before the inner arches go on, so the light and dark edges fall on the
        // frame alone.
        var c = HallWalls.Arch(new Canvas(22, 28), 11, 0, 18, 26, 'd').Lit('e', 'c');
        HallWalls.Arch(c, 11, 2, 14, 25, 'w');
        return HallWalls.Arch(c, 11, 3, 12, 25, 'y').Polygon('z', (6, 14), (14, 6), (15, 9), (6, 18))
            .Columns(10, 3, 22, "hg").Rect(5, 11, 12, 1, 'g').Rect(5, 18, 12, 1, 'g').Rows(0, 25, 22, "edb").Outlined('q');
    }

    private static Canvas Entrance(Tray tray)
    {
        // Beam comes to 70 - 34 - 10 = 26. The wall is put 18 rows down so that its foot meets the
        // foot of this taller picture.
        const int H = 70, Beam = H - DoorHeight - 10;
        var c = new Canvas(Width, H).Put(Front([-140, -104, 104, 140]), 0, H - Height);
        foreach (var (x, emblem) in new[] { (-74, 0), (74, 1) })
            c.Put(HallWalls.Banner(Palette.Teal, Storey.All[emblem].Emblem(tray), 32).Shadowed(), Middle + x - 10, H - 42);
        c.Rect(Middle - 54, Beam, 112, H - Beam, Shadow).Rect(Middle - 52, Beam, 104, H - Beam, 'b');
        for (int y = Beam + 12; y < H; y += 6)
            c.Rect(Middle - 52, y, 104, 1, 'a');
        // The '.' cuts the doorway out of the frame, 44 by 34 and centred at the foot, just where
        // a door sprite with the same pivot lands.
        c.Bevel(Middle - 25, Beam + 7, 50, DoorHeight + 4, 'j', 'h', 'f')
            .Rect(Middle - DoorWidth / 2, H - DoorHeight, DoorWidth, DoorHeight, '.');
        foreach (int x in new[] { -49, -33, 33, 49 })
        {
            c.PutStanding(new Canvas(12, H - Beam - 8).Columns(2, 0, H, "deedcdcb").Rows(0, 0, 12, "ec").Rows(1, 2, 10, "yw")
                .Rows(1, H - Beam - 13, 10, "yw").Rows(0, H - Beam - 11, 12, "edb").Outlined('a'), Middle + x, H + 1);
        }

        var gable = new Canvas(120, Beam + 8).Polygon('e', (0, Beam), (59, 1), (60, 1), (119, Beam))
            .Polygon('c', (5, Beam), (59, 3), (60, 3), (114, Beam))
            .Polygon('E', (14, Beam - 1), (59, 5), (60, 5), (105, Beam - 1))
            .Polygon('F', (21, Beam - 1), (59, 8), (60, 8), (98, Beam - 1))
            .Rows(0, Beam, 120, "ec").Rows(2, Beam + 2, 116, "bdddcb");
        for (int x = 6; x < 114; x += 7)
            gable.Rect(x, Beam + 4, 3, 2, 'x');
        var bone = Canvas.FromRows("zy......zy yyzzzzzzyx yxxxxxxxyx xw......xw");
        gable.PutStanding(tray.Grid("room_crest"), 60, Beam + 2).Put(bone, 33, Beam - 6).Put(bone, 77, Beam - 6);
        // The outline adds a pixel on each side. Shifting by one more keeps the gable centred and
        // lets its top outline fall outside the picture.
        return c.Put(gable.Outlined('a'), Middle - 61, -1);
    }

    private static Canvas Door(int leafWidth)
    {
        var leaf = new Canvas(22, DoorHeight).Bevel(0, 0, 22, DoorHeight, 'i', 'h', 'f').Bevel(3, 3, 15, 14, 'f', 'J', 'j')
            .Line('K', 2, (6, 13), (14, 6)).Line('L', (6, 9), (10, 5)).Bevel(3, 21, 15, 9, 'f', 'g', 'i')
            .Bevel(5, 23, 11, 5, 'i', 'h', 'g').Columns(18, 15, 6, "zx");
        // Squeezes the 22 columns of the leaf into leafWidth, keeping the free edge: at width 3
        // the columns taken are 7, 14 and 21. The narrower the leaf, the darker the wash, from
        // 0.01 up to about 0.28.
        var turned = Canvas.Generate(leafWidth, DoorHeight, (x, y) => leaf[21 - (leafWidth - 1 - x) * 22 / leafWidth, y])
            .Rect(0, 0, leafWidth, DoorHeight, Wash('#', 0.01 + (22 - leafWidth) / 70.0));
        return new Canvas(DoorWidth, DoorHeight).Put(turned, 0, 0).Put(turned.Flipped(), DoorWidth - leafWidth, 0);
    }
}
