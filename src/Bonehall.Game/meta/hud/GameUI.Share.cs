/*
 * Photographs the museum, writes the picture as a PNG to the data folder and passes its path on
 * for sharing. OnTapShare opens the options or captures at once, while DoTweet starts the Share
 * routine, which does the rendering and writing. All photos go to one file name, so _isImageSaving
 * lets DoTweet start no second routine while one is at work.
 */
using System.Collections;

namespace Bonehall.Game;

public sealed partial class GameUI
{
    public const string ScreenshotFile = "screenshot.png";

    private const int PhotoPixelsPerUnit = 2;

    private bool _isImageSaving;

    public CaptureControl Capture { get; private set; } = null!;

    /// <summary>Takes the picture and shares it. While one is being written the request is dropped, without an answer.</summary>
    public static void DoTweet(Behaviour host, CaptureSize size, Action? onComplete)
    {
        if (GameReference.Instance.UI is { _isImageSaving: false } ui)
            host.StartRoutine(ui.Share(size, onComplete));
    }

    /// <summary>Opens the photo options, or over a dialog takes the screen as it is.</summary>
    public void OnTapShare(WorldButton button)
    {
        if (Museum.MoveType != MuseumMoveType.AUTO || IsMakingDisp)
        {
            button.SoundStatus = ButtonSoundStatus.BEEP;
        }
        else if (!IsDialogOpen)
        {
            var dialog = GameReference.Instance.GetCaptureDialog(true)!;
            dialog.Node.SetParent(Capture.ScaleTrans);
            dialog.Show(true);
            button.ClickSoundType = SoundType.Select;
        }
        else
        {
            Capture.Show(isMuseum: false, isAnim: false);
            Capture.UpdateCaptureView(CaptureSize.Default, isPerson: true, isMoney: true);
            Capture.RunCapture(CaptureSize.Default);
            button.ClickSoundType = SoundType.None;
        }
    }

    public IEnumerator Share(CaptureSize size, Action? onComplete)
    {
        _isImageSaving = true;
        // The flag is already up during this wait. The yield must stay outside the try, since C#
        // allows no yield return in a try that has a catch.
        yield return Wait.EndOfFrame;
        try
        {
            string folder = Platform.Current.DataFolder;
            // Told through the folder that the game holds: one deleted under it fails the photo, which is said.
            string path = PlainFile.KindOf(folder) == PathKind.Folder ? Path.Combine(folder, ScreenshotFile) : "";
            // An empty path skips only the writing; the sharing below still goes ahead with its
            // text.
            if (path != "")
                AtomicFile.Write(path, Photograph(size));
            if (!Quillon.WebMediator.no_native)
                Quillon.WebMediator.DoTweet($" {Utils.Localize("share_cmt")} ", path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The photo was not written: {e.Message}");
            OSManager.Instance.ShowToast(Utils.Localize("photo_failed"));
        }
        finally
        {
            _isImageSaving = false;
            // Runs after success and failure alike, and after the flag is cleared, so the callback
            // can already ask for another photo.
            onComplete?.Invoke();
        }
    }

    private byte[] Photograph(CaptureSize size)
    {
        var pixels = CaptureControl.GetCaptureInfo(size).Area.Size * PhotoPixelsPerUnit;
        // The third argument is half the area's height in units, times the HUD's scale: an area
        // 300 high gives 600 pixels and 150 times ScaleX.
        return Camera.Main.Capture((int)pixels.X, (int)pixels.Y, Node.ScaleX * (int)pixels.Y / 2 / PhotoPixelsPerUnit,
            ImageFormat.Png);
    }
}
