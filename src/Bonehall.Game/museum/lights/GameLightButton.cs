/*
 * Shows one of nine colour swatches at a time by sliding their strip behind a mask. UpdateView
 * selects a swatch by colour id and moves the strip, and RunNext goes on to the following one. A
 * button made from the prefab handles its own tap and informs Target, whereas one made with an
 * action leaves the tap to its owner, who has to call RunNext. Place moves the sprites and the
 * mask together, so that the strip stays within the mask's range of orders.
 */
namespace Bonehall.Game;

/// <summary>
/// A button with a strip of coloured lamps behind its window. Each tap brings the next one, and recolours its target.
/// </summary>
public sealed class GameLightButton : DropButton
{
    /// <summary>The template's orders lie in the hundred that ends here, which is the range of its mask.</summary>
    private const int FrontOrder = 5100, OrderRange = 100;

    private const float SwatchPitch = 20;

    private readonly List<GameLightButtonPart> _partList = [];
    private readonly List<Tween> _twList = [];
    private Node _labelTf = null!;
    private int _partIdx = 1;

    public SortingLayerControl Sorting { get; private set; } = null!;

    public SpriteMask Mask { get; private set; } = null!;

    public ILightButtonTarget? Target { get; set; }

    public GameLightButtonPart SelectedPart => _partList[_partIdx];

    public int ColorId => SelectedPart.ColorId;

    public static GameLightButton Create(Node parent) => Instantiate<GameLightButton>(parent);

    /// <summary>A button for a template, whose owner handles the tap.</summary>
    public static GameLightButton Create(Node parent, string name, Xy at, Action onClick) =>
        Templates.Build<GameLightButton>(name, parent, (button, root) =>
        {
            root.LocalPosition = at;
            button.BuildStrip(root);
            button.OnClick += onClick;
        });

    public override bool Init()
    {
        if (!base.Init())
            return false;
        _partList.ForEach(part => part.Parent = this);
        // UpdateView calls Init in its turn; that inner call ends at the check of base.Init above.
        UpdateView(ColorId, false);
        return true;
    }

    /// <summary>Moves it and its mask to a layer, and to the hundred orders that end at <paramref name="frontOrder"/>.</summary>
    public void Place(SortingLayerName layer, int frontOrder)
    {
        (Mask.BackOrder, Mask.FrontOrder) = (frontOrder - OrderRange, frontOrder);
        Mask.SetLayer(layer);
        // AddOrder takes a difference, not a goal: for a front order of 6100 it adds 6100 - 5100 =
        // 1000, and the mask covers 6000 to 6100.
        Sorting.AddOrder(frontOrder - FrontOrder);
        Sorting.UpdateLayer(layer);
    }

    public void UpdateView(int colorId, bool isAnim)
    {
        Init();
        _twList.Clear(false);
        // The strip is built from id 0 upwards, so index and id agree, and DefaultId can serve as
        // the index for an unknown id.
        _partIdx = _partList.FindLastIndex(part => part.ColorId == colorId) is >= 0 and var idx ? idx : GameBaseLight.DefaultId;
        foreach (var part in _partList)
        {
            if (part == SelectedPart)
                part.RunSelect(isAnim);
            else
                part.RunUnselect(isAnim);
        }
        // Moving the strip by the swatch's negative x brings that swatch to the middle of the
        // window: id 3 lies at 3 * 20 = 60, so the strip goes to -60.
        if (isAnim)
            _twList.Add(_labelTf.MoveX(-SelectedPart.Node.LocalX, 0.2f));
        else
            _labelTf.LocalX = -SelectedPart.Node.LocalX;
    }

    /// <summary>
    /// The remainder closes the circle: after index 8, (8 + 1) % 9 = 0 brings back the off swatch.
    /// </summary>
    public void RunNext(bool isAnim) => UpdateView(_partList[(_partIdx + 1) % _partList.Count].ColorId, isAnim);

    public void OnSelect()
    {
        if (!BtnEnable)
            return;
        RunNext(true);
        // ColorId reads the selected swatch, so it gives the new colour only after RunNext.
        Target?.UpdateColor(ColorId, true);
    }

    public void UpdatePart(SpriteRenderer renderer, Color color, bool isAnim)
    {
        if (isAnim)
            _twList.Add(renderer.ColorTo(color, 0.3f));
        else
            renderer.Color = color;
    }

    [Template("Prefabs/World/GameLightBtnPrefab")]
    private void Build(Node root)
    {
        BuildStrip(root);
        OnClick += OnSelect;
    }

    private void BuildStrip(Node root)
    {
        // The face starts at 5100 - 100 + 1 = 5001 and ignores the mask. The strip, at 5050, lies
        // between the mask's limits of 5000 and 5100 and is the part that gets clipped.
        Sorting = root.Sorted(order: FrontOrder - OrderRange + 1, mask: MaskInteraction.None).SortingControl();
        BuildFace(ButtonStyle.Cream, (38, 28));
        root.Panel("light_well", (32, 20), at: (0, 1));
        Mask = root.Mask((30, 18), at: (0, 1), back: FrontOrder - OrderRange, front: FrontOrder);
        _labelTf = root.Group("strip", at: (0, 1.5f)).Sorted(order: FrontOrder - 50, mask: MaskInteraction.VisibleInsideMask);
        for (int id = GameBaseLight.OffId; id <= GameBaseLight.LastId; id++)
            _partList.Add(GameLightButtonPart.Create(_labelTf, id, x: id * SwatchPitch));
    }
}
