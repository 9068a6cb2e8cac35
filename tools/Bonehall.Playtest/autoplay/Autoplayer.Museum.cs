namespace Bonehall.Playtest;

public sealed partial class Autoplayer
{
    private const int Entrance = (int)RoomId.ID_1;
    private const float LongestPull = 200;

    /// <summary>The part of the screen in which no button of the HUD lies.</summary>
    private static readonly Rect Reach = Rect.Between(new(-78, -150), new(95, 150));

    /// <summary>With no dialog open: takes what is offered, sets out on the errand, or earns the gold for it.</summary>
    private void Walk()
    {
        if (Data.Game.TutorialId.Value == 0 || game.Museum.MoveType != MuseumMoveType.AUTO || TakeReward())
            return;
        if (Errand is Wish.Level)
        {
            Tap("tab/status");
        }
        else if (Errand is { } errand)
        {
            if (GoTo(RoomFor(errand)))
                Tap("tab/edit");
        }
        else
        {
            _lastWait = Chronicle.Played;
            Chronicle.Waits();
            if (game.Museum.Current.FloorId != FloorId.ID_0 || GoTo(Entrance))
                Gather();
        }
    }

    private bool TakeReward() => (Data.Game.IsCloseReward && Tap("away_reward")) || Tap("visitors");

    /// <summary>A new wing is opened from the middle of its floor, and a new floor from the middle of the one below.</summary>
    private static int RoomFor(Wish errand)
    {
        int room = (errand as Wish.Dig)?.Stand.RoomId ?? ((Wish.Build)errand).Stand.RoomId;
        int wing = (room - 1) % GameMuseumRoom.PerFloor;
        return Data.Museum.Current.IsFloorRelease(room) ? room : room - (wing > 0 ? wing : GameMuseumRoom.PerFloor);
    }

    /// <summary>True when the view is there; otherwise it takes one step.</summary>
    private bool GoTo(int roomId)
    {
        var (here, there) = (Place(game.Museum.Current.IdInt), Place(roomId));
        if (here != there)
            Tap(there.Y > here.Y ? "room_up" : there.Y < here.Y ? "room_down" : there.X > here.X ? "room_right" : "room_left");
        return here == there;

        static Vector2Int Place(int id) =>
            new(((id - 1) % GameMuseumRoom.PerFloor) switch { 0 => 0, 1 => 1, _ => -1 }, (id - 1) / GameMuseumRoom.PerFloor);
    }

    /// <summary>Taps a coin or a passer-by in sight, or else scrolls to the nearest.</summary>
    private void Gather()
    {
        var room = game.Museum.Current;
        var targets = room.MoneyEtList.Select(money => room.MoneyContainer.ToWorld(money.LocalPosition))
            .Concat(room.PersonEtList.Where(person => person.CanTap && person.Target.IsAlive())
                .Select(person => person.Target!.Node.Position))
            .Where(point => point.X > Reach.X - 20 && point.X < Reach.XMax + 20).ToList();
        if (targets.Count > 0)
        {
            var target = targets.MinBy(point => Math.Abs(point.Y));
            var point = Vector2.Clamp(target, new(Reach.X, Reach.Y), new(Reach.XMax, Reach.YMax));
            if (Math.Abs(point.Y - target.Y) < 15)
                game.ClickAt(point);
            else
                Pull(new(-126, target.Y < 0 ? -60 : 170), Math.Clamp(-target.Y, -LongestPull, LongestPull));
        }
        game.Wait(ReactionSeconds);
    }
}
