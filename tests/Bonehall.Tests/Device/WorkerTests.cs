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
}
