namespace Bonehall.Game;

public interface IVisible
{
    void Show(bool isAnim);

    void Hide(bool isAnim);
}
