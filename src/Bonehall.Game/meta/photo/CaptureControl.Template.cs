/*
 * Builds the nodes of the photo overlay: two dark bars, a frame, a centre mark and a flash. They
 * hang under one group, so setting that group's scale is enough to follow the camera's zoom.
 */
namespace Bonehall.Game;

public sealed partial class CaptureControl
{
    /// <summary>
    /// BarOffset uses this height to place the bars against the edges of the frame.
    /// </summary>
    private const float BarHeight = 240;

    /// <summary>Keeps its size on the screen while the camera zooms. The photo dialog lives here.</summary>
    public Node ScaleTrans { get; private set; } = null!;

    /// <summary>The flash.</summary>
    public ObjectRenderer CaptureCover { get; private set; } = null!;

    public ObjectRenderer CoverTop { get; private set; } = null!;

    public ObjectRenderer CoverBottom { get; private set; } = null!;

    public ObjectRenderer FrameCenter { get; private set; } = null!;

    public ObjectRenderer FrameArea { get; private set; } = null!;

    public static CaptureControl Create(Node parent) =>
        Templates.Build<CaptureControl>("Capture", parent, (control, root) => control.Build(root));

    private void Build(Node root)
    {
        Xy bar = (Kit.FullScreen.X, BarHeight);
        ScaleTrans = root.Group("zoom").Sorted(SortingLayerName.ReviewDialog, order: 5000, MaskInteraction.None);
        CoverTop = ScaleTrans.Sheet(Hue.Ink0, bar, name: "top").AsObject();
        CoverBottom = ScaleTrans.Sheet(Hue.Ink0, bar, name: "bottom").AsObject();
        FrameArea = ScaleTrans.Panel("photo_frame", (256, 456)).AsObject();
        FrameCenter = ScaleTrans.Picture("photo_center").AsObject();
        // Starts fully transparent and is built last among the parts; RunCapture raises its alpha
        // and fades it out again.
        CaptureCover = ScaleTrans.Sheet(Color.White.WithAlpha(0), Kit.FullScreen, name: "flash").AsObject();
        // The hit area spans the full screen whatever the flash's alpha is.
        CaptureCover.Node.HitArea(Kit.FullScreen);
    }
}
