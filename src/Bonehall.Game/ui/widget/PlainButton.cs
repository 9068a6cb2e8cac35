namespace Bonehall.Game;

/// <summary>A button for where the game's own cannot go: before the save has loaded, and while the game is frozen.</summary>
public sealed class PlainButton : Behaviour, IPressHandler, IReleaseHandler, IClickHandler
{
    private const float PressedScale = 1.1f;

    private SpriteRenderer _face = null!;
    private ButtonStyle _style = null!;
    private Action _onClick = null!;

    /// <summary>Returns the caption beside the icon.</summary>
    public static Label Build(Node parent, string name, ButtonStyle style, string icon, Xy size, Xy at, Action onClick)
    {
        var root = parent.Group(name, at);
        root.Panel("ui_shadow", size, (1, -2));
        root.Add(new PlainButton { _face = root.Panel(style.UpName, size), _style = style, _onClick = onClick });
        root.Picture(icon, ((size.Y - size.X) / 2, 1));
        root.HitArea(size);
        return root.Caption(null, (size.Y / 2 - 4, 1), size.X - size.Y);
    }

    public void OnPointerDown(PointerEvent e) => (_face.Sprite, Node.LocalScale) = (_style.Down, new(PressedScale));

    public void OnPointerUp(PointerEvent e) => (_face.Sprite, Node.LocalScale) = (_style.Up, Vector2.One);

    public void OnPointerClick(PointerEvent e) => _onClick();
}
