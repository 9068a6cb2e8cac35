namespace Bonehall.Tests;

public class WorkerTests
{
    /// <summary>
    /// A test steps the game by what the worker has done, so a release must leave nothing still hung behind it, and a share
    /// that stops answering again must hang again.
    /// </summary>
    [Fact]
    public void AReleasedHangHasGoneOnWhenTheReleaseReturnsAndALaterOneHangsAgainUntilTheClose()
    {
        var worker = new HeldWorker();
        List<string> done = [];
        void QueueHung(string name) => worker.Queue(() =>
        {
            worker.Hang();
            lock (done)
                done.Add(name);
        });

        QueueHung("hung");
        QueueHung("queued behind it");
        worker.Settle();
        Assert.Empty(done);
        worker.Release();
        worker.Settle();
        Assert.Equal(["hung", "queued behind it"], done);

        QueueHung("hung after the release");
        worker.Settle();
        Assert.Equal(2, done.Count);
        worker.Close(TimeSpan.FromMinutes(1));
        worker.Settle();
        Assert.Equal(2, done.Count);
    }

    /// <summary>
    /// What the game's own worker was handed before it closed, but had not started, is never done: a call left over at exit
    /// writes nothing after the game has let go of its folders.
    /// </summary>
    [Fact]
    public void TheGamesWorkerDropsWhatHasNotStartedWhenItCloses()
    {
        var worker = new Worker();
        List<string> done = [];
        using var ended = new ManualResetEventSlim();
        worker.Queue(() =>
        {
            worker.Close(TimeSpan.Zero);
            done.Add("under way at the close");
            ended.Set();
        });
        worker.Queue(() => done.Add("queued behind it"));
        Assert.True(ended.Wait(TimeSpan.FromMinutes(2)));
        worker.Close(TimeSpan.FromMinutes(1));
        worker.Queue(() => done.Add("queued after the close"));
        worker.Close(TimeSpan.FromMinutes(1));

        Assert.Equal(["under way at the close"], done);
    }
}
