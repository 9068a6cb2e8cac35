namespace Bonehall.Game;

/// <summary>The footprint of a buried part. The first digit is its number of cells.</summary>
public enum BlockPattern
{
    PATTERN_11 = 11,
    PATTERN_21 = 21, PATTERN_22 = 22, PATTERN_23 = 23,
    PATTERN_31 = 31, PATTERN_32 = 32, PATTERN_33 = 33, PATTERN_34 = 34, PATTERN_35 = 35, PATTERN_36 = 36,
    PATTERN_37 = 37, PATTERN_38 = 38, PATTERN_39 = 39,
    PATTERN_41 = 41, PATTERN_42 = 42, PATTERN_43 = 43, PATTERN_44 = 44, PATTERN_45 = 45,
    PATTERN_51 = 51, PATTERN_52 = 52, PATTERN_53 = 53, PATTERN_54 = 54, PATTERN_55 = 55, PATTERN_59 = 59,
    PATTERN_61 = 61, PATTERN_62 = 62,
    PATTERN_71 = 71, PATTERN_72 = 72,
    PATTERN_91 = 91,
}
