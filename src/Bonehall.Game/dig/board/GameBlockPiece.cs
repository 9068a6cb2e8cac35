/*
 * Shows one chip of debris from launch to removal. The caller creates it, places it and then calls
 * Show, which shifts that position a little, picks a sprite at random and builds a flight that
 * ends in Remove. The sprites are shared by the chips, loaded at the first Show at the latest and
 * dropped when the runtime stops.
 */
namespace Bonehall.Game;

/// <summary>A chip that flies off a struck block, now and then bounces, and is gone.</summary>
public sealed class GameBlockPiece : ObjectRenderer
{
    private const float SecondsPerUnit = 0.012f;

    private static readonly List<Sprite?> _sprList = [];

    static GameBlockPiece() => Runtime.Stopped += DestroyAllSprites;

    public static GameBlockPiece Create(Node parent) => Instantiate<GameBlockPiece>(parent);

    public static void InitAllSprite()
    {
        // An empty list means not loaded, so repeated calls cost nothing.
        if (_sprList.Count == 0)
            _sprList.AddRange(Enumerable.Range(1, 3).Select(n => Assets.Sprite($"rock_11_piece_{n}")));
    }

    public static void DestroyAllSprites() => _sprList.Clear();

    public void Show(BlockPieceDirection direction, float spread)
    {
        InitAllSprite();
        Renderer.Sprite = _sprList[Utils.GetRandom(0, _sprList.Count - 1)];
        Node.LocalPosition += new Vector2(Utils.GetRandom(-4, 4), Utils.GetRandom(-4, 4));
        Node.LocalScale = new(Utils.GetRandom(10, 16) * 0.1f);
        float across = direction switch
        {
            BlockPieceDirection.LEFT => -Utils.GetRandom(8, 24),
            BlockPieceDirection.RIGHT => Utils.GetRandom(8, 24),
            _ => Utils.GetRandom(-6, 6),
        };
        var reach = new Vector2(across * spread, Utils.GetRandom(-4, 8));
        // A longer path takes more time: height 30 and reach (12, 5), of length 13, last 43 *
        // 0.012 = 0.516 seconds.
        float height = Utils.GetRandom(8, 48) * spread, seconds = (height + reach.Length()) * SecondsPerUnit;
        Node.RotateTo(Utils.GetRandom(-90, 90), 1);

        var flight = Tween.Sequence().Then(Node.Jump(reach, height, 1, seconds).Relative());
        // A draw above 7 adds a second, lower jump that fades on the way; otherwise the chip fades
        // where it lands.
        if (Utils.GetRandom(0, 9) > 7)
            flight.Then(Node.Jump(0.9f * reach, 0.4f * height, 1, 0.8f * seconds).Relative()).Join(Renderer.FadeTo(0, 0.3f));
        else
            flight.Then(Renderer.FadeTo(0, 0.2f));
        flight.OnComplete(Remove);
    }

    [Template("Prefabs/World/GameBlockPiecePrefab")]
    private void Build(Node root) => root.Sorted(SortingLayerName.ResearchDialog, DigOrder.Debris,
        MaskInteraction.VisibleInsideMask)
        .AddSprite(null);
}
