/*
 * Decides who comes to the museum, when, and where they start. AddPerson and PaceVisitors raise
 * the counts of people waiting; the timers set in StartVisitors bring them in through AdmitNext
 * and also send passers-by and animals. The Create methods put somebody into a room and hook
 * OnPersonRemove, which takes them out again and updates the doctor and the bus. The spotlight
 * methods steer visitors to one display until its seconds run out.
 */
namespace Bonehall.Game;

/// <summary>Where in the entrance somebody is found who is there already.</summary>
public enum MoveCellType { ROAD = 1, ENTRANCE = 2, MUSEUM = 3 }

public sealed partial class GameMuseum
{
    // Seconds.
    private const float AdmitInterval = 0.1f, PasserInterval = 6, AnimalInterval = 300, LeastSpotlightToLure = 10;

    private const int DoctorId = 2, BusChildKinds = 6, AnimalsToACat = 6, RareCatId = 3;

    private static readonly Vector2Int OpeningPlayerTile = new(16, 5);
    private static readonly Vector2Int[] LeftEntrance = [new(0, 8), new(0, 9), new(0, 10)];
    private static readonly Vector2Int[] RightEntrance = [new(31, 8), new(31, 9), new(31, 10)];
    private static readonly Vector2Int[] BusStop = [new(15, 6), new(16, 6)];

    /// <summary>The forecourt, the doorway and the front of the hall.</summary>
    private static readonly (int Left, int Right, int Bottom, int Top)[] EntranceAreas =
        [(13, 18, 11, 21), (14, 17, 22, 25), (6, 25, 26, 27)];

    private readonly List<PersonTypeEntity> _personTypeEtList =
        [.. Cards(PersonType.ADULT, 14), .. Cards(PersonType.CHILD, 8), .. Cards(PersonType.OLD, 6)];

    /// <summary>
    /// Unlike the visitor deck, this one is not shuffled at the start: the first six draws come in
    /// the order written, and shuffling begins with the seventh.
    /// </summary>
    private readonly List<MoveCellType> _moveCellTypeList =
    [
        MoveCellType.ENTRANCE, MoveCellType.MUSEUM, MoveCellType.ROAD,
        MoveCellType.ENTRANCE, MoveCellType.MUSEUM, MoveCellType.ROAD,
    ];

    /// <summary>
    /// The two deck indexes start at -1 because Deal steps forward before it reads. _personCnt
    /// counts those still waiting to come in from the side.
    /// </summary>
    private int _personIdx = -1, _moveCellTypeIdx = -1, _personCnt, _animalCnt;
    /// <summary>
    /// Its default lies so far back that PaceVisitors can queue the first visitor at once.
    /// </summary>
    private DateTime _lastPersonDate;

    public PersonMakeEntity? DoctorEt { get; private set; }

    private static PlayerData Player => DataManager.Instance.Player;

    /// <summary>
    /// The percentage is added on top of the base: a value of 20 with 50 percent gives 20 * 150 *
    /// 0.01 = 30.
    /// </summary>
    private static float VisitorsPerMinute => Record.VisitorNum.Value * (Record.VisitorNum.Percent + 100) * 0.01f;

    private IEnumerable<PersonMakeEntity> Visitors => _roomList.SelectMany(room => room.PersonEtList).Where(IsVisitor);

    public PersonTypeEntity GetPersonEt() => Deal(_personTypeEtList, ref _personIdx);

    public void AddPerson(EntranceType type, int count)
    {
        // PersonBusCnt is how many have yet to get off, PersonBusCntEnd how many have yet to be
        // removed, so the second stays up after the first reaches 0. PersonBusCntMax takes only
        // the size of the latest load.
        if (type == EntranceType.BUS)
            (PersonBusCnt, PersonBusCntEnd, PersonBusCntMax) = (PersonBusCnt + count, PersonBusCntEnd + count, count);
        else
            _personCnt += count;
    }

    public PersonMakeEntity CreatePerson(EntranceType type, bool isThrough) => CreatePerson(Root, type, isThrough);

    public PersonMakeEntity CreatePersonByWay(GameMuseumRoom room, bool isThrough) =>
        CreatePerson(room, EntranceType.WAY, isThrough);

    /// <param name="isThrough">Passes by in the street, or in any other room is on the way out.</param>
    public PersonMakeEntity CreatePerson(GameMuseumRoom room, EntranceType type, bool isThrough)
    {
        // Bus children are picked at random and leave the deck alone, so a bus load does not use
        // up the cards of ordinary visitors.
        var card = type == EntranceType.BUS ? new(PersonType.CHILD, Utils.GetRandom(1, BusChildKinds)) : GetPersonEt();
        var person = PersonMakeEntity.Create(card.Type, card.Id, room.PersonContainer);
        room.JoinPerson(person);
        // The entrance is still in sight from its wings, and during the bus's pan.
        if (room == Root || room == Current)
            person.CreateTarget(false);
        // Newcomers ignore a spotlight with less than 10 seconds left.
        if (Player.LightSecLeft.Value >= LeastSpotlightToLure && Record.GetDisplay(Player.LightDispId.Value) is { } lit)
            person.SetPriorityDispEntity(lit);
        person.OnRemove = OnPersonRemove;
        if (isThrough && room == Root)
            person.RunThrough(type, null);
        else
            person.RunStartToExit(type, isThrough);
        return person;
    }

