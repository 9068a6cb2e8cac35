/*
 * Writes a picture as a JPEG into the data folder and hands its path to the platform's sharing.
 * ShareTexture and ShareScreenShot both run ShareSteps as a routine spread over frames, which ends
 * in Share.
 */
using System.Collections;
using Bonehall.Game;

namespace com.vorlix.corvels;

/// <summary>Shares a picture, or the screen, with a title, a description and a link.</summary>
public sealed class CorvelsNativeShare : SingletonMono<CorvelsNativeShare>
{
    public void ShareTexture(string title, string desc, string url, LoadedPicture? texture) =>
        StartRoutine(ShareSteps(title, desc, url, texture));

    /// <summary>
    /// A null texture makes ShareSteps capture the main camera instead.
    /// </summary>
    public void ShareScreenShot(string title, string desc, string url) => ShareTexture(title, desc, url, null);

    public void Share(string title, string desc, string url, string imagePath)
    {
        if (Platform.Current.Kind != DeviceKind.Editor)
            CVCoreUtils.SocialShare(title, desc, url, imagePath);
    }

    private IEnumerator ShareSteps(string title, string desc, string url, LoadedPicture? texture)
    {
        // The name is fixed, so each share replaces the picture of the one before.
        string folder = Path.Combine(Platform.Current.DataFolder, "datas"), file = Path.Combine(folder, "screencapture.jpg");
        if (!Directory.Exists(folder))
            Log.Info("create temp screenshot directory");
        // Lets the current frame finish before the camera is captured.
        yield return Wait.EndOfFrame;
        AtomicFile.Write(file, texture != null
            ? Runtime.Host.FrameEncoder.EncodeJpeg(texture)
            : Camera.Main.Capture(Camera.ScreenWidth, Camera.ScreenHeight, Camera.Main.HalfHeight, ImageFormat.Jpeg));
        yield return Wait.EndOfFrame;
        yield return Wait.RealSeconds(0.2f);
        Share(title, desc, url, file);
    }
}
