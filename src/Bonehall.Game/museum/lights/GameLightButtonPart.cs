namespace Bonehall.Game;

/// <summary>One swatch of a colour button: a little lamp that burns in its colour.</summary>
public sealed class GameLightButtonPart : ObjectBase
{
    private const float UnselectPosY = -3.5f, SelectPosY = -0.5f;

    private GameMuseumLight _light = null!;
    private Tween? _fadeTw;

    public int ColorId { get; private set; } = GameBaseLight.DefaultId;

    public GameLightButton? Parent { get; set; }

    public static GameLightButtonPart Create(Node strip, int colorId, float x) =>
        Templates.Build<GameLightButtonPart>($"swatch{colorId}", strip, (part, root) =>
        {
            (root.LocalX, part.ColorId, part._light) = (x, colorId, root.Add<GameMuseumLight>());
            // The button's drop-in fades all its sprites up, which would light a glow that was merely transparent.
            if (colorId != GameBaseLight.OffId)
                part._light.AddPart(root.Picture("light_glow")).Color = Hue.Gold2;
            // The museum's tints are dim, being made to lie over bones; doubled, they can be told apart.
            if (colorId > GameBaseLight.DefaultId)
                part._light.AddPart(root.Picture("light_glow")).Material = StandLamps.Radiance;
            part._light.Bulb = root.Picture("light_bulb", at: (0.5f, -0.5f));
        });

    public void UpdateView() => _light.UpdateView(ColorId, 0.3f, false);

    public void RunSelect(bool isAnim) => Settle(SelectPosY, isAnim);

    public void RunUnselect(bool isAnim) => Settle(UnselectPosY, isAnim);

    private void Settle(float y, bool isAnim)
    {
        _fadeTw.Clear();
        UpdateView();
        if (isAnim)
            _fadeTw = Node.MoveY(y, 0.2f);
        else
            Node.LocalY = y;
    }
}
