/*
 * Builds the idle screen: a dark cover, a night scene with an animated doze, and over it the
 * amount and the button that collects it. The parts differ in how they fade. The scenery, amount
 * and button follow SetAlpha together, while the moonlight pulses and fades by tweens of its own.
 */
namespace Bonehall.Game;

public sealed partial class GamePauseDialog
{
    private ObjectRenderer _lightRdr = null!;
    private WorldButton _rewardBtn = null!;
    private ScoreText _rewardTxt = null!;
    private List<Renderer> _scenery = [];

    [Template("Prefabs/Dialog/PauseDialog")]
    private void Build(Node root)
    {
        // Hiding by the back key would drop the reward; the HUD takes the key and collects it.
        BackBtnEnable = false;

        // Over the header too, whose buttons would open their dialogs unseen beneath this one.
        root.Sorted(SortingLayerName.UI, 100, MaskInteraction.None).Cover(alpha: 0.88f);

        var scenery = root.Group("scenery");
        var night = scenery.Picture("pause_night", at: (0, 70)).Node;
        night.Picture(null, name: "stars");
        night.Picture(null, at: (-14, -58), name: "keeper");
        night.Picture(null, at: (40, -62), name: "dog");
        foreach (string name in new[] { "z1", "z2", "z3" })
            night.Picture(null, name: name);
        night.Animate("Pause", "Doze");
        scenery.Ribbon("pause_title", "icon_moon", at: (0, 152), width: 164);
        scenery.Caption("pause_text", at: (0, -24), width: 230).Color = Hue.Sky3;
        scenery.Panel("ui_plate", (100, 28), at: (0, -46));
        // Gathered once so that SetAlpha can fade them as a set. Inactive ones are included, or a
        // picture switched on later would keep its full alpha.
        _scenery = scenery.GetAllBelow<Renderer>(includeInactive: true);
        // Hung on the root and not on the scenery, so that SetAlpha leaves its pulse alone.
        _lightRdr = root.Picture("pause_moonlight", at: (0, 70)).AsObject();
        _lightRdr.Renderer.Material = new Material { Blend = Blend.Additive };

        var amount = root.Group("amount", at: (0, -46));
        amount.LocalScale = new(2);
        _rewardTxt = amount.Score(at: (0, 0), color: Hue.Gold3);
        _rewardBtn = root.Button<WorldButton>("reward", ButtonStyle.Orange, (104, 26), at: (0, -138), OnReward)
            .WithIcon("icon_bag", (-37, 1));
        _rewardBtn.Node.Caption("reward_take", at: (8, 1), width: 72);
        // The hoard rises above the button, so the touch area set next is taller than the button:
        // 88 high and centred 31 up, it reaches from -13 to 75.
        _rewardBtn.Node.Picture("pause_hoard", at: (0, 12));
        (_rewardBtn.Collider.Size, _rewardBtn.Collider.Offset) = (new(104, 88), new(0, 31));
    }
}
