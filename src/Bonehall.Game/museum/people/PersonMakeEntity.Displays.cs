namespace Bonehall.Game;

public partial class PersonMakeEntity
{
    private const int FullPay = 100, EmptyStandCharge = 10, MaxGems = 10, DogTag = 1, CatTag = 2;
    private const float DropInterval = 0.02f;

    private static readonly Vector2 DropOffset = new(0, 12);

    private static readonly List<(DisplayData Display, int FossilId, int Charge)> Candidates = [];

    private readonly List<DispEntity> _targetDispEtList = [];
    private readonly List<int> _dispIdEndList = [];
    private DispEntity? _priorityDispEt;
    private bool _holdsStand;

    /// <summary>The displays still to be seen, without the one under the spotlight.</summary>
    public IReadOnlyList<DispEntity> Plan => _targetDispEtList;

    public RelayEntity? LastStandEntity { get; private set; }

    private static bool IsDropHeard => GameDialog.BackBtnList.Count == 0;

    /// <summary>
    /// Plans the visit: the displays that this person values most, in any order. The doctor comes only for new finds.
    /// </summary>
    public void UpdateDispDtList()
    {
        // Kept from plan to plan: a bus brings hundreds of people, and each of them weighs every display.
        var candidates = Candidates;
        candidates.Clear();
        foreach (var room in DataManager.Instance.Museum.Current.Floor.List)
        {
            var displays = room.DisplayList;
            for (int i = 0; i < displays.Count; i++)
            {
                if (displays[i] is { IsRelease: true, Own: { } own } display
                    && (IsDoctor ? own.Info.Type == InformationType.UPDATE : own.Target.OwnPercent.Value > 0))
                    candidates.Add((display, own.Target.Id, Appraise(display, own.Target)));
            }
        }
        candidates.Shuffle();
        byte[] chances = PersonMaster.GetDispPerList(this);
        _targetDispEtList.Clear();
        // The most valued first, those of equal value in their shuffled order; each one after the first only by its chance.
        for (int rank = 0; rank < chances.Length && candidates.Count > 0; rank++)
        {
            int best = 0;
            for (int i = 1; i < candidates.Count; i++)
            {
                if (candidates[i].Charge > candidates[best].Charge)
                    best = i;
            }
            if (Utils.GetRandom(1, 100) > chances[rank])
                break;
            var (chosen, fossilId, charge) = candidates[best];
            candidates.RemoveAt(best);
            _targetDispEtList.Add(DispEntity.Create(chosen.Id, chosen.RoomId, fossilId, charge));
        }
        _targetDispEtList.Shuffle();
    }

    public int GetChargePercent(FossilId fossilId, FossilGroup group, StandType standType) =>
        Utils.GetRandom(0, _typePerList[Math.Clamp((int)standType - 1, 0, _typePerList.Length - 1)])
        + (_chargePerDic.TryGetValue(fossilId, out int bonus) || _groupPerDic.TryGetValue(group, out bonus)
            ? bonus
            : _groupPerDic[FossilGroup.NONE]);

    /// <summary>Puts the display under the spotlight first, unless it has been seen or has lost its fossil.</summary>
    public void SetPriorityDispEntity(DisplayData display)
    {
        if (!_dispIdEndList.Contains(display.Id) && display.Own is { } own)
            _priorityDispEt = DispEntity.Create(display.Id, display.RoomId, own.Target.Id, Appraise(display, own.Target));
    }

    public void ClearPriorityDispEntity() => _priorityDispEt = null;

    public DispEntity? GetDispEntity() => _priorityDispEt ?? _targetDispEtList.FirstOrDefault();

    public void ClearDispEntity()
    {
        if (_priorityDispEt != null)
            _priorityDispEt = null;
        else if (_targetDispEtList.Count > 0)
            _targetDispEtList.RemoveAt(0);
    }

