namespace Bonehall.Game;

/// <summary>Something that marks a grid with walls and tags whenever the grid is rebuilt.</summary>
public interface ITilePart
{
    bool TilePartEnable { get; set; }

    void SetTilePart();

    void RegisterTilePart();

    void UnregisterTilePart();
}
