/*
 * Switches a fossil between its separate parts and its completed look. UpdateViewComp shows or
 * hides the totals, overlays and chain; on completion it either fades them in over the parts,
 * which PutPartsAway hides when the fade ends, or swaps them at once. Heights are computed from
 * _basePos and _baseShadowPos, which Init records, so repeated updates do not add up.
 */
namespace Bonehall.Game;

// The completed look, which replaces the parts and their wires.
public partial class GameFossil
{
    private const int ChainOrder = 240;
    private const float CompleteSeconds = 1, ChainDelay = 0.4f;

    private readonly List<Tween> _compTwList = [];

    private bool IsTotalShown => TotalList is [{ Total.Visible: true }, ..];

    /// <summary>How far a fossil sinks when its chain takes the weight.</summary>
    private float ChainDrop => Data switch { { IsChainMove: false } => 2, { StandType: StandType.TYPE_2 } => 6, _ => 8 };

    public virtual void UpdateViewComp(bool isComp, bool isAnim)
    {
        TweenEx.Clear(_compTwList);
        // Read before the groups are switched below; afterwards it would only reflect isComp.
        bool wasShown = IsTotalShown;
        _chainCtl?.SetVisible(isComp, false);
        _rootWire?.Renderer.Enabled = !isComp || _chainCtl == null;
        foreach (var group in TotalList)
        {
            group.Total.SetVisible(isComp, false);
            group.Overlay.SetVisible(isComp, false);
        }
        if (!isComp || TotalList.Count == 0)
            return;

        // A look that is already shown does not fade in again. Later updates take the unanimated
        // path, which also hides the parts that UpdateView has just shown.
        isAnim &= !wasShown;
        SetTotalAlpha(isAnim ? 0 : 1);
        _chainCtl?.Renderer.Alpha = isAnim ? 0 : 1;
        _rootWire?.Renderer.Alpha = 1;
        UpdateChainPosition(_chainCtl != null, isAnim && _chainCtl != null);
        if (isAnim)
            FadeInTotal();
        else
            PutPartsAway();
    }

    /// <summary>The first group is drawn in front.</summary>
    protected virtual void InitTotal()
    {
        // With one group the bones get 201, the overlay 231 and the chain 241, so the chain stays
        // above the overlay.
        _chainCtl?.Renderer.Order = ChainOrder + TotalList.Count;
        foreach (var (i, group) in TotalList.Index())
            InitTotalGroup(group, TotalOrder + TotalList.Count - i);
    }

    protected static void InitTotalGroup(GameFossilTotal group, int order) =>
        (group.Total.Renderer.Alpha, group.Total.Renderer.Order, group.Overlay.Renderer.Order) = (1, order, order + OverlayRise);

    private void FadeInTotal()
    {
        foreach (var group in TotalList)
            _compTwList.AddRange(group.Total.Renderer.FadeTo(1, CompleteSeconds),
                group.Overlay.Renderer.FadeTo(1, CompleteSeconds));
        // The fades last equally long, so the end of the first serves for all. UpdateViewComp has
        // already returned if there are no groups, so the list has a first entry.
        _compTwList[0].OnComplete(PutPartsAway);
        if (_chainCtl == null)
            return;
        _compTwList.Add(_chainCtl.Renderer.FadeTo(1, CompleteSeconds));
        if (_rootWire != null)
            _compTwList.Add(_rootWire.Renderer.FadeTo(0, CompleteSeconds));
    }

    private void PutPartsAway()
    {
        _partList.ForEach(part => part.Hide(false));
        SetWireVisible(false, true);
    }

    private void SetTotalAlpha(float alpha) =>
        TotalList.ForEach(group => group.Total.Renderer.Alpha = group.Overlay.Renderer.Alpha = alpha);

    /// <summary>The shadow rises as the view sinks, and so stays on the floor.</summary>
    private void UpdateChainPosition(bool isChain, bool isAnim)
    {
        // With a drop of 6 the view goes to 6 below its base and the shadow to 6 above its own.
        float drop = isChain ? ChainDrop : 0;
        if (!isAnim)
        {
            Node.LocalY = _basePos.Y - drop;
            _shadow1Ctl?.Node.LocalY = _baseShadowPos.Y + drop;
            return;
        }
        var sinking = Tween.Sequence().Wait(ChainDelay).Then(Node.MoveY(_basePos.Y - drop, CompleteSeconds));
        if (_shadow1Ctl != null)
            sinking.Join(_shadow1Ctl.Node.MoveY(_baseShadowPos.Y + drop, CompleteSeconds));
    }
}
