/*
 * Swaps in an animal's walk control and view, and gives cats their own visit, a chain in which
 * each completion starts the next step: in along row 14, nap, back to the entrance, vanish. An
 * invitation replaces what is pending with a pause, a crouch and a leap off that row, then hands
 * over to RunStartToExit. RunThrough records the side of entry, which the later steps mirror.
 */
namespace Bonehall.Game;

/// <summary>
/// A dog or a cat. A dog passes like anybody else; a cat comes along the ledge for a nap. Both may add gems to their pay.
/// </summary>
public sealed class AnimalMakeEntity : PersonMakeEntity
{
    private const int LedgeRow = 14, GemChance = 40, GoldPerGem = 1000;
    private const float WonderSeconds = 1.5f, CrouchSeconds = 0.4f, LeapSeconds = 0.5f, LeapHeight = 12, GemDelay = 0.1f;

    private bool _isFromLeft = true;

    public static new AnimalMakeEntity Create(PersonType type, int id, Node parent) => Create<AnimalMakeEntity>(type, id, parent);

    public override bool Init()
    {
        if (!base.Init())
            return false;
        // Must follow base.Init, which installs the ordinary walk control.
        Move = new AnimalMoveControl(this);
        return true;
    }

    /// <summary>Lies down.</summary>
    public void RunRelax(float seconds, Action onComplete)
    {
        UpdateDirection(PersonDirection.DOWN, PersonStatus.REST);
        Wait(seconds, onComplete);
    }

    public override void RunThrough(EntranceType type, Action? onComplete)
    {
        if (Type != PersonType.CAT)
        {
            base.RunThrough(type, onComplete);
            return;
        }
        _isFromLeft = BeginPassing(type) == EntranceType.LEFT;
        var entrance = new Vector2Int(_isFromLeft ? 0 : 31, LedgeRow);
        // Set before the tile, because StandOn adds the offset to the position.
        OffsetPosition = new(_isFromLeft ? -5 : 5, 4);
        UpdateTilePos(entrance);
        // Both walks ignore their result, so a blocked cat still naps and vanishes.
        RunMove(new(_isFromLeft ? Utils.GetRandom(10, 12) : Utils.GetRandom(19, 21), LedgeRow), isRun: false, _ =>
            RunRelax(AnimalMoveControl.CatNapSeconds, () => RunMove(entrance, isRun: false, _ => Vanish(onComplete))));
    }

    public override void RunReward(int goldBase, Vector2 localPos, DisplayMakeEntity disp)
    {
        base.RunReward(goldBase, localPos, disp);
        // One gem per started 1000 gold, within 3 to 10: 4500 gives 4499 / 1000 + 1 = 5.
        int gems = Math.Clamp((goldBase - 1) / GoldPerGem + 1, 3, 10);
        // Kept out of SetTween, so the person's next wait does not cancel the gems.
        if (Utils.GetRandomIdx(GemChance, 100 - GemChance) == 0)
            Tween.Delay(GemDelay, () => RunRewardGem(gems, localPos, disp)).OwnedBy(Parent);
    }

    protected override GamePerson CreateView()
    {
        var view = GameAnimal.Create(this);
        view.Node.Name = $"Animal{Id}";
        return view;
    }

    protected override void AcceptInvite()
    {
        if (Type != PersonType.CAT)
        {
            base.AcceptInvite();
            return;
        }
        LastTilePosition = TileUnderFeet();
        SetTween(Tween.Delay(WonderSeconds, () =>
        {
            StandOn(new(_isFromLeft ? 12 : 19, LedgeRow));
            UpdateDirection(_isFromLeft ? PersonDirection.RIGHT : PersonDirection.LEFT, PersonStatus.KEEP);
            RunKeep(CrouchSeconds, LeapDown);
        }));
    }

    private void LeapDown()
    {
        // From (12, 14) to (14, 13), or from (19, 14) to (17, 13). The model moves first, as the
        // jump aims at its new LocalPosition.
        StandOn(LastTilePosition + new Vector2Int(_isFromLeft ? 2 : -2, -1));
        Target?.AnimJump(LocalPosition, LeapHeight, LeapSeconds);
        Wait(LeapSeconds, () => RunStartToExit(EntranceType.MANUAL, isThrough: false));
    }
}
