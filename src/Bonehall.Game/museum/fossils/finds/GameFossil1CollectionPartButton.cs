/*
 * Marks a set's find as missing or on show, and turns a tap into placing it or taking it back.
 * SetButtonVisible draws that state from Part and keeps its two flags; OnTap reuses them to redraw
 * once Toggle has changed the data and the open dialog has been refreshed. Finds go to the stand
 * of the open status dialog, and without one a tap only beeps.
 */
namespace Bonehall.Game;

/// <summary>
/// The tray of one find of a set: it tells whether the find is missing or on show, and places it or takes it back.
/// </summary>
public sealed class GameFossil1CollectionPartButton : GameFossil1PartButton
{
    private const float ElsewhereAlpha = 0.6f;

    private ObjectRenderer _questionRdr = null!, _equipRdr = null!;
    private bool _isButtonVisible, _isBtnControllable;

    public void SetButtonVisible(bool visible, bool btnControllable, bool isAnim)
    {
        (_isButtonVisible, _isBtnControllable) = (visible, btnControllable);
        bool isOwn = Part is { IsOwn: true };
        _questionRdr.SetVisible(!isOwn, isAnim);
        _equipRdr.SetVisible(visible && Part?.Data is { IsEquipStand1: true }, isAnim);
        // Full strength means the find is on the open display, or that none is open; 0.6 means
        // another display holds it.
        if (_equipRdr.Visible)
            _equipRdr.Renderer.Alpha = OpenDisplay is { } display && display.Id != Part!.Data!.EquipedStand1DispId
                ? ElsewhereAlpha
                : 1;
        BtnControllable = isOwn && btnControllable;
    }

    public void OnTap()
    {
        if (OpenDisplay is not { } display || Part?.Data is not { } find || !Toggle(find, display))
        {
            SoundStatus = ButtonSoundStatus.BEEP;
            return;
        }
        OpenDialog!.UpdateView(true);
        SetButtonVisible(_isButtonVisible, _isBtnControllable, true);
    }

    private static bool Toggle(FossilPartData find, DisplayData display)
    {
        // A find on show is cleared whichever stand holds it, so a dimmed one takes a second tap
        // to reach the open stand.
        if (find.IsEquipStand1)
            find.ClearEquip();
        else if (DataManager.Instance.Museum.Current.Fossil.GetByTarget(find.Parent) is { } own
            && display.Stand1PartList.Count < DisplayData.STAND1_PART_LIST_MAX)
            display.AddStand1Part(own, find);
        else
            return false;
        return true;
    }

    [Template("Prefabs/World/GameFossil1CollectionPartButtonPrefab")]
    private void Build(Node root)
    {
        root.Panel("find_tray", (28, 28), order: FaceOrder);
        _questionRdr = root.Picture("find_missing", order: MarkOrder).AsObject();
        _equipRdr = root.Picture("find_on_show", (8, -8), MarkOrder).AsObject();
        root.HitArea((28, 28));
        OnClick += OnTap;
    }
}
