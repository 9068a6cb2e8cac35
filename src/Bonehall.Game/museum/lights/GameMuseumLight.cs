namespace Bonehall.Game;

/// <summary>A lamp of a room, with a bulb that is coloured apart from its light.</summary>
public class GameMuseumLight : GameBaseLight
{
    private const float BulbWhiteness = 0.6f;

    public SpriteRenderer? Bulb { get; set; }

    /// <summary>The glow at the lamp itself, which stays white under a tint.</summary>
    public List<SpriteRenderer> BulbLightList { get; } = [];

    /// <summary>
    /// Links a template's lamp from its children: blended sprites are its light, and "Bulb" or "Light" its bulb.
    /// </summary>
    public virtual void UpdateSetting()
    {
        if (Node.Name.Contains("flower", StringComparison.OrdinalIgnoreCase))
        {
            Log.Warning("FlowerLightは処理の対象外です。");
            return;
        }
        EntityList.Clear();
        BulbLightList.Clear();
        foreach (var renderer in Node.GetAllBelow<SpriteRenderer>(includeInactive: true))
        {
            if (renderer.Material is { Blend: not Blend.Normal })
            {
                bool isAtBulb = renderer.Node.Parent == Node;
                Log.Info($"{renderer.Node.Parent?.Name}->{renderer.Node.Name}");
                AddPart(renderer, isColorEnable: !isAtBulb);
                if (isAtBulb)
                    BulbLightList.Add(renderer);
            }
            else if (renderer.Node.Name is "Light" or "Bulb")
            {
                (Bulb, renderer.Node.Name) = (renderer, "Bulb");
            }
        }
    }

    protected override void UpdateColorView(int colorId, float duration, bool isAnim)
    {
        base.UpdateColorView(colorId, TintSeconds, isAnim);
        BulbLightList.ForEach(glow => UpdatePartRaw(glow, Color.White, duration, isAnim));
        UpdateBulb(Color.Lerp(MuseumMaster.GetLightColor(colorId), Color.White, BulbWhiteness), duration, isAnim);
    }

    protected override void UpdateDefaultView(float duration, bool isAnim)
    {
        base.UpdateDefaultView(duration, isAnim);
        UpdateBulb(Color.White, duration, isAnim);
    }

    protected override void UpdateOffView(float duration, bool isAnim)
    {
        base.UpdateOffView(duration, isAnim);
        UpdateBulb(Color.Grey(0.4f), duration, isAnim);
    }

    private void UpdateBulb(Color color, float duration, bool isAnim)
    {
        if (Bulb != null)
            UpdatePartRaw(Bulb, color, duration, isAnim);
    }
}
