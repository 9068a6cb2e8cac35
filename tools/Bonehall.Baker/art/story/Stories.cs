/*
 * Bakes the animation text for the story stage, with the sprites it needs, and holds the opening
 * together with the helpers that the endings share. Bake must set the tray, the troupe and the
 * shared sprite names first, because each builder reads these fields. A builder then fills a
 * Storyboard with actors and events, and Bake writes all boards out as one controller. The opening
 * is two shots joined by a fade through a blank sheet: LongAgo, then TheHallAwakes, which derives
 * its times from the moment of the cut.
 */
using static Bonehall.Baker.LivingStegosaur;

namespace Bonehall.Baker;

/// <summary>
/// The stories that are told in moving pictures: in the balloons of the opening and the endings, and beside the credits.
/// </summary>
public sealed partial class Stories : IRecipe
{
    private const int Hero = 1301, Middle = Scenery.Width / 2, StandTop = 103;
    private const double CutSeconds = 0.18;

    private static readonly (int X, int Y) Centre = (Middle, Scenery.Height / 2);
    /// <summary>
    /// The three empty frames leave a pause after each flash of five.
    /// </summary>
    private static readonly Flipbook Twinkle = Flipbook.Of(0.1,
        "story_twinkle_0", "story_twinkle_1", "story_twinkle_2", "story_twinkle_1", "story_twinkle_0", "-", "-", "-");

    private Tray _tray = null!;
    private Troupe _troupe = null!;
    private string _blank = "", _night = "", _floor = "", _plinth = "", _beams = "";

    private static Look Player => Troupe.Player;

    private static Look Doctor => Troupe.Doctor;

    public void Bake(Tray tray)
    {
        (_tray, _troupe) = (tray, new Troupe(tray));
        _blank = _troupe.Add(Scenery.Sheet('e'));
        _night = _troupe.Add(Scenery.Sheet(Paint.Wash('I', 0.55)));
        _floor = _troupe.Add(Scenery.Floor());
        // The pivot lies 5 pixels below the picture's top, so a skeleton put at the same place
        // stands a little inside the upper edge of the plinth.
        _plinth = _troupe.Add(Scenery.Plinth(116), Pivot.At(59, 5));
        _beams = _troupe.Add(Scenery.Beams(Middle));
        // The boards are built in this order, and the troupe numbers its sprites as they come, so
        // a change of order renames the baked sprites.
        Storyboard[] boards =
        [
            Opening(), Triumph("Ending03", tourSeconds: 5.5), Triumph("Ending01", tourSeconds: 4), NewShores(), Campfire(),
            SchoolClass(), Homeward(), Dream(),
        ];
        // Comes last, since the text names sprites that the builders have only now added to the
        // tray.
        tray.Animations("controller Story\n" + string.Concat(boards.Select(board => board.ToString())));
    }

    private static string Skeleton(int id) => $"game_fossil_{id}_total";

    /// <summary>The wall's sprite hangs from the middle of its room.</summary>
    private static Actor Wall(Storyboard board, string sprite, double x = Middle) =>
        board.Put(sprite, x, Scenery.Skirting + HallWalls.Top - HallWalls.Height);

    /// <summary>
    /// Flips between the balloon's two pictures from the given time, and starts to vanish after the
    /// given number of seconds.
    /// </summary>
    private static void Emote(Storyboard board, string kind, double time, double x, double y, double seconds = 1.2) =>
        board.Put("-", x, y).Play(time, Flipbook.Of(0.2, $"balloon_{kind}_0", $"balloon_{kind}_1"))
            .Pop(time).Vanish(time + seconds);

    /// <summary>
    /// Rises 16 pixels in a second and fades during the last 0.3, so it is gone as it arrives.
    /// </summary>
    private static void Heart(Storyboard board, double time, double x, double y) =>
        board.Put("icon_heart", x, y).Pop(time).Move(time, time + 1, x + 3, y - 16).Vanish(time + 0.7, 0.3);

