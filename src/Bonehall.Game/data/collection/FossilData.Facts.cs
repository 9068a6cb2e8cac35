/*
 * Derives what is shown of a fossil, and its sale price, from the ownership percentage and the
 * master's values. Group and era stay at NONE below 100 percent, and the names and colours built
 * on them then fall back to the unknown ones. The properties store nothing, so they follow each
 * change of OwnPercent; a missing master gives defaults instead of an error.
 */
namespace Bonehall.Game;

// What the player may know of the fossil at its present ownership, and what it is worth.
public sealed partial class FossilData
{
    private const string Unknown = "????";

    private static readonly Color UnknownColor = Color.Grey(0.7f);

    /// <summary>The share of the price that a sale pays: below 100 % ownership, then for each ten percent from there.</summary>
    private static readonly float[] SellRates = [0.5f, 0.6f, 0.7f, 0.8f, 0.9f, 1, 1.1f, 1.2f, 1.3f, 1.4f, 1.5f, 1.6f];

    /// <summary>The letters of a name that stay hidden longest come first.</summary>
    private static readonly int[] SecretOrder = [17, 1, 10, 6, 3, 15, 9, 12, 4, 18, 7, 0, 14, 2, 11, 16, 8, 5, 13, 19];

    /// <summary>
    /// Ownership without the share for repeats: 150 becomes 100, and SellPrice takes the other 50
    /// from the difference.
    /// </summary>
    public int OwnPercentRaw => Math.Clamp(OwnPercent.Value, 0, 100);

    public FossilGroup Group => IsKnown ? GroupRaw : FossilGroup.NONE;

    public FossilGroup GroupRaw => Master?.Group ?? FossilGroup.NONE;

    public Era Era => IsKnown && Master != null ? Master.Era : Era.NONE;

    /// <summary>
    /// It tests the masked Group, so a marine fossil gets the marine stand only once it is known;
    /// until then the master's kind applies.
    /// </summary>
    public StandKind StandKind => Group == FossilGroup.MARINE_LIFE ? StandKind.MARINE : Master?.Kind ?? StandKind.STANDARD;

    public DisplayDirection Direction => Master?.Direction ?? DisplayDirection.RIGHT;

    public Vector2 OffsetPosition => Master?.OffsetPosition ?? default;

    public Vector2 CollectionOffsetPosition => Master?.CollectionOffsetPosition ?? default;

    public bool IsLightItemFront => Master?.IsLightItemFront ?? false;

    public bool IsChainMove => Master?.IsChainMove ?? true;

    public string NameRaw => Utils.Localize($"fossil_name_{Id}");

    /// <summary>How much of the name the player may read.</summary>
    public int NamePercent => (int)Math.Clamp((OwnPercent.Value - 20) / 80f * 100, 0, 100);

    public string EraName => Era == Era.NONE ? Unknown : Utils.Localize($"era_{(int)Era}");

    public string GroupName => Group == FossilGroup.NONE ? Unknown : Utils.Localize($"fossil_group_{(int)Group}");

    public Color EraColor => Era switch
    {
        Era.PALEOZOIC => new(0.356f, 0.545f, 0.69f),
        Era.MESOZOIC_TRIASSIC or Era.MESOZOIC_JURASSIC or Era.MESOZOIC_CRETACEOUS => new(0.537f, 0.69f, 0.357f),
        Era.CENOZOIC => new(0.8f, 0.494f, 0.208f),
        _ => UnknownColor,
    };

    public Color GroupColor => ColorOf(Group);

    public int SellPrice
    {
        get
        {
            if (StageEt == null)
                return 0;
            // With 8 parts, a dig price of 10 and 150 percent, the parts give 8 * 0.5 * 10 = 40,
            // the repeats give 10 * 50 * 0.5 = 250, and the rate is 1.1, so the price is 319.
            int forParts = (int)MathF.Floor(PartList.Count * 0.5f * StageEt.DigPrice * OwnPercentRaw * 0.01f);
            int forRepeats = (int)MathF.Floor(StageEt.DigPrice * 50f * (OwnPercent.Value - OwnPercentRaw) * 0.01f);
            // Integer division picks the step: 99 gives index 0, 100 gives 1, and 200 gives 11,
            // the last entry.
            float rate = SellRates[Math.Clamp(OwnPercent.Value / 10 - 9, 0, SellRates.Length - 1)];
            return (int)MathF.Floor(rate * (forParts + forRepeats));
        }
    }

    private bool IsKnown => OwnPercent.Value >= 100;

    public static Color ColorOf(FossilGroup group) => group switch
    {
        FossilGroup.THEROPODA => new(0.91f, 0.38f, 0.31f),
        FossilGroup.ORNITHOPODA => new(0.66f, 0.91f, 0.31f),
        FossilGroup.THYREOPHORA => new(1, 0.62f, 0.24f),
        FossilGroup.MARGINOCEPHALIA => new(1, 0.82f, 0),
        FossilGroup.PTEROSAURIA => new(0.52f, 0.87f, 1),
        FossilGroup.SAUROPODOMORPHA => new(0.16f, 0.64f, 0.23f),
        FossilGroup.MARINE_LIFE => new(0.43f, 0.56f, 0.86f),
        FossilGroup.MAMMALS or FossilGroup.REPTILES or FossilGroup.BIRDS or FossilGroup.OTHERS => new(0.65f, 0.51f, 0.74f),
        _ => UnknownColor,
    };

    /// <summary>The positions of a name's letters that stay hidden, in ascending order.</summary>
    public static List<int> GetSecretIdxList(int length, int percent)
    {
        // For 10 letters at 50 percent, each letter takes 10 percent, so 5 are shown.
        int shown = (int)MathF.Floor(percent / (100f / length));
        // In that example the first five positions below 10 are 1, 6, 3, 9 and 4, returned as 1,
        // 3, 4, 6, 9. Positions from 20 on are not in the table, so such letters are never hidden.
        return [.. SecretOrder.Where(idx => idx < length).Take(length - shown).Order()];
    }
}
