namespace Bonehall.Game;

// PENDING(services): the real class replaces this file.
public sealed class GameAdManager : Singleton<GameAdManager>
{
    public bool getRewardOK() => false;
}
