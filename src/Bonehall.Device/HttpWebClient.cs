using System.Net.NetworkInformation;

namespace Bonehall.Device;

/// <summary>Web requests through the base library, each with a time-out.</summary>
public sealed class HttpWebClient : IWebClient
{
    private const int ReplyBytesMax = 1 << 20;

    public TimeSpan Timeout { get; init; } = TimeSpan.FromSeconds(10);

    public bool IsReachable => NetworkInterface.GetIsNetworkAvailable();

    public Task<NetworkResultEntity> Get(string url) => Task.Run(async () =>
    {
        try
        {
            // Requests are an hour apart, so there is no connection worth keeping.
            using var client = new HttpClient { Timeout = Timeout, MaxResponseContentBufferSize = ReplyBytesMax };
            using var response = await client.GetAsync(url);
            return NetworkResultEntity.Create((long)response.StatusCode, await response.Content.ReadAsStringAsync());
        }
        catch (Exception e)
            when (e is HttpRequestException or OperationCanceledException or InvalidOperationException or UriFormatException)
        {
            return NetworkResultEntity.Create(NetworkResultEntity.CODE_ERR_NETWORK, e.Message);
        }
    });
}
