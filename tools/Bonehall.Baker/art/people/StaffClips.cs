/*
 * Adds the staff's clips to a sheet that PeopleArt has already given its standing and walking
 * ones. A scene is a list of poses with their seconds, mostly varied from a few key poses by
 * "with", and FigureSheet sums the seconds into key times. Hands move with a pose's Lean while
 * props do not, so a leaning frame needs its props placed anew. Add must run before the sheet is
 * finished.
 */
namespace Bonehall.Baker;

/// <summary>What the staff act out: everybody digs, and the player and the doctor play the scenes.</summary>
public static class StaffClips
{
    /// <summary>
    /// Shared starting points, which "with" copies rather than changes. Both face front; a side
    /// pose has to be built with new, since "with" would set the view but keep the front's hand
    /// places.
    /// </summary>
    private static readonly Pose Stand = new(), Act = new() { Gestures = true };

    public static void Add(FigureSheet<Pose> sheet, Look look)
    {
        var dig = look.Digs == Tool.Shovel ? Shovelling() : Swinging(look.Digs);
        // The same frames, mirrored. IsMirrored is part of the pose, so they become sprites of
        // their own with the shading turned round.
        sheet.Clip("FrontDig01", loops: false, dig.Select(frame => (frame.Pose with { IsMirrored = true }, frame.Seconds)));
        sheet.Clip("FrontDig02", loops: false, dig);
        if (look.Name is not ("Main01" or "Main02"))
            return;
        sheet.Clip("FrontExplain01", loops: true, Explain());
        // The times are fixed by the frames of Work: the blows land at 0.25, 0.65 and 1.05 s, and
        // the first jolt of the drill comes at 1.3 s. Changing a duration there means changing
        // these.
        sheet.Clip("FrontWork01", loops: true, Work(), (0.25, "PlaySoundHammer"), (0.65, "PlaySoundHammer"),
            (1.05, "PlaySoundHammer"), (1.3, "PlaySoundDrill"));
        sheet.Clip("FrontSuccess01", loops: true, Success());
        sheet.Clip("FrontFailure01", loops: false, Failure());
        sheet.Clip("FrontDiscontent01", loops: true, Discontent());
        sheet.Clip("FrontThrow01", loops: false, Throw());
        sheet.Clip("FrontPanic01", loops: true, Panic());
        sheet.Clip("FrontSpeech01", loops: true, Speech());
        sheet.Clip("FrontMap01", loops: false, Map());
    }

    /// <summary>
    /// Repeats a run of frames in order; the repeats are equal poses, so they cost keys but no new
    /// sprites.
    /// </summary>
    private static IEnumerable<(Pose, double)> Times(int count, params (Pose, double)[] frames) =>
        Enumerable.Repeat(frames, count).SelectMany(f => f);

    /// <summary>
    /// Both hands close on the handle, the near one a pixel back and down from the right hand,
    /// round which the tool turns.
    /// </summary>
    private static Pose Grip(Tool tool, int angle, int x, int y) =>
        new("side", "wide") { Gestures = true, Left = (x - 1, y + 1), Right = (x, y), Holds = (tool, angle) };

    /// <summary>
    /// Two swings of 0.8 s and a rest of 0.4 s make 2 s. The tool goes from 45 degrees back to -45,
    /// forward through 45 and down to 110.
    /// </summary>
    internal static (Pose Pose, double Seconds)[] Swinging(Tool tool)
    {
        var ready = Grip(tool, 45, 12, 16);
        // The lean carries the hand from (12, 18) to (13, 20), so at 110 degrees the middle of a
        // pick's head comes to about (23, 23), near the dust and the glint.
        var hit = Grip(tool, 110, 12, 18) with { Face = "strain", Lean = (1, 2), Nod = (1, 0) };
        return
        [
            .. Times(2, (ready, 0.12), (Grip(tool, -45, 4, 12) with { Lean = (-1, 0) }, 0.26),
                (Grip(tool, 45, 13, 13) with { Face = "strain" }, 0.06),
                (hit with { Props = "dust:21,25 glint:25,19" }, 0.12), (hit with { Props = "chips:23,16" }, 0.24)),
            (ready with { Face = "blink", Props = "sweat:0,4" }, 0.3), (ready, 0.1),
        ];
    }

