/*
 * Finds the dialog getters of GameReference by reflection and checks each with its remover: one
 * hidden instance under RootContents until it is removed, then an empty slot.
 */
namespace Bonehall.Tests;

public class DialogRegistryTests
{
    [Fact]
    public void EveryDialogIsMadeOnceAndHiddenAndItsRemoverEmptiesItsOwnSlot()
    {
        using var game = TestGame.Start(Saves.Mid);
        var scene = GameReference.Instance;
        var getters = typeof(GameReference).GetMethods()
            .Where(method => method.Name.StartsWith("Get") && method.ReturnType.IsSubclassOf(typeof(GameDialog))).ToList();
        // The count shows when a getter falls outside the filter or a new one is added.
        Assert.Equal(32, getters.Count);

        foreach (var getter in getters)
        {
            GameDialog? Get(bool isCreate) => (GameDialog?)getter.Invoke(scene, [isCreate]);
            string name = getter.Name["Get".Length..];
            var dialog = Get(true)!;
            Assert.Equal((name, scene.RootContents, false), (dialog.Node.Name, dialog.Node.Parent, dialog.Node.ActiveSelf));
            Assert.Same(dialog, Get(true));

            typeof(GameReference).GetMethod("Remove" + name)!.Invoke(scene, []);
            Assert.Null(Get(false));
            // The slot empties at once; the dialog itself is gone only after a step.
            game.Step();
            Assert.False(dialog.IsAlive());
        }
    }
}
