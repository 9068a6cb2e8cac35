/*
 * Serves adverts from memory: a test fills the list with Advertise, and the callback Get answers
 * from it through the runtime's queue, not within the call itself.
 */
using com.vorlix.corvels;

namespace Bonehall.Playtest;

/// <summary>An advert feed in memory, on a device that is online and has nothing else to reach.</summary>
public sealed class ScriptedFeed : IFeedClient, IWebClient
{
    public const string Address = "https://example.org/ads/";

    private readonly SimpleWebview.WebAdInfo _info = new();
    private readonly Dictionary<Uri, byte[]> _pictures = [];

    public bool IsReachable { get; set; } = true;

    public List<Uri> Requests { get; } = [];

    public void Advertise(string link, byte[] picture, string? pictureUrl = null)
    {
        // The count before the insertion numbers the picture, so the first one gets 0.png and the
        // next 1.png.
        pictureUrl ??= $"{Address}{_pictures.Count}.png";
        _pictures[new(pictureUrl)] = picture;
        _info.Items.Add(new(link, pictureUrl));
    }

    public void Get(Uri url, TimeSpan timeout, Action<FeedReply> onDone)
    {
        Requests.Add(url);
        // A URL with no picture under it is answered with the advert list as it stands at that
        // moment.
        byte[] body = _pictures.GetValueOrDefault(url) ?? System.Text.Encoding.UTF8.GetBytes(FrameworkUtils.JsonSerialize(_info));
        Runtime.Post(() => onDone(new(FeedEnding.Finished, 200, body)));
    }

    public Task<NetworkResultEntity> Get(string url) => Task.FromResult(new NetworkResultEntity());
}
