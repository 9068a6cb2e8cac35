namespace Bonehall.Game;

/// <summary>The button under one loose find. It acts only on the stand whose status dialog is open.</summary>
public abstract class GameFossil1PartButton : WorldButton
{
    protected const int FaceOrder = 50, MarkOrder = 280;

    public GameFossilPart? Part { get; set; }

    protected static GameDisplayStatusDialog? OpenDialog =>
        GameReference.Instance.GetDisplayStatusDialog(false) is { Visible: true } dialog ? dialog : null;

    /// <summary>The stand of the open status dialog.</summary>
    protected static DisplayData? OpenDisplay => OpenDialog?.Display.Entity.Data;
}
