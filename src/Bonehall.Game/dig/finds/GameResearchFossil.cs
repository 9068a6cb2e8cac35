namespace Bonehall.Game;

/// <summary>The view of one fossil part, in a dig or among its results.</summary>
public sealed class GameResearchFossil : GameResearchFossilBase
{
    /// <summary>A part up to this size is presented twice as large, which still keeps it clear of its crate.</summary>
    private const float SmallSide = 26;

    public FossilPartData Data { get; private set; } = null!;

    public int FossilPartId => Data?.Id ?? 0;

    public override int FossilId => Data?.FossilId ?? 0;

    public override InformationType InfoType { get => Data.Info.Type; set => Data.Info.Type = value; }

    protected override float CleanScale => GetPartSprite()?.Size is { X: <= SmallSide, Y: <= SmallSide } ? 2 : 1;

    public static GameResearchFossil Create(FossilPartData dt, ResearchFossilStatus status, GameBlockGroup? group, Node parent)
    {
        var view = Templates.Instantiate<GameResearchFossil>(parent);
        view.Parent = group;
        view.Init(dt, status);
        return view;
    }

    public bool Init(FossilPartData dt, ResearchFossilStatus status)
    {
        (Data, Direction, _status) = (dt, dt.Direction, status);
        return Init();
    }

    public override Sprite? GetPartSprite() => Data.GetPartSprite();

    public override Sprite? GetDigSprite() => Data.GetDigSprite();

    public override DisplayDirection GetDisplayDirection() => Data.Parent!.Direction;

    [Template("Prefabs/World/GameResearchFossilPrefab")]
    private void Build(Node root) => BuildFossil(root);
}
