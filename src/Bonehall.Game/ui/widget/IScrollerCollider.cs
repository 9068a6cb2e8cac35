namespace Bonehall.Game;

/// <summary>A control that can lie in a list, which lets it take taps only while it is in the window.</summary>
public interface IScrollerCollider
{
    Collider Collider { get; }

    WorldScroller? ColliderScroller { get; set; }

    /// <summary>False keeps its collider off wherever it lies.</summary>
    bool TakesTaps => true;
}
