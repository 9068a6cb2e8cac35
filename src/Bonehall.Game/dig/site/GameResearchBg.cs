/*
 * Keeps the landscape, the pit and the digging people in step with the dig. UpdateView has to come
 * first, as it creates the landscape and frame that FitFrame adjusts. StartGame sets off one
 * repeating dig tween per person, and EndGame stops them. The player can also walk off and return;
 * while _isPlayerBusy is set his digging pauses, and FadeinPlayer takes it up again.
 */
namespace Bonehall.Game;

/// <summary>The country round the dig board, with the pit and the diggers who work beside it.</summary>
public sealed partial class GameResearchBg : ObjectBase
{
    private const float FrameY = -234, OffScreen = 200, WalkSeconds = 0.4f;

    private readonly List<GamePerson> _personList = [];
    /// <summary>
    /// The pending next dig of each person, one at most, so that it can be replaced or stopped.
    /// </summary>
    private readonly Dictionary<GamePerson, Tween> _digTws = [];
    private Node? _bgObj;
    private GamePerson _player = null!;
    private Vector2 _playerPosDef;
    private bool _isStart, _isPlayerBusy;
    private Tween? _playerTw;

    public int BgId { get; private set; }

    public int FrameId { get; private set; }

    public GameResearchFrame Frame { get; private set; } = null!;

    public void UpdateView(int bgId, int frameId)
    {
        (BgId, FrameId) = (bgId, frameId);
        _bgObj?.Destroy();
        // The integer division picks the land: a bgId of 23 draws land 2.
        _bgObj = Templates.Build($"AreaBg{bgId}", Node, root => BuildLandscape(root, bgId / 10));
        Frame?.Remove();
        Frame = GameResearchFrame.Create(frameId, Node);
        Frame.Node.LocalY = FrameY;
        ResetPlayer();
    }

    /// <summary>Digs the pit round a board of this size, and clears away what stood there.</summary>
    public void FitFrame(Vector2 groupSize, int layers)
    {
        Frame.Fit(groupSize, layers);
        // Runs after Frame.Fit because it needs the new pit bounds. Each prop is set either way,
        // so one hidden by a large board comes back with a smaller one.
        foreach (var prop in _bgObj!.Find("props")!.GetAllBelow<SpriteRenderer>())
            prop.Enabled = !prop.WorldBounds.Overlaps(Frame.PitBounds);
    }

    public void StartGame()
    {
        ClearTw();
        _isStart = true;
        ResetPlayer();
        UpdateDig(_player);
        _personList.ForEach(UpdateDig);
    }

    public void EndGame()
    {
        ClearTw();
        _isStart = false;
        // ClearTw has just stopped any walk, which could leave the player hidden or halfway, so he
        // is put back.
        if (_isPlayerBusy)
            ResetPlayer();
    }

    public void ClearTw()
    {
        foreach (var tween in _digTws.Values)
            tween.Kill();
        _digTws.Clear();
        _playerTw.Clear();
    }

    /// <summary>The person digs now, and again every two to four seconds while the dig runs.</summary>
    public void UpdateDig(GamePerson person)
    {
        // Returning here also ends the person's chain, as no further dig is scheduled.
        if (!_isStart || (person == _player && _isPlayerBusy))
            return;
        person.AnimDig(PersonDigPattern.RANDOM);
        // A dig still pending is dropped, so a call from outside cannot leave two chains running
        // for one person.
        _digTws.GetValueOrDefault(person).Clear();
        _digTws[person] = Tween.Delay(Utils.GetRandom(2, 4), () => UpdateDig(person)).OnScaledTime().OwnedBy(this);
    }

    public void FadeoutPlayer(Action? onComplete)
    {
        // Stays set after he has left, so he does not dig while away.
        _isPlayerBusy = true;
        Walk(_player.Node.TravelX(-OffScreen, WalkSeconds), () =>
        {
            _player.Hide(false);
            onComplete?.Invoke();
        });
    }

    public void FadeinPlayer(Action? onComplete)
    {
        _player.Show(false);
        // He comes in from the other side, so he faces left both when leaving and when returning.
        _player.Node.LocalX = OffScreen;
        Walk(_player.Node.MoveX(_playerPosDef.X, WalkSeconds), () =>
        {
            onComplete?.Invoke();
            // Clears the busy flag, without which the following UpdateDig would return at once.
            // The caller's callback has run before this, while the flag still stood.
            ResetPlayer();
            UpdateDig(_player);
        });
    }

    private void Walk(Tween move, Action onArrive)
    {
        _playerTw.Clear();
        _player.UpdateDirection(PersonDirection.LEFT, PersonStatus.WALK);
        _playerTw = move.Eased(Ease.Linear).OnComplete(onArrive);
    }

    /// <summary>
    /// Undoes whatever a walk may have changed: the busy flag, visibility, place and direction.
    /// </summary>
    private void ResetPlayer()
    {
        _isPlayerBusy = false;
        _player.Show(false);
        _player.Node.LocalPosition = _playerPosDef;
        _player.UpdateDirection(PersonDirection.DOWN, PersonStatus.KEEP);
    }
}
