/*
 * Shows one fragment of a study picture, using the same sprite for its rough and its clean look,
 * so in the ground it differs by scale, shadow and tint. Create sets the group and passes fossil,
 * piece and status to Init, which has to store them before the base's Init asks for the sprites.
 * After its release a fragment either swirls into the picture with RunOverlay and removes itself,
 * or hovers with RunOverlayFloat until it is removed from outside.
 */
namespace Bonehall.Game;

/// <summary>The view of one fragment of a fossil's study picture.</summary>
public sealed class GameResearchFossilPiece : GameResearchFossilBase
{
    /// <summary>
    /// CellSide limits the longer side of a buried fragment: one of 88 by 60 is drawn at 22 / 88 =
    /// 0.25, while one of 30 by 30 would get 0.73 and is held at 0.5.
    /// </summary>
    private const float SwirlReach = 12, CellSide = 22;

    /// <summary>The fossil that the picture shows, which is not the one being dug.</summary>
    public FossilData Data { get; private set; } = null!;

    public int PieceId { get; private set; }

    public override int FossilId => Data?.Id ?? 0;

    /// <summary>
    /// A fragment counts as new at all times, so its badge shows at each release. Writes are
    /// ignored.
    /// </summary>
    public override InformationType InfoType { get => InformationType.NEW; set { } }

    /// <summary>At its full size a fragment would stick out from under its one cell.</summary>
    protected override float BuriedScale =>
        GetDigSprite() is { } chunk ? Math.Min(0.5f, CellSide / Math.Max(chunk.Width, chunk.Height)) : 1;

    public static GameResearchFossilPiece Create(FossilData dt, int pieceId, ResearchFossilStatus status, GameBlockGroup? group,
        Node parent)
    {
        var view = Templates.Instantiate<GameResearchFossilPiece>(parent);
        view.Parent = group;
        view.Init(dt, pieceId, status);
        return view;
    }

    public bool Init(FossilData dt, int pieceId, ResearchFossilStatus status)
    {
        (Data, PieceId, _status) = (dt, pieceId, status);
        return Init();
    }

    public override Sprite? GetPartSprite() => FossilPartData.GetPieceSprite(FossilId, PieceId);

    public override Sprite? GetDigSprite() => GetPartSprite();

    public override DisplayDirection GetDisplayDirection() => Data.Direction;

    /// <summary>
    /// Does nothing, so a fragment keeps its drawn orientation even where a fossil part would be
    /// mirrored.
    /// </summary>
    public override void UpdateDisplayDirection(DisplayDirection dr)
    {
    }

    /// <summary>
    /// Rises 14 instead of the base's 32. The height matters only with animation, as the direct
    /// path sets a fixed LocalY.
    /// </summary>
    public override void RunRelease(bool isAnim, Action? onComplete) => RunRelease(14, isAnim, onComplete);

    /// <summary>Swirls once round its starting point on the way into the picture.</summary>
    public override void RunOverlay(Vector2 targetPos, float duration)
    {
        duration = Math.Max(duration, FlightMin);
        LiftToOverlay();
        var start = Node.Position;
        MeltAfter(Tween.Value(0, 1, duration, t =>
        {
            // The way to the target is turned by a full circle as t runs from 0 to 1, and the
            // extra reach is 0 at both ends, so the flight lands exactly on the target. For a
            // target 100 to the right, t = 0.25 gives 28 straight down, t = 0.5 gives 56 to the
            // left, and t = 1 gives 100 to the right.
            var offset = ((targetPos - start) * t).AddX(SwirlReach * Math.Min(t, 1 - t));
            Node.Position = start + Vector2.Transform(offset, Matrix3x2.CreateRotation(-MathF.Tau * t));
        }), duration);
    }

    public void RunOverlayFloat()
    {
        LiftToOverlay();
        // The distances are drawn while the sequence is built, not anew in each round. The outer
        // legs take 6 to 12 per axis and the middle one 12 to 24 the other way, so on average they
        // cancel out.
        Tween Drift(int sign, int reach, float seconds, Ease ease) =>
            Node.Move(sign * new Vector2(Utils.GetRandom(reach, 2 * reach), Utils.GetRandom(reach, 2 * reach)), seconds)
                .Relative().Eased(ease);
        // Kept in the list because it has no end of its own, and Remove stops it through there.
        _releaseTwList.Add(Tween.Sequence()
            .Then(Drift(-1, 6, 1, Ease.OutSine)).Then(Drift(1, 12, 2, Ease.InOutSine)).Then(Drift(-1, 6, 1, Ease.InSine))
            .Forever());
        Glow(1, 0.2f);
        _mat.ColorTo(CLR_RELEASE, 2).After(1);
        SoundManager.Instance.PlaySound(SoundType.FossilMove);
    }

    [Template("Prefabs/World/GameResearchFossilPiecePrefab")]
    private void Build(Node root) => BuildFossil(root);
}
