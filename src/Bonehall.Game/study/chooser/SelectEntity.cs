namespace Bonehall.Game;

public enum SelectFilter { NONE, STANDARD, FAVORITE }

/// <summary>One choice of the fossil chooser. The first has no fossil: it empties the stand for a new one.</summary>
/// <param name="Id">Its number among all fossils that fit the stand, from 1.</param>
/// <param name="Idx">Its place in the list, where a filter may have left some out.</param>
public sealed record SelectEntity(IReadOnlyList<SelectEntity> Parent, int Id, int Idx, OwnData<FossilData>? Data)
{
    /// <summary>Its card, once it has come near the screen.</summary>
    public GameSelectPart? Part { get; set; }

    public static SelectEntity Create(IReadOnlyList<SelectEntity> parent, int id, int idx,
        OwnData<FossilData>? data, GameSelectPart? part) =>
        new(parent, id, idx, data) { Part = part };
}
