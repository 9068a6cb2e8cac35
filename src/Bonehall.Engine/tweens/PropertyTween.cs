namespace Bonehall.Engine;

/// <summary>Moves up to four numbers of a subject. The start is read when the tween begins, not when it is made.</summary>
internal sealed class PropertyTween<T>(T subject, SceneObject? target, Func<T, Vector4> get,
    Action<T, Vector4> set, Vector4 end, float seconds)
    : Tween(target)
{
    private Vector4? _start;

    /// <summary>Added to the value, by the share of the time that has passed: the arc of a jump, the wobble of a shake.</summary>
    public Func<float, Vector2>? Detour { get; init; }

    public override double Duration => Math.Max(0, seconds);

    private protected override void Show(double time, bool callbacks)
    {
        var start = _start ??= get(subject);
        var goal = IsRelative ? start + end : end;
        float t = seconds > 0 ? (float)(time / seconds) : 1;
        var value = t >= 1 ? goal : start + (goal - start) * (Curve ?? Ease.OutQuad).At(t);
        set(subject, Detour != null && t < 1 ? value + new Vector4(Detour(t), 0, 0) : value);
    }

    private protected override void Restart()
    {
        if (_start is { } start && !IsOrphan)
            set(subject, start);
    }
}
