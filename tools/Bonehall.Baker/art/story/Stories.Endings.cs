/*
 * Builds the storyboards that close the game: two museum runs that end in fireworks, a chart with
 * a growing trail, and four five-second episodes. Bake calls each builder after it has made the
 * shared sprites, then joins the returned boards into one text. Within a builder the order of the
 * Put calls sets the depth, from back to front, and the times given to each actor set when it
 * acts. Pictures passed to _troupe go to the tray at once, so building a board also bakes its
 * sprites.
 */
using static Bonehall.Baker.LivingStegosaur;

namespace Bonehall.Baker;

// An episode shows the middle 150 by 110 pixels of the picture. The game shifts each one a little, which its origin undoes.
public sealed partial class Stories
{
    /// <summary>
    /// Places are written relative to the origin, with y pointing up. Episode(3, -4, 12) puts the
    /// origin 4 pixels left of the centre and 12 above it, so each place in that clip comes out 4
    /// further right and 12 lower.
    /// </summary>
    private static Storyboard Episode(int number, int shiftX, int shiftY) =>
        new($"EndingScene{number}", 5, (Centre.X + shiftX, Centre.Y - shiftY));

    /// <summary>A run through the full halls, then fireworks over the museum. It reports the cut and its end.</summary>
    private Storyboard Triumph(string state, double tourSeconds)
    {
        // Travel is the length of the strip of rooms less one picture width, so the run stops just
        // as the strip's right end meets the picture's right edge.
        const int Rooms = 3, Room = HallWalls.Width, Travel = Rooms * Room - Scenery.Width;
        double end = tourSeconds + 3.5;
        var board = new Storyboard(state, end, Centre);
        // Starts from the place the actor was put at and shifts it left by Travel. Walls, floor,
        // plinths, skeletons and visitors share the same times and distance, so they slide as one
        // rigid piece; anything that belongs to the hall has to go through here or it drifts
        // against the rest.
        void Pass(Actor actor) => actor.Move(0.3, tourSeconds, actor.Places.Last.X - Travel, actor.Places.Last.Y);

        board.Shot(0, tourSeconds);
        for (int room = 0; room < Rooms; room++)
            Pass(Wall(board, $"room_wall_{room * 2}_wing", (room + 0.5) * Room));
        Pass(board.Put(_troupe.Add(Scenery.Floor(Rooms * Room))));
        foreach (var (id, x) in new[] { (Hero, 80), (1401, 220), (1303, 360), (1404, 496), (1406, 636) })
        {
            Pass(board.Put(_plinth, x, StandTop));
            Pass(board.Put(Skeleton(id), x, StandTop));
        }
        for (int i = 0; i < 12; i++)
        {
            // The step of 5 through the cast, wrapped by its length, mixes the looks, and the
            // square mixes the gaps. Visitor 3 stands at 24 + 177 + 9 % 5 * 5 = 221, on the row at
            // 124.
            var look = Cast.Visitors[i * 5 % Cast.Visitors.Length];
            Pass(board.Put("-", 24 + i * 59 + i * i % 5 * 5, 122 + i % 2 * 2)
                .Play(0, _troupe.Act(look, (new("back"), 0.3 + i * 0.03), (new("back") { Jump = 2 }, 0.15))));
        }
        // The dog doesn't go through Pass: it runs on the spot, and the hall sliding left behind
        // it makes it seem to cover ground.
        board.Put("-", 96, 127).Play(0, _troupe.DogRuns);
        // The sheet is put last in its shot so that it covers the whole stack, and it is fully
        // there when the shot ends. Its twin at the end of the next shot fades away again, which
        // hides the cut.
        board.Put(_blank).Appear(tourSeconds - CutSeconds, CutSeconds);

        // A new shot counts its slots from 0 again, so these actors take over the stage nodes that
        // the run has just left.
        board.Shot(tourSeconds, end);
        board.Put(_troupe.Add(Scenery.NightSky().Rows(0, 104, Scenery.Width, "ABBBBBcbbbbbbbbbbbbbbbbb")
            .Grain(0, 112, Scenery.Width, 16, "ac", 50, seed: 1)));
        foreach (var (i, (x, y, ramp)) in new[]
        {
            (40, 28, "zy"), (166, 24, "SR"), (100, 14, "ML"), (68, 36, "ts"), (140, 36, "DC"),
        }.Index())
        {
            // Each rocket starts 0.27 s after the one before. Five pictures and four empty frames
            // of 0.11 s make a round of 0.99 s, so there is dark sky between bursts.
            board.Put("-", x, y + 26).Play(tourSeconds + i * 0.27,
                Flipbook.Of(0.11, [.. Enumerable.Range(0, 5).Select(step => _troupe.Standing(Scenery.Firework(step, ramp))),
                    "-", "-", "-", "-"]));
        }
        foreach (string part in new[] { "room_front", "room_lobby", "room_door_0", "room_entrance" })
            board.Put(part, Middle, part == "room_entrance" ? 118 : 104);
        // Ten people stand 20 pixels apart, from 14 to 194, on two rows. Each shows a still pose
        // until the cheer starts; i * 3 % 5 gives 0, 3, 1, 4, 2 and then repeats, so neighbours
        // start at different moments.
        foreach (var (i, look) in new[]
        {
            Cast.Visitors[1], Cast.Visitors[18], Cast.Staff[2], Cast.Staff[3], Doctor, Player, Cast.Staff[4], Cast.Staff[5],
            Cast.Visitors[16], Cast.Visitors[7],
        }.Index())
            board.Put(_troupe.Pose(look, new()), 14 + i * 20, 125 - i % 2 * 2)
                .Play(tourSeconds + i * 3 % 5 * 0.13, _troupe.Cheer(look));
        board.Put(_blank).Vanish(tourSeconds, CutSeconds);
        board.Event("PlaySoundOpenningLive", tourSeconds);
        board.Event("RunEvent", tourSeconds, end);
        return board;
    }

