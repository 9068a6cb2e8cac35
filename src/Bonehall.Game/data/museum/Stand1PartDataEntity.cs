namespace Bonehall.Game;

/// <summary>A part on a single-part stand, and the owned fossil that it comes from.</summary>
public sealed record Stand1PartDataEntity(OwnData<FossilData> Own, FossilPartData Part)
{
    public static Stand1PartDataEntity Create(OwnData<FossilData> own, FossilPartData part) => new(own, part);
}
