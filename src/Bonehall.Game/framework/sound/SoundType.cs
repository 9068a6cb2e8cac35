/*
 * Gives each sound effect a fixed number and a name that also finds its baked clip, so renaming a
 * member cuts it off from its sound. The numbers do not follow the order of the lines.
 */
namespace Bonehall.Game;

/// <summary>The sound effects. Each is baked under its name.</summary>
public enum SoundType
{
    None = 0, Select = 1, Cancel = 2, Beep = 3, Msg = 4, Tutorial = 5, VolumeUpdate = 6, Levelup = 7,
    CleanBreak = 8, CleanDust = 9, StandPickaxe = 10, StandDrill = 11, StandHammer = 12, StandComplete = 13,
    /// <summary>
    /// GemGet sits with the money sounds but is numbered 64, between Step and Capture, so a new
    /// member must not take that number.
    /// </summary>
    MoneyAppear = 14, MoneyGet = 15, MoneyUpdate = 16, MoneyUse = 17, GemGet = 64,
    EnvLive = 18, BusMove = 19, BusStop = 20, BusOpen = 21,
    FossilGet = 22, FossilMove = 23, FossilComplete = 24, FossilCompleteEff = 25, FossilSelect = 26,
    ContainerClose = 27, ContainerOpen = 28, ResearchStart = 29, ResearchFinish = 30, ResearchDig = 31,
    Research_11_1 = 32, Research_12_1 = 33, Research_13_1 = 34, Research_14_1 = 35,
    Research_15_1 = 36, Research_16_1 = 37, Research_17_1 = 38, Research_18_1 = 39,
    ResultStart = 40, ResultFailed = 41, OpenningLive = 42, StandSet = 43, Title = 44,
    DialogOpen = 45, DialogClose = 46, DoorOpen = 47, StatusGauge = 48, FossilPieceComplete = 49, MapPointAppear = 50,
    PersonTap = 51, Animal1Tap = 52, BookTurn = 53, ItemRadar = 54, ItemOil = 55,
    RouletteRare = 56, RoulettePart = 57, RouletteStop = 58, EndingTitle = 59, EndingTheEnd = 60, EndingContinued = 61,
    Animal2Tap = 62, Step = 63, Capture = 65, Notification = 66,
    /// <summary>
    /// One above the highest number in use, 66; it has to move up when an effect is added.
    /// </summary>
    _Max = 67,
}
