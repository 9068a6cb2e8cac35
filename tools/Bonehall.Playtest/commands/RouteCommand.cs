using System.Globalization;

namespace Bonehall.Playtest;

/// <summary>
/// Plays a round in the museum of a prepared save without a window, as a player would with the pointer alone, and prints each
/// click: what it should do, what it clicks, where, and how long it lets the game settle. A place is a part of the picture's
/// width and height from its top left corner, so that a check outside the game can click the same places in a real window of
/// any size. The round ends where it began, in the room on view at the start with nothing open, so it can be played again.
/// </summary>
/// <remarks>
/// What a click should do is one of: <c>open</c>, which covers the screen with something new; <c>swap</c>, which changes the
/// screen but opens nothing that a close comes back from; <c>close</c>, which brings back the screen as it was before the
/// latest open still open, and may take more clicks at the same place; and <c>tap</c>, which may change nothing to the eye.
/// The first click, a swap, is the title's start, which leads into the museum.
/// </remarks>
public static class RouteCommand
{
    private const int FirstRoom = (int)RoomId.ID_1, DigRoom = (int)RoomId.ID_6, DigStand = 603, Strikes = 6;

    /// <summary>Where a sweep for coins taps, in world units: far enough apart that its reach leaves no gap between them.</summary>
    private static readonly float[] SweepX = [-60, 0, 60], SweepY = [-140, -90, -40, 10, 60, 110];

    [Command("route", "early|mid|full|ending")]
    public static int Run(Arguments args)
    {
        var preset = Saves.ByName.GetValueOrDefault(args.Word(0, "The save's name"))
            ?? throw new PlaytestException($"There is no such save, only {string.Join(' ', Saves.ByName.Keys)}.");
        Plan(preset).ForEach(Console.WriteLine);
        return 0;
    }

    /// <summary>The round's clicks, one a line.</summary>
    public static List<string> Plan(SavePreset preset)
    {
        using var game = new TestGame();
        game.Clock.Now = TimeProvider.System.GetUtcNow().UtcDateTime;
        game.Prepare(preset).Launch();
        var route = new Route(game);
        route.Swap("start", 0);
        game.WaitUntil(() => Scenes.Current == GameScene.Name).Step().Wait(3);
        if (game.Museum.Current.IdInt != FirstRoom)
            throw new PlaytestException($"The museum opens on room {game.Museum.Current.IdInt}, not {FirstRoom}.");
        route.Sweep();
        foreach (string tab in new[] { "tab/status", "tab/items", "tab/collection", "tab/report", "HUD/settings" })
            route.Open(tab).CloseTop();

        // Up to the room of the unfinished stand, its dig, a few strikes, and back.
        route.Swap("room_up", 1.5).Swap("room_left", 1.5).Sweep();
        route.Open("tab/edit", 1.2).Open($"stand{DigStand}", 1.5).Open("DisplayStatusDialog/dig").Swap("DigDialog/ok", 0);
        game.WaitUntil(() => Digging.Board.Status == ResearchStatus.PLAYING).Wait(1);
        var cells = Digging.Board.BlockList.Where(block => block is { IsWall: false, IsCrushedRaw: false })
            .Select(block => Digging.Board.Node.ToWorld(block.GetQuadTreePosition())).ToList();
        var middle = cells.Aggregate(Vector2.Zero, (sum, cell) => sum + cell) / cells.Count;
        foreach (var cell in cells.OrderBy(cell => Vector2.Distance(cell, middle)).Where((_, i) => i % 3 == 0).Take(Strikes))
            route.Tap("strike", cell, 0.6);
        route.Swap("HUD/dig_close", 1.5);
        game.WaitUntil(() => game.Shows("ResultDialog"));
        route.Close("ResultDialog/close", 1.5);
        while (game.Shows("ResultDialog"))
            game.Use("ResultDialog/close", 1.5);
        game.WaitUntil(() => !Digging.Dialog.Visible).Wait(2);
        route.CloseTop().CloseTop();
        route.Swap("room_right", 1.5).Swap("room_down", 1.5);
        if (game.Museum.Current.IdInt != FirstRoom || GameDialog.BackBtnList.Count > 0)
            throw new PlaytestException($"The round ends in room {game.Museum.Current.IdInt} with {GameDialog.BackBtnList.Count} open.");
        return route.Lines;
    }

    private sealed class Route(TestGame game)
    {
        public List<string> Lines { get; } = [];

        private static GameDialog Top => GameDialog.BackBtnList is [.., var top] ? top
            : throw new PlaytestException("Nothing is open to close.");

        /// <summary>Taps the room all over, wherever no button lies, as a player gathers the coins that lie there.</summary>
        public Route Sweep()
        {
            foreach (float y in SweepY)
            {
                foreach (float x in SweepX)
                {
                    var point = Camera.Main.Position + new Vector2(x, y);
                    if (Collider.TopmostAt(point) == null)
                        Tap("coins", point, 0.3);
                }
            }
            game.Wait(1.5);
            return this;
        }

        public Route Open(string path, double settle = 1) => Click("open", path, settle);

        public Route Swap(string path, double settle = 1) => Click("swap", path, settle);

        public Route Close(string path, double settle = 1) => Click("close", path, settle);

        /// <summary>Closes what lies on top by its own close button.</summary>
        public Route CloseTop(double settle = 1.5)
        {
            var top = Top;
            string path = $"{top.Node.Name}/close";
            if (!game.CanClick(path))
                throw new PlaytestException($"\"{path}\" cannot be clicked.");
            Close(path, settle);
            if (top.Visible && GameDialog.BackBtnList.Contains(top))
                throw new PlaytestException($"\"{path}\" did not close it.");
            return this;
        }

        public Route Tap(string name, Vector2 world, double settle)
        {
            Print("tap", name, world, settle);
            game.ClickAt(world).Wait(settle);
            return this;
        }

        private Route Click(string kind, string path, double settle)
        {
            game.WaitUntil(() => game.CanClick(path), what: path).Wait(0.5);
            var world = game.PointOf(path);
            Print(kind, path, world, settle);
            int open = GameDialog.BackBtnList.Count;
            game.ClickAt(world).Wait(settle);
            if (kind == "open" && GameDialog.BackBtnList.Count <= open)
                throw new PlaytestException($"\"{path}\" opened nothing.");
            return this;
        }

        private void Print(string kind, string name, Vector2 world, double settle)
        {
            var place = Place(world);
            Lines.Add(Invariant($"{kind} {name} {place.X:0.####} {place.Y:0.####} {settle:0.##}"));
        }

        /// <summary>Screen points count up from the bottom left; places count down from the top left.</summary>
        private static Vector2 Place(Vector2 world)
        {
            var screen = Camera.Main.WorldToScreen(world);
            return new(screen.X / Camera.ScreenWidth, 1 - screen.Y / Camera.ScreenHeight);
        }

        private static string Invariant(FormattableString text) => text.ToString(CultureInfo.InvariantCulture);
    }
}
