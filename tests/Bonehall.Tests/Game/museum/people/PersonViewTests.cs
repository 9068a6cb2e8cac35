/*
 * Checks the look, sounds and animation clips of figures placed on bare nodes instead of in the
 * museum. Each test starts a game first, and the first two use it to let time pass after the
 * figures have been set going.
 */
namespace Bonehall.Tests;

public class PersonViewTests
{
    [Fact]
    public void EverybodyWalksInAllDirectionsAndLooksLikeNobodyElse()
    {
        using var game = TestGame.Start(Saves.Early);
        var stage = new Node("stage");
        HashSet<Sprite?> seen = [];
        foreach (var (type, id) in PeopleShots.Everybody)
        {
            var person = stage.Person(type, id);
            // The slice leaves out the lowest enum value, so only the directions after it are
            // tried.
            foreach (var facing in Enum.GetValues<PersonDirection>()[1..])
            {
                person.UpdateDirection(facing, PersonStatus.KEEP);
                person.UpdateDirection(facing, PersonStatus.WALK);
                // Add returns false for a sprite already in the set, so two people, or two
                // directions of one person, sharing a sprite fail here.
                Assert.True(seen.Add(person.PersonRenderer.Renderer.Sprite));
            }
        }
        game.Wait(0.2);
        // Whoever still shows a recorded sprite after 0.2 seconds is not animating; those with a
        // speed rate below 1 are excused, as they change frames later.
        Assert.DoesNotContain(stage.GetAllBelow<GamePerson>(), person => seen.Contains(person.PersonRenderer.Renderer.Sprite)
            && person.Entity.SpeedRate >= 1);
    }

    [Fact]
    public void TheStaffActWithTheirSounds()
    {
        using var game = TestGame.Start(Saves.Early);
        var stage = new Node("stage");
        foreach (var act in PeopleShots.Acts)
        {
            act(stage.Player());
            act(stage.Doctor());
        }
        game.Wait(1.4);
        // Superset lets other sounds be heard as well.
        Assert.Superset(new HashSet<string> { "StandHammer", "StandDrill", "EndingTheEnd" }, game.Heard.ToHashSet());
    }

    [Fact]
    public void AHiddenFigureTakesUpItsClipWhenShown()
    {
        using var game = TestGame.Start(Saves.Early);
        var dialog = new Node("dialog").Hidden();
        var dog = dialog.Animal(PersonType.DOG, 2);
        // The clip is chosen while the parent is hidden, and must be playing once the parent is
        // shown.
        dog.UpdateDirection(PersonDirection.DOWN, PersonStatus.REST);
        dialog.SetActive(true);
        Assert.Equal("Animal1_02_Rest01", dog.Node.Get<Animator>()!.State!.Name);
    }
}
