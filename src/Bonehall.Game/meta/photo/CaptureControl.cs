/*
 * Drives the camera and the overlay while a photo is set up and taken. Show hides the HUD and
 * starts the view from the saved options; the dialog then calls UpdateCaptureView when an option
 * changes and RunCapture for the picture. Once the flash has faded and sharing is done, OnShared
 * closes the dialog, or the overlay itself if there is no dialog. Hide undoes it all and lets the
 * camera glide back. Camera, overlay group and floor mask are kept on one position by LookAt.
 */
using System.Collections;

namespace Bonehall.Game;

/// <summary>
/// The photo overlay: it frames the picture, zooms the camera out to a whole floor, and flashes when the picture is taken.
/// </summary>
public sealed partial class CaptureControl : ObjectBase
{
    private const float DefaultHalfHeight = Camera.DefaultHalfHeight, WideHeight = 528, WideCenterY = 54;
    private const float Aspect = (float)Camera.ScreenWidth / Camera.ScreenHeight;
    private const float FrameAlpha = 0.6f, FlashAlpha = 0.8f, FloorMaskScale = 16, RoomMaskScale = 3.4f;
    private const float ZoomSeconds = 0.4f, FrameSeconds = ZoomSeconds / 1.1f, FlashSeconds = 0.3f, ReturnSeconds = 0.2f;

    /// <summary>
    /// Zoom tweens and fades are kept apart, so a new zoom does not cut off a fade.
    /// </summary>
    private readonly List<Tween> _updateTwList = [], _fadeTwList = [];
    private Tween? _returnTw;
    private bool _isControl;

    private static GameReference Scene => GameReference.Instance;

    private static GameUI UI => Scene.UI;

    /// <summary>One that the back key has hidden is still there, but has no part in a photo.</summary>
    private static CaptureDialog? Dialog => Scene.GetCaptureDialog(false) is { Visible: true } dialog ? dialog : null;

    /// <summary>
    /// The picture in world units, with x the offset of its centre, and the camera's half-height that shows all of it.
    /// </summary>
    public static (Rect Area, float HalfHeight) GetCaptureInfo(CaptureSize size)
    {
        // Layout sizes are multiplied by the UI's scale to get world sizes, so the default view is
        // divided by it here.
        float scale = UI.Node.ScaleX;
        if (size == CaptureSize.Default)
            return (new(0, 0, Aspect * 2 * DefaultHalfHeight / scale, 2 * DefaultHalfHeight / scale), DefaultHalfHeight);

        var current = Scene.Museum.Current;
        var root = current.FloorRoot;
        // Counts the root room plus those of its two neighbours that exist and are released,
        // giving 1 to 3.
        int rooms = 1 + new[] { root.RightRoom, root.LeftRoom }.Count(room => room?.Data is { IsRelease: true });
        // Measured from the room now shown, in room widths. Two rooms are taken as the root and
        // the one on its right: seen from the right room the middle lies half a room to the left,
        // and from the root half a room to the right.
        float roomsAway = rooms switch
        {
            1 => 0,
            2 => current == root.RightRoom ? -0.5f : 0.5f,
            _ => current == root.RightRoom ? -1 : current == root.LeftRoom ? 1 : 0,
        };
        float width = rooms * GameMuseumRoom.Width;
        // The half-height is chosen so that the full width fits the screen: width / Aspect is the
        // height the screen then covers, and half of that goes to the camera.
        return (new(roomsAway * GameMuseumRoom.Width, 0, width, WideHeight), scale * width / Aspect / 2);
    }

    public override bool Init()
    {
        if (!base.Init())
            return false;
        // Puts the overlay into its hidden state. Nothing has been shown yet, so the HUD and the
        // museum are not touched.
        Hide(false);
        return true;
    }

    public override void Show(bool isAnim) => Show(false, isAnim);

