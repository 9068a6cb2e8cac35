/*
 * Switches one piece of a ruin between its broken and its restored look. The ruin passes itself to
 * Init, which finds both looks and notes the material and alpha of their sprites; UpdateView then
 * sets the state. Without animation it just turns the looks on or off. With animation both are on
 * while CrossFade blends them, and its end restores the materials and hides the look that does not
 * apply.
 */
namespace Bonehall.Game;

public enum MuseumBreakStatus { BEFORE = 1, AFTER = 2 }

/// <summary>
/// A piece of a ruin with two looks, the children "before" and "after", which change in a flash and a cloud of dust.
/// </summary>
public sealed class GameMuseumBreakPart : ObjectBase
{
    private GameMuseumBreak? _parent;
    private Node? _before, _after;
    private Material _beforeMat = null!, _afterMat = null!;
    private List<PartEntity> _beforeList = [], _afterList = [], _overlayList = [];
    private List<GameDust> _dustList = [];

    public MuseumBreakStatus Status { get; private set; } = MuseumBreakStatus.BEFORE;

    /// <summary>The ruin's level from which it is restored.</summary>
    public int Level { get; set; } = 1;

    public bool Init(GameMuseumBreak parent)
    {
        _parent = parent;
        return Init();
    }

    /// <summary>
    /// The ruin supplies the fade material. Without a parent this returns before base.Init, so a
    /// later Init(parent) can still do the work.
    /// </summary>
    public override bool Init()
    {
        if (_parent == null || !base.Init())
            return false;
        (_beforeMat, _afterMat) = (_parent.FadeMat.Copy(), _parent.FadeMat.Copy());
        (_before, _after) = (FindLook("before"), FindLook("after"));
        (_beforeList, _afterList, _overlayList) =
            (Collect(_before, isLight: false), Collect(_after, isLight: false), Collect(_after, isLight: true));
        _dustList = Node.GetAllBelow<GameDust>(includeInactive: true);
        UpdateView(false);
        return true;
    }

    public void UpdateView(bool isAnim) => UpdateView(Status, isAnim);

    public void UpdateView(MuseumBreakStatus status, bool isAnim)
    {
        // An animated call with an unchanged status must not start the fade over. Calls without
        // animation go through regardless, which is how Init and the end of the fade apply the
        // state.
        if (isAnim && status == Status)
            return;
        Status = status;
        _before?.SetActive(isAnim || status == MuseumBreakStatus.BEFORE);
        _after?.SetActive(isAnim || status == MuseumBreakStatus.AFTER);
        if (isAnim)
            CrossFade();
    }

    public void SetFadeMaterial()
    {
        _beforeList.ForEach(part => part.Renderer.Material = _beforeMat);
        _afterList.ForEach(part => part.Renderer.Material = _afterMat);
    }

    public void SetDefMaterial()
    {
        foreach (var part in _beforeList.Concat(_afterList))
            (part.Renderer.Material, part.Renderer.Alpha) = (part.MaterialDef, part.ColorDef.A);
    }

    /// <summary>A material has no alpha here, so the look's sprites take it.</summary>
    private static void UpdateMaterial(Material material, List<PartEntity> look, float rate, float alpha)
    {
        // Alpha scales each sprite's own value, so a sprite of 0.6 at half alpha gets 0.3 and
        // keeps its translucency.
        material.ColorRate = Math.Clamp(rate, 0, 1);
        foreach (var part in look)
            part.Renderer.Alpha = part.ColorDef.A * alpha;
    }

    /// <summary>
    /// Light sprites are those whose material blends in a mode other than Normal; one without a
    /// material counts as not light. A missing look gives an empty list, so the fades have nothing
    /// to do.
    /// </summary>
    private static List<PartEntity> Collect(Node? look, bool isLight) =>
    [
        .. from renderer in look?.GetAllBelow<SpriteRenderer>(includeInactive: true) ?? []
           where renderer.Material is { Blend: not Blend.Normal } == isLight
           select new PartEntity(renderer, renderer.Material, renderer.Color),
    ];

    private Node? FindLook(string name)
    {
        var look = Node.Subtree(includeInactive: true)
            .FirstOrDefault(node => node.Name.Equals(name, StringComparison.OrdinalIgnoreCase));
        if (look == null)
            Log.Error($"GameMuseumBreakPart: {Node.Name}で{name}が存在していません。");
        return look;
    }

    private void CrossFade()
    {
        void Blend(float beforeRate, float beforeAlpha, float afterRate, float afterAlpha)
        {
            UpdateMaterial(_beforeMat, _beforeList, beforeRate, beforeAlpha);
            UpdateMaterial(_afterMat, _afterList, afterRate, afterAlpha);
        }

        SetFadeMaterial();
        // At the start "before" has its own colours and "after" is invisible in the flash colour.
        // In the first second "before" takes on the flash colour while "after" appears; in the
        // next "before" fades out and "after" gains its own colours.
        Blend(0, 1, 1, 0);
        _overlayList.ForEach(part => part.Renderer.Alpha = 0);
        Tween.Sequence()
            .Then(Tween.Value(0, 1, 1, v => Blend(v, 1, 1, v)))
            .Then(Tween.Value(1, 0, 1, v => Blend(1, v, v, 1)))
            .Insert(1.5f, () => _overlayList.ForEach(part => part.Renderer.FadeTo(part.ColorDef.A, 1)))
            .OwnedBy(this).OnComplete(() =>
            {
                // This runs at 2 seconds, while the overlays that set off at 1.5 fade on until
                // 2.5. They are in neither restored list, so their fade is not cut short.
                SetDefMaterial();
                UpdateView(false);
            });
        _dustList.ForEach(dust => dust.Show(false));
    }

    private sealed record PartEntity(SpriteRenderer Renderer, Material? MaterialDef, Color ColorDef);
}
