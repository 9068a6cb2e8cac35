/*
 * Turns feed text into a WebAdInfo, either by deserialising JSON or by picking linked pictures out
 * of HTML with three patterns. The HTML path fills only Items and leaves the other settings at
 * their defaults.
 */
using System.Text.RegularExpressions;
using Bonehall.Game;

namespace com.vorlix.corvels;

/// <summary>Reads the publisher's feed from JSON or from HTML.</summary>
public static class KestamoAdMsgParser
{
    private static readonly Regex partten = new("<a (?<link>.*?)>(?<imgur>.*?)</a>", RegexOptions.NonBacktracking);
    private static readonly Regex parttenLink = new("href=\"(?<link>.*?)\"", RegexOptions.NonBacktracking);
    /// <summary>
    /// The tag has to end right after src: with another attribute behind it, the match would run on
    /// to that one's closing quote.
    /// </summary>
    private static readonly Regex parttenImgur = new("src=\"(?<imgur>.*?)\">", RegexOptions.NonBacktracking);

    /// <summary>
    /// Text that does not begin with a brace gives an empty feed, while malformed JSON after one
    /// throws.
    /// </summary>
    public static SimpleWebview.WebAdInfo ParseJson(string msg) =>
        msg.StartsWith('{') ? FrameworkUtils.JsonDeserialize<SimpleWebview.WebAdInfo>(msg)! : new();

    /// <summary>
    /// Line breaks are removed first because the dot does not match them. An anchor that lacks a
    /// link or a picture is left out, and the picture's path is appended to PublisherUrl.
    /// </summary>
    public static SimpleWebview.WebAdInfo ParseHtml(string msg) => new()
    {
        Items =
        [
            .. from anchor in partten.Matches(msg.Replace("\r", "").Replace("\n", ""))
               let link = parttenLink.Match(anchor.Groups["link"].Value).Groups["link"].Value
               let picture = parttenImgur.Match(anchor.Groups["imgur"].Value).Groups["imgur"].Value
               where link != "" && picture != ""
               select new SimpleWebview.WebAdInfo.AdItem(link, Platform.Current.Settings.PublisherUrl + picture),
        ],
    };
}
