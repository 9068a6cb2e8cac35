namespace Bonehall.Tests;

/// <summary>For tests of the records alone.</summary>
public static class TestGameRecords
{
    /// <summary>Starts the engine afresh without a scene and loads the player's save, with saving on.</summary>
    public static DataManager Records(this TestGame game)
    {
        game.Power();
        DataManager.Instance.Load();
        DataManager.Instance.SaveEnable = true;
        return DataManager.Instance;
    }
}
