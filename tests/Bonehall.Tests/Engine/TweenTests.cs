/*
 * Checks how tweens, sequences, delays and the restartable timer keep time, end and clean up after
 * themselves. Each test builds them on one node or on none, moves the bare game's time forward
 * with Step or Wait, and then compares the node's place with _calls, the number of callbacks that
 * ran. Nothing plays between those calls, so the expected figures follow from the waited seconds
 * alone.
 */
namespace Bonehall.Tests;

public sealed class TweenTests : IDisposable
{
    private readonly TestGame _game = TestGame.Bare();
    private readonly Node _node = new("node");
    private int _calls;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void ASequenceReadsEachStartWhenItsStepBegins()
    {
        Tween.Sequence()
            .Then(_node.MoveX(10, 0.5f)).Join(_node.MoveY(4, 0.25f))
            .Call(() => _node.LocalX = 100).Wait(0.5f)
            .Then(_node.MoveX(20, 1).Relative().Eased(Ease.Linear))
            .OnComplete(Count);
        // Halfway through its 0.5 seconds the eased move has covered 7.5 of 10, while the joined
        // move of 0.25 seconds is done.
        _game.Wait(0.25);
        Assert.Equal(new Vector2(7.5f, 4), _node.LocalPosition);
        // At 1.5 seconds the relative move is halfway. It started from the 100 that the callback
        // set, not from the 10 of the first move, hence 110.
        _game.Wait(1.25);
        Assert.Equal((110, 0), (_node.LocalX, _calls));
        _game.Wait(0.5);
        Assert.Equal((120, 1), (_node.LocalX, _calls));
    }

    [Fact]
    public void AZeroDelayFiresInTheNextStepAndCanBeKilled()
    {
        // The inner delay is made while the first step runs, so it must wait for the second one.
        Tween.Delay(0, () => Tween.Delay(0, Count));
        Tween.Delay(0, Count).Kill();
        _game.Step();
        Assert.Equal(0, _calls);
        _game.Step();
        Assert.Equal(1, _calls);
    }

    [Fact]
    public void KillingCompletesOnlyWhenAskedAndOnlyOnce()
    {
        var tween = _node.MoveX(10, 1).OnComplete(Count);
        tween.Kill(complete: true);
        tween.Kill(complete: true);
        // A plain kill leaves the node where it is, so Y stays 0 and the callback is not counted.
        _node.MoveY(10, 1).OnComplete(Count).Kill();
        _game.Wait(2);
        Assert.Equal((new Vector2(10, 0), 1), (_node.LocalPosition, _calls));
    }

    [Fact]
    public void ALoopKeepsTimeAndMayKillItself()
    {
        Tween? loop = null;
        loop = Tween.Sequence().Wait(0.1f).Call(() =>
        {
            if (++_calls == 600)
                loop!.Kill();
        }).Forever();
        // 300 turns of 0.1 seconds fit in 30.05. If each turn lost its overshoot to the step
        // length, the count would fall short.
        _game.Wait(30.05);
        Assert.Equal(300, _calls);
        // Time for 400 more turns, but the callback ends its own loop at the 600th.
        _game.Wait(40);
        Assert.Equal(600, _calls);
    }

    [Fact]
    public void ASequenceGivenAFirstItemByItsOwnTweenPlaysEachItemOnce()
    {
        Sequence? sequence = null;
        int moves = 0;
        sequence = Tween.Sequence().Wait(0.1f)
            .Then(_node.MoveX(10, 0.1f).OnComplete(() =>
            {
                moves++;
                // Adds an item at time 0, already past, while the sequence is working through its
                // items. The new one must run once and the move that added it must not run again.
                sequence!.Insert(0, Count);
            }))
            .Then(_node.MoveY(10, 0.5f));
        _game.Wait(0.3);
        Assert.Equal((1, 1), (moves, _calls));
        _game.Wait(1);
        Assert.Equal((1, 1, new Vector2(10, 10)), (moves, _calls, _node.LocalPosition));
    }

    [Fact]
    public void TweensOutliveDeactivationButNotDestruction()
    {
        _node.Hidden().MoveX(10, 0.5f).OnComplete(Count);
        _node.MoveY(10, 2).OnComplete(Count);
        // It loops forever, so only the destruction of its target can bring the count of tweens to
        // 0.
        Tween.Sequence().Then(_node.ScaleTo(2, 0.2f)).Forever();
        _game.Wait(1);
        _node.Destroy();
        _game.Wait(2);
        Assert.Equal((1, 0), (_calls, Tweens.Count));
    }

    [Fact]
    public void GroupsAndTheTimeScaleHoldOnlyTheirOwn()
    {
        Tweens.IgnoreTimeScaleByDefault = true;
        // The callbacks add 1, 10 and 100, so the digits of the sum tell which of them ran.
        var grouped = Tween.Delay(0.1f, () => _calls += 1).InGroup("room");
        Tween.Delay(0.1f, () => _calls += 10).OnScaledTime();
        Tween.Delay(0.1f, () => _calls += 100);
        Tweens.Pause("room");
        Clock.Scale = 0;
        _game.Wait(1);
        Assert.Equal((100, false), (_calls, grouped.IsPlaying));
        Tweens.Play("room");
        Clock.Scale = 1;
        _game.Wait(0.1);
        Assert.Equal(111, _calls);
    }

    [Fact]
    public void TheLaterTweenWinsAndSeekingSkipsCalls()
    {
        _node.MoveX(-50, 1);
        var sequence = Tween.Sequence().Call(Count).Then(_node.MoveX(60, 1).Eased(Ease.Linear));
        // Seeking to 0.5 passes the callback without running it. A further 0.25 seconds makes 0.75
        // of 60 = 45, untouched by the older move to -50.
        sequence.Seek(0.5f);
        _game.Wait(0.25);
        Assert.Equal((45, 0), (_node.LocalX, _calls));
    }

    [Fact]
    public void ATimerStartedAgainPlaysAsADelayMadeThenWouldAndCountsOnce()
    {
        var timer = new WaitTimer();
        List<string> order = [];
        timer.Start(0, () => order.Add("replaced")).InGroup("room");
        Tween.Delay(0, () => order.Add("delay"));
        Tweens.Pause("room");
        // Starting again drops the first callback and leaves the paused group. The timer takes its
        // place behind the delay, as the newer of the two.
        timer.Start(0, () => order.Add("timer"));
        Assert.Equal((2, true), (Tweens.Count, timer.IsPlaying));
        _game.Step();
        Assert.Equal(["delay", "timer"], order);
        Assert.Equal((0, false), (Tweens.Count, timer.IsAlive));
        timer.Kill();
        timer.Start(0.1f, () => order.Add("again"));
        _game.Wait(0.1);
        Assert.Equal("again", order[^1]);
    }

    [Fact]
    public void AWaitThatTheLastOneBeganLivesOnThroughItsKillOrFailure()
    {
        var timer = new WaitTimer();
        timer.Start(1, () => timer.Start(0.5f, Count)).InGroup("walk");
        // Completing runs the callback, which starts the same timer again in the middle of the
        // kill; the kill must not take the new wait with it.
        Tweens.Kill("walk", complete: true);
        Assert.True(timer.IsPlaying);
        _game.Wait(0.5);
        Assert.Equal(1, _calls);

        // Announced before the step in which the callback throws. The wait begun just before the
        // throw must still run.
        _game.ExpectError("stumbled");
        timer.Start(0, () =>
        {
            timer.Start(0, Count);
            throw new InvalidOperationException("stumbled");
        });
        _game.Wait(0.1);
        Assert.Equal(2, _calls);
    }

    private void Count() => _calls++;
}
