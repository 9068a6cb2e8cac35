/*
 * Fetches a feed address on a pool thread and posts the reply through a mailbox taken before the
 * task starts. Fetch turns failures into a reply too, so onDone hears of them as an ending and not
 * as an exception.
 */
namespace Bonehall.Device;

/// <summary>The advert feed over HTTP.</summary>
public sealed class HttpFeedClient : IFeedClient
{
    private const int ReplyBytesMax = 8 << 20;

    public void Get(Uri url, TimeSpan timeout, Action<FeedReply> onDone)
    {
        var post = Runtime.Mailbox();
        Task.Run(async () =>
        {
            var reply = await Fetch(url, timeout);
            post(() => onDone(reply));
        });
    }

    private static async Task<FeedReply> Fetch(Uri url, TimeSpan timeout)
    {
        // The filter below runs once a connection stands. A host that never accepts thus ends as
        // ConnectionTimedOut, one that accepts and then stays silent as TimedOut.
        var ending = FeedEnding.ConnectionTimedOut;
        using var handler = new SocketsHttpHandler
        {
            PlaintextStreamFilter = (context, _) =>
            {
                ending = FeedEnding.TimedOut;
                return ValueTask.FromResult(context.PlaintextStream);
            },
        };
        using var client = new HttpClient(handler) { Timeout = timeout, MaxResponseContentBufferSize = ReplyBytesMax };
        client.DefaultRequestHeaders.CacheControl = new() { NoCache = true };
        try
        {
            using var response = await client.GetAsync(url);
            // A 404 also counts as Finished; a body over the limit throws and ends as Error.
            return new(FeedEnding.Finished, (int)response.StatusCode, await response.Content.ReadAsByteArrayAsync());
        }
        catch (OperationCanceledException)
        {
            return new(ending);
        }
        catch (Exception e)
        {
            return new(FeedEnding.Error, Error: e);
        }
    }
}
