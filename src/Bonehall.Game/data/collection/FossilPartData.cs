namespace Bonehall.Game;

/// <summary>One part of a fossil record: its master's values, and whether the player owns it.</summary>
public sealed class FossilPartData : InfoData
{
    private BlockDirection? _direction;

    public FossilData Parent { get; set; } = null!;

    public int Rare { get; private set; }

    public bool IsOwn { get; set => SavedChanges.Assign(ref field, value); }

    /// <summary>Where the buried picture lies, from the part's root cell.</summary>
    public Vector2 OffsetPosition { get; set; }

    public Vector2 Stand1OffsetPosition { get; set; }

    public int Stand1RarePer { get; private set; }

    public int Stand1Charge { get; private set; }

    public string Name { get; private set; } = "";

    public BlockPattern Pattern { get; private set; } = BlockPattern.PATTERN_11;

    /// <summary>The footprint. It is built on first use, since most records are never dug.</summary>
    public BlockDirection Direction => _direction ??= FossilPartMaster.GetDirection(Pattern);

    /// <summary>The single-part stand that shows this part; 0 for none.</summary>
    public int EquipedStand1DispId { get; set => SavedChanges.Assign(ref field, value); }

    public int FossilId => Parent?.Id ?? 0;

    public bool IsEquipStand1 => EquipedStand1DispId > 0;

    public static FossilPartData Create(int id, FossilData parent) => new() { Id = id, Parent = parent };

    public static Sprite? GetPartSprite(int fossilId, int partId) => GetSprite($"game_fossil_{fossilId}_{partId:00}");

    public static Sprite? GetDigSprite(int fossilId, int partId) => GetSprite($"game_fossil_{fossilId}_{partId:00}_dig");

    public static Sprite? GetPieceSprite(int fossilId, int pieceId) => GetSprite($"game_fossil_{fossilId}_piece_{pieceId:00}");

    public Sprite? GetPartSprite() => GetPartSprite(FossilId, Id);

    public Sprite? GetDigSprite() => GetDigSprite(FossilId, Id);

    public void SetData(string name, int rare, Vector2 offset, BlockPattern pattern) =>
        (Name, Rare, OffsetPosition, Pattern, _direction) = (name, rare, offset, pattern, null);

    public void SetDataStand1(Vector2 offset, int rarePer, int charge) =>
        (Stand1OffsetPosition, Stand1RarePer, Stand1Charge) = (offset, rarePer, charge);

    /// <summary>Takes the part off its single-part stand.</summary>
    public void ClearEquip()
    {
        if (IsEquipStand1)
            DataManager.Instance.Museum.Current.GetDisplay(EquipedStand1DispId)?.RemoveStand1Part(this);
    }

    private static Sprite? GetSprite(string name) => GameResource.Instance.Fossil1Atlas.GetSprite(name);
}