    /// <param name="id">0 for one of the two common kinds.</param>
    public AnimalMakeEntity CreateAnimal(PersonType type, int id)
    {
        var animal = AnimalMakeEntity.Create(type, id > 0 ? id : Utils.GetRandom(1, 2), Root.PersonContainer);
        Admit(animal);
        animal.RunThrough(EntranceType.SIDE, null);
        return animal;
    }

    /// <summary>Null while the doctor is here already.</summary>
    public PersonMakeEntity? CreateDoctor(bool isTutorial)
    {
        // DoctorEt doubles as the guard against a second doctor. OnPersonRemove, which Admit hooks
        // up, clears it and so lets the next one come.
        if (DoctorEt != null)
            return null;
        var doctor = DoctorEt = PersonMakeEntity.Create(PersonType.MAIN, DoctorId, Root.PersonContainer);
        Admit(doctor);
        doctor.Target?.Node.Name = "Doctor";
        doctor.UpdateTilePos(isTutorial ? BusStop[0] : GetEntranceTypePos(EntranceType.SIDE));
        if (isTutorial)
            doctor.RunManual();
        else
            doctor.RunStartToExit(EntranceType.SIDE, false);
        return doctor;
    }

    /// <summary>
    /// WAY takes the next place from the deck and may land inside the hall. SIDE has no case of its
    /// own and gets the left or right edge by chance.
    /// </summary>
    public Vector2Int GetEntranceTypePos(EntranceType type) => type switch
    {
        EntranceType.RIGHT => Pick(RightEntrance),
        EntranceType.LEFT => Pick(LeftEntrance),
        EntranceType.BUS => Pick(BusStop),
        EntranceType.WAY => GetMoveTilePos(),
        _ => Pick(Utils.GetRandomBool() ? RightEntrance : LeftEntrance),
    };

    public Vector2Int GetMoveTilePos() => GetMoveTilePos(Root, Deal(_moveCellTypeList, ref _moveCellTypeIdx));

    /// <summary>
    /// MUSEUM gives a stop of a random released display, or of the room's first display if none is
    /// released, so the room needs at least one. If the chosen display has no stops, the place
    /// comes from the entrance areas instead.
    /// </summary>
    public Vector2Int GetMoveTilePos(GameMuseumRoom room, MoveCellType type)
    {
        if (type == MoveCellType.MUSEUM)
        {
            // A copy is shuffled, so the room keeps its own order, which the fallback to its first
            // display depends on.
            var displays = room.DisplayEtList.ToList();
            displays.Shuffle();
            var chosen = displays.Find(display => display.Data is { IsRelease: true }) ?? room.DisplayEtList[0];
            if (chosen.RelayEtList is [_, ..] stops)
                return Pick(stops).CellPosition;
        }
        var (left, right, bottom, top) = type is MoveCellType.MUSEUM or MoveCellType.ENTRANCE
            ? Pick(EntranceAreas)
            : (2, 29, 8, 10);
        return new(Utils.GetRandom(left, right), Utils.GetRandom(bottom, top));
    }

    /// <summary>Lights the display that the spotlight item was put on, and sends everybody there.</summary>
    public void RunLightItem()
    {
        if (!Player.IsLightItem || GetDisplay(Player.LightDispId.Value) is not { Data: { } record } display)
            return;
        display.RunLightItem(true);
        foreach (var visitor in Visitors)
            visitor.SetPriorityDispEntity(record);
    }

    public void EndRunLightItem()
    {
        GetDisplay(Player.LightDispId.Value)?.EndLightItem();
        foreach (var visitor in Visitors)
            visitor.ClearPriorityDispEntity();
    }

    private static bool IsVisitor(PersonMakeEntity person) => person.Type != PersonType.MAIN && !person.IsAnimal;

    private static IEnumerable<PersonTypeEntity> Cards(PersonType type, int count) =>
        Enumerable.Range(1, count).Select(id => new PersonTypeEntity(type, id));

    /// <summary>
    /// GetRandom can return its upper bound, hence Count - 1. The list must not be empty.
    /// </summary>
    private static T Pick<T>(IReadOnlyList<T> list) => list[Utils.GetRandom(0, list.Count - 1)];

