/*
 * Turns the pointer and the back key into actions on the museum, on each Update once _isInit is
 * set. CheckTap treats a touch as a small state machine: its first step picks a DragType, later
 * steps go on gathering or scrolling, and ReleaseTap resets the state. A touch that begins while
 * the museum is RUNNING gathers money and never scrolls.
 */
namespace Bonehall.Game;

public sealed partial class GameUI
{
    private const float CatchRadius = 30, InviteRadius = 36;

    private bool _isDrag;
    private DragType _dragType;
    private float _prevTapY;

    /// <summary>What a touch on the museum does; its first step decides.</summary>
    public enum DragType { NONE, MONEY, MOVE }

    private static GameMuseum Museum => GameReference.Instance.Museum;

    /// <summary>Follows the pointer outside the buttons: it gathers money, invites passers-by, or scrolls the room.</summary>
    public void CheckTap()
    {
        // The clock stands behind the lock screen.
        if (WorldButton.IsTapping || GameDialog.BackBtnList.Count > 0 || !Input.IsHeld || Clock.Scale == 0)
        {
            // Reached on idle updates too, not just when a finger lifts. That is how the tab bar
            // returns after the last dialog has closed.
            ReleaseTap();
            return;
        }

        var point = Input.PointerWorld;
        bool isFirst = !_isDrag;
        _isDrag = true;
        if (isFirst && Museum.MoveType != MuseumMoveType.RUNNING)
        {
            BeginTap(point);
        }
        else if (isFirst || _dragType == DragType.MONEY)
        {
            _dragType = DragType.MONEY;
            Gather(point);
        }

        if (_dragType != DragType.MOVE)
            return;
        // Moves by the step since the last update: a pointer going from 30 to 40 lifts the museum
        // by 10.
        Museum.UpdatePosition(Museum.Node.LocalPosition + new Vector2(0, point.Y - _prevTapY), isAnim: false, isForce: false);
        _prevTapY = point.Y;
    }

    public void OnClickBackBtn()
    {
        // The first taker ends the press: an open dialog, the visible pause dialog, a skip, and
        // only then leaving for the home screen.
        if (GameDialog.BackBtnHide(true))
            return;
        if (GameReference.Instance.GetPauseDialog(false) is { Visible: true } pause)
            pause.OnReward();
        else if (!RunSkip())
            OSManager.Instance.GoHome();
    }

    protected override void Update()
    {
        if (!_isInit)
            return;
        CheckTap();
        if (Input.BackPressed)
            OnClickBackBtn();
    }

    /// <summary>True when money was caught.</summary>
    private static bool Gather(Vector2 point)
    {
        var room = Museum.Current;
        var local = room.MoneyContainer.ToLocal(point);
        bool isCaught = room.CatchMoney(local, CatchRadius);
        if (room.Id == RoomId.ID_1)
        {
            for (int i = 0; i < room.PersonEtList.Count; i++)
            {
                if (room.PersonEtList[i] is { CanTap: true } person && person.Target.IsAlive()
                    && Vector2.Distance(person.Target.Node.LocalPosition, local) <= InviteRadius)
                    person.RunInvite();
            }
        }
        DataManager.Instance.Game.ClearPauseTime();
        return isCaught;
    }

    private void BeginTap(Vector2 point)
    {
        FadeinMoveFloor(false);
        // Caught money wins over scrolling. A touch below the plinth's top that catches nothing
        // stays NONE until release.
        _dragType = Gather(point) ? DragType.MONEY : point.Y >= GameScene.PlinthTop ? DragType.MOVE : DragType.NONE;
        _prevTapY = point.Y;
        if (_dragType == DragType.MOVE)
            Museum.UpdateMoveType(MuseumMoveType.MANUAL, MuseumMoveLock.NONE);
    }

    private void ReleaseTap()
    {
        if (Museum.MoveType != MuseumMoveType.RUNNING)
            Museum.UpdateMoveType(MuseumMoveType.AUTO, MuseumMoveLock.NONE);
        // Idle updates arrive here with NONE; without this test each would restart the fade, and
        // it would never run out.
        if (_dragType != DragType.NONE)
            FadeinMoveFloor(true);
        (_isDrag, _dragType) = (false, DragType.NONE);
        if (GameDialog.BackBtnList.Count == 0 && Museum.MoveType == MuseumMoveType.AUTO)
            ShowTab2(true);
    }
}