    /// <param name="isMuseum">Clears the screen for a picture of the museum; otherwise whatever is shown is taken.</param>
    public void Show(bool isMuseum, bool isAnim)
    {
        // A camera still gliding back from the last Hide is put at its end first. Otherwise it
        // would go on writing the zoom, and GetCaptureInfo would read a UI scale that is still
        // changing.
        _returnTw?.Kill(complete: true);
        base.Show(isAnim);
        _isControl = true;
        _fadeTwList.Clear(false);
        ShowParts(bars: isMuseum, frames: true);
        CaptureCover.Renderer.Alpha = 0;
        FrameCenter.Renderer.Alpha = FrameArea.Renderer.Alpha = isMuseum ? 0 : FrameAlpha;
        // Outside the museum the picture is whatever is on screen, so the HUD stays and the camera
        // does not move.
        if (!isMuseum)
            return;

        UI.HideHeader(false);
        UI.HideTab(false);
        UI.HideShare(false);
        Scene.Plinth.SetActive(false);
        _fadeTwList.AddRange(FrameCenter.Renderer.FadeTo(FrameAlpha, 1), FrameArea.Renderer.FadeTo(FrameAlpha, 1));
        // The frame starts as a square of 100 with the bars at (100 + 240) / 2 = 170 from the
        // centre, touching it; the first zoom opens them together.
        FrameArea.Renderer.Size = new(100);
        (CoverTop.Node.LocalY, CoverBottom.Node.LocalY) = (BarOffset(100), -BarOffset(100));
        var game = DataManager.Instance.Game;
        StartCaptureView(game.CaptureSize.Value, game.CapturePerson.Value, game.CaptureMoney.Value);
    }

    public override void Hide(bool isAnim)
    {
        // The zoom has to stop before the camera is reset below, or its next step would overwrite
        // that.
        _updateTwList.Clear(false);
        if (_isControl)
        {
            EndCaptureView();
            UI.ShowHeader(true);
            UI.ShowTab(true);
        }
        ShowParts(bars: false, frames: false);
        ScaleTrans.LocalScale = Vector2.One;
        if (isAnim)
        {
            // Applied at once because the HUD was just shown again; without it the HUD would have
            // the wrong size until the tween's first step.
            ZoomWithHud(Camera.Main.HalfHeight);
            _returnTw = Tween.Value(Camera.Main.HalfHeight, DefaultHalfHeight, ReturnSeconds, ZoomWithHud);
            _returnTw.Eased(Ease.Linear).OwnedBy(this);
        }
        else
        {
            Camera.Main.HalfHeight = DefaultHalfHeight;
        }
        base.Hide(isAnim);
    }

    public void StartCaptureView(CaptureSize size, bool isPerson, bool isMoney)
    {
        // Opens the mask wide enough for the whole floor; EndCaptureView sets it back to one room.
        UI.FrontMask.Node.ScaleX = FloorMaskScale;
        UpdateCaptureView(size, isPerson, isMoney);
    }

    public void UpdateCaptureView(CaptureSize size, bool isPerson, bool isMoney)
    {
        UpdateWideView(size == CaptureSize.Wide, true);
        StartRoutine(Pose(isPerson, isMoney));
    }

    public void UpdateWideView(bool isOn, bool isAnim)
    {
        // Drops a zoom still running without finishing it. The new one starts from wherever the
        // camera is now, so quick switching does not jump.
        _updateTwList.Clear(false);
        var (area, halfHeight) = GetCaptureInfo(isOn ? CaptureSize.Wide : CaptureSize.Default);
        var museum = Scene.Museum;
        // In the wide view the camera aims at the floor's own height within the scrolled museum;
        // the default view returns to zero.
        float y = isOn ? WideCenterY + museum.Node.LocalY + museum.Current.Node.LocalY : 0;
        var target = UI.Node.ScaleX * new Vector2(area.X, y);
        // The overlay is scaled up by the same zoom, so the frame is divided by it: at a zoom of 2
        // an area 528 high needs a frame of 264.
        var frame = area.Size / (halfHeight / DefaultHalfHeight);
        var (fromPosition, fromHalfHeight) = (Camera.Main.Position, Camera.Main.HalfHeight);
        float delay = isOn ? 0 : 0.1f;
        _updateTwList.AddRange(
            Tween.Value(0, 1, ZoomSeconds, rate =>
            {
                Camera.Main.HalfHeight = float.Lerp(fromHalfHeight, halfHeight, rate);
                // Follows the camera in the same step, which keeps the bars and frame steady on
                // the screen.
                ScaleTrans.LocalScale = new(Camera.Main.HalfHeight / DefaultHalfHeight);
                LookAt(Vector2.Lerp(fromPosition, target, rate));
            }).OwnedBy(this),
            CoverTop.Node.MoveY(BarOffset(frame.Y), FrameSeconds).After(delay),
            CoverBottom.Node.MoveY(-BarOffset(frame.Y), FrameSeconds).After(delay),
            FrameArea.Renderer.SizeTo(frame, FrameSeconds).After(delay));
        // Finishes the tweens on the spot, so the view is at its target when the method returns.
        if (!isAnim)
            _updateTwList.Clear(true);
    }

