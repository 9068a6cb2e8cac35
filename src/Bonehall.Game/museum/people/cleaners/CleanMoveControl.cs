namespace Bonehall.Game;

/// <summary>The cleaner's walk: it rests after a fixed number of steps, and drops everything when it is upgraded.</summary>
public sealed class CleanMoveControl(CleanerMakeEntity cleaner) : PersonMoveControl(cleaner)
{
    /// <summary>With no way to the goal, it at least gets out of whatever has been built on top of it.</summary>
    public override void RunMove(Vector2Int goal, bool isRun, Action<bool>? onComplete)
    {
        LoadGrid();
        var start = cleaner.LastTilePosition;
        if (Finding.StartFinding(start, goal, false) || Finding.StartFinding(start, Finding.GetNonWallTile(start), true))
        {
            cleaner.IsMove = true;
            SetOut(isRun, onComplete);
        }
        else
        {
            GiveUp(onComplete);
        }
    }

    public override void RunKeep(float seconds, Action onComplete)
    {
        base.RunKeep(seconds, onComplete);
        cleaner.IsMove = false;
    }

    /// <summary>Always takes two seconds.</summary>
    public override void RunLost(float seconds, Action onComplete)
    {
        LookAround(firstWait: 0.5f, turns: 4, onComplete);
        cleaner.IsMove = false;
    }

    protected override void OnRunMove()
    {
        if (cleaner.IsRemove || Replan())
            return;
        if (cleaner.IsLevelStale)
        {
            cleaner.OnRunClean();
        }
        else if (!cleaner.IsRestDue() || !RunRestOrLost())
        {
            cleaner.IsMove = true;
            Step();
        }
    }
}
