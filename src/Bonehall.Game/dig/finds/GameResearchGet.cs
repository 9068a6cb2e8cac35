/*
 * Runs one crate through its cycle: Build creates it, UpdateView gives it a type and look, RunGet
 * calls a find over, and Clear empties it for another use. RunGet hands Pack to the find as its
 * arrival callback, and Pack takes the find in as a child, shuts the lid and hides it. IsGet turns
 * true as soon as the find sets out, not when it lands.
 */
namespace Bonehall.Game;

/// <summary>A crate beside the pit. It takes one find, and its lid shuts over it.</summary>
public sealed class GameResearchGet : ObjectBase
{
    private const float RestY = 2, FindY = 12;

    private SpriteRenderer _containerRdr = null!, _groundRdr = null!, _shadowRdr = null!;
    private ObjectRenderer _coverRdr = null!;
    private GameResearchFossilBase? _fossil;
    private Tween? _packTw;

    public ResearchBoxType Type { get; private set; } = ResearchBoxType.STANDARD;

    public bool IsGet { get; private set; }

    /// <summary>
    /// A find that has been destroyed in the meantime counts as not new.
    /// </summary>
    public bool IsNew => _fossil.IfAlive()?.IsNew == true;

    public static GameResearchGet Build(Node root)
    {
        root.Sorted(order: DigOrder.Box);
        return root.Add(new GameResearchGet
        {
            _groundRdr = root.Picture("dig_crate_mat", (0, -9)),
            _shadowRdr = root.Picture("dig_crate_shadow", (2, -4)),
            _containerRdr = root.Picture("search_dig_container", (0, RestY)),
            _coverRdr = root.Picture("search_dig_container_cover", order: DigOrder.Lid).Node.Hidden().Add<ObjectRenderer>(),
        });
    }

    /// <summary>
    /// Stops a lid that is still closing and forgets the find, but does not remove the find's view.
    /// </summary>
    public void Clear()
    {
        _packTw.Clear();
        _coverRdr.Hide(false);
        (IsGet, _fossil) = (false, null);
    }

    /// <summary>A fragment's box stays hidden, since it would give away that there is one.</summary>
    public void UpdateView(ResearchBoxType type, bool isAnim)
    {
        Type = type;
        string kind = type == ResearchBoxType.PIECE ? "_special" : "";
        _containerRdr.Sprite = Assets.Sprite("search_dig_container" + kind);
        _coverRdr.Renderer.Sprite = Assets.Sprite("search_dig_container_cover" + kind);
        SetVisible(type == ResearchBoxType.STANDARD, false);
        ShowContainer(isAnim);
    }

    /// <summary>
    /// With animation the crate drops from 14 to RestY while its mat and shadow fade in. Otherwise
    /// it is put in its final state at once.
    /// </summary>
    public void ShowContainer(bool isAnim)
    {
        _containerRdr.Node.LocalY = isAnim ? 14 : RestY;
        _groundRdr.Alpha = _shadowRdr.Alpha = isAnim ? 0 : 1;
        if (isAnim)
            Tween.Sequence().Then(_containerRdr.Node.MoveY(RestY, 0.2f)).Join(_groundRdr.FadeTo(1, 0.1f))
                .Join(_shadowRdr.FadeTo(1, 0.2f));
    }

    public void RunGet(GameResearchFossilBase fossil)
    {
        // Tested before Show, which would make the node active. A fragment's box that is still
        // hidden drops in now, as its find is on the way.
        if (!Node.ActiveSelf && Type == ResearchBoxType.PIECE)
            ShowContainer(true);
        Show(false);
        (_fossil, IsGet) = (fossil, true);
        // The flight takes 0.6 s, and its end lies FindY above the crate's origin, the same height
        // that Pack uses once the find is a child.
        fossil.RunGetStay(Node.Position + new Vector2(0, FindY), 0.6f, () => Pack(fossil));
    }

    private void Pack(GameResearchFossilBase fossil)
    {
        // From here the find's local position counts from the crate, which is what the move to
        // FindY below relies on.
        fossil.Node.SetParent(Node);
        fossil.Sorting.AddOrder(DigOrder.BoxedFind);
        _coverRdr.Show(false);
        (_coverRdr.Node.LocalY, _coverRdr.Renderer.Alpha) = (24, 0);
        // The lid fades in from 0.3 s to 0.6 s and then sinks from 24 to 4 until 1.2 s. The find
        // settles and fades in the first 0.2 s of that, so it is gone before the lid has come
        // down.
        var packing = Tween.Sequence().Wait(0.3f).Then(_coverRdr.Renderer.FadeTo(1, 0.3f))
            .Call(() => SoundManager.Instance.PlaySound(SoundType.ContainerClose))
            .Then(_coverRdr.Node.MoveY(4, 0.6f)).Join(fossil.Node.MoveY(FindY, 0.2f));
        // Each visible picture is faded separately and joins the lid's last move, so all of them
        // fade at the same time.
        foreach (var renderer in fossil.Node.GetAllBelow<SpriteRenderer>())
            packing.Join(renderer.FadeTo(0, 0.2f));
        _packTw = packing.OnComplete(() => fossil.Hide(false));
    }
}
