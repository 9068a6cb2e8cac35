/*
 * Strips the colour markers from a text and hides what is not yet revealed. UpdateView runs
 * UpdateTag and ReleaseValue before layout, and ReleaseAfter once each character has its part.
 * Ordinary parts get question marks, while special parts keep their letters under grey cells.
 */
namespace Bonehall.Game;

public partial class WorldText
{
    /// <summary>The order in which positions are hidden as the reveal percent falls.</summary>
    private static readonly int[] SecretOrder =
        [27, 20, 17, 1, 10, 25, 6, 3, 21, 15, 9, 12, 26, 4, 18, 7, 29, 0, 23, 14, 2, 11, 22, 28, 16, 8, 5, 13, 24, 19];

    /// <summary>The hidden positions, ascending.</summary>
    public static List<int> GetSecretIdxList(int length, int per)
    {
        // The division can come out just below the length.
        int shown = per >= 100 ? length : (int)(per / (100f / length));
        // Length 5 at 40 percent shows 2 and hides the first 3 entries below 5, which are 1, 3 and
        // 4. Positions from 30 on are not in the table and stay shown.
        return [.. SecretOrder.Where(idx => idx < length).Take(length - shown).Order()];
    }

    /// <summary>Takes the markers out and notes the one range that they colour.</summary>
    private string UpdateTag(string value)
    {
        (_tagType, string open, string close) =
            value.Contains(TAG_STRONG_START) ? (TagType.STRONG, TAG_STRONG_START, TAG_STRONG_END)
            : value.Contains(TAG_WEAK_START) ? (TagType.WEAK, TAG_WEAK_START, TAG_WEAK_END)
            : (TagType.NONE, "", "");
        _tagStartIdx = _tagEndIdx = -1;
        if (_tagType == TagType.NONE)
            return value;
        _tagStartIdx = value.IndexOf(open, StringComparison.Ordinal);
        // Removed before the closing marker is sought, so that both indices count stripped
        // letters: one letter before the range and two in it give 1 and 3, the end exclusive.
        value = value.Replace(open, "");
        _tagEndIdx = value.IndexOf(close, StringComparison.Ordinal);
        return value.Replace(close, "");
    }

    private string ReleaseValue(string s)
    {
        if (_isSpecial || ReleasePercent == 100)
            return s;
        if (ReleasePercent == 0)
            return STR_DEFAULT;
        char[] letters = [.. s];
        foreach (int idx in GetSecretIdxList(_text.Length, ReleasePercent))
        {
            if (idx < letters.Length)
                letters[idx] = '?';
        }
        return new(letters);
    }

    private void ReleaseAfter(string target)
    {
        if (!_isSpecial)
            return;
        foreach (var (i, part) in _partList.Index())
            part.InitMosaic(target.Length + i);
        // Cells are numbered through the whole line, so 5 is cell 1 of the second part.
        foreach (int cell in GetSecretIdxList(WorldTextPartSpecial.Cells * target.Length, ReleasePercent))
            _partList[cell / WorldTextPartSpecial.Cells].ReleaseMosaic(cell % WorldTextPartSpecial.Cells, true);
    }
}
