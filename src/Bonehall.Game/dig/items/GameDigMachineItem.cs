/*
 * Plays the borer in two calls: RunStart brings it in from the left and reports when it has
 * stopped, and RunDig later sends it through a chosen row and removes it. Between the two it stays
 * where the node was placed before RunStart.
 */
namespace Bonehall.Game;

/// <summary>The borer that oil sets going: it drives up, waits for a tap, and ploughs through that row.</summary>
public sealed class GameDigMachineItem : GameDigItem
{
    private const float OffScreen = 200;

    public static GameDigMachineItem Create(Node parent) => CreateHidden<GameDigMachineItem>(parent);

    public override void RunStart(Action? onComplete)
    {
        Show(false);
        Quillon.Utils.Play(Animator, "DigItem202_1_Stay", 1);
        // The place is read before the node is moved off screen, so the caller has to position the
        // borer first.
        float stop = Node.LocalX;
        Node.LocalX = -OffScreen;
        Node.MoveX(stop, 0.4f).OnComplete(onComplete);
    }

    /// <summary>
    /// The row comes from the block's LocalY, so borer and block need parents with the same
    /// vertical origin. The callback runs after the borer has left, 1.6 s in, and just before
    /// Remove.
    /// </summary>
    public void RunDig(GameBlock block, float targetPosX, Action? onComplete) => Tween.Sequence()
        .Then(Node.MoveY(block.Node.LocalY, 0.2f))
        .Call(() => Quillon.Utils.Play(Animator, "DigItem202_1_Dig", 1))
        .Then(Node.MoveX(targetPosX, 1).Eased(Ease.Linear))
        .Then(Node.TravelX(OffScreen, 0.4f))
        .Call(() => onComplete?.Invoke())
        .OnComplete(Remove);

    [Template("Prefabs/World/GameDigMachineItemPrefab")]
    private void Build(Node root)
    {
        root.SortingControl();
        root.Picture("dig_item_shadow", (-3, -9)).Node.ScaleX = 2;
        root.Picture("dig_machine_0", name: "body");
        root.Picture("dig_dust_0", (24, 0), name: "dust");
        root.Animate("DigMachine");
    }
}
