namespace Bonehall.Game;

/// <summary>Something that is shown and hidden, at once or with its animation.</summary>
public interface IVisible
{
    void Show(bool isAnim);

    void Hide(bool isAnim);
}