    /// <summary>The chart of all that is still to be dug up.</summary>
    private Storyboard NewShores()
    {
        var board = new Storyboard("Ending02", 4, Centre);
        board.Put(_troupe.Add(Scenery.Chart()));
        (int X, int Y)[] stops = [(44, 100), (70, 42), (128, 94), (172, 52)];
        string dot = _troupe.Standing(new Canvas(2, 2, 'e').Outlined('r'));
        // Pairs each stop with the next, so four stops give three legs, and each leg begins one
        // second after the last.
        foreach (var (leg, (a, b)) in stops.Zip(stops.Skip(1)).Index())
        {
            // Seven dots, at 1/8 to 7/8 of the way; the limit of 0.9 leaves out the stop itself,
            // where an icon goes. On the first leg they appear from 0.4 to 1.0 s, just before the
            // icon pops up at 1.1.
            for (double t = 1 / 8.0; t < 0.9; t += 1 / 8.0)
                board.Put(dot, Math.Round(double.Lerp(a.X, b.X, t)), Math.Round(double.Lerp(a.Y, b.Y, t)))
                    .Appear(0.3 + leg + t * 0.8);
            board.Put(new[] { "icon_shell", "icon_bone", "icon_skull" }[leg], b.X, b.Y - 4).Pop(1.1 + leg);
            // Three seconds carry even the first mark, due to go at 4.2 s, past the end of the
            // clip at 4, so all three are still there on the last frame.
            Emote(board, "question", 1.2 + leg, b.X + 8, b.Y - 12, seconds: 3);
            board.Event("PlaySoundFossilGet", 1.1 + leg);
        }
        board.Put("-", stops[0].X, stops[0].Y + 4).Play(0, _troupe.Cheer(Player));
        board.Event("RunEvent", 4);
        return board;
    }

    /// <summary>Round the fire, the doctor points out a skeleton in the stars.</summary>
    private Storyboard Campfire()
    {
        var board = Episode(1, 0, -4);
        board.Put(_troupe.Add(Scenery.NightCamp()));
        (double X, double Y)[] stars =
            [(42, 55), (62, 52), (82, 39), (106, 39), (126, 16), (144, 20), (126, 30), (116, 56),
                (111, 71), (96, 62), (81, 71), (72, 58), (42, 55)];
        // Put before the figure, so the giant shines behind the lines. It appears at 2.3 s, after
        // the last line has come at 0.6 + 11 * 0.14 = 2.14.
        board.Put(_troupe.Add(Scenery.StarGiant())).Appear(2.3, 0.6);
        var lines = Scenery.Sheet('.');
        var figure = board.Put("-");
        foreach (var (i, (a, b)) in stars.Zip(stars.Skip(1)).Index())
        {
            // The sheet is kept from step to step, so each baked picture holds all lines so far.
            // The stars reached are drawn again after each line, since the new line runs over the
            // ones at its ends.
            lines.Line('K', a, b);
            foreach (var (x, y) in stars[..(i + 2)])
                lines.PutCentered(_tray.Grid("story_twinkle_1"), (int)x, (int)y);
            // Only the part of the sheet with stars is baked. The negative pivot puts the crop
            // back at 38, 12 while the actor itself stays at 0, 0.
            figure.Show(0.6 + i * 0.14, _troupe.Add(lines.Cropped(38, 12, 112, 64), Pivot.At(-38, -12)));
        }
        Sparkle(board, 2.5, (144, 20), (82, 39), (42, 55));
        board.Put("-", 104, 114)
            .Play(0, Flipbook.Of(0.12, new[] { -1, 0, 1, 0 }.Select(flicker => _troupe.Standing(Scenery.Fire(flicker)))));
        board.Put("-", 44, 112).Play(0, _troupe.Act(Doctor, StaffClips.Explain()));
        foreach (var (i, (look, x, y)) in new[]
        {
            (Cast.Staff[3], 68, 106), (Player, 84, 112), (Cast.Staff[2], 126, 108), (Cast.Staff[5], 144, 112),
        }.Index())
            board.Put(_troupe.Pose(look, new("front", "sit") { Lean = (0, 4), Left = (3, 19), Right = (11, 19) }), x, y)
                .Play(2.7 + i * 0.15, _troupe.Cheer(look));
        board.Put("-", 164, 116).Play(0, _troupe.DogSleeps);
        return board;
    }