    /// <summary>Visits what is left of the plan. A display that is crowded, gone or out of reach is skipped.</summary>
    public void RunMoveDisplay(bool isRun, Action onComplete)
    {
        void Next() => RunMoveDisplay(isRun, onComplete);

        LeaveStand();
        if (GetDispEntity() is not { } entry)
        {
            onComplete();
            return;
        }
        if (Room.IdInt != entry.RoomId)
        {
            RunMoveRoom((RoomId)entry.RoomId, isRun, arrived => (arrived ? Next : onComplete)());
            return;
        }

        ClearDispEntity();
        if (Room.GetDisplayRelayEt(Move.LocalToWorldPos(LocalPosition), entry.Id, IsBus) is not { } stand)
        {
            if (_targetDispEtList.Count == 0)
                Log.Info($"{Type} {Id} finds no place at display {entry.Id}, the last of the visit.");
            Next();
            return;
        }
        (LastStandEntity, _holdsStand) = (stand, !IsBus);
        stand.IsPerson |= _holdsStand;
        RunMove(stand.CellPosition, isRun, arrived =>
        {
            if (arrived && Room.GetDisplay(stand.DispId)?.Data is { } display)
                Watch(entry, display, Next);
            else
                Next();
        });
    }

    public bool GetIsInviteReward() => _isInvite && Type is PersonType.ADULT or PersonType.CHILD or PersonType.OLD;

    public virtual void RunReward(int goldBase, Vector2 localPos, DisplayMakeEntity disp) =>
        RunRewardGold(goldBase, localPos, disp);

    /// <summary>
    /// Drops a coin for every hundred percent that the display earns, and one for the rest. The doctor and animals leave one bag.
    /// </summary>
    public virtual void RunRewardGold(int goldBase, Vector2 localPos, DisplayMakeEntity disp)
    {
        bool isBag = IsDoctor || IsAnimal;
        for (int left = disp.RewardPercent, count = 0; left > 0; left = isBag ? 0 : left - FullPay, count++)
        {
            long share = (long)goldBase * Math.Min(left, FullPay) / FullPay;
            int amount = int.CreateSaturating(GetIsInviteReward() ? share * 3 / 2 : share);
            var type = isBag ? MoneyType.MONEY_BAG : MoneyType.MONEY;
            var drop = MoneyMakeEntity.Create(amount, type, localPos + DropOffset, Room.MoneyContainer);
            if (IsAnimal)
                drop.Tag = Type == PersonType.DOG ? DogTag : CatTag;
            disp.JoinGold(Room.CreateGold(drop, IsDropHeard, count * DropInterval));
            if (!isBag && !IsBus)
                DataManager.Instance.Game.Cpm.Add(amount);
        }
    }

    public virtual void RunRewardGem(int gemBase, Vector2 localPos, DisplayMakeEntity? disp)
    {
        var drop = Room.CreateGold(Math.Clamp(gemBase, 1, MaxGems), MoneyType.GEM, localPos + DropOffset, IsDropHeard, 0);
        disp?.JoinGold(drop);
    }

    private int Appraise(DisplayData display, FossilData fossil) =>
        GetChargePercent((FossilId)fossil.Id, fossil.Group, display.StandType);

    private void Watch(DispEntity entry, DisplayData display, Action onComplete)
    {
        UpdateDirection(PersonDirection.UP, PersonStatus.KEEP);
        _dispIdEndList.Add(entry.Id);
        OnDisplay?.Invoke(this, display);
        var (charge, interest) = display.Own is { } own
            ? (display.GetCharge(), Math.Max(own.Target.OwnPercent.Value + entry.ChargePercent, 0))
            : (EmptyStandCharge, 0);
        PersonEmoteControl.RunEmote(this, charge, interest, onComplete);
    }

    // Only once: by a second time, somebody else may have taken the place.
    private void LeaveStand()
    {
        if (_holdsStand)
            LastStandEntity!.IsPerson = _holdsStand = false;
    }
}
