namespace Bonehall.Game;

/// <summary>A barrier in the way to a room that is not open yet. Select mode offers that room with a button beside it.</summary>
public sealed class GamePartitionFloor : GamePartition
{
    /// <summary>The display whose making lets the room be bought.</summary>
    public int TargetDisplayId { get; set; } = -1;

    /// <summary>The id of the room behind it.</summary>
    public int TargetFloorId { get; set; } = -1;

    /// <summary>Another barrier, whose targets this one repeats.</summary>
    public GamePartitionFloor? TargetRelation { get; init; }

    /// <summary>From the barrier to its button.</summary>
    public Vector2 OffsetSelectPos { get; init; }

    public bool IsTargetId => TargetRelation != null;

    public override bool Init()
    {
        if (!base.Init())
            return false;
        if (TargetRelation != null)
            (TargetDisplayId, TargetFloorId) = (TargetRelation.TargetDisplayId, TargetRelation.TargetFloorId);
        return true;
    }
}
