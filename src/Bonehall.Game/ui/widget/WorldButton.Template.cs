namespace Bonehall.Game;

public partial class WorldButton
{
    public SpriteRenderer? Icon => _labelRdr?.Renderer;

    /// <summary>
    /// The standard face at any size, with its shadow and its collider. A subclass adds its own parts after the base's.
    /// </summary>
    public virtual void BuildFace(ButtonStyle style, Xy size)
    {
        Node.Panel("ui_shadow", size, at: (1, -2), name: "shadow");
        _up = Node.Panel(style.UpName, size, name: "up").AsObject();
        _down = Node.Panel(style.DownName, size, name: "down").AsObject();
        _disable = Node.Panel(ButtonStyle.Grey.UpName, size, name: "disable").AsObject();
        Node.HitArea(size);
    }

    /// <summary>A face of the button's own pictures.</summary>
    public void BuildFace(string up, string? down = null, string? disabled = null)
    {
        _up = Node.Picture(up, name: "up").AsObject();
        _down = Node.Picture(down ?? up, name: "down").AsObject();
        _disable = Node.Picture(disabled ?? up, name: "disable").AsObject();
        Node.HitArea(_up.Renderer.LocalBounds.Size, _up.Renderer.LocalBounds.Center);
    }

    public ObjectRenderer BuildIcon(string? icon, Xy at) => _labelRdr = Node.Picture(icon, at, name: "icon").AsObject();

    public void BuildBadges(Xy at)
    {
        var badges = Node.Group("badges", at).Raised(2);
        _newInfoRdr = badges.Picture("ui_badge_new").Node.Hidden().Add<ObjectRenderer>();
        _upInfoRdr = badges.Picture("ui_badge_update").Node.Hidden().Add<ObjectRenderer>();
    }
}
