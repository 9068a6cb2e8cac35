/*
 * Passes requests to a native class and to the current activity, both looked up through
 * Platform.Current.Native. Calls that go through Ask turn an exception, a null or an answer of the
 * wrong type into a fallback; SocialShare, BroadcastCommand and IsAppOnDevice call the proxy
 * directly, so an exception there reaches the caller. GetGameConf chains ReadTextFileFromAssets
 * and FrameworkUtils.JsonDeserialize, and ends with a default GameConf when the asset is empty or
 * malformed. Hashing and the Encrypter's Base64 are done in managed code.
 */
using System.Security.Cryptography;
using System.Text;
using Bonehall.Game;

namespace com.vorlix.corvels;

/// <summary>The bridge to the framework's native utility class, and the framework's feature flags.</summary>
public static class CVCoreUtils
{
    public const string JAVA_CLASS = "com.vorlix.cvjniutils.cvcoreutils.CVCoreUtils";

    private const string Unknown = "unknown";

    private static INativeObject Proxy => Platform.Current.Native.Class(JAVA_CLASS);

    private static INativeObject Activity => Platform.Current.Native.Activity;

    /// <summary>
    /// An empty title drops the bracketed first line: description D and link L give "D L", while a
    /// title T puts "【T】" and a line break before that.
    /// </summary>
    public static void SocialShare(string title, string desc, string url, string imagePath) =>
        Proxy.Call("openShareDialog", Activity,
            string.IsNullOrEmpty(title) ? $"{desc} {url}" : $"【{title}】\n{desc} {url}", imagePath);

    public static string ReadTextFileFromAssets(string fileName) =>
        Ask(() => Proxy.Call("readTextFileFromAssets", Activity, fileName), "");

    public static string EncodeBase64(string value) => Ask(() => Proxy.Call("encodeBase64", value), "");

    public static string DecodeBase64(string value) => Ask(() => Proxy.Call("decodeBase64", value), "");

    public static string GetDeviceCRC() => Ask(() => Proxy.Call("getDeviceCRC", Activity), Unknown);

    public static string GetAppName() => Ask(() => Proxy.Call("getAppName", Activity), Unknown);

    public static string GetAppVersion() => Ask(() => Proxy.Call("getAppVersion", Activity), Unknown);

    public static bool IsDebugVersion() => Ask(() => Proxy.Call("isDebugVersion", Activity), false);

    public static void ShowAlertDialog(string title, string desc)
    {
        // In the editor the message goes to the log; elsewhere Ask serves to swallow an exception,
        // and its result is dropped.
        if (Platform.Current.Kind == DeviceKind.Editor)
            Log.Warning($"[{title}]{desc}");
        else
            Ask(() => Proxy.Call("showAlertDialog", Activity, title, desc), false);
    }

    public static void BroadcastCommand(int code, string command) => Proxy.Call("broadcastCommand", Activity, code, command);

    public static bool IsAppOnDevice(string packageName) => Proxy.Call("isAppOnDevice", Activity, packageName) is true;

    public static bool JoinQQGroup() => Ask(() => Activity.Call("joinQQGroup"), false);

    /// <summary>Read anew at every call.</summary>
    public static GameConf GetGameConf() =>
        FrameworkUtils.OrElse(() => FrameworkUtils.JsonDeserialize<GameConf>(ReadTextFileFromAssets("GameConf.json")), null)
            ?? new();

    public static string GetMD5Hash(string msg) => Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(msg)));

    /// <summary>
    /// The pattern tests the runtime type and converts nothing: where a bool is asked for, a boxed
    /// 1 gives the fallback, just as null does.
    /// </summary>
    private static T Ask<T>(Func<object?> call, T fallback) => FrameworkUtils.OrElse(call, null) is T answer ? answer : fallback;

    /// <summary>
    /// A key that is absent from the JSON keeps the default given here, so a file with one switch
    /// changes that one alone.
    /// </summary>
    public sealed record GameConf(
        bool ShowKestamoAd = true, bool ShowExternalLinks = false, bool ShowContact = true, bool ShowFcm = true);

    public static class Encrypter
    {
        public static string Base64Encode(string text) => Base64Encode(Encoding.UTF8, text);

        public static string Base64Encode(Encoding encoding, string text) => Convert.ToBase64String(encoding.GetBytes(text));

        public static string Base64Decode(string text) => Base64Decode(Encoding.UTF8, text);

        /// <summary>
        /// Throws FormatException for a text that is not Base64; JsonDeserializeWithBase64 turns
        /// that into null.
        /// </summary>
        public static string Base64Decode(Encoding encoding, string text) => encoding.GetString(Convert.FromBase64String(text));
    }
}
