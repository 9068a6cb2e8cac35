namespace Bonehall.Game;

// PENDING(data): the whole class.
public sealed class GameData
{
    public string LangCode { get; set; } = "zh-CN";

    public void ClearPauseTime()
    {
    }
}
