/*
 * Sends web requests for the advert feed and its pictures and sorts each reply into success or
 * failure. HTTPReqJson and HTTPFetchTexture both go through Get, which checks the address, applies
 * the timeout and passes on the body of a 2xx reply. FetchKestamoAdcInfo and HTTPFetchTexture then
 * use Decode to turn the content into an object, while HTTPReqJson hands over the text unparsed.
 * FeedAddress builds the query and escapes the package and channel names.
 */
using System.Text;
using System.Text.Json;
using Bonehall.Game;

namespace com.vorlix.corvels;

/// <summary>Fetches the publisher's feed and its pictures. Every request answers one of its two callbacks.</summary>
public static class KestamoAdAdc
{
    private static readonly TimeSpan JsonTimeout = TimeSpan.FromSeconds(2), PictureTimeout = TimeSpan.FromSeconds(10);

    /// <param name="version">Only the house-ad panel sends one.</param>
    public static string FeedAddress(string packageName, string? channelName, DeviceKind platform, int? version = null) =>
        $"{Platform.Current.Settings.AdFeedHost.TrimEnd('/')}/ads/?p={(platform == DeviceKind.IPhone ? "ios" : "android")}"
        + $"&b={Uri.EscapeDataString(packageName)}&f=json{(version == null ? "" : $"&v={version}")}"
        + $"&c={Uri.EscapeDataString(channelName ?? "")}";

    /// <summary>
    /// Sends no version, so the address has no v parameter.
    /// </summary>
    public static void FetchKestamoAdcInfo(
        string packageName, string? channelName, Action<SimpleWebview.WebAdInfo> onSuccess, Action<string> onFail) =>
        HTTPReqJson(FeedAddress(packageName, channelName, Platform.Current.Kind),
            json => Decode(() => FrameworkUtils.JsonDeserialize<SimpleWebview.WebAdInfo>(json)!, onSuccess, onFail), onFail);

    public static void HTTPReqJson(string uri, Action<string> onSuccess, Action<string> onFail) => Get(uri, JsonTimeout, body =>
    {
        // Trailing line breaks, blanks, semicolons and commas are cut off, so {"fcm":true};
        // passes. Just the outer braces are tested: an array or a leading blank fails, while
        // broken JSON inside the braces still counts as success.
        string text = Encoding.UTF8.GetString(body).TrimEnd('\r', '\n', ' ', ';', ',');
        if (text is ['{', .., '}'])
            onSuccess(text);
        else
            onFail("not a valid json");
    }, onFail);

    /// <summary>
    /// The node is not used for the request. It is handed back with the picture, and onSuccess has
    /// to check whether it is still alive.
    /// </summary>
    public static void HTTPFetchTexture(Node parent, string url, Action<Node, LoadedPicture> onSuccess, Action<string> onFail) =>
        Get(url, PictureTimeout,
            body => Decode(() => Runtime.Host.FrameEncoder.Load(body), picture => onSuccess(parent, picture), onFail), onFail);

    private static void Decode<T>(Func<T> decode, Action<T> onSuccess, Action<string> onFail)
    {
        T value;
        try
        {
            value = decode();
        }
        catch (Exception e) when (e is JsonException or InvalidDataException)
        {
            // Covers bad JSON and bad picture data; other exceptions from decode pass through to
            // the caller.
            onFail(e.Message);
            return;
        }
        // Stands outside the try, so an exception thrown by the handler is not taken for a
        // decoding error and does not call onFail as well.
        onSuccess(value);
    }

    private static void Get(string address, TimeSpan timeout, Action<byte[]> onSuccess, Action<string> onFail)
    {
        // The feed names the pictures, and must not be able to name a local file.
        if (!Uri.TryCreate(address, UriKind.Absolute, out var uri) || uri.Scheme is not ("http" or "https"))
        {
            // Posted instead of called directly, so that onFail does not run inside the caller's
            // own request.
            Runtime.Post(() => onFail("not a web address"));
            return;
        }
        Platform.Current.Feed.Get(uri, timeout, reply =>
        {
            if (reply is { Ending: FeedEnding.Finished, Status: >= 200 and <= 299 })
            {
                // A 2xx reply without a body counts as success with an empty array, which
                // HTTPReqJson then refuses as not valid JSON.
                onSuccess(reply.Body ?? []);
                return;
            }
            // Finished can get here only with a status outside 200 to 299, such as 404.
            string text = reply.Ending switch
            {
                FeedEnding.Finished => $"Request Finished with Status {reply.Status}",
                FeedEnding.Aborted => "Request Aborted!",
                FeedEnding.ConnectionTimedOut => "Connection Timed Out!",
                FeedEnding.TimedOut => "Processing the request Timed Out!",
                _ => $"Request Finished with Error! {(reply.Error is { } e ? $"{e.Message}\n{e.StackTrace}" : "No Exception")}",
            };
            // An abort or a bad status is logged as a warning, a timeout or a failed request as an
            // error.
            if (reply.Ending is FeedEnding.Aborted or FeedEnding.Finished)
                Log.Warning(text);
            else
                Log.Error(text);
            onFail(text);
        });
    }
}
