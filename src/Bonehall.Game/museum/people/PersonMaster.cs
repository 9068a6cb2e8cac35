using static Bonehall.Game.FossilGroup;
using static Bonehall.Game.PersonPattern;
using static Bonehall.Game.PersonType;

namespace Bonehall.Game;

/// <summary>What makes one person differ from another: looks, pace, habits and taste.</summary>
public static class PersonMaster
{
    /// <summary>Names a person's animator controller, and begins the names of its states.</summary>
    public static string GetAnimatorName(PersonType type, int id) => type switch
    {
        MAIN => $"Main{id:00}",
        DOG => $"Animal1_{id:00}",
        CAT => $"Animal2_{id:00}",
        _ => $"Customer{(int)type}_{id:00}",
    };

    public static void SetMaster(PersonMakeEntity et)
    {
        (float Speed, PersonPattern[] Steps, bool Rests)? row = (et.Type, et.Id) switch
        {
            (MAIN, 1) => (1, [.. Maybe(WALK_RELAY), STROLL, WALK_RELAY, STROLL, WALK_RELAY, STROLL, WALK_RELAY], true),
            (MAIN, 2) => (1, [.. Maybe(WALK_RELAY), RUN_DISPLAY], false),
            (MAIN, >= 3 and <= 6) => (1, [], false),
            (ADULT, 1) => (1.3f, [WALK_DISPLAY, .. Maybe(WALK_RELAY), WALK_RELAY], false),
            (ADULT, 2) => (1, [WALK_DISPLAY, .. Maybe(WALK_RELAY), WALK_RELAY], true),
            (ADULT, >= 3 and <= 14) => (1, [WALK_DISPLAY], true),
            (CHILD, >= 1 and <= 8) => (1.3f, [RUN_RELAY, RUN_DISPLAY], true),
            (OLD, 1 or 2) => (0.8f, [WALK_RELAY, WALK_DISPLAY], true),
            (OLD, >= 3 and <= 6) => (0.7f, [WALK_RELAY, WALK_DISPLAY], true),
            (DOG, 1) or (CAT, 3) => (1.1f, [RUN_RELAY, RUN_DISPLAY], true),
            (DOG, 2) or (CAT, 1) => (1, [RUN_RELAY, RUN_DISPLAY], true),
            (CAT, 2) => (0.9f, [RUN_RELAY, RUN_DISPLAY], true),
            _ => null,
        };
        if (row is var (speed, steps, rests))
            et.SetMaster(Assets.Controller(GetAnimatorName(et.Type, et.Id)), speed, steps, rests, lostEnable: false);
    }

    public static PersonSex GetSex(PersonType type, int id) =>
        (type, id) is (ADULT, 3 or 4 or 7 or 8 or 10 or 13) or (CHILD, 3 or 4 or 6 or 8) or (OLD, 2 or 4)
            ? PersonSex.FEMALE
            : PersonSex.MALE;

    /// <summary>Draws a person's taste, in points added to a fossil's ownership percent.</summary>
    /// <param name="groupPerDic">NONE holds the bonus for every group that is not the favourite.</param>
    /// <param name="typePerList">The most that chance may add, for each stand type.</param>
    public static void GetChargePercentDic(
        PersonMakeEntity et,
        out Dictionary<FossilId, int> chargePerDic, out Dictionary<FossilGroup, int> groupPerDic, out short[] typePerList)
    {
        chargePerDic = [];
        typePerList = Utils.GetRandom(1, 10) switch
        {
            1 => [0, 0, 0, 0, 0],
            2 => [3, 3, 3, 3, 3],
            3 => [5, 3, 1, 0, 0],
            _ => [0, 0, 1, 3, 5],
        };

        bool isMale = et.Sex == PersonSex.MALE;
        (int Usual, int Favourite, FossilGroup[] Choices) taste = et.Type switch
        {
            MAIN => (et.IsPlayer ? 0 : 2900, 0, []),
            ADULT => (0, 10, isMale ? [THEROPODA, PTEROSAURIA] : [PTEROSAURIA, MARINE_LIFE]),
            CHILD => (-30, -25, isMale
                ? [THEROPODA, THYREOPHORA, SAUROPODOMORPHA]
                : [ORNITHOPODA, MARGINOCEPHALIA, SAUROPODOMORPHA]),
            OLD => (20, 40, isMale ? [THYREOPHORA, MARINE_LIFE] : [ORNITHOPODA, MARGINOCEPHALIA]),
            DOG => (1900, 0, []),
            CAT => (1400, 0, []),
            _ => (0, 0, []),
        };
        groupPerDic = new() { [NONE] = taste.Usual };
        // The draw past the last choice is no favourite at all.
        int choice = Utils.GetRandom(0, taste.Choices.Length);
        if (choice < taste.Choices.Length)
            groupPerDic[taste.Choices[choice]] = taste.Favourite;
    }

    /// <summary>The chances in percent of going on to the first, second, third... display.</summary>
    public static byte[] GetDispPerList(PersonMakeEntity et) => et.Type switch
    {
        ADULT => [100, 100, 100, 80, 50, 10],
        CHILD => [100, 100, 100, 90, 70, 50],
        OLD => [100, 100, 90, 50, 10, 0],
        DOG => [100, 20],
        CAT => et.Id == 3 ? [100, 100, 100, 5] : [100, 100, 5],
        _ => [100, 100, 100],
    };

    private static PersonPattern[] Maybe(PersonPattern step) => Utils.GetRandomBool() ? [step] : [];
}
