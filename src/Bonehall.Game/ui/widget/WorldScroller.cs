/*
 * Scrolls a tall node behind a mask by changing its local y, and keeps the bar and the rows'
 * colliders in step with it. BuildWindow has to run before Init, which places the parts it made
 * and takes charge of the controls. A press on the window, or a control that calls
 * ColliderScrollDown, starts a drag; Update then follows the pointer, releases when it is no
 * longer held, and glides on. Drag, glide and spring all go through UpdateView.
 * WorldButton.IsTapping stays set from the start of a drag to its release.
 */
namespace Bonehall.Game;

/// <summary>A vertical list behind a window: it follows a drag, glides on, and springs back from beyond its ends.</summary>
public sealed partial class WorldScroller : ObjectBase, IPressHandler
{
    private const float HandOverDistance = 10, OfferMargin = 10, SpringSeconds = 0.4f;
    /// <summary>
    /// GlideFriction is a rate of decay per second; GlideShare is the part of the speed that one
    /// update moves.
    /// </summary>
    private const float GlideFriction = 10, GlideShare = 0.1f, SampleSeconds = 0.2f, FlickSeconds = 0.05f;

    /// <summary>The steps of the present drag, newest first.</summary>
    private readonly List<(float Distance, float Seconds)> _posEtList = [];
    private List<IScrollerCollider> _btnEtList = [];
    private List<GemRelation> _gemRelList = [];
    private SpriteMask _mask = null!;
    private SpriteRenderer _bar = null!, _barBg = null!;
    private SortingLayerControl _contentSorting = null!;
    private Collider _col = null!;
    private Vector2 _contentSize;
    private ScrollerStatus _status;
    private float _prevY, _speed;
    private float? _colliderStartY;
    private Tween? _moveTw;

    /// <summary>
    /// A drag goes from DRAG to FADE, then to KEEP. Update does nothing in INIT and KEEP, and a
    /// spring back runs under KEEP, moved by its tween alone.
    /// </summary>
    public enum ScrollerStatus { INIT, KEEP, DRAG, FADE }

    /// <summary>The parent of the rows. Its local y is the list's top edge and so the scroll position.</summary>
    public Node Content { get; private set; } = null!;

    /// <summary>The window, in the list's own space. <see cref="InitBounds"/> applies it.</summary>
    public Rect MaskBounds { get; set; }

    private float ContentTop => Content.LocalY;

    private float ContentBottom => ContentTop - _contentSize.Y;

    public override bool Init()
    {
        if (!base.Init())
            return false;
        // The bounds come first, because InitRows ends in a view update that reads the window from
        // the collider set here.
        InitBounds();
        InitRows();
        return true;
    }

    /// <summary>Takes charge of the controls in the list. An owner that adds rows later calls it again.</summary>
    public void InitRows()
    {
        _contentSorting.UpdateLayer(SortingLayerName._Parent, MaskInteraction.VisibleInsideMask);
        _btnEtList = Node.GetAllBelow<IScrollerCollider>(includeInactive: true);
        foreach (var control in _btnEtList)
            (control.ColliderScroller, control.Collider.ClippedBy) = (this, _mask);
        _gemRelList = Node.GetAllBelow<GemRelation>(includeInactive: true);
        UpdateView();
    }

    public void InitBounds()
    {
        (_mask.Node.LocalPosition, _mask.Node.LocalScale) = (MaskBounds.Center, MaskBounds.Size / SpriteMask.Side);
        (_col.Offset, _col.Size) = (MaskBounds.Center, MaskBounds.Size);
    }

    public void Refresh() => InitBounds();

    /// <summary>Nothing moves until the next view update.</summary>
    public void UpdateContentBounds(Vector2 size)
    {
        _contentSize = size;
        Content.Get<SpriteRenderer>()?.Size = size;
    }

    public void UpdateContentsPositionY(float y)
    {
        Content.LocalY = y;
        UpdateView();
    }

    public void UpdateView() => UpdateView(Vector2.Zero);

    public void UpdateView(Vector2 deltaPos)
    {
        Content.LocalY += deltaPos.Y;
        UpdateBar();
        var window = _col.WorldBounds;
        foreach (var control in _btnEtList)
        {
            var col = control.Collider;
            // Only a thin band at the control's middle counts, so a row that merely peeks in takes
            // no taps. A collider 40 high has a band of 8, one 10 high a band of 6.
            var band = Rect.Around(col.Node.Position + col.Offset, new(col.Size.X, Math.Min(col.Size.Y - 4, 8)));
            col.Enabled = control.TakesTaps && band.Overlaps(window);
        }
        foreach (var offer in _gemRelList)
            offer.RelationEnable = Math.Abs(offer.Node.Y - window.Center.Y) <= window.Height / 2 - OfferMargin;
    }

