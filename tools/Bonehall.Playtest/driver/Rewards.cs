namespace Bonehall.Playtest;

/// <summary>The ways by which a player comes to the rewards.</summary>
public static class Rewards
{
    extension(TestGame game)
    {
        /// <summary>Goes through the item shop and its video, and waits until the wheel can be stopped.</summary>
        public TestGame OpenRoulette() =>
            game.Click("tab/items").Wait(0.6).Click("ShopDialog/video").WaitUntil(() => game.CanClick("RouletteDialog/stop"));

        /// <summary>Digs where nothing lies until a refill of stamina is offered.</summary>
        public TestGame TireOut()
        {
            while (!game.Shows("refill"))
                game.StrikeAside();
            return game.Wait(0.6);
        }

        /// <summary>Spends stamina on a cell with no find under it.</summary>
        public TestGame StrikeAside()
        {
            var cell = Digging.Board.BlockList.First(block => block is { IsCrushedRaw: false, Part: not GameResearchFossil });
            return game.Strike(cell.x, cell.y).Wait(0.3);
        }
    }
}
