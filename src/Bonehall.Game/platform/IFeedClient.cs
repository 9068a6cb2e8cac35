namespace Bonehall.Game;

/// <summary>Fetches the advert feed and its pictures, past any cache. It answers once, on the main thread.</summary>
public interface IFeedClient
{
    /// <summary>The time-out holds for connecting and for the whole request.</summary>
    void Get(Uri url, TimeSpan timeout, Action<FeedReply> onDone);
}

public enum FeedEnding { Finished, Error, Aborted, ConnectionTimedOut, TimedOut }

public sealed record FeedReply(FeedEnding Ending, int Status = 0, byte[]? Body = null, Exception? Error = null);
