namespace Bonehall.Game;

public enum CollectionTagType { STAND = 1, GROUP = 2 }

/// <summary>An index tag that sticks out of the collection book, for a type of stand or a group of fossils.</summary>
public sealed class GameCollectionTag : WorldButton
{
    private const float Depth = 50, SlideSeconds = 0.1f, Lift = 6, HighlightSeconds = 0.2f;

    private SpriteRenderer _baseRdr = null!;
    private ObjectRenderer _highlightRdr = null!;
    private Tween? _highlightTw, _moveTw;

    public CollectionTagType Type { get; private set; } = CollectionTagType.STAND;

    /// <summary>The stand type or the <see cref="FossilGroup"/>.</summary>
    public int Id { get; private set; }

    /// <summary>The place of its first fossil in its order of the book; -1 hides it.</summary>
    public int TargetIdx { get; set; } = -1;

    public bool IsHighlight { get; private set; }

    /// <summary>Its head is 22 x 22 round the origin, and its tail runs on for 34 below that, to lie behind the pages.</summary>
    public static GameCollectionTag Create(Node parent, CollectionTagType type, int id, Action<GameCollectionTag> onTap) =>
        Templates.Build<GameCollectionTag>($"{type.ToString().ToLowerInvariant()}{id}", parent, (tag, root) =>
        {
            (tag.Type, tag.Id) = (type, id);
            bool isStand = type == CollectionTagType.STAND;
            tag._baseRdr = root.Picture("book_tag", name: "body");
            tag._baseRdr.Color = isStand ? Hue.Bone3 : FossilData.ColorOf((FossilGroup)id);
            tag._highlightRdr = tag._baseRdr.Node.Picture("book_tag_highlight").Node.Hidden().Add<ObjectRenderer>();
            tag._baseRdr.Node.Picture(isStand
                ? $"game_status_stand{id}_icon"
                : $"book_group_{Math.Min(id, (int)FossilGroup.MAMMALS)}");
            root.HitArea((22, 22));
            tag.OnClick += () => onTap(tag);
        });

    public void Fadein(float delay, bool isAnim)
    {
        Fadeout(false);
        _moveTw = Tween.Delay(delay, () => Fadein(isAnim)).OwnedBy(this);
    }

    public void Fadein(bool isAnim)
    {
        _moveTw.Clear();
        Show(false);
        Node.LocalPosition = _basePos - new Vector2(0, isAnim ? Depth : 0);
        if (isAnim)
            _moveTw = Node.MoveY(_basePos.Y, SlideSeconds);
    }

    public void Fadeout(bool isAnim)
    {
        _moveTw.Clear();
        if (isAnim)
            _moveTw = Node.MoveY(_basePos.Y - Depth, SlideSeconds).OnComplete(() => Hide(false));
        else
            Hide(false);
    }

    public void SetHighlight(bool on, bool isAnim)
    {
        IsHighlight = on;
        _highlightTw.Clear();
        var glow = _highlightRdr.Renderer;
        if (!isAnim)
        {
            _highlightRdr.SetVisible(on, false);
            (glow.Alpha, _baseRdr.Node.LocalY) = (1, on ? Lift : 0);
            return;
        }
        if (on)
        {
            _highlightRdr.Show(false);
            (glow.Alpha, _baseRdr.Node.LocalY) = (0, 0);
        }
        _highlightTw = Tween.Sequence().Then(glow.FadeTo(on ? 1 : 0, HighlightSeconds))
            .Join(_baseRdr.Node.MoveY(on ? Lift : 0, HighlightSeconds));
    }
}
