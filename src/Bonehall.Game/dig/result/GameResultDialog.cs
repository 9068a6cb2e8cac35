/*
 * Presents the finds of a dig as a walk from crate to crate. Show rebuilds the crates and, after a
 * short delay, calls ShowNextPart, which advances _showIdx and walks; on arrival
 * ShowNextPartComplete opens the crate, and the find's callback starts the next walk or ends the
 * round. Skip enters the same path without animation, so both ways keep the same state. _partList
 * and _medallionList run in parallel, and _showIdx indexes both.
 */
namespace Bonehall.Game;

/// <summary>After a dig the player and the doctor walk along the crates and open one after the other.</summary>
public sealed partial class GameResultDialog : GameHorizonDialog
{
    private const float BoxPitch = 60, BoxY = -24, PartY = -12, WalkerOffset = 7, WalkSpeed = 60, ShortestWalk = 10,
        OpeningSeconds = 0.6f;
    private const int PartOrder = 201;

    private readonly List<GameResultBg> _bgList = [];
    private readonly List<GameResultBox> _partList = [];

    /// <summary>One behind each part, which would be lost among the tents and rocks.</summary>
    private readonly List<Node> _medallionList = [];
    private Node _partContainerTf = null!, _scrollTf = null!;
    private GamePerson _player = null!, _doctor = null!;
    private WorldButton _closeBtn = null!;
    private ObjectBase _skipRdr = null!, _closeRdr = null!;
    private ShutterRow _uiContents = null!;
    /// <summary>
    /// The crate being approached or opened, or -1 until the first walk begins.
    /// </summary>
    private int _showIdx = -1;
    /// <summary>
    /// _isEnd is set once the last crate has opened or when there is none, and turns the button
    /// from skipping to closing. _isControl is true between Show and Hide and tells Hide whether
    /// there is a dig to hand over.
    /// </summary>
    private bool _isEnd, _isControl;
    private Tween? _nextPartTw, _openingTw;

    private static GameReference Scene => GameReference.Instance;

    public static GameResultDialog Create(Node parent) => Instantiate<GameResultDialog>(parent);

    public override void Show(bool isAnim)
    {
        foreach (var box in _partList)
        {
            // The find is a sibling of its crate, not a child, so removing the crate would leave
            // it behind.
            box.Fossil.IfAlive()?.Remove();
            box.Remove();
        }
        _partList.Clear();
        _medallionList.ForEach(medallion => medallion.Destroy());
        _medallionList.Clear();
        _showIdx = -1;
        // The lists must be empty by now, since CreateParts takes each position from the number of
        // crates so far.
        CreateParts();
        ShowScenery();
        UpdateView(0);
        base.Show(isAnim);
        (_isControl, _closeBtn.BtnControllable) = (true, false);
        _uiContents.Hide(false);
        SoundManager.Instance.StopBgm();

        bool isFailure = _partList.Count == 0;
        SetEnd(isFailure);
        _doctor.Node.ScaleX = isFailure ? -1 : 1;
        Direct(PersonDirection.DOWN, PersonStatus.KEEP, isFailure ? person => person.AnimFailure() : null);
        if (isFailure)
            SoundManager.Instance.PlaySound(SoundType.ResultFailed);

        // The back key must wait until there is a crate to skip to.
        Visible = isFailure;
        // Without finds ShowNextPart returns at once, and this only brings in the close button.
        _openingTw = Tween.Delay(OpeningSeconds, () =>
        {
            ShowNextPart();
            Visible = true;
            _uiContents.Show(true, () => _closeBtn.BtnControllable = true);
        }).OwnedBy(this);
    }

    /// <summary>Opens the crate that is being approached at once. False when there is none.</summary>
    public bool Skip()
    {
        // The index is still -1 during the opening delay, so an early skip changes nothing.
        if (_isEnd || _showIdx < 0)
            return false;
        _nextPartTw.Clear();
        // With _showIdx at 2, finds 0 and 1 are released without animation. They get no callback,
        // so they cannot advance the walk a second time.
        foreach (var box in _partList.Take(_showIdx))
            box.Fossil!.RunRelease(false, null);
        // The cleared walk may have stopped halfway, so walkers and scenery are put in front of
        // the crate first.
        UpdateView(_partList[_showIdx].Node.LocalX);
        ShowNextPartComplete(false);
        return true;
    }

