/*
 * Checks how people move: pace, failed and changed routes, looking around, and following the view
 * to another room. Apart from the last test, which uses the player, each puts one person on a
 * known tile of the emptied hall with Place and gives it a single kind of order. The person's own
 * position and that of its visible Target are separate, and the tests compare them where the view
 * matters.
 */
using static Bonehall.Tests.Crowd;

namespace Bonehall.Tests;

public class WalkingTests
{
    /// <summary>
    /// Ten tiles in 5.0 seconds are 2 tiles a second for person 3, running makes that about 3, and
    /// person 1 walks 2.5.
    /// </summary>
    [Theory]
    [InlineData(3, false, 5.0)]
    [InlineData(3, true, 3.34)]
    [InlineData(1, false, 4.0)]
    public void TheViewGlidesTenTilesWithoutAHalt(int id, bool isRun, double seconds)
    {
        using var game = TestGame.Start(Saves.Early).Emptied();
        var person = Place(PersonType.ADULT, id, 2, 9);
        bool arrived = false;
        person.RunManual();
        person.RunMove(new(12, 9), isRun, result => arrived = result);
        int steps = 0;
        for (; !arrived && steps < 600; steps++)
        {
            float before = person.Target!.Node.LocalX;
            game.Step();
            // The view has to advance in every single step, so even a halt of one frame between
            // two tiles fails.
            Assert.True(person.Target.Node.LocalX > before);
        }
        Assert.Equal(seconds, steps / 60.0, 0.02);
        Assert.Equal((person.LocalPosition, PersonDirection.RIGHT), (person.Target!.Node.LocalPosition, person.Direction));
    }

    [Fact]
    public void AWallFailsAndTheOwnTileSucceedsAtOnce()
    {
        using var game = TestGame.Start(Saves.Early).Emptied();
        var person = Place(PersonType.ADULT, 3, 2, 9);
        List<bool> results = [];
        person.RunMove(new(-5, 99), false, results.Add);
        person.RunMove(new(2, 9), false, results.Add);
        // No step is run in between, so both answers must come from within RunMove itself.
        Assert.Equal([false, true], results);
    }

    [Fact]
    public void AWalkerGoesRoundWhatIsBuiltInTheWay()
    {
        using var game = TestGame.Start(Saves.Early).Emptied();
        var person = Place(PersonType.ADULT, 1, 2, 9);
        person.RunMove(new(10, 9), false, null);
        Hall.Tile.UpdatePart();
        // The wall is set after the walk was ordered, on the straight line from (2,9) to (10,9),
        // so RunRetry has to find a new way.
        Hall.Tile.GetTile(6, 9)!.IsWall = true;
        person.RunRetry();
        HashSet<Vector2Int> trodden = [];
        // Add is true only on a tile not yet visited, so the goal is tested once per new tile
        // while the set records the path.
        game.WaitUntil(() => trodden.Add(person.LastTilePosition) && person.LastTilePosition == new Vector2Int(10, 9));
        Assert.DoesNotContain(new(6, 9), trodden);
    }

    /// <summary>
    /// The shorter time drops the first look, not the last: the sequence is counted back from a
    /// final look to the right.
    /// </summary>
    [Theory]
    [InlineData(2f, "RLRLR")]
    [InlineData(1.75f, "LRLR")]
    public void LookingAroundEndsToTheRight(float seconds, string expected)
    {
        using var game = TestGame.Start(Saves.Early).Emptied();
        var person = Place(PersonType.ADULT, 3, 2, 9);
        var (looks, done) = ("", false);
        person.RunLost(seconds, () => done = true);
        for (int i = 0; i < seconds * 60; i++)
        {
            // Checked before each step, so the callback may come only with the last one, which is
            // step 105 for 1.75 seconds.
            Assert.False(done);
            game.Step();
            // Keeps the first letter of the direction, skips N and joins repeats, so R, R, L
            // becomes RL.
            if (person.Direction.ToString()[0] is not 'N' and var look && !looks.EndsWith(look))
                looks += look;
        }
        Assert.Equal((expected, true), (looks, done));
    }

    [Fact]
    public void ThePlayerFollowsTheViewUpstairs()
    {
        using var game = TestGame.Start(Saves.Mid).Emptied();
        var upstairs = Museum.GetRoom(RoomId.ID_5)!;
        Museum.MoveRoom(upstairs, false);
        // MoveRoom changes the room on view; the player must then walk there unaided, change
        // sorting layer and leave the hall's list.
        Museum.PlayerEt.RunAuto();
        game.WaitUntil(() => Museum.PlayerEt.JoinedRoom == upstairs, limit: 180).Wait(0.2);
        Assert.Equal(SortingLayerName.Default1, Museum.PlayerEt.Target!.PersonRenderer.Renderer.SortingLayer);
        Assert.DoesNotContain(Museum.PlayerEt, Hall.PersonEtList);
    }
}
