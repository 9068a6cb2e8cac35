namespace Bonehall.Game;

/// <summary>The walk of an animal, which lies down where a person would stand still.</summary>
public sealed class AnimalMoveControl(AnimalMakeEntity animal) : PersonMoveControl(animal)
{
    public const float CatNapSeconds = 4, DogNapSeconds = 3;

    protected override bool RunRestOrLost()
    {
        bool isCat = animal.Type == PersonType.CAT;
        if (!animal.RestEnable || !(isCat || Utils.GetRandomBool()))
            return base.RunRestOrLost();
        animal.RunRelax(isCat ? CatNapSeconds : DogNapSeconds, _nextStep);
        return true;
    }
}