    public void OnClose()
    {
        if (_isEnd)
            Hide(true, Scene.RemoveResultDialog);
        else
            Skip();
    }

    private void CreateParts()
    {
        var direction = Scene.GetDisplayStatusDialog(false)?.Display.Entity.Data?.Direction;
        foreach (var found in Scene.ResearchDialog.PartList.OfType<GameResearchFossil>().Where(part => part.IsRelease))
        {
            var view = GameResearchFossil.Create(found.Data, ResearchFossilStatus.RELEASE, null, _partContainerTf);
            // The count before adding serves as the index: the third find stands at 120.
            view.Node.LocalPosition = new(BoxPitch * _partList.Count, PartY);
            view.Sorting.UpdateLayer(SortingLayerName.ResultDialog, MaskInteraction.VisibleInsideMask);
            view.Sorting.AddOrder(PartOrder);
            if (direction != null)
                view.UpdateDisplayDirection(direction.Value);
            // The find stays hidden until its crate opens.
            view.Hide(false);

            var box = GameResultBox.Create(view, _partContainerTf);
            box.Node.LocalPosition = new(view.Node.LocalX, BoxY);
            _partList.Add(box);
            _medallionList.Add(BuildMedallion(view.Node.LocalX));
        }
    }

    private void ShowNextPart()
    {
        _nextPartTw.Clear();
        if (_showIdx + 1 >= _partList.Count)
            return;
        // Taking the offset off the player gives back the position last passed to UpdateView. The
        // first crate is at 0, where the walk starts, so its distance is 0; the next is 60 away
        // and takes one second at speed 60.
        float from = _player.Node.LocalX - WalkerOffset, to = _partList[++_showIdx].Node.LocalX, distance = Math.Abs(to - from);
        // For a distance as short as the first one, the pair keeps facing front instead of
        // starting to walk.
        if (distance >= ShortestWalk)
            Direct(PersonDirection.RIGHT, PersonStatus.WALK, null);
        SoundManager.Instance.PlaySound(SoundType.ResultStart, isLoop: true);
        _nextPartTw = Tween.Value(from, to, distance / WalkSpeed, UpdateView).Eased(Ease.Linear).OwnedBy(this)
            .OnComplete(() => ShowNextPartComplete(true));
    }

    private void ShowNextPartComplete(bool isAnim)
    {
        SoundManager.Instance.StopSound(SoundType.ResultStart);
        Direct(PersonDirection.DOWN, PersonStatus.KEEP, person => person.AnimSuccess());
        var box = _partList[_showIdx];
        box.RunRelease(isAnim);
        // The medallion waits 0.2 seconds, the time the lid takes to lift, unless the crate is
        // opened without animation.
        _medallionList[_showIdx].ScaleTo(1, 0.4f).Eased(Ease.OutBack).After(isAnim ? 0.2f : 0);
        // The callback drives the sequence: it starts the walk to the next crate, or after the
        // last one switches the button to closing.
        box.Fossil!.RunRelease(isAnim, () =>
        {
            if (box == _partList[^1])
                SetEnd(true);
            else
                ShowNextPart();
        });
    }

    /// <summary>
    /// The walkers are children of the scrolled group, so both shifts cancel out. At position 60
    /// the player is at 67 and the group at -60, which keeps him at 7 on the screen and the doctor
    /// at -7.
    /// </summary>
    private void UpdateView(float position)
    {
        (_player.Node.LocalX, _doctor.Node.LocalX, _scrollTf.LocalX) =
            (position + WalkerOffset, position - WalkerOffset, -position);
        foreach (var strip in _bgList)
            strip.UpdateView(position);
    }

    private void Direct(PersonDirection direction, PersonStatus status, Action<GamePerson>? act)
    {
        foreach (var person in (GamePerson[])[_player, _doctor])
        {
            person.UpdateDirection(direction, status, isForce: true);
            act?.Invoke(person);
        }
    }

    private void SetEnd(bool isEnd)
    {
        _isEnd = isEnd;
        _skipRdr.SetVisible(!isEnd, false);
        _closeRdr.SetVisible(isEnd, false);
    }
}
