namespace Bonehall.Game;

/// <summary>The player's figure, as the museum is built with it.</summary>
public sealed class GamePlayer : GamePerson
{
    public static GamePlayer Create(Node parent) =>
        Create<GamePlayer>(PersonMakeEntity.Create(PersonType.MAIN, PersonMakeEntity.PlayerId, parent), isInRoom: true);
}