    public void EndCaptureView()
    {
        // Resumes the museum that Pose froze, then restores the plinth, the mask and the camera
        // position.
        Scene.Game.ResumeMuseum();
        Scene.Plinth.SetActive(true);
        UI.FrontMask.Node.ScaleX = RoomMaskScale;
        LookAt(Vector2.Zero);
    }

    public void RunCapture(CaptureSize size)
    {
        // A zoom that was still under way would leave the bars in the picture.
        _updateTwList.Clear(true);
        _fadeTwList.Clear(false);
        // Takes the options panel out of the picture; OnShared turns it on again before closing
        // it.
        Dialog?.Node.SetActive(false);
        CaptureCover.Renderer.Alpha = FlashAlpha;
        SoundManager.Instance.PlaySound(SoundType.Capture);
        _fadeTwList.Add(Tween.Sequence()
            .Then(CaptureCover.Renderer.FadeTo(0, FlashSeconds))
            .Join(FrameCenter.Renderer.FadeTo(0, FlashSeconds)).Join(FrameArea.Renderer.FadeTo(0, FlashSeconds))
            .OnComplete(() =>
            {
                // The frame and centre mark go before the picture is shared, while the bars stay
                // if they were there.
                ShowParts(bars: CoverTop.Visible, frames: false);
                GameUI.DoTweet(UI, size, OnShared);
            }));
    }

    /// <summary>
    /// Bars are placed by their centre. For a frame of 456 that is (456 + 240) / 2 = 348, which
    /// puts the inner edge at 228, half the frame.
    /// </summary>
    private static float BarOffset(float frameHeight) => (frameHeight + BarHeight) / 2;

    /// <summary>The HUD and the plinth are back before the camera is, and keep their places on the screen meanwhile.</summary>
    private static void ZoomWithHud(float halfHeight)
    {
        // Sets the camera first and takes the ratio from it, so UI, plinth and camera cannot
        // differ within a step.
        float zoom = (Camera.Main.HalfHeight = halfHeight) / DefaultHalfHeight;
        UI.Node.LocalScale = Scene.Plinth.LocalScale = new(zoom);
        Scene.Plinth.LocalY = zoom * GameScene.PlinthTop;
    }

    /// <summary>The new views need one step to take their pose before they are frozen.</summary>
    private static IEnumerator Pose(bool isPerson, bool isMoney)
    {
        Scene.Museum.StartCaptureContents(isPerson, isMoney);
        yield return null;
        Scene.Game.PauseMuseum(true);
    }

    /// <summary>The overlay and the window onto the floor go with the camera.</summary>
    private void LookAt(Vector2 position) => Camera.Main.Position = ScaleTrans.Position = UI.FrontMask.Node.Position = position;

    private void ShowParts(bool bars, bool frames)
    {
        CoverTop.SetVisible(bars, false);
        CoverBottom.SetVisible(bars, false);
        FrameCenter.SetVisible(frames, false);
        FrameArea.SetVisible(frames, false);
    }

    private void OnShared()
    {
        // Closing the dialog also hides this overlay through the dialog's own Hide; without a
        // dialog in view, the overlay has to hide itself.
        if (Dialog is { } dialog)
        {
            dialog.Node.SetActive(true);
            dialog.OnClose();
        }
        else
        {
            Hide(true);
        }
    }
}