    /// <summary>
    /// As long as Swinging, 2 s, but the blade starts low at 135 degrees, comes level at 90 and
    /// tosses at 65, while the chips move from (20, 16) up to (23, 6) and fall to (26, 11).
    /// </summary>
    private static (Pose Pose, double Seconds)[] Shovelling()
    {
        var ready = Grip(Tool.Shovel, 135, 10, 16);
        var toss = Grip(Tool.Shovel, 65, 11, 16) with { Lean = (-1, 0) };
        return
        [
            .. Times(2, (ready, 0.18),
                (Grip(Tool.Shovel, 135, 11, 17) with { Face = "strain", Lean = (1, 2), Props = "dust:21,26" }, 0.26),
                (Grip(Tool.Shovel, 90, 10, 19) with { Lean = (0, 1), Props = "chips:20,16" }, 0.14),
                (toss with { Props = "chips:23,6" }, 0.12), (toss with { Props = "chips:26,11" }, 0.1)),
            (ready with { Face = "blink", Props = "sweat:0,4" }, 0.3), (ready, 0.1),
        ];
    }

    /// <summary>
    /// Lasts 1.74 s and needs four sprites, as high returns unchanged between the talking frames.
    /// </summary>
    internal static (Pose, double)[] Explain()
    {
        var high = Act with { Left = (3, 18), Right = (16, 13), Holds = (Tool.Pointer, 20) };
        var low = high with { Right = (16, 15), Holds = (Tool.Pointer, 45), Nod = (0, 1) };
        return [.. Times(2, (high with { Face = "talk" }, 0.18), (high, 0.18)),
            .. Times(2, (low with { Face = "talk" }, 0.18), (high, 0.18)), (high with { Face = "blink" }, 0.3)];
    }

    private static (Pose, double)[] Work()
    {
        var raised = Act with { Legs = "wide", Face = "down", Left = (4, 19), Right = (16, 12), Holds = (Tool.Hammer, 0) };
        var struck = raised with
        {
            Face = "strain",
            Lean = (1, 2),
            Right = (14, 19),
            Holds = (Tool.Hammer, 90),
            Props = "sparkle:24,26"
        };
        var drill = Act with
        {
            Legs = "wide",
            Face = "strain",
            Left = (3, 17),
            Right = (11, 17),
            Props = "drill:7,22 dust:1,26 chips:15,21"
        };
        // Setting Props replaces the whole string, so the drill is named again, one pixel lower to
        // keep up with the hands that the lean moves.
        var jolt = drill with { Lean = (0, 1), Props = "drill:7,23 dust:13,26 chips:-1,21" };
        // Three blows of 0.4 s, then 0.1 s of drill and seven shakes of 0.1 s: 2 s in all.
        return [.. Times(3, (raised, 0.25), (struck, 0.15)), (drill, 0.1), .. Times(7, (jolt, 0.05), (drill, 0.05))];
    }

    /// <summary>
    /// Jump climbs 4, 7, 8 and falls to 5 between two crouches, 0.9 s in all. Props are lifted
    /// along with the figure, so their places are given relative to the jumping body.
    /// </summary>
    internal static (Pose, double)[] Success()
    {
        var crouch = Act with { Legs = "wide", Face = "happy", Lean = (0, 2), Left = (0, 17), Right = (14, 17) };
        var cheer = Act with { Legs = "jump", Face = "happy", Left = (-3, 9), Right = (17, 9) };
        return
        [
            (crouch, 0.14), (cheer with { Legs = "stand", Jump = 4 }, 0.07),
            (cheer with { Jump = 7, Props = "glint:-5,3 glint:19,1" }, 0.08),
            (cheer with { Jump = 8, Props = "sparkle:-6,1 sparkle:20,-1" }, 0.14),
            (cheer with { Jump = 5, Props = "glint:-7,-2 glint:21,-4" }, 0.07),
            (crouch, 0.1), (cheer with { Legs = "wide" }, 0.3),
        ];
    }

    private static (Pose, double)[] Failure()
    {
        var shock = Act with { Face = "shock", Left = (-2, 14), Right = (16, 14) };
        // Built without Gestures, unlike the shock before it, so the arms hang behind the head and
        // take the shirt's dark tone as their seam.
        var slump = new Pose("front", "sit", "sad") { Lean = (0, 4), Nod = (0, 1), Left = (3, 19), Right = (11, 19) };
        return
        [
            (shock with { Jump = 2 }, 0.1), (shock, 0.4), (Stand with { Legs = "wide", Face = "blink", Lean = (0, 2) }, 0.14),
            .. Times(4, (slump with { Props = "gloom:7,-5 rain:7,0" }, 0.2),
                (slump with { Nod = (0, 2), Props = "gloom:7,-5 rain:8,1" }, 0.2)),
        ];
    }

