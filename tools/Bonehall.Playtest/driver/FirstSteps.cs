using System.Runtime.CompilerServices;

namespace Bonehall.Playtest;

/// <summary>A new player's way through the opening and the tutorial.</summary>
public static class FirstSteps
{
    private const int MostTries = 40;

    /// <summary>The buttons of the steps from the edit tab to the dig's confirmation.</summary>
    private static readonly string[] Buttons = ["tab/edit", "stand101", "DisplayStatusDialog/dig", "DigDialog/ok"];

    public static int Step => DataManager.Instance.Game.TutorialId.Value;

    /// <summary>The arrow of the current step, while it is shown.</summary>
    public static GameTutorialPoint? Pointer =>
        GameReference.Instance.Tutorial.GetPoint(Step) is { Node.ActiveInHierarchy: true } point ? point : null;

    extension(TestGame game)
    {
        /// <summary>Starts the program and stops at the beginning of the opening.</summary>
        public TestGame BeginOpening()
        {
            game.PlaysOpening = true;
            return game.Enter();
        }

        public TestGame SkipOpening() => game.Use("opening_skip", 0).WaitUntil(() => Step > 0);

        /// <summary>Waits until the current step can be taken, and tells where to click for it.</summary>
        public Vector2 AwaitStep()
        {
            game.WaitUntil(() => Pointer != null);
            if (Step == GameTutorial.CatchStep)
                return game.Museum.Root.MoneyEtList[0].Target!.Node.Position;
            if (Step == GameTutorial.StrikeStep)
            {
                game.WaitUntil(() => Digging.Board.Status == ResearchStatus.PLAYING).Wait(0.6);
                return Pointer!.Node.Position - new Vector2(0, 14);
            }
            string button = Buttons[Step - GameTutorial.EditStep];
            return game.WaitUntil(() => game.CanClick(button), what: button).Wait(1.3).PointOf(button);
        }

        /// <summary>Takes the steps that the arrows show, until a step is the current one.</summary>
        public TestGame FollowArrowsTo(int step)
        {
            while (Step < step)
            {
                int taken = Step;
                game.ClickAt(game.AwaitStep()).WaitUntil(() => Step > taken, limit: 2);
            }
            return game;
        }

        /// <summary>From a stand's dialog through a whole dig, and back.</summary>
        public TestGame DigAgain() => game.Use("DisplayStatusDialog/dig").Use("DigDialog/ok").BringFindsHome();

        public TestGame BringFindsHome() =>
            game.WaitUntil(() => Digging.Board.Status == ResearchStatus.PLAYING).Wait(0.6).DigToEnd().SitThroughResult();

        /// <summary>Strikes once where no part lies, and gives up.</summary>
        public TestGame DigInVain()
        {
            game.WaitUntil(() => Digging.Board.Status == ResearchStatus.PLAYING).Wait(1);
            var barren = Digging.Board.BlockList.First(block => block is { IsWall: false, Part: not GameResearchFossil });
            return game.Strike(barren.x, barren.y).Use("HUD/dig_close").SitThroughResult();
        }

        public TestGame SitThroughResult() => game.WaitUntil(() => game.Shows("ResultDialog"))
            .RepeatUntil(() => !game.Shows("ResultDialog"), () => game.Use("ResultDialog/close", 1.5))
            .WaitUntil(() => !Digging.Dialog.Visible).Wait(3);

        public TestGame RepeatUntil(Func<bool> condition, Action action,
            [CallerArgumentExpression(nameof(condition))] string what = "")
        {
            for (int tries = 0; !condition(); tries++)
            {
                if (tries == MostTries)
                    throw new PlaytestException($"Tried {MostTries} times in vain for {what}");
                action();
            }
            return game;
        }
    }
}
