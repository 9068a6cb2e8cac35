/*
 * Turns values into text for display: rich text tags, compact amounts and hashes. The tag helpers
 * nest, with the size tag inside the color tag. GetScoreString divides an amount by 1000 step by
 * step and takes the matching letter from GetShiftString.
 */
using System.Security.Cryptography;
using System.Text;

namespace Bonehall.Game;

public static partial class Utils
{
    private static readonly string[] ShiftLetters = ["", "K", "M", "G", "T", "P"];

    /// <summary>Empty for a term that does not exist.</summary>
    public static string Localize(string key) => Localization.Get(key);

    /// <summary>
    /// Channels are cut, not rounded, so 0.5 gives 127 and 7F. Alpha is left out.
    /// </summary>
    public static string GetColorCode(Color clr) => $"#{(int)(clr.R * 255):X2}{(int)(clr.G * 255):X2}{(int)(clr.B * 255):X2}";

    public static string GetColorString(string str, Color clr) => $"<color={GetColorCode(clr)}>{str}</color>";

    public static string GetSizeString(string str, int size) => $"<size={size}>{str}</size>";

    public static string GetFormatString(string str, int size, Color clr) => GetColorString(GetSizeString(str, size), clr);

    /// <summary>A compact amount such as 1.50K.</summary>
    /// <param name="shiftLimit">How often it may be divided by 1000.</param>
    /// <param name="isLimit">Three significant digits, cut off, in place of two rounded decimals.</param>
    public static string GetScoreString(double score, int shiftLimit, bool isLimit)
    {
        decimal value = (decimal)score;
        int shift = 0;
        for (; shift < shiftLimit && value >= 1000; shift++)
            value /= 1000;

        // With isLimit, 12345 becomes 12.3K and 999999 becomes 999K; without it, 12.35K and
        // 1000.00K. Undivided amounts lose their decimals under isLimit.
        int decimals = !isLimit ? 2 : shift == 0 || value >= 100 ? 0 : value >= 10 ? 1 : 2;
        value = decimal.Round(value, decimals, isLimit && value > 0 ? MidpointRounding.ToZero : MidpointRounding.AwayFromZero);
        return value.ToString(decimals switch { 0 => "0", 1 => "0.0", _ => "0.00" }, Localization.Culture)
            + GetShiftString(shift);
    }

    public static string GetShaHash(byte[] byteArr) => Convert.ToHexStringLower(SHA1.HashData(byteArr));

    public static string GetShaHash(string str) => GetShaHash(Encoding.UTF8.GetBytes(str));

    /// <summary>
    /// Past P the power of ten is written out, so six divisions give E+18.
    /// </summary>
    private static string GetShiftString(int shift) => shift < ShiftLetters.Length ? ShiftLetters[shift] : $"E+{3 * shift}";
}