    /// <summary>While the class listens, the dog makes off with a bone.</summary>
    private Storyboard SchoolClass()
    {
        const double Theft = 2.2, Chase = 4.2;
        var board = Episode(2, 0, 12);
        Wall(board, "room_wall_2_wing");
        board.Put(_floor);
        board.Put(_beams);
        board.Put(_plinth, Middle, StandTop);
        // A move that starts and ends at the same time is a jump: the skeleton is knocked one
        // pixel aside at the moment of the theft, and then shakes.
        board.Put(Skeleton(1406), Middle, StandTop).Move(Theft, Theft, Middle + 1, StandTop).Bounce(Theft, 0.16, 1.5, rest: 0.5);
        board.Put("-", 50, 112).Play(0, _troupe.Act(Doctor, StaffClips.Explain()))
            .Play(Theft + 0.3, _troupe.Act(Doctor, StaffClips.Panic()))
            .Turn(Chase).Play(Chase, _troupe.Walk(Doctor, 0.06)).Move(Chase, 5, 14, 112);
        // The dog lands on the plinth at the moment of the theft, turns 0.4 s later and jumps down
        // again. The bone below repeats these times.
        board.Put("-", 14, 116).Play(0.4, _troupe.DogRuns).Move(0.4, Theft - 0.5, 68, 116).Hop(Theft - 0.5, Theft, 82, 103, 14)
            .Turn(Theft + 0.4).Hop(Theft + 0.6, Theft + 1.1, 68, 116, 16).Move(Theft + 1.1, 4.6, 10, 116);
        // The bone is an actor of its own, kept 9 pixels before the dog's middle and 6 above its
        // feet. With the dog at 82 it lies at 91, and jumps to 73 when the dog turns; both then
        // leave at the same pace. Change the dog's path and this one has to follow.
        board.Put(_troupe.Add(_tray.Grid("prop_bone"), Pivot.Center), 91, 97).Appear(Theft).Move(Theft + 0.4, Theft + 0.4, 73, 97)
            .Hop(Theft + 0.6, Theft + 1.1, 59, 110, 16).Move(Theft + 1.1, 4.6, 1, 110);
        for (int i = 0; i < 4; i++)
        {
            var child = Cast.Visitors[15 + i];
            board.Put(_troupe.Pose(child, new("back")), 112 + i * 18, 116).Play(Theft + 0.6 + i * 0.1, _troupe.Cheer(child));
        }
        Emote(board, "surprise", Theft + 0.3, 50, 82);
        return board;
    }

