namespace Bonehall.Game;

public sealed partial class GameMuseum
{
    /// <summary>However poor the museum, a long absence earns this much.</summary>
    private const int LeastRewardLimit = 1000;

    private const int LeastGoldPerVisitor = 10, SecondsPerVisitorAway = 10;

    /// <summary>What the museum earns in so many seconds without its keeper. It changes nothing.</summary>
    /// <param name="goldLimit">The most that can be waiting to be collected.</param>
    /// <param name="displayVisitors">By display id.</param>
    public static void GetCloseReward(long sec, out long gold, out long goldLimit, out int visitors,
        out Dictionary<int, int> displayVisitors)
    {
        var shown = Record.GetAllDisplayList().Where(display => display is { IsRelease: true, Own.Target.PartCnt.Value: >= 1 })
            .ToList();
        int count = Math.Max(shown.Count, 1);
        long takings = shown.Select(display => display.Own!.Target)
            .Sum(fossil => Math.Max((long)(fossil.ChargeBase * fossil.OwnPercent.Value * 0.01f * 0.8f), 1));
        long perVisitor = Math.Max(takings / count, LeastGoldPerVisitor);

        int usual = Record.IsFloor4Release ? 36 : Record.IsFloor3Release ? 32
            : Record.IsFloor2Release ? 28 : Record.IsFloor1Release ? 24 : 20;
        int perDisplay = Math.Max((int)MathF.Ceiling((float)LeastRewardLimit / (perVisitor * count)), usual);
        float rate = (Record.VisitorNum.Percent + 100) * 0.01f;
        int total = (int)Math.Clamp(MathF.Floor(rate * sec / SecondsPerVisitorAway), 0, count * perDisplay);

        gold = usual < perDisplay ? Math.Min(total * perVisitor, LeastRewardLimit) : total * perVisitor;
        goldLimit = Math.Max(count * perVisitor * perDisplay, LeastRewardLimit);
        displayVisitors = shown.Index()
            .ToDictionary(each => each.Item.Id, each => total / count + (each.Index < total % count ? 1 : 0));
        visitors = displayVisitors.Values.Sum();
    }

    /// <summary>Asks how long the game has been away, and pays for it.</summary>
    public void UpdateRewardClose() => NetworkManager.Instance.GetCloseSec(sec =>
    {
        if (sec > 0 && this.IsAlive())
            UpdateCloseReward(sec);
    });

    /// <summary>The gold waits in the HUD until the player collects it.</summary>
    public void UpdateCloseReward(long sec)
    {
        GetCloseReward(sec, out long gold, out long goldLimit, out int visitors, out var displayVisitors);
        foreach (var (dispId, count) in displayVisitors)
            Record.GetDisplay(dispId)?.Own?.Target.AddVisitor(count, true);
        Game.AddCloseReward(gold, goldLimit);
        Record.AddVisitor(visitors);
        UI.UpdateRewardCloseTxt();
    }
}