    public void UpdateBar()
    {
        // The span also covers any gap pulled open at an end, so the bar shrinks there. With a
        // window from 0 down to -100 and a content of 300, a top at 100 gives span 300, rate 0.5,
        // a bar 33.3 high and its y at -33.3.
        float height = MaskBounds.Height, span = Math.Max(MaskBounds.YMax, ContentTop) - Math.Min(MaskBounds.Y, ContentBottom);
        float barHeight = height / span * height, rate = span > height ? Math.Clamp(ContentTop / (span - height), 0, 1) : 0;
        (_bar.Size, _bar.Node.LocalY) = (_bar.Size with { Y = barHeight }, MaskBounds.YMax - rate * (height - barHeight));
        (_barBg.Size, _barBg.Node.LocalY) = (_barBg.Size with { Y = height }, MaskBounds.YMax);
        _bar.Enabled = _barBg.Enabled = _contentSize.Y > height;
    }

    public Vector2 GetTapPosition() => Input.PointerWorld;

    public void OnPointerDown(PointerEvent e) => ColliderScrollDown();

    public void ColliderPointerDown() => _colliderStartY = GetTapPosition().Y;

    public void ColliderPointerUp() => _colliderStartY = null;

    /// <summary>Whether the gesture that began on a control has gone far enough to scroll instead.</summary>
    public bool IsColliderScroll() => _colliderStartY is { } start && Math.Abs(GetTapPosition().Y - start) >= HandOverDistance;

    public void ColliderScrollDown()
    {
        // Another press already holds the flag, so this one must not start a drag or clear its
        // samples.
        if (WorldButton.IsTapping)
            return;
        _moveTw?.Kill();
        _posEtList.Clear();
        WorldButton.IsTapping = true;
        (_prevY, _status) = (GetTapPosition().Y, ScrollerStatus.DRAG);
    }

    protected override void Update()
    {
        if (_status == ScrollerStatus.FADE)
            Glide();
        else if (_status == ScrollerStatus.DRAG && Input.IsHeld)
            Follow();
        else if (_status == ScrollerStatus.DRAG)
            Release();
    }

    /// <summary>A list that is hidden during a drag would never see its end.</summary>
    protected override void OnDisable()
    {
        if (_status == ScrollerStatus.DRAG)
            Release();
    }

    private void Follow()
    {
        float y = GetTapPosition().Y;
        _posEtList.Insert(0, (y - _prevY, (float)Clock.Step));
        // The ends do not stop a drag; the list may be pulled past them until Release springs it
        // back.
        UpdateView(new(0, y - _prevY));
        _prevY = y;
    }

    private void Release()
    {
        WorldButton.IsTapping = false;
        _status = ScrollerStatus.FADE;
        if (RunBound())
            return;
        const float Slack = 1e-5f;
        float time = 0, total = 0, early = 0;
        // Steps of 1/60 s and 6 units reach 0.2 s after twelve, so total is 72 and the speed 180;
        // early covers three steps, 18. The slack keeps rounding from adding or losing a step.
        for (int i = 0; i < _posEtList.Count && time < SampleSeconds - Slack; i++)
        {
            time += _posEtList[i].Seconds;
            total += _posEtList[i].Distance;
            early += time <= FlickSeconds + Slack ? _posEtList[i].Distance : 0;
        }
        // A pointer that rested before it let go gives no glide. The test also keeps an empty list
        // from dividing by zero.
        _speed = Math.Abs(early) >= 1 ? total / time / 2 : 0;
    }

    private void Glide()
    {
        _speed -= _speed * (float)Clock.Step * GlideFriction;
        // The glide ends as soon as either end enters the window, and RunBound then pulls the list
        // back.
        if (Math.Abs(_speed) > 1 && ContentTop >= MaskBounds.YMax && ContentBottom <= MaskBounds.Y)
        {
            UpdateView(new(0, _speed * GlideShare));
            return;
        }
        (_speed, _status) = (0, ScrollerStatus.KEEP);
        RunBound();
    }

    /// <summary>Springs back if an end of the list lies inside the window, and tells whether it does.</summary>
    private bool RunBound()
    {
        _moveTw?.Kill();
        UpdateView();
        // A list no taller than its window goes to the top whichever end is loose. With a window
        // from 0 to -100 and a content of 300, a top at 230 puts the bottom at -70, so the list
        // springs to 200.
        bool toTop = ContentTop < MaskBounds.YMax || _contentSize.Y <= MaskBounds.Height;
        if (!toTop && ContentBottom <= MaskBounds.Y)
            return false;
        _status = ScrollerStatus.KEEP;
        _moveTw = Content.MoveY(toTop ? MaskBounds.YMax : MaskBounds.Y + _contentSize.Y, SpringSeconds).OnUpdate(UpdateView);
        return true;
    }
}
