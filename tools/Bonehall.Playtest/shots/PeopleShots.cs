/*
 * Brings the game to scenes that show its people and animals, one scene for each method marked
 * with Shot, and leaves it there. People and Acting enter a new game and lay their figures out in
 * a grid on the plain sheet that Stage makes, so the museum's own visitors don't matter to them.
 * The other scenes prepare a save first and let the real museum play until the wanted moment.
 * Everybody and Acts are the tables behind the grids, and a figure's index in them decides its
 * place.
 */
namespace Bonehall.Playtest;

/// <summary>Everybody who walks through the museum, and what the staff act out.</summary>
public static class PeopleShots
{
    /// <summary>
    /// Pairs each type with the ids from 1 up to its count, 39 entries in the order written. Acting
    /// takes the last five as its animals, so the two dogs and three cats must stay at the end.
    /// </summary>
    public static IEnumerable<(PersonType Type, int Id)> Everybody =>
        from kind in new[]
        {
            (PersonType.MAIN, 6), (PersonType.ADULT, 14), (PersonType.CHILD, 8), (PersonType.OLD, 6), (PersonType.DOG, 2),
            (PersonType.CAT, 3),
        }
        from id in Enumerable.Range(1, kind.Item2)
        select (kind.Item1, id);

    /// <summary>
    /// Acting lays these out five to a row, so the ten acts fill two rows; an eleventh would start
    /// a third, 100 units lower.
    /// </summary>
    public static Action<GamePerson>[] Acts =>
    [
        person => person.RunExplain(), person => person.RunWork(), person => person.AnimSuccess(), person => person.AnimFailure(),
        person => person.AnimDiscontent(), person => person.AnimThrow(),
        person => person.AnimPanic(), person => person.AnimSpeech(),
        person => person.AnimMap(), person => person.AnimDig(PersonDigPattern.RIGHT),
    ];

    [Shot("people")]
    public static void People(Studio studio)
    {
        var game = studio.NewGame().Enter();
        var stage = Stage();
        foreach (var (i, (type, id)) in Everybody.Index())
        {
            // Four facings stand 20 units apart inside a cell 85 wide, three cells to a row. Entry
            // 4 facing UP gives i % 3 = 1, i / 3 = 1 and j = 2, so it stands at (9, 158).
            foreach (var (j, facing) in new[]
            {
                PersonDirection.DOWN, PersonDirection.RIGHT, PersonDirection.UP, PersonDirection.LEFT,
            }.Index())
                stage.Person(type, id, at: (-116 + i % 3 * 85 + j * 20, 192 - i / 3 * 34))
                    .UpdateDirection(facing, PersonStatus.WALK);
        }
        game.Step(2);
    }

    [Shot("people-acts")]
    public static void Acting(Studio studio)
    {
        var game = studio.NewGame().Enter();
        var stage = Stage();
        foreach (var (i, act) in Acts.Index())
        {
            // A new player and a new doctor are made for each act, the doctor 50 units below, so
            // no act cuts another short.
            act(stage.Player(at: (-100 + i % 5 * 50, 170 - i / 5 * 100)));
            act(stage.Doctor(at: (-100 + i % 5 * 50, 120 - i / 5 * 100)));
        }
        for (int id = 3; id <= 6; id++)
            stage.Person(PersonType.MAIN, id, at: (id * 50 - 225, -30)).AnimDig();
        // The range skips the first emote value. The people cycle through three types, and the id
        // goes up after each three: i = 4 gives the type one above ADULT with id 2, at x = 0.
        foreach (var (i, emote) in Enum.GetValues<EmoteType>()[1..].Index())
            stage.Person(PersonType.ADULT + i % 3, 1 + i / 3, at: (-104 + i * 26, -100)).AnimEmote(emote, 9);
        foreach (var (i, (type, id)) in Everybody.TakeLast(5).Index())
            stage.Animal(type, id, at: (-100 + i * 50, -150)).UpdateDirection(PersonDirection.DOWN, PersonStatus.REST);
        game.Wait(1.3);
    }

    [Shot("museum-animals")]
    public static void Animals(Studio studio)
    {
        var game = studio.NewGame().Prepare(Saves.Mid).Enter();
        var museum = GameReference.Instance.Museum;
        var (cat, dog) = (museum.CreateAnimal(PersonType.CAT, 3), museum.CreateAnimal(PersonType.DOG, 1));
        museum.Node.LocalY = museum.Root.RoomBounds.YMax;
        // The cat moves by itself, so the scene waits for its state and not for a fixed time: it
        // must be resting with its tile's X from 10 to 21, both included. Only then is the dog
        // started, which makes the last 1.2 seconds count from that moment.
        game.WaitUntil(() => cat.Status == PersonStatus.REST && cat.LastTilePosition.X is >= 10 and <= 21);
        dog.RunInvite();
        game.Wait(1.2);
    }

    [Shot("museum-crowd")]
    public static void Crowd(Studio studio)
    {
        var game = studio.NewGame().Prepare(Saves.Early).Enter();
        GameReference.Instance.Museum.RunFadeinBus(50, null);
        game.Wait(23);
    }

    [Shot("museum-cleaner")]
    public static void NewCleaner(Studio studio)
    {
        var game = studio.NewGame().Prepare(Saves.Mid).Enter();
        var museum = GameReference.Instance.Museum;
        var room = museum.GetRoom(RoomId.ID_4)!;
        museum.MoveRoom(room, isAnim: false);
        // The room must have a cleaner record, as the next line writes to it without a null check.
        // The record is changed first, and the room is told through UpdateCleaner only after 20
        // more seconds.
        var record = DataManager.Instance.Museum.Current.GetCleaner(room.IdInt)!;
        (record.Level.Value, record.IsOn.Value) = (1, true);
        game.Wait(20);
        room.UpdateCleaner(isRelease: true);
        game.Wait(1.6);
    }

    private static Node Stage()
    {
        // The high order draws the sheet, and the figures on it, above whatever has a lower order
        // in the same layer.
        var stage = new Node("stage").Sorted(SortingLayerName.AdDialog, order: 30000);
        stage.Sheet(new(0.13f, 0.39f, 0.44f), (260, 460));
        return stage;
    }
}
