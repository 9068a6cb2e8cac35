namespace Bonehall.Engine;

/// <summary>Where the pointer is, on the logical screen, and how far it has come since the last event.</summary>
public readonly record struct PointerEvent(Vector2 Screen, Vector2 ScreenDelta)
{
    public Vector2 World => Camera.Main.ScreenToWorld(Screen);
}

// A behaviour on the node of the topmost collider gets: down, drag begin, drags, drag end, up, click.

public interface IPressHandler
{
    void OnPointerDown(PointerEvent e);
}

public interface IReleaseHandler
{
    void OnPointerUp(PointerEvent e);
}

/// <summary>A click is a release over the collider that was pressed, also after a drag.</summary>
public interface IClickHandler
{
    void OnPointerClick(PointerEvent e);
}

public interface IDragHandler
{
    void OnBeginDrag(PointerEvent e) { }

    void OnDrag(PointerEvent e);

    void OnEndDrag(PointerEvent e) { }
}
