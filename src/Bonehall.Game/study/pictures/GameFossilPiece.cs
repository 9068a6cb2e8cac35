namespace Bonehall.Game;

/// <summary>
/// A study picture. Its fragments appear in the order of their ids, and the whole replaces them once all are in.
/// </summary>
public sealed class GameFossilPiece : ObjectBase
{
    private const int LightOrder = 1001;
    private const float FadeSeconds = 0.5f, GlowSeconds = 0.2f, LandedScale = 0.3f;

    private List<GameFossilPiecePart> _partList = [];
    private GameFossilPiecePart _totalPart = null!;
    private SpriteRenderer _outline = null!;
    private Material _mat = null!;
    private Tween? _fadeTw;

    public GameLight Light { get; private set; } = null!;

    public SortingLayerControl Sorting { get; private set; } = null!;

    /// <summary>The fragments shown.</summary>
    public int Cnt { get; private set; }

    public int CntMax => _partList.Count;

    public int Percent => Cnt * 100 / CntMax;

    public bool IsComplete => Cnt >= CntMax;

    public static GameFossilPiece Create(int fossilId, Node parent)
    {
        var picture = Templates.Build<GameFossilPiece>($"GameFossilPiecePrefab_{fossilId}", parent,
            (piece, root) => piece.Build(root, fossilId));
        picture.Init();
        return picture;
    }

    public override bool Init()
    {
        if (!base.Init())
            return false;
        _totalPart.Renderer.Material = _mat = GameResource.Instance.ResearchFossilMat.Copy();
        (_mat.Color, _mat.ColorRate) = (GameResearchFossilBase.CLR_RELEASE, 0);

        // The rays keep their order when the picture is raised, which leaves them just behind it.
        Sorting.InitList(false);
        Light = GameLight.Create(Node);
        (Light.Renderer.Order, Light.Node.LocalScale) = (LightOrder, new(3));
        Light.Hide(false);
        Sorting.UpdateLayer();
        return true;
    }

    public GameFossilPiecePart? GetPart(int partId) => _partList.Find(part => part.Id == partId);

    public void UpdateView(int partCnt, bool isAnim)
    {
        _fadeTw.Clear();
        Cnt = Math.Clamp(partCnt, 0, CntMax);
        _outline.Enabled = !IsComplete;
        _totalPart.SetVisible(IsComplete, false);
        _totalPart.Renderer.Alpha = isAnim ? 0 : 1;
        ShowFragments(IsComplete && !isAnim ? 0 : Cnt);
        if (IsComplete && isAnim)
            _fadeTw = _totalPart.Renderer.FadeTo(1, FadeSeconds).OnComplete(() => ShowFragments(0));
    }

    /// <summary>Flies to a place in the world, glowing and shrinking to the size of a signpost, and melts away there.</summary>
    public void RunOverlay(Vector2 targetPos, float duration)
    {
        duration = Math.Max(duration, GlowSeconds);
        Node.SetParent(GameReference.Instance.OverlayTf);
        Tween.Sequence().Then(Node.Travel(targetPos, duration)).Join(Node.ScaleTo(LandedScale, duration))
            .Wait(0.2f).Then(_totalPart.Renderer.FadeTo(0, FadeSeconds)).OnComplete(Remove);
        Tween.Sequence().Then(_mat.ColorRateTo(1, GlowSeconds).Eased(Ease.Linear)).Wait(duration - GlowSeconds)
            .Then(_mat.ColorRateTo(0, FadeSeconds).Eased(Ease.Linear)).OwnedBy(this);
        SoundManager.Instance.PlaySound(SoundType.FossilMove);
    }

    private void ShowFragments(int count) => _partList.ForEach(part => part.SetVisible(part.Id <= count, false));

    private void Build(Node root, int fossilId)
    {
        Sorting = root.SortingControl();
        _totalPart = Part(0, default, order: 3);
        _partList = [.. FossilLayout.Load(fossilId).Fragments.Select((at, i) => Part(i + 1, at, order: 2))];

        // The shape to be filled, so that a picture without fragments is no empty board.
        _outline = root.Picture(null, order: 1, name: "outline");
        (_outline.Sprite, _outline.Alpha) = (_totalPart.Renderer.Sprite, 0.45f);
        _outline.Material = new() { Color = Hue.Ink0, ColorRate = 1 };

        GameFossilPiecePart Part(int id, Vector2 at, int order)
        {
            var sprite = root.Picture(null, at, order, $"piece{id}");
            sprite.Sprite = FossilPartData.GetPieceSprite(fossilId, id);
            return sprite.Node.Add(new GameFossilPiecePart { Id = id });
        }
    }
}
