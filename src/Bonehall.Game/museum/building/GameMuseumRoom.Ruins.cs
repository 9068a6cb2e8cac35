/*
 * Builds the ruined state of a room together with the furnished state that replaces it. BuildRuins
 * splits each half of the hall into bands from front to back, as listed by Reaches, and gives each
 * band a part with a "before" group filled by Wreck and an "after" group filled by Furnish. The
 * parts belong to a GameMuseumBreak, whose view is updated with a stand or a level. Both halves
 * share one random generator and one list of taken areas, so the order of the calls decides where
 * the lumber lies.
 */
namespace Bonehall.Game;

public sealed partial class GameMuseumRoom
{
    private const int LumberKinds = 10;

    /// <summary>
    /// For each half of the hall, from the front: up to which height it is restored by which of the room's stands.
    /// </summary>
    private (float Top, int Stand)[] Reaches(int side) => (IdInt, side == Wing || (Wing == 0 && side > 0)) switch
    {
        (1, true) => [(-76, 1), (8, 3), (86, 5), (HallTop, 6)],
        (1, false) => [(-160, 1), (-76, 2), (8, 4), (86, 5), (HallTop, 6)],
        (7, _) => [(-80, 1), (44, 1), (HallTop, 1)],
        (4 or 10 or 13, true) => [(-124, 5), (-40, 4), (56, 3), (HallTop, 1)],
        (4 or 10 or 13, false) => [(-124, 5), (-40, 4), (56, 3), (140, 2), (HallTop, 1)],
        (2, true) => [(-124, 5), (-40, 4), (20, 1), (104, 2), (HallTop, 6)],
        (2, false) => [(-124, 5), (-40, 3), (104, 1), (HallTop, 6)],
        (_, true) => [(-124, 4), (-40, 3), (20, 1), (104, 2), (HallTop, 5)],
        (_, false) => [(-124, 4), (-40, 3), (104, 1), (HallTop, 5)],
    };

    /// <summary>
    /// The level ties the part to what restores it: room number times 100 plus stand, so 103 for
    /// stand 3 of room 1, or RestoredByOpening for parts of the opening ruin.
    /// </summary>
    private static (Node Before, Node After) AddPart(GameMuseumBreak ruin, int level)
    {
        var part = ruin.Node.Group($"part{level}").Add(new GameMuseumBreakPart { Level = level });
        ruin.PartList.Add(part);
        return (part.Node.Group("before").Sorted(order: RuinOrder), part.Node.Group("after"));
    }

    private void BuildRuins(Node root)
    {
        _break = root.Group("ruin").Add<GameMuseumBreak>();
        // This must come before the loop below, which tests _tutorialBreak to decide where the
        // parts of stand 1 go. In other rooms it stays null.
        if (Id == RoomId.ID_1)
            BuildNeglectedFront(_tutorialBreak = root.Group("openingRuin").Add<GameMuseumBreak>());

        // Seeded with the room's number, so a room gets the same wreckage each time it is built.
        var rng = new Rng(IdInt);
        var taken = StandAreas();
        var light = new Material { Blend = Blend.Additive };
        foreach (int side in new[] { 1, -1 })
        {
            // In the right half of room 1 the bands run from -204 to -76, then to 8, 86 and 168.
            // Heights in Reaches must rise and end at HallTop, because only the band that reaches
            // it gets the pieces of the back wall.
            float bottom = HallBottom;
            foreach (var (top, stand) in Reaches(side))
            {
                // The first stand of all is made from the start, and it is the opening that repairs its corner.
                var (before, after) = _tutorialBreak != null && stand == 1
                    ? AddPart(_tutorialBreak, RestoredByOpening)
                    : AddPart(_break, IdInt * 100 + stand);
                Wreck(before, side, bottom, top, taken, ref rng);
                Furnish(after, side, bottom, top, light);
                bottom = top;
            }
        }
    }

    private void Wreck(Node before, int side, float bottom, float top, List<Rect> taken, ref Rng rng)
    {
        float height = top - bottom;
        var dust = before.Panel("ruin_dust", (HallHalfWidth, height),
            at: (side * HallHalfWidth / 2, bottom + height / 2), tiled: true);
        (dust.FlipX, dust.FlipY) = (rng.Range(0, 2) == 0, rng.Range(0, 2) == 0);
        if (top == HallTop)
            before.Picture("ruin_wall").FlipX = side > 0;

        // A band 84 high gets 3 puffs, at 14, 42 and 70 above its bottom, alternating between 86
        // and 34 from the middle.
        for (int i = 0, count = (int)(height / 24); i < count; i++)
        {
            GameDust.Create(before.Parent!, (side * (i % 2 == 0 ? 86 : 34), bottom + (i + 0.5f) * height / count), TintOrder,
                look: i + side + 1);
        }

        // A band 84 high asks for 3 pieces of lumber. The 40 attempts bound the search, so a
        // crowded band may end up with fewer.
        for (int attempt = 0, left = (int)(height / 26); attempt < 40 && left > 0; attempt++)
        {
            var at = new Vector2(side * rng.Range(18, 104), rng.Range((int)bottom + 20, (int)top - 10));
            // Only the middle of the piece is tested, so its edges may still reach into a taken
            // area.
            if (taken.Exists(area => area.Contains(at)))
                continue;
            // The list grows by one with each piece, so the number moves on by 3: in room 1, with
            // 6 areas taken, it is 19 % 10 = 9, and then 22 % 10 = 2. Ten pieces in a row all
            // differ.
            before.Picture($"ruin_lumber_{(IdInt + taken.Count * 3) % LumberKinds}", at);
            taken.Add(Rect.Around(at, new(76, 52)));
            left--;
        }
    }

    /// <summary>Where the broken stands lie, with a margin that keeps lumber off them.</summary>
    private List<Rect> StandAreas()
    {
        // The default layout is used because Data is not set until Init, after the room has been
        // built.
        var layout = DisplayLayoutMaster.GetDefaultEntity(IdInt);
        layout.UpdateNumber();
        return [.. layout.FilledSlots.Select(slot => Rect.Around(slot.LocalPosition, slot.Type switch
        {
            StandType.TYPE_5 => new(176, 200),
            StandType.TYPE_4 => new(172, 66),
            StandType.TYPE_3 => new(124, 56),
            _ => new(100, 56),
        }))];
    }

    /// <summary>
    /// All of this lies at or before the front wall. The "after" group stays empty, so nothing
    /// takes the place of the boards and weeds.
    /// </summary>
    private static void BuildNeglectedFront(GameMuseumBreak ruin)
    {
        var (before, _) = AddPart(ruin, RestoredByOpening);
        // The boards are placed at -231 and sorted as if they stood at -253, just in front of the
        // wall's foot at -252.
        foreach (float x in new[] { -140, -104, 104, 140 })
            Standing(before, "ruin_boards", (x, FrontY + 21), footY: -22);
        foreach (var (x, y) in new[] { (-28, -282), (26, -300), (-18, -326), (30, -352), (-58, -380), (70, -412) })
            before.Picture("ruin_weeds", at: (x, y));
    }
}