    private static void Sparkle(Storyboard board, double time, params (int X, int Y)[] places)
    {
        // Each place starts 0.23 s after the one before, so the order of the places is the path
        // the glitter takes.
        foreach (var (i, (x, y)) in places.Index())
            board.Put("-", x, y).Play(time + i * 0.23, Twinkle);
    }

    private string Stegosaur(Mood mood, int stride = 0, int nod = 0) => _troupe.Standing(Draw(mood, stride, nod));

    private void Hall(Storyboard board)
    {
        Wall(board, "room_wall_0_wing");
        board.Put(_floor);
    }

    /// <summary>A long time ago it fell asleep; we shall find it, and it will fill this dusty hall with life.</summary>
    private Storyboard Opening()
    {
        const double Cut = 8.8;
        var board = new Storyboard("Opening01", 16, Centre);
        // Actors belong to the shot that was set last, so each Shot has to come before the scene
        // it holds, and the blank sheet after that scene to lie on top of it.
        board.Shot(0, Cut);
        LongAgo(board);
        board.Put(_blank).Appear(Cut - CutSeconds, CutSeconds);
        board.Shot(Cut, 16);
        TheHallAwakes(board, Cut);
        board.Put(_blank).Vanish(Cut, CutSeconds);
        return board;
    }

    private void LongAgo(Storyboard board)
    {
        // The beats of the scene, in seconds. Most times below are offsets from these, so a beat
        // can be shifted as long as their order and gaps leave room for what hangs on them.
        const double Sleep = 3.1, Ages = 3.9, Today = 5.1, Dig = 6.1, Found = 7.5;
        const int X = 98, Ground = 122;
        board.Put("dig_sky_day", Middle, -14);
        board.Put("dig_sky_dusk", Middle, -14).Appear(Sleep - 0.4, 0.7);
        board.Put("dig_clouds", Middle, -12).Move(0, Ages, Middle - 20, -12).Vanish(Sleep - 0.4, 0.7);
        board.Put(_troupe.Add(Scenery.Primeval(_tray)));
        board.Put(_night).Alpha(0).Fade(Sleep - 0.4, Sleep + 0.3, 0.7);
        board.Put(_troupe.Add(Scenery.Camp(_tray))).Appear(Today - 0.2, 0.4);
        // Layer 0 appears first but is put last, in front. Each later layer therefore slides up
        // from behind the earlier ones, and the last is in place at 3.9 + 4 * 0.27 = 4.98, before
        // the present day begins at 5.1.
        for (int i = 3; i >= 0; i--)
            board.Put(_troupe.Add(Scenery.Stratum(_tray, i)), 0, 26).Appear(Ages + i * 0.27)
                .Move(Ages + i * 0.27, Ages + (i + 1) * 0.27, 0, 0);
        // The pit deepens in three steps, to 66, 94 and 125. The diggers below drop at the same
        // times to 64, 92 and 123, and the digging sound is set to these moments too, so the three
        // lists must change together.
        board.Put("-").Show(Dig + 0.3, _troupe.Add(Scenery.Pit(66, false))).Show(Dig + 0.8, _troupe.Add(Scenery.Pit(94, false)))
            .Show(Dig + 1.3, _troupe.Add(Scenery.Pit(Ground + 3, true)));
        // The bones fade in from 4.6 to 5.3 s, exactly while the sleeping animal at the same place
        // fades out. They stay at 0.6 until the find, when a fade without length sets them to full
        // strength.
        board.Put(Skeleton(Hero), X, Ground).Alpha(0).Fade(Today - 0.5, Today + 0.2, 0.6).Fade(Found, Found, 1);

        string stands = Stegosaur(Mood.Awake);
        board.Put(stands, 10, Ground).Play(0,
            Flipbook.Of(0.17, Stegosaur(Mood.Awake, 1), stands, Stegosaur(Mood.Awake, -1), stands)).Move(0, 1.9, X, Ground)
                .Play(1.9, Flipbook.Of(0.2, Stegosaur(Mood.Happy, 0, -4), Stegosaur(Mood.Happy, 0, -2)))
                .Play(Sleep, Flipbook.Of(0.4, Stegosaur(Mood.Asleep), Stegosaur(Mood.Asleep, 0, 1))).Vanish(Today - 0.5, 0.7);
        board.Put("-", 110, 76).Play(0, Flipbook.Of(0.1, "story_butterfly_0", "story_butterfly_1"))
            .Hop(0, 0.9, 150, 80, 12).Hop(0.9, 1.9, 152, 83, 16).Hop(2.6, 3.6, 216, 40, -10);
        Heart(board, 2, 138, 76);
        string snore = _troupe.Standing(_tray.Grid("animal_snore").Scaled(2).Outlined('I'));
        for (int i = 0; i < 3; i++)
            board.Put(snore, 150, 100).Pop(Sleep + i * 0.35).Move(Sleep + i * 0.35, Sleep + i * 0.35 + 1, 170, 70)
                .Vanish(Sleep + i * 0.35 + 0.7, 0.3);

        foreach (var (look, x, lag) in new[] { (Doctor, 184, 0.2), (Player, 166, 0) })
        {
            // Figures are drawn facing right, so these are mirrored to walk in from the right. The
            // lag is taken off the start of the digging and added to the cheer: the doctor digs
            // from 5.8 and cheers at 7.7, the player from 6.0 and at 7.5.
            board.Put("-", x + 56, Scenery.Surface + 1).Mirrored().Play(Today, _troupe.Walk(look))
                .Move(Today, Dig - 0.1, x, Scenery.Surface + 1)
                .Play(Dig - 0.1 - lag, _troupe.Dig(look)).Move(Dig + 0.3, Dig + 0.4, x, 64)
                .Move(Dig + 0.8, Dig + 0.9, x, 92).Move(Dig + 1.3, Dig + 1.4, x, Ground + 1)
                .Play(Found + lag, _troupe.Cheer(look));
        }
        Emote(board, "surprise", Found, 166, 88);
        Sparkle(board, Found, (146, 92), (96, 54), (52, 76), (120, 70));
        board.Event("PlaySoundResearchDig", Dig + 0.3, Dig + 0.8, Dig + 1.3);
        board.Event("PlaySoundFossilGet", Found);
    }