    /// <summary>The lorry brings a great skull home at sunset, with the dog running after.</summary>
    private Storyboard Homeward()
    {
        const int Road = 108;
        var board = Episode(3, -4, 12);
        board.Put("dig_sky_evening", Middle, -6);
        board.Put("dig_sun", 130, 52).Move(0, 5, 130, 62);
        // Far things pass slowly and near ones fast: in five seconds the mesas shift by 60 pixels
        // and the ground by 320, while the sun only sinks.
        board.Put(_troupe.Add(LandscapeArt.Mesas().Cropped(0, 40, 264, 66).Swapped("WVtsr", "tsrqq")), 10, 26)
            .Move(0, 5, -50, 26);
        var ground = new Canvas(520, 40, 'i').Rows(0, 0, 520, "hhh").Rows(0, 10, 520, "hjjjjjjjjjjjjh")
            .Grain(0, 4, 520, 36, "hji", 260, seed: 2, shortest: 2, longest: 8);
        board.Put(_troupe.Add(ground), 0, 90).Move(0, 5, -320, 90);
        // From 60 + i * 104 to i * 104 - 260 is 320 pixels, the same as the ground, so the props
        // stay fixed to it.
        for (int i = 0; i < 5; i++)
            board.Put($"dig_prop1_{i % 2 * 2}", 60 + i * 104, 99).Move(0, 5, i * 104 - 260, 99);

        var lorry = new Canvas(64, 66).PutStanding(Logo.Skull(0.9), 21, 50)
            .PutStanding(LandscapeArt.Lorry(_tray, Land.Badlands).Flipped(), 34, 66);
        var driver = new Doll(_tray, Player).Draw(new("side")).Cropped(FigureSheet.FeetX - 4, FigureSheet.FeetY - 23, 11, 7);
        var wagon = board.Put(_troupe.Standing(lorry.Put(driver, 36, 39)), 100, Road + 2);
        // Ten hops of half a second fill the clip. Each gains 4 pixels, and hops 1, 4 and 7 are
        // the high ones, as if the road were bumpy.
        for (int i = 0; i < 10; i++)
            wagon.Hop(i * 0.5, i * 0.5 + 0.5, 104 + i * 4, Road + 2, i % 3 == 1 ? 4 : 1);
        // Puff i starts at 74 + 4i just when the lorry is at 100 + 4i, so it always leaves 26
        // pixels behind the lorry's middle and then drifts back and up.
        for (int i = 0; i < 9; i++)
            board.Put(_troupe.Standing(_tray.Grid("prop_puff").Scaled(2)), 74 + i * 4, Road).Appear(i * 0.5)
                .Move(i * 0.5, i * 0.5 + 0.8, 44 + i * 4, Road - 10).Vanish(i * 0.5 + 0.3, 0.5);
        board.Put("-", 36, Road + 3).Play(0, _troupe.DogRuns).Move(0, 2.2, 56, Road + 3)
            .Hop(2.2, 3, 64, Road + 3, 22).Move(3, 5, 84, Road + 3);
        // The bone reaches 69, 83 at 2.6 s, halfway through the dog's hop. From 3 s on it is 9
        // pixels before the dog and 6 above its feet, and both advance 20 pixels by the end.
        board.Put(_troupe.Add(_tray.Grid("prop_bone"), Pivot.Center), 96, 84).Appear(1.7).Hop(1.7, 2.6, 69, Road - 25, 30)
            .Move(2.6, 2.8, 71, Road - 19).Move(2.8, 3, 73, Road - 3)
            .Move(3, 5, 93, Road - 3);
        Heart(board, 3.1, 70, 88);
        return board;
    }

    /// <summary>At night, when everybody sleeps, the first find comes to life for a moment.</summary>
    private Storyboard Dream()
    {
        var board = Episode(4, 0, 4);
        Hall(board);
        board.Put(_plinth, 90, StandTop);
        board.Put(Skeleton(Hero), 90, StandTop);
        // The night sheet dims what was put before it. The beams, the living animal and the
        // sleepers come later and so keep their full colours.
        board.Put(_night);
        board.Put(_beams, -14).Appear(0.9, 0.8);
        board.Put(Stegosaur(Mood.Awake), 90, StandTop + 1).Appear(1, 1)
            .Play(2.4, Flipbook.Of(0.35, Stegosaur(Mood.Happy, 0, 5), Stegosaur(Mood.Happy, 0, 7)));
        board.Put("room_bench", 160, 112);
        var doze = new Pose("front", "sit", "blink") { Lean = (0, 2), Left = (3, 19), Right = (11, 19) };
        // The doctor nods in a round of 1.4 s and the player in one of 1.2 s, so the two don't
        // move in step.
        board.Put("-", 168, 110)
            .Play(0, _troupe.Act(Doctor, (doze with { Nod = (-1, 1) }, 0.7), (doze with { Nod = (-1, 2) }, 0.7)));
        board.Put("-", 153, 110).Play(0, _troupe.Act(Player, (doze, 0.6), (doze with { Nod = (0, 1) }, 0.6)))
            .Show(2.8, _troupe.Pose(Player, doze with { Face = "happy" }));
        board.Put("-", 128, 117).Play(0, _troupe.DogSleeps).Play(2, _troupe.DogSits);
        Sparkle(board, 0.8, (134, 62), (84, 32), (44, 56), (110, 44));
        Heart(board, 2.8, 148, 70);
        Heart(board, 3.7, 154, 72);
        return board;
    }
}
