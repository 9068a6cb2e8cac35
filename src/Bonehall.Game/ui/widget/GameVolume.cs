namespace Bonehall.Game;

/// <summary>A knob that is dragged along a track.</summary>
public sealed class GameVolume : ObjectBase, IDragHandler
{
    private SpriteRenderer _fill = null!;
    private float _baseX;

    /// <summary>Raised at every move of the knob by the player.</summary>
    public event Action<GameVolume>? OnUpdate;

    public float Length { get; private set; } = 100;

    public float Rate
    {
        get => Math.Clamp((Node.LocalX - _baseX) / Length, 0, 1);
        set
        {
            float travel = Math.Clamp(value, 0, 1) * Length;
            (Node.LocalX, _fill.Size) = (_baseX + travel, _fill.Size with { X = travel });
        }
    }

    /// <summary>The node's present place is the knob's at 0.</summary>
    public void BuildKnob(float length, SpriteRenderer fill)
    {
        (Length, _fill, _baseX) = (length, fill, Node.LocalX);
        Node.AddSprite("ui_volume_knob");
        Node.HitArea((26, 22));
    }

    /// <param name="point">In the world.</param>
    public void UpdatePosition(Vector2 point)
    {
        Rate = (Node.Parent!.ToLocal(point).X - _baseX) / Length;
        OnUpdate?.Invoke(this);
    }

    public void OnBeginDrag(PointerEvent e) => UpdatePosition(e.World);

    public void OnDrag(PointerEvent e) => UpdatePosition(e.World);

    public void OnEndDrag(PointerEvent e) => UpdatePosition(e.World);
}
