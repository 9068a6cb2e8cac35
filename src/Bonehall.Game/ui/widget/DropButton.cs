namespace Bonehall.Game;

/// <summary>A button that drops in from above and leaves upwards.</summary>
public class DropButton : WorldButton
{
    private const float LeaveHeight = 32, Seconds = 0.1f, ShadowAlpha = 0.3f;

    protected SpriteRenderer? _shadowRdr;

    /// <summary>Set from the start of a flight until it is back at its place.</summary>
    private bool _isAloft;

    protected virtual float DropHeight => 24;

    public override void BuildFace(ButtonStyle style, Xy size)
    {
        base.BuildFace(style, size);
        _shadowRdr = Node.Find("shadow")!.Get<SpriteRenderer>()!;
        (_shadowRdr.Sprite, _shadowRdr.Alpha, _shadowRdr.Node.LocalY) = (Assets.Sprite("ui_shadow_solid"), ShadowAlpha, -4);
    }

    public override void Show(bool isAnim)
    {
        Land();
        base.Show(isAnim);
    }

    public override void AnimShow()
    {
        Land();
        _basePos = Node.LocalPosition;
        Node.LocalY += DropHeight;
        SetOpacity(0);
        Fly(_basePos.Y, 1).OnComplete(() => _isAloft = false);
    }

    /// <summary>Animated, it only becomes invisible: the object stays active and <c>Visible</c>.</summary>
    public override void Hide(bool isAnim)
    {
        ReleaseSizeTw();
        if (!isAnim)
        {
            base.Hide(false);
            return;
        }
        Collider.Enabled = false;
        Fly(_basePos.Y + LeaveHeight, 0);
    }

    private Sequence Fly(float y, float opacity)
    {
        _isAloft = true;
        var flight = Tween.Sequence().Then(Node.MoveY(y, Seconds).Eased(Ease.Linear));
        foreach (var renderer in Node.GetAllBelow<Renderer>())
            flight.Join(renderer.FadeTo(AlphaOf(renderer, opacity), Seconds).Eased(Ease.Linear));
        _sizeTwList.Add(flight);
        return flight;
    }

    /// <summary>
    /// Undoes a flight, or each return would start from higher up. A button that its owner has moved stays where it is.
    /// </summary>
    private void Land()
    {
        if (!_isAloft)
            return;
        _isAloft = false;
        ReleaseSizeTw();
        if (Node.LocalX == _basePos.X && Node.LocalY - _basePos.Y is >= 0 and <= LeaveHeight)
            Node.LocalY = _basePos.Y;
        SetOpacity(1);
        Collider.Enabled = BtnControllable;
    }

    private void SetOpacity(float opacity) =>
        Node.GetAllBelow<Renderer>().ForEach(renderer => renderer.Alpha = AlphaOf(renderer, opacity));

    private float AlphaOf(Renderer renderer, float opacity) => renderer == _shadowRdr ? ShadowAlpha * opacity : opacity;
}
