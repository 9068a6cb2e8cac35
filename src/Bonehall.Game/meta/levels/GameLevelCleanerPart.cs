/*
 * Adds hiring, a room name and an on/off switch to the common level row, for one cleaner. Level 0
 * counts as not hired, and that state chooses between the hire text and the figures, and between
 * the two button labels. A successful level-up goes through the base class first and is then
 * passed on to the museum room with the same id; the switch writes to the record and then updates
 * that room.
 */
namespace Bonehall.Game;

/// <summary>The row of a room's cleaner: hire it, improve it, or switch it off. Its tag is the cleaner's id.</summary>
public sealed class GameLevelCleanerPart : GameLevelPart
{
    public const float Height = 34;
    public const int RoomsPerFloor = 3;

    /// <summary>The rooms of a floor in the order of their ids, and where each lies on the little plan.</summary>
    private static readonly (string Term, float MarkX)[] Wings =
        [("status_room_centre", 0), ("status_room_right", 5), ("status_room_left", -5)];

    private SpriteRenderer _btnLblRdr = null!, _roomMarkRdr = null!;
    private ObjectRenderer _valueUnitRdr = null!;
    private GameSwitch _switch = null!;
    private Node _forHire = null!;

    public bool IsRelease => lvDt.IsRelease;

    /// <summary>
    /// The last two digits of the tag, counted from 1, repeat through the three wings: 101 gives
    /// index 0, 102 gives 1, 103 gives 2 and 104 gives 0 again. They must not be 00, which would
    /// give index -1.
    /// </summary>
    private (string Term, float MarkX) Wing => Wings[(Tag % 100 - 1) % RoomsPerFloor];

    private bool IsHired => lvDt.Level.Value > 0;

    private GameMuseumRoom? Room => GameReference.Instance.Museum.GetRoom((RoomId)lvDt.Id);

    public static GameLevelCleanerPart Build(Node parent, int cleanerId, float y) =>
        BuildRow<GameLevelCleanerPart>(parent, $"cleaner_{cleanerId}", y, Height, (row, root) =>
        {
            // Set first, because Wing is worked out from the tag when the caption below is built.
            row.Tag = cleanerId;
            root.Panel("ui_portrait", (32, 28), at: (-83, 1)).Node.Picture("cleaner_front_0", at: (0, -6));
            row._lvInfo = GameLevelInfo.BuildTag(root, at: (-83, -10.5f), hasLock: true);
            root.Panel("ui_strip", (86, 11), at: (-22, 8.5f));
            root.Caption(row.Wing.Term, at: (-45, 8.5f), width: 43, Align.Left);
            row._roomMarkRdr = root.Picture("status_plan", at: (-55, 8.5f)).Node.Picture("status_plan_mark");
            row._forHire = root.Paragraph("status_for_hire", at: (-64, -6), box: (62, 16), Align.Left).Node;
            row._switch = root.Switch("switch", at: (-46, -6.5f), row.OnSwitchUpdate);
            // The figures come first, so that a gem offer covers only the broom.
            row.BuildValue(root, at: (-24, -6), "{0}");
            row._valueUnitRdr = root.Picture("status_broom", at: (7, -6)).AsObject();
            row.BuildPrice(root, y: 0.5f, hasOffer: true, icon: "game_label_unlock");
            row._btnLblRdr = row._moneyBtn.Icon!;
        });

    public override void UpdateView(bool isAnim)
    {
        // Runs ahead of the level-up check, so the mark and the row's visibility stay current even
        // while a level-up is being shown.
        _roomMarkRdr.Node.LocalX = Wing.MarkX;
        SetVisible(IsRelease, false);
        if (_isRunLvup)
            return;
        base.UpdateView(false);
        foreach (var part in new ObjectBase[] { _valueUnitRdr, LevelValue!, _switch })
            part.SetVisible(IsHired, false);
        _forHire.SetActive(!IsHired);
        _switch.UpdateValue(((CleanerData)lvDt).IsOn.Value, isAnim: false, isUpdate: false);
    }

    public override void UpdateBtn()
    {
        if (_isRunLvup)
            return;
        base.UpdateBtn();
        // Follows the hired state on each money change too, since the base class calls this method
        // from its purse handler.
        _btnLblRdr.Sprite = Assets.Sprite(IsHired ? "game_label_levelup" : "game_label_unlock");
    }

    public override bool RunLevelup(bool isGemFromGold)
    {
        // On failure nothing was bought, so the achievement and the room stay untouched.
        if (!base.RunLevelup(isGemFromGold))
            return false;
        DataManager.Instance.Achievement.GetById(AchievementId.ID_2002)?.SyncScore();
        if (Room is not { } room)
            return true;

        // Read before UpdateCleaner below, while the room still tells a first hire from a later
        // level.
        bool isFirstHire = !room.IsCleaner;
        if (isFirstHire)
        {
            GameReference.Instance.GetMuseumStatusDialog(false)?.Hide(false);
            GameReference.Instance.Museum.MoveRoom(room, true);
        }
        room.UpdateCleaner(isFirstHire);
        return true;
    }

    public void OnSwitchUpdate(GameSwitch sw)
    {
        var cleaner = (CleanerData)lvDt;
        // Writes and notifies on a real change alone; the room is brought up to date in either
        // case.
        if (cleaner.IsOn.Value != sw.Value)
        {
            cleaner.IsOn.Value = sw.Value;
            cleaner.OnUpdate(cleaner);
        }
        Room?.UpdateCleaner(false);
    }
}
