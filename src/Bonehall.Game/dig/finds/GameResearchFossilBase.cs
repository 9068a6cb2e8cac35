/*
 * Shows a fossil find through two pictures, a rough one for the ground and a clean one for
 * afterwards, with a badge for new finds. A subclass supplies the data and sprites, sets _status
 * and then calls Init, which loads the pictures and applies the status. Buried views take one
 * static material, so they blink in step and cost a single tween. AnimGet, RunRelease and
 * LiftToOverlay switch a view to its own _mat, so that its colour can change alone. A find then
 * goes on through RunGetStay to a box or through RunOverlay to a display, where it removes itself.
 */
namespace Bonehall.Game;

/// <summary>A fossil part or a study fragment: rough and blinking in the ground, and shown clean once it is found.</summary>
public abstract class GameResearchFossilBase : GameResearchPartBase
{
    public static readonly Color CLR_RESEARCH = Color.FromBytes(133, 176, 229), CLR_RELEASE = Color.FromBytes(249, 255, 146);

    /// <summary>Any more of the blue turns ivory grey.</summary>
    private const float BlinkStrength = 0.4f;

    /// <summary>
    /// One blinking material for buried views of both subclasses. UpdateStatus makes it on demand,
    /// and ClearMaterial drops it so that the next buried view starts a new one.
    /// </summary>
    private static Material? _sharedMat;
    private static Tween? _sharedMatTw;

    /// <summary>
    /// Tweens of the release and the flights. ClearTw does not reach them, as it stops only the
    /// base's rise and light tweens, so Remove clears this list itself.
    /// </summary>
    protected readonly List<Tween> _releaseTwList = [];
    protected ResearchFossilStatus _status = ResearchFossilStatus.DIG;
    private SpriteRenderer _digRdr = null!, _digShadowRdr = null!;
    private ObjectRenderer _newRdr = null!;

    public abstract int FossilId { get; }

    public abstract InformationType InfoType { get; set; }

    public bool IsNew => InfoType == InformationType.NEW;

    /// <summary>The size of the rough picture during a dig.</summary>
    protected virtual float BuriedScale => 1;

    /// <summary>The size at which the clean picture is presented.</summary>
    protected virtual float CleanScale => 1;

    public static void StartMaterial(Material mat)
    {
        (_sharedMat, mat.Color, mat.ColorRate) = (mat, CLR_RESEARCH, 0);
        _sharedMatTw = Pulse(mat);
    }

    public static void ClearMaterial()
    {
        // The pulse repeats forever, so it has to be stopped here before the material is let go.
        _sharedMatTw.Clear();
        _sharedMat = null;
    }

    public abstract Sprite? GetPartSprite();

    public abstract Sprite? GetDigSprite();

    public abstract DisplayDirection GetDisplayDirection();

    public override bool Init()
    {
        // FossilId is 0 while a subclass has no data, and then nothing below may run, since the
        // sprites come from that data.
        if (FossilId == 0 || !base.Init())
            return false;
        _newRdr.Hide(false);
        UpdateTexture();
        UpdateStatus(_status);
        return true;
    }

    public override void Remove()
    {
        _releaseTwList.Clear(false);
        base.Remove();
    }

    /// <summary>
    /// Shows the rough picture alone. In the ground it has a shadow and BuriedScale, in the other
    /// states no shadow and full size.
    /// </summary>
    public void UpdateStatus(ResearchFossilStatus status)
    {
        _status = status;
        _partRdr.Enabled = _partShadowRdr.Enabled = false;
        (_digRdr.Enabled, _digShadowRdr.Enabled) = (true, status == ResearchFossilStatus.DIG);
        _digRdr.Node.LocalScale = _digShadowRdr.Node.LocalScale = new(status == ResearchFossilStatus.DIG ? BuriedScale : 1);
        if (status == ResearchFossilStatus.RELEASE)
        {
            ClearTw();
            return;
        }
        // The first view that needs the blinking material creates it, and later ones join the same
        // pulse.
        if (_sharedMat == null)
            StartMaterial(new() { Strength = BlinkStrength });
        _partRdr.Material = _digRdr.Material = _sharedMat;
    }

    public void UpdateTexture()
    {
        _partRdr.Sprite = _partShadowRdr.Sprite = GetPartSprite();
        _partRdr.Node.LocalScale = new(CleanScale);
        _digRdr.Sprite = _digShadowRdr.Sprite = GetDigSprite();
        // The badge sits 6 above the clean picture's top edge, so the scale has to be set first. A
        // sprite 20 high at scale 2 gives 20 / 2 * 2 + 6 = 26. The clean sprite must exist, or
        // this line throws.
        _newRdr.Node.LocalY = MathF.Round(_partRdr.Sprite!.Size.Y / 2 * _partRdr.Node.ScaleY) + 6;
    }

    /// <summary>Mirrors the view for a display that faces the other way than its fossil.</summary>
    public virtual void UpdateDisplayDirection(DisplayDirection dr)
    {
        // FlipX is written on hidden renderers too, and a matching direction sets it back to
        // false, so repeated calls don't add up. The badge is never mirrored.
        foreach (var renderer in Node.GetAllBelow<SpriteRenderer>(includeInactive: true))
            renderer.FlipX = renderer != _newRdr.Renderer && dr != GetDisplayDirection();
    }

