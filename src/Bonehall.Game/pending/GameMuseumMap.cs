namespace Bonehall.Game;

// PENDING(rooms): the real class replaces this file.
public sealed class GameMuseumMap : ObjectBase
{
    public float Alpha { get; set; }
    public static GameMuseumMap Create(Node parent) => parent.Group("plan").Add<GameMuseumMap>();
    public void UpdateView(GameMuseumRoom? room, bool isAnim) { }
}
