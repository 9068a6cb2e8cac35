/*
 * Answers requests for the map and dig dialogs with objects whose show methods do nothing, so
 * onComplete is not called either.
 */
namespace Bonehall.Game;

// PENDING(map): the real classes replace this file.
public sealed class GameMapDialog
{
    public void Show(DisplayData dt, bool isAnim) { }
    public void ShowRelease(DisplayData dt, int fossilId, bool isAnim) { }
    public void ShowReleaseByFossilId(StandType type, int fossilId, bool isAnim, bool isControllable, bool isShowUpdate, bool isForce, Action<bool>? onComplete) { }
}

public sealed class GameDigDialog
{
    public void Show(DisplayData dt, bool isAnim) { }
}

public sealed partial class GameReference
{
    /// <summary>
    /// Makes a new object on each call whatever isCreate says, so two callers never share one.
    /// </summary>
    public GameMapDialog? GetMapDialog(bool isCreate) => new();
    public GameDigDialog? GetDigDialog(bool isCreate) => new();
}
