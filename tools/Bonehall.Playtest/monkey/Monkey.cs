/*
 * Plays a game with weighted random clicks, drags, Esc presses, clock jumps and restarts, and
 * throws when a check fails. Play loops over Act, Idle and CheckPurse, calls Recover at intervals
 * to see that the museum can be reached again, and ends with a Restart that compares the state
 * before and after a reload. The choices come from one seeded generator, so a draw that is added,
 * removed or moved changes what a seed plays from there on. Noted keeps the latest actions for the
 * failure message.
 */
namespace Bonehall.Playtest;

/// <summary>Plays at random and without manners, and checks that the game comes to no harm. The same seed plays the same way.</summary>
public sealed class Monkey(TestGame game, int seed)
{
    private const double SecondsBetweenChecks = 100;
    private const int TrailLength = 14;

    private readonly Queue<string> _trail = new();
    private Rng _rng = new(seed);
    /// <summary>
    /// Only Idle adds to it; the steps taken within actions are not counted, so a run plays
    /// somewhat longer than asked.
    /// </summary>
    private double _played;

    public int Actions { get; private set; }

    public HashSet<Type> DialogsSeen { get; } = [];

    private static DataManager Data => DataManager.Instance;

    private bool IsMuseumUsable => GameDialog.BackBtnList.Count == 0 && game.Museum.MoveType != MuseumMoveType.RUNNING
        && !WorldButton.IsTapping && Clock.Scale > 0 && game.CanClick("tab/edit");

    public void Play(SavePreset save, double minutes)
    {
        try
        {
            game.SaveWatch ??= new UnseenChanges();
            game.Prepare(save).Enter();
            for (double nextCheck = SecondsBetweenChecks; _played < minutes * 60; Actions++)
            {
                Act();
                // Of ten waits about three last up to 0.15 s, six up to 1.2 s and one up to 5 s;
                // after the shortest ones the next action can fall into a running animation.
                Idle(_rng.Range(0, 10) switch { < 3 => _rng.Range(0, 0.15f), < 9 => _rng.Range(0.2f, 1.2f), _ => _rng.Range(1f, 5f) });
                CheckPurse();
                if (_played < nextCheck)
                    continue;
                nextCheck = _played + SecondsBetweenChecks;
                Recover();
            }
            Recover();
            Restart();
        }
        catch (PlaytestException e)
        {
            throw new PlaytestException($"at {_played:0} s: {e.Message}\nThe last it did:\n  {string.Join("\n  ", _trail)}");
        }
    }

    private void Act()
    {
        // Of a thousand rolls 640 are single clicks, 80 double clicks, 110 clicks at any point, 90
        // drags, 64 Esc, 8 minimise, 4 set the clock and 4 restart.
        int roll = _rng.Range(0, 1000);
        if (roll < 640)
        {
            Click(times: 1);
        }
        else if (roll < 720)
        {
            Click(times: 2);
        }
        else if (roll < 830)
        {
            game.ClickAt(Noted("click at", AnyPoint()));
        }
        else if (roll < 920)
        {
            game.Press(Noted("drag from", AnyPoint())).MoveTo(Noted("  to", AnyPoint()), _rng.Range(1, 20));
            // Rolls 830 to 839, one drag in nine, press Esc while the pointer is still down.
            if (roll < 840)
                Escape();
            game.Release();
        }
        else if (roll < 984)
        {
            Escape();
        }
        else if (roll < 992)
        {
            // Only the clock moves here. The Idle after it restores the window, so the game meets
            // the whole absence at once.
            game.Minimise().Clock.Now += Noted("minimise for", AnySpan());
        }
        else if (roll < 996)
        {
            game.Clock.Now += Noted("set the clock by", AnySpan() * (roll % 2 == 0 ? 1 : -1));
        }
        else
        {
            Restart();
        }
    }

    private void Click(int times, Node? within = null)
    {
        // A target must handle clicks or presses and be reachable now; a Cover counts only if its
        // node also has a click handler.
        var targets = Collider.Running.Where(collider => within == null || collider.Node.IsUnder(within))
            .Where(collider => collider.Node.Get<IClickHandler>() != null || collider.Node.Get<IPressHandler>() is not (null or Cover))
            .Select(collider => (Collider: collider, Point: TestGame.ReachablePoint(collider))).Where(target => target.Point != null).ToList();
        if (targets.Count == 0)
            return;

        // Left to pure chance it would close most dialogs before trying anything in them.
        var (collider, point) = targets[_rng.Range(0, targets.Count)];
        // The second draw stands, whatever it hits. With one close button among five targets and
        // no HUD nodes, its chance falls from 1/5 to 1/25.
        if (collider.Node.Name.Contains("close") || collider.Node.Parent?.Name == "HUD")
            (collider, point) = targets[_rng.Range(0, targets.Count)];
        // On a wide collider the point comes from its whole area, so it may also fall off the
        // screen or on something that lies above.
        if (collider.Size.X > 100)
            point = AnyPointIn(collider.WorldBounds);
        Noted(times == 1 ? "click" : "double click", collider.Node.Path);
        // The point is not looked up again between the clicks, so the second of a pair lands there
        // even when the first has opened something over it.
        for (int i = 0; i < times; i++)
            game.ClickAt(point!.Value).Step(_rng.Range(0, 6));
    }

