namespace Bonehall.Device;

/// <summary>The desktop as the game's host. It has no adverts, and shares a photo by telling where its file is.</summary>
public sealed class DesktopActivity(Action minimise) : IActivity
{
    public string Call(string method, params ReadOnlySpan<string> arguments)
    {
        switch (method)
        {
            case "showToast": SystemOverlay.Toast(arguments[0]); break;
            case "doTweet":
                SystemOverlay.Toast(arguments[1] == ""
                    ? Utils.Localize("photo_failed")
                    : $"{Utils.Localize("photo_saved")}\n{arguments[1]}");
                break;
            case "goHome": minimise(); break;
            case "quit": Runtime.RequestQuit(); break;
            case "getVersion": return GameApp.Version;
            case not "Init": Log.Info($"The desktop has no \"{method}\"."); break;
        }
        return "";
    }
}