    private void TheHallAwakes(Storyboard board, double start)
    {
        const int Loads = 6;
        // With the cut at 8.8 the sweep starts at 9.4, the mounting at 10.7, the skeleton is done
        // at 12.42 and the crowd comes at 12.72. The last of six loads sets off at 11.8 and lands
        // at 12.3, so 0.4 s covers its half-second hop less one interval of 0.22.
        double sweep = start + 0.6, mount = start + 1.9, done = mount + Loads * 0.22 + 0.4, crowd = done + 0.3;
        Hall(board);
        board.Put(_beams).Appear(done, 0.2);
        board.Put(_plinth, Middle, StandTop);
        board.Put(_troupe.Add(Scenery.Neglect())).Vanish(sweep + 0.3, 0.9);
        // Dividing by 208 clears the lumber from left to right within a second, along with the
        // sweepers: the piece at 104 goes half a second after the sweep starts.
        foreach (var (kind, x, y) in new[] { (1, 36, 108), (5, 104, 104), (7, 172, 106) })
            board.Put($"ruin_lumber_{kind}", x, y).Vanish(sweep + x / 208.0, 0.15);

        // The hero has to be among the species that are read, with a file of its own; both are
        // taken for granted here.
        var species = Species.ReadAll(_tray.Sources).Find(candidate => candidate.Id == Hero)!;
        var skeleton = new Skeleton(species.File!, species.StandType);
        // One origin for the whole skeleton. Each load takes its pivot from it, so loads that land
        // on the same point fit together into the full animal.
        var origin = new Px(FossilLooks.Polished(skeleton.Bones).Middle.X, skeleton.Box.Y);
        var parts = species.PartsOf(skeleton).OrderBy(part => FossilLooks.Polished(part).Middle.X).ToList();
        // Rounding the size up keeps it to six loads at most: 20 parts give loads of 4, so five of
        // them. Rounded down to 3 there would be seven, and the last would land after the skeleton
        // is done. There must be at least one part, as Chunk refuses a size of 0.
        foreach (var (i, load) in parts.Chunk((parts.Count + Loads - 1) / Loads).Index())
        {
            var bones = FossilLooks.Polished(load.SelectMany(part => part));
            double time = mount + i * 0.22;
            // Loads fly in from the left and the right by turns, and all vanish at the moment the
            // single skeleton sprite replaces them.
            board.Put(_troupe.Add(bones.Picture, bones.PivotAt(origin)), i % 2 == 0 ? -70 : 280, StandTop + 20).Appear(time)
                .Hop(time, time + 0.5, Middle, StandTop, 36).Vanish(done);
            board.Event("PlaySoundFossilMove", time);
        }
        board.Put(Skeleton(Hero), Middle, StandTop).Appear(done);
        Sparkle(board, done, (150, 72), (100, 34), (58, 56), (126, 48));

        board.Put("-", -14, 122).Play(sweep, _troupe.Walk(Player, 0.07)).Move(sweep, sweep + 1.1, 186, 122)
            .Move(sweep + 1.1, sweep + 1.3, 186, 108)
            .Show(sweep + 1.3, _troupe.Pose(Player, new())).Play(done, _troupe.Cheer(Player));
        board.Put("-", -30, 108).Play(sweep, _troupe.Walk(Doctor, 0.07)).Move(sweep, sweep + 0.8, 22, 108)
            .Play(sweep + 0.8, _troupe.Act(Doctor, StaffClips.Explain())).Play(done + 0.15, _troupe.Cheer(Doctor));
        foreach (var (lag, y, first) in new[] { (0.08, 116, 0), (0.16, 104, 8), (0.24, 114, 4) })
        {
            board.Put("-", -24, y).Play(sweep, Flipbook.Of(0.08, DustArt.Puffs(first)))
                .Move(sweep + lag, sweep + lag + 1.2, 196, y).Vanish(sweep + lag + 0.9, 0.3);
        }

        foreach (var (i, (visitor, x)) in new[] { (16, 86), (4, 126), (2, 64), (18, 106), (23, 148), (5, 44) }.Index())
        {
            var look = Cast.Visitors[visitor];
            double from = crowd + i * 0.1, there = from + 1;
            // Guests for the right half come in from the right and are mirrored further down. Each
            // walks for a second, then turns its back to us and bounces, children higher than the
            // others.
            var guest = board.Put("-", x > Middle ? 220 : -12, 127).Play(from, _troupe.Walk(look, 0.09)).Move(from, there, x, 127)
                .Show(there, _troupe.Pose(look, new("back"))).Bounce(there + 0.1, 0.3, look.Age == Age.Child ? 5 : 2, rest: 0.2);
            if (x > Middle)
                guest.Mirrored();
            // Guests with an even index send up a heart, the others a coin. The coins end at 173,
            // 179 and 185, each a little higher, so they don't cover each other.
            if (i % 2 == 0)
                Heart(board, there + 0.2 + i * 0.15, x, 96);
            else
                board.Put("-", x, 108)
                    .Play(there + 0.3, Flipbook.Of(0.08, Enumerable.Range(0, 4).Select(turn => $"money_coin_{turn}")))
                    .Hop(there + 0.3, there + 1.2, 170 + i * 3, 122 - i, 50);
        }
        board.Event("PlaySoundCleanDust", sweep);
        board.Event("PlaySoundFossilComplete", done);
        board.Event("PlaySoundOpenningLive", crowd + 0.6);
    }
}
