namespace Bonehall.Game;

public enum TextType { STANDARD = 1, SCORE = 2 }

/// <summary>The languages that have a glyph table, under the platform's numbers.</summary>
public enum TextLanguage
{
    English = 10, French = 14, German = 15, Japanese = 22, Korean = 23, Portuguese = 28, Russian = 30, Spanish = 34,
    ChineseSimplified = 40, ChineseTraditional = 41, Unknown = 42,
}
