/*
 * RunEmote draws an interest, picks the balloon from it and works out the gold, and Pay hands that
 * out after the wait. The wait runs on the model, so a person without a view pays too. Both
 * methods end in onComplete, by which the visit goes on to the next display.
 */
namespace Bonehall.Game;

/// <summary>Turns a visitor's interest in a display into a balloon and then into a payment.</summary>
public static class PersonEmoteControl
{
    private const float LookSeconds = 1, BalloonSeconds = 1.5f, LingerSeconds = 0.2f;

    /// <summary>
    /// The first arm that fits wins, which leaves 1 to 49 for the random one.
    /// </summary>
    public static EmoteType GetEmoteType(int percent) => percent switch
    {
        >= 180 => EmoteType.SURPRISE,
        >= 150 => EmoteType.EXCITE,
        >= 100 => EmoteType.GOOD,
        >= 80 => EmoteType.SMILE,
        >= 50 => EmoteType.NORMAL,
        <= 0 => EmoteType.NONE,
        _ => Utils.GetRandom(1, 3) switch { 1 => EmoteType.QUESTION, 2 => EmoteType.REGRET, _ => EmoteType.CRY },
    };

    public static void RunEmote(PersonMakeEntity person, int chargeBase, int chargePer, Action onComplete)
    {
        int interest = chargePer + 10 * Utils.GetRandom(0, 2);
        var emote = GetEmoteType(interest);
        if (emote == EmoteType.NONE)
        {
            onComplete();
            return;
        }
        // Rounds up and pays at least 1: a base of 30 at 55 percent is 16.5 and pays 17. The long
        // keeps the product from overflowing.
        int gold = Math.Max(int.CreateSaturating(((long)chargeBase * interest + 99) / 100), 1);
        person.Wait(LookSeconds + BalloonSeconds, () => Pay(person, gold, onComplete));
        person.Target?.AnimEmote(emote, BalloonSeconds, LookSeconds);
    }

    private static void Pay(PersonMakeEntity person, int gold, Action onComplete)
    {
        if (person.LastStandEntity is not { } stand || person.JoinedRoom?.GetDisplay(stand.DispId) is not { } display)
        {
            onComplete();
            return;
        }
        if (!person.IsDoctor)
        {
            person.RunReward(gold, person.LocalPosition, display);
        }
        else if (display.Data?.Own?.Info is { Type: InformationType.UPDATE } mark)
        {
            // Clears the mark, so that the doctor is paid once for a find.
            mark.Type = InformationType.NONE;
            person.RunReward(gold, person.LocalPosition, display);
        }
        person.Wait(LingerSeconds, onComplete);
    }
}