    /// <summary>The next card; a deck that has run out is shuffled.</summary>
    private static T Deal<T>(List<T> deck, ref int index)
    {
        // With the 28 visitor cards, the 29th draw pushes the index to 28, which resets it to 0
        // and reshuffles. Each card therefore comes up once per round.
        if (++index >= deck.Count)
        {
            index = 0;
            deck.Shuffle();
        }
        return deck[index];
    }

    private static void OnPersonVisit(PersonMakeEntity person) => Record.AddVisitor(1);

    private static void OnPersonDisplay(PersonMakeEntity person, DisplayData display) => display.Own?.Target.AddVisitor(1, true);

    private void Admit(PersonMakeEntity person)
    {
        Root.JoinPerson(person);
        person.CreateTarget(false);
        person.OnRemove = OnPersonRemove;
    }

    private void OnPersonRemove(PersonMakeEntity person)
    {
        person.JoinedRoom?.UnjoinPerson(person);
        if (person == DoctorEt)
            DoctorEt = null;
        if (!person.IsBus)
            return;
        // Only bus passengers get this far. The count is held at 0 or above, and removing the last
        // passenger sends the bus away.
        PersonBusCntEnd = Math.Max(PersonBusCntEnd - 1, 0);
        if (PersonBusCntEnd == 0 && IsBus)
            RunFadeoutBus();
    }

    private void StartVisitors()
    {
        // Ticks that fall before the opening are dropped, not saved up. The tween group is what
        // lets Pause and Resume stop and restart these timers.
        void Every(float seconds, Action action) => Tween.Every(seconds, () =>
        {
            if (IsOpened)
                action();
        }).InGroup(PersonMakeEntity.ID_TWEEN).OwnedBy(this);

        _personTypeEtList.Shuffle();
        Every(AdmitInterval, AdmitNext);
        Every(PasserInterval, () => CreatePerson(EntranceType.SIDE, isThrough: true));
        Every(AnimalInterval, SendAnimal);
    }

    /// <summary>A museum that reopens is not empty.</summary>
    private void PlaceFirstVisitors()
    {
        // Half a minute's worth of visitors, but at most four for each room's turn: at 20 a
        // minute, present is 10 and the loop runs 4 times. Below 2 a minute it is 0 and nobody is
        // placed.
        int present = (int)(VisitorsPerMinute * 0.5f), arriving = Math.Min((int)(present * 0.2f), 1);
        foreach (var room in StartedRooms.Where(room => room.Data.IsRelease))
        {
            for (int i = 0; i < Math.Min(present, 4); i++)
                CreatePersonByWay(i < arriving ? Root : room, isThrough: i >= arriving);
        }
    }

    /// <summary>Half of the visitor rate comes in by itself; passers-by that are invited make up the rest.</summary>
    private void PaceVisitors()
    {
        var now = Clock.UtcNow;
        // At 20 visitors a minute the wait is 2 * (60 / 20) = 6 seconds, which makes 10 a minute.
        // One is added only when nobody is waiting, so they do not pile up while admission is held
        // back. A rate of 0 makes the wait infinite.
        if (_personCnt <= 0 && (now - _lastPersonDate).TotalSeconds >= 2 * (60.0 / VisitorsPerMinute))
            (_personCnt, _lastPersonDate) = (_personCnt + 1, now);
    }

    private void AdmitNext()
    {
        // One person per tick, the bus first: side visitors wait until nobody is left to get off.
        if (PersonBusCnt > 0)
        {
            PersonBusCnt--;
            CreatePerson(EntranceType.BUS, isThrough: false);
        }
        else if (_personCnt > 0)
        {
            _personCnt--;
            CreatePerson(EntranceType.SIDE, isThrough: false);
        }
    }

    private void SendAnimal()
    {
        // The counter runs 1, 2, 3, 4, 5, 0, so five dogs are followed by a cat on the sixth turn,
        // 30 minutes into each round at 300 seconds a turn.
        _animalCnt = (_animalCnt + 1) % AnimalsToACat;
        if (_animalCnt > 0)
            CreateAnimal(PersonType.DOG, 0);
        else
            CreateAnimal(PersonType.CAT, Utils.GetRandomIdx(80, 20) == 0 ? 0 : RareCatId);
    }

    private void CountDownSpotlight()
    {
        if (!Player.IsLightItem)
            return;
        float left = Player.LightSecLeft.Value - Clock.Delta;
        if (left > 0)
        {
            Player.LightSecLeft.Value = left;
            return;
        }
        // EndRunLightItem looks the display up by LightDispId, so the id may be cleared only
        // afterwards.
        EndRunLightItem();
        (Player.LightSecLeft.Value, Player.LightDispId.Value) = (-1, -1);
        DataManager.Instance.Save(DataType.BASE);
    }

    /// <summary>One card of the deck that visitors are drawn from.</summary>
    public readonly record struct PersonTypeEntity(PersonType Type, int Id);
}
