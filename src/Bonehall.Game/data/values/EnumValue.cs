/*
 * Keeps an enumeration member and passes its number to the store and the legacy format, with text
 * and legacy access both going through Number.
 */
using System.Globalization;
using System.Runtime.CompilerServices;

namespace Bonehall.Game;

/// <summary>A saved member of a 32-bit enumeration, stored as its number.</summary>
public sealed class EnumValue<T>() : PlainValue<T>(default) where T : struct, Enum
{
    protected override string StoredText => Number.ToString(CultureInfo.InvariantCulture);

    private int Number
    {
        // BitCast needs types of equal size and throws for an enumeration that is not four bytes
        // wide, such as one based on byte.
        get => Unsafe.BitCast<T, int>(Value);
        // A number that names no member is taken as it is.
        set => Value = Unsafe.BitCast<int, T>(value);
    }

    public static EnumValue<T> Create(T value, string title = "") => new() { Value = value, Title = title };

    public static EnumValue<T> CreateData(T value, string key, DataValueController? ctl) => Registered(Create(value), key, ctl);

    protected override bool Parse(string text) => EncPlayerPrefs.TryParse(text, Number, number => Number = number);

    protected override void Read(ILegacyReader reader, string tag) => Number = reader.Read(tag, Number);

    protected override void Write(ILegacyWriter writer, string tag) => writer.Write(tag, Number);
}
