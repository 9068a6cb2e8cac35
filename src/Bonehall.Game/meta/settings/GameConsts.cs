/*
 * Derives the game's store addresses from the platform's settings and the kind of device.
 */
namespace Bonehall.Game;

/// <summary>The game's place in the stores.</summary>
public static class GameConsts
{
    public static string BUNDLE_ID => Platform.Current.Settings.PackageId;

    public static string GAME_INFO_URL => Platform.Current.Kind switch
    {
        DeviceKind.Android => string.Format(Constants.URL_STORE_AND, BUNDLE_ID),
        DeviceKind.IPhone => string.Format(Constants.URL_STORE_IOS, Constants.APP_ID_IOS),
        _ => Platform.Current.Settings.PublisherUrl,
    };

    /// <summary>
    /// Only an iPhone address gets the review query. An empty one stays empty, so callers can still
    /// test for it.
    /// </summary>
    public static string GAME_REVIEW_URL =>
        Platform.Current.Kind == DeviceKind.IPhone && GAME_INFO_URL != ""
            ? GAME_INFO_URL + "?action=write-review"
            : GAME_INFO_URL;
}
