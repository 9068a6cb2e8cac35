namespace Bonehall.Game;

/// <summary>
/// The picture of a dog or a cat. Its shadow is sorted with it, so that it also falls on the ledge that cats walk on.
/// </summary>
public sealed class GameAnimal : GamePerson
{
    public static new GameAnimal Create(PersonType type, int id, Node parent) =>
        Create(PersonMakeEntity.Create(type, id, parent));

    public static new GameAnimal Create(PersonMakeEntity et) => Create<GameAnimal>(et, isInRoom: true);

    public override bool Init()
    {
        _invateSoundType = Entity.Type == PersonType.CAT ? SoundType.Animal2Tap : SoundType.Animal1Tap;
        return base.Init();
    }

    public override int SetOrder(int order)
    {
        Shadow.Order = order;
        return base.SetOrder(order + 1);
    }
}
