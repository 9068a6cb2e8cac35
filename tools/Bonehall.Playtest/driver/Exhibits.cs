namespace Bonehall.Playtest;

/// <summary>A player's ways through the select mode.</summary>
public static class Exhibits
{
    extension(TestGame game)
    {
        /// <summary>Clicks as soon as it can be clicked, and waits for what that opens to settle.</summary>
        public TestGame Use(string path, double settle = 1) =>
            game.WaitUntil(() => game.CanClick(path), what: path).Wait(0.5).Click(path).Wait(settle);

        public TestGame OpenSelect() => game.Use("tab/edit", 1.2);

        /// <summary>From the resting museum into the dialog of a stand, built or not.</summary>
        public TestGame OpenStand(int displayId) =>
            game.Wait(1.5).Visit((RoomId)(displayId / 100)).OpenSelect().Use($"stand{displayId}", 1.5);

        /// <summary>From the offer of a dig through the dig and its result, back to the stand.</summary>
        public TestGame DigAndReturn()
        {
            game.Use("DigDialog/ok").WaitUntil(() => Digging.Board.Status == ResearchStatus.PLAYING).Wait(0.6).DigToEnd();

            // The button skips a crate at a time before it closes.
            do
                game.Use("ResultDialog/close");
            while (game.CanClick("ResultDialog/close"));
            return game.Wait(1);
        }
    }
}
