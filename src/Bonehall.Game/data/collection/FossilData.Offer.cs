namespace Bonehall.Game;

// Which parts a dig may bury.
public sealed partial class FossilData
{
    private const int Stand1OfferCnt = 3;

    /// <summary>The failed digs that are forgotten when bad luck is made up for with a missing part.</summary>
    private const int PityCost = 4;

    /// <summary>
    /// Fills the lists that a dig buries from. For a single-part stand <paramref name="notOwnList"/> takes the offer,
    /// owned or not.
    /// </summary>
    public void GetParts(int targetCnt, List<FossilPartData> notOwnList, List<FossilPartData> ownList)
    {
        var shuffled = GetRandomParts(PartList.Count);
        ownList.AddRange(shuffled.Where(part => part.IsOwn));
        notOwnList.AddRange(StandType == StandType.TYPE_1
            ? DrawStand1Offer()
            : shuffled.Where(part => !part.IsOwn).OrderBy(part => part.Rare));

        // The tutorial points at part 1 in the very first dig.
        if (Collection.GetPartCntAll() <= 0 && GetPart(1) is { } first)
        {
            notOwnList.Remove(first);
            notOwnList.Insert(0, first);
        }
    }

    public List<FossilPartData> GetRandomParts(int targetCnt)
    {
        List<FossilPartData> parts = [.. PartList];
        parts.Shuffle();
        return [.. parts.Take(targetCnt)];
    }

    private List<FossilPartData> DrawStand1Offer()
    {
        var owned = PartList.FindAll(part => part.IsOwn);
        int reach = owned.Aggregate(0, (highest, part) => Math.Max(highest, part.Rare + Utils.GetRandom01()));
        var eligible = PartList.FindAll(part => part.Rare <= reach && part.Stand1RarePer > 0);

        List<FossilPartData> offer = [];
        while (offer.Count < Stand1OfferCnt && eligible.Count > 0)
        {
            offer.Add(eligible[Utils.GetRandomIdx([.. eligible.Select(part => part.Stand1RarePer)])]);
            eligible.Remove(offer[^1]);
        }

        int newCnt = offer.Count(part => !part.IsOwn);
        if (newCnt == 0 && PartList.Find(part => !part.IsOwn) is { } missing
            && DigFailedCnt >= Math.Clamp((owned.Count + 2) / 3, 2, 3) + Utils.GetRandom(0, 2))
        {
            offer.Insert(0, missing);
            DigFailedCnt = Math.Max(DigFailedCnt - PityCost, 0);
        }
        return newCnt == 1 ? [.. offer.OrderBy(part => part.IsOwn)] : offer;
    }
}
