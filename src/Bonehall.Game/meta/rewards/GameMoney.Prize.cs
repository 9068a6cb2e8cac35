namespace Bonehall.Game;

public partial class GameMoney
{
    private const float LiftHeight = 12, LiftSeconds = 0.5f;

    /// <summary>Hands over a prize: it rises from a place on the screen, flies to the purse, and is saved there.</summary>
    public GameMoney RunLiftAndCatch(Vector2 worldPos, SortingLayerName liftLayer, SortingLayerName flightLayer)
    {
        Node.Position = worldPos;
        Sorting.UpdateLayer(liftLayer, MaskInteraction.None);
        Run(Node.MoveY(LiftHeight, LiftSeconds).Relative().OnComplete(() =>
        {
            RunCatch(GameReference.Instance.UI.MoneyGauge.CatchPosition, () => DataManager.Instance.Save());
            Sorting.UpdateLayer(flightLayer, MaskInteraction.None);
        }));
        return this;
    }
}
