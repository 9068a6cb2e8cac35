namespace Bonehall.Tests;

/// <summary>Short ways to the museum and to people who do only what a test tells them.</summary>
internal static class Crowd
{
    public static GameMuseum Museum => GameReference.Instance.Museum;

    public static GameMuseumRoom Hall => Museum.Root;

    /// <summary>Sends everybody home and stops the arrivals.</summary>
    public static TestGame Emptied(this TestGame game)
    {
        foreach (var person in Museum.RoomList.SelectMany(room => room.PersonEtList).Where(person => !person.IsPlayer).ToList())
            person.Remove();
        Tweens.Kill(PersonMakeEntity.ID_TWEEN);
        return game;
    }

    public static PersonMakeEntity Place(PersonType type, int id, int x, int y)
    {
        var person = PersonMakeEntity.Create(type, id, Hall.PersonContainer);
        Hall.JoinPerson(person);
        person.UpdateTilePos(new(x, y));
        person.CreateTarget(false);
        return person;
    }
}
