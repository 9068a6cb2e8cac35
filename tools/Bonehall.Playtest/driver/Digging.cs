namespace Bonehall.Playtest;

/// <summary>Plays digs by tapping the board as a player does.</summary>
public static class Digging
{
    public static GameResearchDialog Dialog => GameReference.Instance.ResearchDialog;

    public static GameBlockGroup Board => Dialog.BlockGroup;

    /// <summary>Puts a fossil on the first stand that fits it, unless it has one, and opens its dig, free of charge.</summary>
    public static void Open(int fossilId, params ItemId[] reserved) => Dialog.Show(Place(fossilId), reserved, true);

    /// <summary>The stand that shows the fossil: the first that fits it, with the fossil put on it unless one has it already.</summary>
    public static DisplayData Place(int fossilId)
    {
        var museum = DataManager.Instance.Museum.Current;
        var own = museum.Fossil.List.Find(owned => owned.Target.Id == fossilId) ?? museum.AddFossil(fossilId);
        var stands = museum.GetAllDisplayList();
        var display = stands.FirstOrDefault(stand => stand.Own == own) ?? stands.First(stand =>
            stand.StandType == own.Target.StandType);
        if (!display.IsRelease)
            display.MakeStand();
        display.Own = own;
        return display;
    }

    extension(TestGame game)
    {
        /// <inheritdoc cref="Open"/>
        public TestGame OpenDig(int fossilId, params ItemId[] reserved)
        {
            Open(fossilId, reserved);
            return game;
        }

        /// <summary>Opens a dig and waits until its finds lie ready and its footer is up.</summary>
        public TestGame StartDig(int fossilId, params ItemId[] reserved) =>
            game.OpenDig(fossilId, reserved).WaitUntil(() => Board.Status == ResearchStatus.PLAYING).Wait(0.6);

        public TestGame Strike(int column, int row) =>
            game.ClickAt(Board.Node.ToWorld(Board.GetBlock(column, row, 0)!.GetQuadTreePosition()));

        /// <summary>Strikes one cell over a fossil part that is still buried, and lets the strike settle.</summary>
        public TestGame StrikeAtFind()
        {
            var cell = Board.BlockList.First(block => block is { IsCrushedRaw: false, Part: GameResearchFossil });
            return game.Strike(cell.x, cell.y).Wait(0.3);
        }

        /// <summary>Digs straight for the fossil parts until the dig ends.</summary>
        public TestGame DigToEnd()
        {
            while (Board.Status == ResearchStatus.PLAYING
                && Board.BlockList.Any(block => block is { IsCrushedRaw: false, Part: GameResearchFossil }))
                game.StrikeAtFind();
            return game.WaitUntil(() => Board.Status == ResearchStatus.RESULT);
        }
    }
}
