/*
 * Runs the footer of the select mode: which tabs it offers, what they open, and how it slides in
 * and out. UpdateMenuContents sets the tabs from the collection, the museum and the current room,
 * and ends by letting UpdateLayoutBtn lock the layout tab. SlideFooter moves the whole bar and
 * decides when the close button takes taps.
 */
namespace Bonehall.Game;

public sealed partial class GameSelectDialog
{
    private const float FooterHiddenY = -100, FooterSeconds = 0.5f, BlinkSeconds = 2;

    private readonly List<ObjectBase> _footerList = [];
    private readonly List<Tween> _footerTwList = [];
    private WorldButton _closeBtn = null!, _mapBtn = null!, _collectionBtn = null!;
    private WorldButton _studyBtn = null!, _layoutBtn = null!, _lightBtn = null!;
    private ObjectRenderer _layoutBusyRdr = null!;
    private Tween? _layoutTw;

    public void UpdateMenuContents(bool isAnim)
    {
        var collection = DataManager.Instance.Collection;
        _layoutTw.Clear();
        _layoutBusyRdr.Hide(false);
        bool hasFossil = collection.GetCompCntAll() > 0;
        // A button that is visible already is not animated in a second time.
        foreach (var button in new[] { _mapBtn, _collectionBtn })
            button.SetVisible(hasFossil, isAnim && !button.Visible);
        Offer(_layoutBtn, Museum.IsLayoutRelease, Museum.LayoutInfoType.Value);
        Offer(_lightBtn, Museum.IsLightRelease, Museum.LightInfoType.Value);
        // Has to follow Offer, which sets BtnEnable from the room's completion and would undo the
        // lock.
        UpdateLayoutBtn();
        _studyBtn.SetVisible(collection.GetIsContainPieces(), false);

        void Offer(WorldButton button, bool isReleased, InformationType badge)
        {
            button.SetVisible(hasFossil && isReleased, false);
            // In a room that is not complete the tab can be seen but not used, and its badge is
            // held back.
            button.BtnEnable = Room.Data.IsComplete;
            button.UpdateInfo(Room.Data.IsComplete ? badge : InformationType.NONE);
        }
    }

    /// <summary>A room cannot be rearranged while the spotlight item shines on one of its stands.</summary>
    public void UpdateLayoutBtn()
    {
        var player = DataManager.Instance.Player;
        DisplayData.GetDispIdDetail(player.LightDispId.Value, out int roomId, out _, out _);
        if (!_layoutBtn.Visible || !player.IsLightItem || roomId != Room.IdInt)
            return;
        _layoutBtn.BtnEnable = false;
        _layoutBusyRdr.Show(false);
        _layoutTw.Clear();
        // The mark shows for 2 seconds, then hides for 2, and so on.
        _layoutTw = Tween.Every(BlinkSeconds, () => _layoutBusyRdr.SetVisible(!_layoutBusyRdr.Visible, false)).OwnedBy(this);
    }

    public void OnShowLayout()
    {
        Scene.GetLayoutDialog(true)!.Show(true);
        // One assignment clears both the stored badge and the one on the button, so the next
        // UpdateMenuContents does not bring it back.
        _layoutBtn.UpdateInfo(Museum.LayoutInfoType.Value = InformationType.NONE);
    }

    public void OnShowLight()
    {
        Scene.GetLightDialog(true)!.Show(true);
        _lightBtn.UpdateInfo(Museum.LightInfoType.Value = InformationType.NONE);
    }

    public void OnTapMap() => Scene.UI.OnTapMap();

    public void OnTapCollection() => Scene.UI.OnTapCollection();

    public void OnTapStudy() => Scene.GetStudyDialog(true)!.Show(true);

    private void SlideFooter(bool isIn, bool isAnim)
    {
        TweenEx.Clear(_footerTwList);
        // The close button stays locked while the footer slides in, and after it has slid out.
        _closeBtn.BtnControllable = false;
        foreach (var footer in _footerList)
        {
            if (isIn)
            {
                footer.Show(false);
                footer.Node.LocalY = FooterHiddenY;
            }
            _footerTwList.Add(footer.Node.MoveY(isIn ? 0 : FooterHiddenY, FooterSeconds).OnComplete(() =>
            {
                footer.SetVisible(isIn, false);
                _closeBtn.BtnControllable = isIn;
            }));
        }
        // Without animation the same tweens are made and completed at once, which leaves
        // visibility and the close button to the one callback.
        if (!isAnim)
            _footerTwList.Clear(isComplete: true);
    }
}
