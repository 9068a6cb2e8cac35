/*
 * Shows a downloaded picture as a button and opens its link when clicked. Create builds it hidden,
 * HttpFetch loads the picture and wakes the node, and SetWebData fits the sprite, rim and hit area
 * and then calls the panel's callback so that it can lay out its list. The panel sets IsClickable
 * once it has finished appearing. The button owns its picture and unloads it when destroyed.
 */
using Bonehall.Game;

namespace com.vorlix.corvels;

/// <summary>One house advert: a picture that opens a link. It is hidden until the picture has come.</summary>
public sealed class GViewButton : WorldButton
{
    public const int BaseWidth = 800;

    /// <summary>
    /// Least time between two accepted clicks, in seconds of Clock.Time.
    /// </summary>
    private const float invertTime = 0.5f;

    /// <summary>
    /// A link that starts with none of these, whatever the case of its letters, is ignored without
    /// a log line.
    /// </summary>
    private static readonly string[] Schemes = ["http://", "https://", "market://", "itms-apps://", "itms://", "weixin://"];

    private SpriteRenderer webTexture = null!, _rim = null!;
    private LoadedPicture? _picture;
    private float _width;
    private Action _onShown = null!;
    private string pUrl = "";
    private double lastTime;

    public bool IsClickable { get; set; }

    /// <summary>In the panel's own pixels, of which <see cref="BaseWidth"/> fill its width.</summary>
    public Vector2Int PictureSize { get; private set; }

    /// <param name="width">Of the picture, in world units.</param>
    public static GViewButton Create(Node parent, string name, float width, Action onShown) =>
        Templates.Build<GViewButton>(name, parent, (button, root) =>
        {
            (button._width, button._onShown) = (width, onShown);
            button._rim = root.Hidden().Panel("ui_portrait", size: default);
            button.webTexture = root.Picture(null);
            root.HitArea(default);
            button.OnClick += button.OpenLink;
        });

    public void HttpFetch(SimpleWebview.WebAdInfo.AdItem item) =>
        KestamoAdAdc.HTTPFetchTexture(Node, item.Image, (node, picture) =>
        {
            // The button can be destroyed while the picture loads; nothing else would then own the
            // picture, so it is unloaded here.
            if (!node.IsAlive())
            {
                Runtime.Host.FrameEncoder.Unload(picture);
                return;
            }
            // Has to come before SetWebData, whose callback lays out active buttons only. After a
            // failed fetch the button just stays hidden.
            node.SetActive(true);
            SetWebData(picture, item.Link);
        }, _ => { });

    public void SetWebData(LoadedPicture tex, string clickUrl)
    {
        // Scales the height in whole numbers: 400 by 200 becomes 800 by 400. A picture of zero
        // width gets height 0 instead of a division by zero.
        PictureSize = new(BaseWidth, tex.Width == 0 ? 0 : tex.Height * BaseWidth / tex.Width);
        // The height is rounded to an even number, so half of it is whole: at width 180, a
        // PictureSize.Y of 300 gives 67.5, which becomes 68.
        var size = new Vector2(_width, MathF.Round(PictureSize.Y * _width / BaseWidth / 2) * 2);
        (_picture, pUrl) = (tex, clickUrl);
        (webTexture.Sprite, webTexture.Node.LocalScale, _rim.Size, Collider.Size) =
            (tex.UnitSprite, size, size + new Vector2(6), size);
        _onShown();
    }

    protected override void OnDestroy()
    {
        if (_picture != null)
            Runtime.Host.FrameEncoder.Unload(_picture);
    }

    private void OpenLink()
    {
        if (Clock.Time - lastTime < invertTime)
            return;
        // Set before the link is checked, so a click that opens nothing also starts the waiting
        // time.
        lastTime = Clock.Time;
        if (string.IsNullOrEmpty(pUrl) || !IsClickable)
            Log.Info($"Open http Url OnPointerClick, args:pUrl->{pUrl}, IsClickable->{IsClickable}");
        else if (Schemes.Any(scheme => pUrl.StartsWith(scheme, StringComparison.OrdinalIgnoreCase)))
            SimpleWebview.openHPLink(pUrl);
    }
}