    public override void AnimGet(float speed, Action? onComplete)
    {
        // The base moves only the clean picture to _mat, but in the ground the rough one is
        // showing, so both are switched. Starting from CLR_RESEARCH keeps the blinking colour
        // before it turns to CLR_RELEASE.
        TakeOwnMaterial();
        _mat.Color = CLR_RESEARCH;
        _releaseTwList.Add(_mat.ColorTo(CLR_RELEASE, 0.5f));
        base.AnimGet(speed, onComplete);
    }

    public virtual void RunRelease(bool isAnim, Action? onComplete) => RunRelease(32, isAnim, onComplete);

    /// <summary>Rises out of its box while the rough picture turns into the clean one.</summary>
    public virtual void RunRelease(float height, bool isAnim, Action? onComplete)
    {
        _releaseTwList.Clear(false);
        _mat.Color = CLR_RELEASE;
        TakeOwnMaterial();
        Show(false);
        UpdateTexture();
        _partRdr.Enabled = _digRdr.Enabled = true;
        (_partRdr.Alpha, _digRdr.Alpha) = (isAnim ? 0 : 1, 0);
        _newRdr.SetVisible(IsNew, false);
        (_newRdr.Renderer.Alpha, _newRdr.Node.LocalScale) = (isAnim ? 0 : 1, Vector2.One);
        // Without animation the find goes straight to its end state, and onComplete runs before
        // this method returns.
        if (!isAnim)
        {
            (Node.LocalY, _mat.ColorRate) = (20, 0);
            _light.Hide(false);
            onComplete?.Invoke();
            return;
        }

        // The caller hears back when the rise ends after 1 second, while the light stays on for 2
        // more.
        _light.Show(true);
        _releaseTwList.Add(Tween.Sequence().Then(Node.MoveY(height, 1).Relative()).Call(() => onComplete?.Invoke()).Wait(2)
            .OnComplete(() => _light.Hide(true)));
        // The clean picture lies above the rough one and is fully in at 0.5 s, before the rough
        // one starts to fade, so there is no gap between them. The glow ends at 1 s, together with
        // the rise.
        _releaseTwList.Add(Tween.Sequence().Then(Glow(1, 0.2f)).Join(_digRdr.FadeTo(1, 0.1f))
            .Then(_partRdr.FadeTo(1, 0.3f)).Then(_digRdr.FadeTo(0, 0.3f)).Then(Glow(0, 0.2f)));
        if (!IsNew)
            return;
        _releaseTwList.Add(_newRdr.Renderer.FadeTo(1, 0.5f).After(0.4f));
        _releaseTwList.Add(_newRdr.Node.ScaleTo(1.3f, 0.2f).Eased(Ease.Linear).Repeat(2, bounce: true).After(0.4f));
    }

    /// <summary>Flies to its place on the display, and melts into it.</summary>
    public virtual void RunOverlay(Vector2 targetPos, float duration)
    {
        // MeltAfter waits for duration - 0.2, which would be negative below FlightMin.
        duration = Math.Max(duration, FlightMin);
        LiftToOverlay();
        _releaseTwList.Add(_partRdr.Node.ScaleTo(1, duration));
        _releaseTwList.AddRange(MeltAfter(Node.Travel(targetPos, duration), duration));
        InfoType = InformationType.NONE;
        SoundManager.Instance.PlaySound(SoundType.FossilMove);
    }

    /// <summary>Flies to a receiving box.</summary>
    public virtual void RunGetStay(Vector2 targetPos, float duration, Action? onComplete)
    {
        duration = Math.Max(duration, FlightMin);
        SoundManager.Instance.PlaySound(SoundType.FossilMove);
        _releaseTwList.Add(Tween.Sequence().Then(Node.Travel(targetPos, duration)).Join(_partGrp.Move(Vector2.Zero, duration))
            .OnComplete(onComplete));
    }

    protected void LiftToOverlay()
    {
        // Both pictures leave the shared material, or the glow in the flight would light up the
        // finds still in the ground. Earlier release tweens are cleared before the new parent and
        // the flight are set.
        TakeOwnMaterial();
        _releaseTwList.Clear(isComplete: true);
        Node.SetParent(GameReference.Instance.OverlayTf);
        _newRdr.Renderer.FadeTo(0, 0.2f).OnComplete(() => _newRdr.Hide(false));
    }

    /// <summary>
    /// Ends in Remove, so the view must not be used after the flight. With a duration of 0.6 the
    /// glow holds until 0.6 s and is gone at 1.1 s, while the picture fades from 0.8 s to 1.3 s.
    /// </summary>
    protected Tween[] MeltAfter(Tween flight, float duration) =>
    [
        Tween.Sequence().Then(flight).Wait(0.2f).Then(_partRdr.FadeTo(0, 0.5f)).OnComplete(Remove),
        Tween.Sequence().Then(Glow(1, 0.2f)).Wait(duration - 0.2f).Then(Glow(0, 0.5f)),
    ];

    protected void BuildFossil(Node root)
    {
        // BuildFind comes first because it creates the two groups used below. The rough picture's
        // order 12 puts it under the clean one at 14, and the badge at 24 lies over both.
        BuildFind(root);
        _digShadowRdr = AddShadow(_shadowGrp, "rough");
        _digRdr = _partGrp.Picture(null, order: 12, name: "rough");
        _newRdr = _partGrp.Picture("ui_badge_new", order: 24).AsObject();
    }

    private void TakeOwnMaterial() => _partRdr.Material = _digRdr.Material = _mat;
}
