namespace Bonehall.Game;

/// <summary>A spot that takes taps without a look or a sound.</summary>
public sealed class HiddenTarget(Action onTap) : Behaviour, IClickHandler
{
    public void OnPointerClick(PointerEvent e) => onTap();
}
