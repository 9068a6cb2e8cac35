namespace Bonehall.Game;

public static partial class Kit
{
    extension(Node node)
    {
        /// <summary>A person standing with the feet at a place in a dialog or a scene, to be directed by its owner.</summary>
        public GamePerson Person(PersonType type, int id, Xy at = default) =>
            Cast<GamePerson>(PersonMakeEntity.Create(type, id, node), at);

        public GamePerson Player(Xy at = default) => node.Person(PersonType.MAIN, PersonMakeEntity.PlayerId, at);

        public GamePerson Doctor(Xy at = default) => node.Person(PersonType.MAIN, PersonMakeEntity.DoctorId, at);

        public GameAnimal Animal(PersonType type, int id, Xy at = default) =>
            Cast<GameAnimal>(PersonMakeEntity.Create(type, id, node), at);
    }

    private static T Cast<T>(PersonMakeEntity et, Xy at) where T : GamePerson, new()
    {
        var figure = GamePerson.Create<T>(et, isInRoom: false);
        figure.Node.LocalPosition = at;
        return figure;
    }
}
