/*
 * Answers calls made to native classes by name, with this one object standing in for the activity
 * and for any class asked for. Whatever path a caller takes, control ends in Call, which picks the
 * answer by method name and argument shape. Nothing can be constructed: New throws.
 */
using System.IO.Hashing;
using System.Text;
using com.vorlix.corvels;

namespace Bonehall.Device;

/// <summary>
/// The native side of the publisher's framework on a desktop: its utilities. There is no advert or payment SDK.
/// </summary>
public sealed class DesktopNative(string dataFolder) : INativeRuntime, INativeObject
{
    public INativeObject Activity => this;

    public INativeObject Class(string name) => this;

    public INativeObject New(string className) => throw new TypeLoadException($"The desktop has no \"{className}\".");

    public object? Call(string method, params object?[] arguments)
    {
        // The list patterns fix the number of arguments and their types, so a known name with one
        // argument too many, or with null where a string is expected, ends in the default case and
        // throws.
        switch (method, arguments)
        {
            case ("readTextFileFromAssets", [_, string name]): return Assets.Exists(name) ? Assets.ReadText(name) : "";
            case ("encodeBase64", [string text]): return CVCoreUtils.Encrypter.Base64Encode(text);
            case ("decodeBase64", [string text]): return CVCoreUtils.Encrypter.Base64Decode(text);
            // Derived from the folder's path alone: the same path gives the same eight hex digits
            // at each start, another path gives others.
            case ("getDeviceCRC", _): return Convert.ToHexStringLower(Crc32.Hash(Encoding.UTF8.GetBytes(dataFolder)));
            case ("getAppName", _): return PlayerFolder.Name;
            case ("getAppVersion", _): return GameApp.Version;
            case ("isDebugVersion" or "isAppOnDevice" or "joinQQGroup", _): return false;
            case ("OpenHpLink", [string link]): return Links.Open(link);
            case ("showAlertDialog", [_, string title, string text]):
                SystemOverlay.Alert(new(title, text, null, Utils.Localize("T_OK"), null));
                return null;
            case ("openShareDialog", [_, _, string picture]):
                SystemOverlay.Toast(picture);
                return null;
            default: throw new MissingMethodException($"The desktop has no \"{method}\".");
        }
    }
}
