/*
 * Spends one LIGHT item on a tap to put a timed spotlight on Target. Without a target or an item
 * it only sets the beep. Otherwise it stores the time and the display's id, saves, and then lets
 * the museum and the gauge react and closes the item dialog.
 */
namespace Bonehall.Game;

/// <summary>Spends a spotlight on the display that it stands on.</summary>
public sealed class GameLightItemButton : DropButton
{
    private const float SpotlightSeconds = 180;

    public DisplayMakeEntity? Target { get; set; }

    public static GameLightItemButton Create(Node parent) => Instantiate<GameLightItemButton>(parent);

    public void OnSelect()
    {
        var (player, scene) = (DataManager.Instance.Player, GameReference.Instance);
        // Use spends the item as it tests for it, so the null check must come first, or an item
        // would be lost with no display to light.
        if (Target == null || !player.GetItem(ItemId.LIGHT).Number.Use(1))
        {
            SoundStatus = ButtonSoundStatus.BEEP;
            return;
        }
        (player.LightSecLeft.Value, player.LightDispId.Value) = (SpotlightSeconds, Target.DisplayId);
        DataManager.Instance.Save();
        scene.Museum.RunLightItem();
        scene.UI.MoneyGauge.AppealItem(ItemId.LIGHT, Vector2.Zero, true, null);
        scene.GetLightItemDialog(false)?.OnClose();
        ClickSoundType = SoundType.MoneyUse;
    }

    [Template("Prefabs/World/GameLightItemBtnPrefab")]
    private void Build(Node root)
    {
        root.Sorted(SortingLayerName.Dialog, order: 7100, MaskInteraction.None);
        BuildFace(ButtonStyle.Orange, (28, 28));
        BuildIcon("icon_bulb", at: (0, 1));
        OnClick += OnSelect;
    }
}