    private void Escape()
    {
        Noted("press", "Esc");
        game.Escape();
    }

    /// <summary>Waits, and like a player brings the window back, or starts the game again when it has closed itself.</summary>
    private void Idle(double seconds)
    {
        // The game does not step while minimised, so it is restored before the wait; the second
        // call undoes a minimise that the game itself asked for meanwhile.
        game.Restore().Wait(seconds).Restore();
        _played += seconds + Clock.Step;
        DialogsSeen.UnionWith(GameDialog.BackBtnList.Select(dialog => dialog.GetType()));
        if (Runtime.QuitRequested)
            game.Restart(Noted("start again after", 1));
    }

    private static void CheckPurse()
    {
        if (Data.GoldAmount.Amount < 0 || Data.GemAmount.Amount < 0)
            throw new PlaytestException($"The purse holds {Data.GoldAmount.Amount} gold and {Data.GemAmount.Amount} gems.");
    }

    /// <summary>Esc and waiting must lead back to the museum; only a dialog that refuses Esc by design may be clicked.</summary>
    private void Recover()
    {
        // Each try idles for a second, so the museum has about 150 s of game time to come back.
        const int Tries = 150;
        for (int i = 0; i < Tries; i++)
        {
            if (IsMuseumUsable)
                return;
            // The click stays within the last dialog of the list. With no dialog open and time not
            // frozen, neither branch applies and the loop only waits for the view or a tap to
            // finish.
            if (GameDialog.BackBtnList is [.., { BackBtnEnable: false } stubborn] && !Runtime.Frozen)
                Click(times: 1, stubborn.Node);
            else if (GameDialog.BackBtnList.Count > 0 || Runtime.Frozen)
                Escape();
            Idle(1);
        }
        throw new PlaytestException($"Stuck: dialogs [{string.Join(", ", GameDialog.BackBtnList.Select(dialog => dialog.Node.Name))}], "
            + $"view {game.Museum.MoveType}, tapping {WorldButton.IsTapping}, time scale {Clock.Scale}, tabs {game.CanClick("tab/edit")}.");
    }

    private void Restart()
    {
        Noted("close", "the window");

        // A load brings these scores up to date; play does so only once a second, and when the builders have finished.
        foreach (var id in new[] { AchievementId.ID_3002, AchievementId.ID_2001 })
            Data.Achievement.GetById(id).SyncScore();
        // Minimising comes before the first description, so whatever going to the background
        // changes is already in it.
        game.Minimise();
        var before = SaveState.Describe(Data);
        // Power brings up no scene, so nothing plays on between the load and the second
        // description.
        game.Quit().Power();
        Data.Load();
        Data.SaveEnable = true;
        var after = SaveState.Describe(Data);
        // Order counts too: entries that only changed places fail here, with both lists in the
        // message empty.
        if (!before.SequenceEqual(after))
            throw new PlaytestException($"The save came back changed: [{string.Join("; ", before.Except(after))}] is now [{string.Join("; ", after.Except(before))}].");
        game.Kill().Clock.Now += AnySpan();
        game.Enter();
    }

    private Vector2 AnyPoint() => AnyPointIn(Camera.Main.View);

    private Vector2 AnyPointIn(Rect area) => new(_rng.Range(area.X, area.XMax), _rng.Range(area.Y, area.YMax));

    /// <summary>From a second to some days.</summary>
    private TimeSpan AnySpan() => TimeSpan.FromSeconds(Math.Pow(10, _rng.Range(0, 5.5f)));

    /// <summary>
    /// Hands its subject back so that it can wrap an argument. The entry is made as the argument is
    /// evaluated, so the action that fails is already in the trail.
    /// </summary>
    private T Noted<T>(string action, T subject)
    {
        _trail.Enqueue($"{_played:0.00} {action} {subject}");
        if (_trail.Count > TrailLength)
            _trail.Dequeue();
        return subject;
    }
}
