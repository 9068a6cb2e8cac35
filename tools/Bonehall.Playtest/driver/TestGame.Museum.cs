namespace Bonehall.Playtest;

public sealed partial class TestGame
{
    public GameMuseum Museum => GameReference.Instance.Museum;

    /// <summary>Moves the view to a room, and waits until it rests there.</summary>
    public TestGame Visit(RoomId room)
    {
        Museum.MoveRoom(Museum.GetRoom(room), isAnim: true);
        return WaitUntil(() => Museum.MoveType == MuseumMoveType.AUTO).Step();
    }

    /// <summary>Drags the room up by so many units, from a corner where nothing lies.</summary>
    public TestGame Scroll(float distance)
    {
        var from = new Vector2(-126, distance > 0 ? -100 : 170);
        return Drag(from, from + new Vector2(0, distance));
    }
}
