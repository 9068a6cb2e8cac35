/*
 * Plays the staff's gestures on the body's animator. Act puts the person's prefix before the clip
 * name and leaves the pose in the model untouched, so a later UpdateDirection to that same pose
 * returns early unless it is forced. Occupy is for MAIN only and also records the pose as OTHER,
 * so that the next stand or walk counts as a change and ends the gesture.
 */
namespace Bonehall.Game;

// What the staff act out. The buddies can only dig.
public partial class GamePerson
{
    private const float SulkDelay = 0.5f, ThrowRelease = 1.36f;

    public void RunExplain() => Occupy("FrontExplain01");

    public void RunWork() => Occupy("FrontWork01");

    public void AnimSuccess() => Act("FrontSuccess01");

    public void AnimFailure() => Act("FrontFailure01");

    public void AnimPanic() => Act("FrontPanic01");

    public void AnimSpeech() => Act("FrontSpeech01", speed: 2);

    public void AnimMap() => Act("FrontMap01");

    public void AnimDig(PersonDigPattern pattern = PersonDigPattern.RANDOM) =>
        Act(pattern == PersonDigPattern.RIGHT || (pattern == PersonDigPattern.RANDOM && Utils.GetRandomBool())
            ? "FrontDig02"
            : "FrontDig01");

    /// <summary>Its balloon stays until another emote takes it away.</summary>
    public void AnimDiscontent()
    {
        Act("FrontDiscontent01");
        // Shown by ShowEmote and not by AnimEmote, so no hold in _keepTw stands for this balloon,
        // and ClearTw stops neither the delay nor the balloon.
        Tween.Delay(SulkDelay, () => ShowEmote(EmoteType.REGRET)).OwnedBy(this);
    }

    public void AnimThrow()
    {
        Act("FrontThrow01");
        Tween.Delay(ThrowRelease, () => SoundManager.Instance.PlaySound(SoundType.EndingTheEnd)).OwnedBy(this);
    }

    public void PlaySoundDrill() => SoundManager.Instance.PlaySound(SoundType.StandDrill);

    public void PlaySoundHammer() => SoundManager.Instance.PlaySound(SoundType.StandHammer);

    private void Act(string clip, float speed = 1) => Play(GetAnimPrefix() + clip, speed);

    private void Occupy(string clip)
    {
        if (Entity.Type != PersonType.MAIN)
            return;
        Act(clip);
        Entity.SetPose(PersonDirection.DOWN, PersonStatus.OTHER, Entity.IsRun);
    }
}
