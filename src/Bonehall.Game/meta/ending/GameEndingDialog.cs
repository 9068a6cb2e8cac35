/*
 * Plays the shorter ending with the step list of the base class. SetStage, ShowTitle, Protest,
 * ShowContinued and Leave lead on by time, while Talk, Cheer and Plan wait for a balloon event.
 * Many callbacks start a Script of their own, so that a movement runs beside the main sequence and
 * does not lengthen it. Leave is the last step, and the NextScenario it sets closes the dialog.
 */
namespace Bonehall.Game;

/// <summary>
/// A shorter ending, in which the player will not have it end and throws the end mark off the stage. No screen opens it.
/// </summary>
public sealed class GameEndingDialog : EndingDialogBase
{
    private const float FloorY = -32, MarkY = 14;

    private Sign _continuedRdr = null!;

    protected override Action[] Steps =>
        [SetStage, () => Talk("Ending01"), Cheer, ShowTitle, Protest, Plan, ShowContinued, Leave];

    public static GameEndingDialog Create(Node parent) => Instantiate<GameEndingDialog>(parent);

    /// <summary>
    /// Both actors run for 2 seconds. Just the player's sequence leads on, half a second later, so
    /// the step is not advanced twice.
    /// </summary>
    private void SetStage()
    {
        Array.ForEach<ObjectBase>([_titleRdr, _endRdr, _continuedRdr, _balloonAnim], part => part.Hide(false));
        _endRdr.Node.LocalPosition = _continuedRdr.Node.LocalPosition = new(0, MarkY);
        _player.Node.LocalY = FloorY;
        Enter(_doctor, -Mark);
        Enter(_player, Mark).Wait(0.5f).Call(NextScenario);
    }

    private void ShowTitle()
    {
        _balloonAnim.Hide(true);
        Script().Then(_titleRdr.Appear());
        Sound.PlaySound(SoundType.EndingTitle);
        NextScenario(2);
    }

    /// <summary>
    /// Counted from the start, the player is startled at 1.5, sulks at 3, steps up to the mark at
    /// 6.5 and throws. The mark flies off at 8.2, the doctor jumps at 8.3, the player walks back at
    /// 9.3, and Plan follows at 10.3. Changing one Wait shifts all that come after it.
    /// </summary>
    private void Protest()
    {
        Script().Then(_titleRdr.FadeTo(0, 1)).Join(_endRdr.Appear());
        Script()
            .Wait(1.5f).Call(() => Startle(_player))
            .Wait(1.5f).Call(_player.AnimDiscontent)
            .Wait(1.5f).Call(() => React(_doctor, EmoteType.QUESTION_REVERSE, 2))
            .Wait(2).Call(() =>
            {
                _player.AnimEmote(EmoteType.NONE, 0);
                Script().Then(_player.Node.Move(new(54, 3.5f), 0.2f)).Call(_player.AnimThrow);
            })
            .Wait(1.7f).Call(() => Script().Then(_endRdr.Node.MoveX(-Wings, 0.5f)))
            .Wait(0.1f).Call(() =>
            {
                React(_doctor, EmoteType.SURPRISE, 1);
                // Takes 0.5 + 0.3 + 0.2 seconds, which just fills the Wait of 1 before the doctor
                // panics.
                Script().Then(_doctor.Node.Jump(new(-24, FloorY), 6, 1, 0.5f)).Wait(0.3f).Then(_doctor.Node.MoveX(-Mark, 0.2f));
            })
            .Wait(1).Call(() =>
            {
                Script().Then(_player.Node.Move(new(Mark, FloorY), 0.2f));
                _doctor.AnimPanic();
            })
            .Wait(1).Call(NextScenario);
    }

    private void Plan()
    {
        _endRdr.Hide(true);
        _balloonAnim.Play("Ending02");
        _player.AnimSpeech();
    }

    /// <summary>
    /// Leads on after 1 + 1.5 + 3 seconds. The sign's last fade is a separate sequence and runs on
    /// into Leave.
    /// </summary>
    private void ShowContinued()
    {
        _balloonAnim.Hide(true);
        Sound.PlaySound(SoundType.EndingContinued);
        Script().Then(_continuedRdr.Appear()).Call(() =>
        {
            Startle(_player);
            Startle(_doctor);
        }).Wait(1.5f).Call(() =>
        {
            _player.AnimMap();
            _doctor.AnimMap();
        }).Wait(3).Call(() =>
        {
            Script().Then(_continuedRdr.FadeTo(0, 1));
            NextScenario();
        });
    }

    /// <summary>
    /// The runs would end at 1.6 seconds, but the dialog starts to close at 1.3, with the actors
    /// almost at the wings.
    /// </summary>
    private void Leave()
    {
        _doctor.Node.ScaleX = 1;
        Face(_player, PersonDirection.RIGHT, isRun: true);
        Face(_doctor, PersonDirection.LEFT, isRun: true);
        Script().Wait(0.1f).Then(_player.Node.MoveX(Wings, 1.5f)).Join(_doctor.Node.MoveX(-Wings, 1.5f));
        NextScenario(1.3f);
    }

    private static void React(GamePerson person, EmoteType emote, float seconds)
    {
        Face(person, PersonDirection.DOWN);
        person.AnimEmote(emote, seconds);
        Sound.PlaySound(SoundType.PersonTap);
    }

    /// <summary>
    /// The jump's target is the person's own position, so it goes up and down on the spot.
    /// </summary>
    private static void Startle(GamePerson person)
    {
        React(person, EmoteType.SURPRISE, 1.5f);
        person.AnimJump(person.Node.LocalPosition, 6, 0.3f);
    }

    [Template("Prefabs/Dialog/EndingDialog")]
    private void Build(Node root)
    {
        root.Sorted(SortingLayerName.Dialog2, order: 0, MaskInteraction.None).Cover(0.72f);
        root.Picture("title_spotlight", at: (0, FloorY));
        _continuedRdr = BuildSign(root, "ending_continued", "ending_continued", at: (0, MarkY), width: 72);
        BuildStage(root, FloorY);
    }
}