    private static (Pose, double)[] Discontent()
    {
        // The arms cross because the left hand lies at x 9 and the right at x 5, past each other.
        var folded = Act with { Face = "cross", Left = (9, 17), Right = (5, 18), Props = "anger:16,2" };
        return [(folded, 0.22), (folded with { Legs = "tap", Props = "anger:17,1" }, 0.22)];
    }

    /// <summary>Takes hold of something heavy on the left, heaves at it, and hurls it away at 1.36 s, with the sound.</summary>
    private static (Pose, double)[] Throw()
    {
        // Written as if facing right and mirrored when drawn, so a larger x lies further left on
        // screen. Heave and hurl inherit this; the closing frames start from Act and face front.
        var reach = new Pose("side", "wide") { Gestures = true, IsMirrored = true, Left = (14, 15), Right = (15, 13) };
        var heave = reach with { Face = "strain", Lean = (-2, 2), Left = (15, 13), Right = (16, 11), Props = "sweat:-4,4" };
        var hurl = reach with
        {
            Legs = "right",
            Face = "talk",
            Lean = (2, 1),
            Left = (16, 12),
            Right = (1, 16),
            Props = "puff:-1,24"
        };
        // The hurl starts at 0.3 + 4 * 0.18 + 0.34 = 1.36 s, so a change to any frame before it
        // moves that moment. The whole clip lasts 2.58 s.
        return
        [
            (reach, 0.3), .. Times(4, (heave, 0.09), (heave with { Lean = (-1, 2), Props = "sweat:-5,2" }, 0.09)),
            (heave with { Lean = (-3, 3), Props = "anger:-5,4" }, 0.34), (hurl with { Jump = 2 }, 0.14),
            (hurl with { Props = "puff:-4,22" }, 0.4),
            .. Times(2, (Act with { Face = "blink", Left = (6, 16), Right = (8, 17), Props = "puff:15,14" }, 0.12),
                (Act with { Face = "blink", Left = (4, 17), Right = (10, 16) }, 0.12)),
            (Act with { Face = "happy", Left = (4, 18), Right = (10, 18) }, 0.2),
        ];
    }

    /// <summary>
    /// A loop of 0.4 s: the raised arm changes sides between the two strides, with a hop at middle
    /// height after each.
    /// </summary>
    internal static (Pose, double)[] Panic()
    {
        var flail = Act with { Face = "shock" };
        return
        [
            (flail with { Legs = "left", Lean = (-1, 0), Left = (-3, 9), Right = (17, 17), Props = "sweat:-3,2 sweat:16,5" },
                0.1),
            (flail with { Legs = "jump", Jump = 2, Left = (-3, 13), Right = (17, 13), Props = "sweat:-5,1 sweat:18,3" }, 0.1),
            (flail with { Legs = "right", Lean = (1, 0), Left = (-3, 17), Right = (17, 9), Props = "sweat:-3,5 sweat:17,1" },
                0.1),
            (flail with { Legs = "jump", Jump = 2, Left = (-3, 13), Right = (17, 13), Props = "sweat:-6,4 sweat:20,1" }, 0.1),
        ];
    }

    /// <summary>Played at double speed.</summary>
    private static (Pose, double)[] Speech()
    {
        // A hand that is not set keeps its resting place at (2, 19) or (12, 19). Each gesture is
        // held for two rounds of talking and nodding, 1.2 s, so the three fill 3.6 s.
        Pose[] gestures = [Act with { Right = (16, 14) }, Act with { Left = (-2, 15), Right = (16, 15) },
            Act with { Left = (6, 16), Right = (16, 11) }];
        return [.. gestures.SelectMany(pose => Times(2, (pose with { Face = "talk" }, 0.3), (pose with { Nod = (0, 1) }, 0.3)))];
    }

    private static (Pose, double)[] Map()
    {
        // The hands at x -1 and 15 lie equally far from the middle of the map at x 7, and are
        // drawn over it. The sideways nods that follow move the head alone, so the eyes travel
        // while the map stays still.
        var read = Act with { Face = "down", Left = (-1, 17), Right = (15, 17), Props = "map:7,17" };
        return
        [
            (Act with { Right = (11, 19) }, 0.15), (Act with { Right = (16, 13), Props = "map_rolled:16,10" }, 0.35),
            (Act with { Face = "down", Left = (5, 17), Right = (9, 17), Props = "map_rolled:7,17" }, 0.15),
            (read, 0.3), (read with { Nod = (-1, 0) }, 0.35), (read with { Nod = (1, 0) }, 0.35),
            (read with { Face = "happy", Props = "map:7,17 sparkle:19,6" }, 0.3),
        ];
    }
}
