/*
 * Shows a remove mark on an owned find while the buttons are visible; a tap takes the find off the
 * open dialog's stand and then refreshes that dialog.
 */
namespace Bonehall.Game;

/// <summary>Takes a find off its stand.</summary>
public sealed class GameFossil1MainPartButton : GameFossil1PartButton
{
    private ObjectRenderer _closeRdr = null!;

    public void SetButtonVisible(bool visible, bool isAnim)
    {
        BtnControllable = visible && Part is { IsOwn: true };
        _closeRdr.SetVisible(BtnControllable, isAnim);
    }

    public void OnTap()
    {
        // Does nothing, without a beep, when no display is open or the find is on no stand.
        if (OpenDisplay is not { } display || Part?.Data is not { IsEquipStand1: true } find)
            return;
        display.RemoveStand1Part(find);
        OpenDialog!.UpdateView(true);
    }

    [Template("Prefabs/World/GameFossil1MainPartButtonPrefab")]
    private void Build(Node root)
    {
        _closeRdr = root.Picture("find_remove", (8, 0), MarkOrder).AsObject();
        root.HitArea((26, 16), (0, 3));
        OnClick += OnTap;
    }
}
