namespace Bonehall.Game;

/// <summary>
/// The one way to open a link. Only web and mail addresses pass, so no link can start a program or show a file.
/// </summary>
public static class Links
{
    /// <summary>A link that is empty, refused or not opened is answered with a toast.</summary>
    public static bool Open(string link)
    {
        if (Uri.TryCreate(link, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https" or "mailto"
            && Platform.Current.OpenLink(uri))
            return true;
        SystemOverlay.Toast(Utils.Localize("system_link_failed"));
        return false;
    }
}
