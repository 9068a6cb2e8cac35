/*
 * Turns a person's model into clips, motions and balloons. The pose lives in Entity:
 * UpdateDirection plays the clip for a new pose and records it there, and Replay plays the
 * recorded one again. Motions go through Glide into _tw, while holds and timed balloons go through
 * AnimKeep into _keepTw. Callbacks given to either are dropped once the figure is removed. Build
 * must have filled the renderers and animators, and Entity must be set, before Init runs.
 */
using System.Collections.Concurrent;

namespace Bonehall.Game;

/// <summary>The picture of a person: in a room it follows its model, and in a dialog or a scene it is directed by hand.</summary>
public partial class GamePerson : ObjectBase
{
    public const string ID_TWEEN = PersonMakeEntity.ID_TWEEN;

    private const float RunAnimSpeed = 1.5f, HopHeight = 6, HopSeconds = 0.4f, WonderSeconds = 1.5f;

    /// <summary>Every turn of every person asks for a name.</summary>
    private static readonly ConcurrentDictionary<(PersonType, int, PersonDirection, PersonStatus, int), string> AnimNames = [];

    protected SoundType _invateSoundType = SoundType.PersonTap;
    private Animator _animator = null!, _emoteAnim = null!;
    /// <summary>
    /// The current motion and the current hold. They are kept apart so that a hop and a balloon can
    /// run together, while a new one of either kind clears its predecessor.
    /// </summary>
    private Tween? _tw, _keepTw;

    public PersonMakeEntity Entity { get; set; } = null!;

    public ObjectRenderer PersonRenderer { get; private set; } = null!;

    public ObjectRenderer ReflectRenderer { get; private set; } = null!;

    public SortingLayerControl Sorting { get; private set; } = null!;

    public SortingLayerControl EmoteSorting { get; private set; } = null!;

    public bool IsDebug { get => Entity.IsDebug; set => Entity.IsDebug = value; }

    public static GamePerson Create(PersonType type, int id, Node parent) => Create(PersonMakeEntity.Create(type, id, parent));

    public static GamePerson Create(PersonMakeEntity et) => Create<GamePerson>(et, isInRoom: true);

    public override bool Init()
    {
        if (Entity.Id <= 0 || !base.Init())
            return false;
        Node.Name = Entity.Type switch
        {
            PersonType.CAT => $"Cat{Entity.Id}",
            PersonType.DOG => $"Dog{Entity.Id}",
            PersonType.CLEANNER => $"Cleaner{Entity.Id}",
            PersonType.MAIN => Entity.IsDoctor ? "Doctor" : Entity.IsPlayer ? "Player" : $"Buddy{Entity.Id}",
            _ => $"Person_{Entity.Id}",
        };
        // The controller comes before Replay, since Play does nothing without one.
        _animator.Controller = Entity.AnimatorController;
        Replay();
        return true;
    }

    public override void Remove()
    {
        // Leaves the room's order list before the removal, so that the list does not go on sorting
        // a figure that is gone.
        UnregisterOrderList();
        base.Remove();
    }

    /// <summary>Stops the move, and a balloon that is waiting or showing for a time.</summary>
    public void ClearTw()
    {
        // Asked before the tweens are cleared, because only a live hold tells of a timed balloon,
        // and clearing the hold also drops the End that would have hidden it.
        if (_keepTw is { IsAlive: true })
            _emoteAnim.Node.SetActive(false);
        _tw.Clear();
        _keepTw.Clear();
        _tw = _keepTw = null;
    }

    public virtual void HideContent() => Hide(false);

    public virtual void RestoreContent()
    {
        Show(false);
        Replay();
    }

    /// <summary>Plays the walk, stand or rest clip of a facing, unless that is playing already.</summary>
    public void UpdateDirection(
        PersonDirection direction, PersonStatus status, bool isRun = false, bool isForce = false, int num = 1)
    {
        // Neither isRun nor num counts as a change: going from walk to run with the same facing
        // keeps the old clip speed unless isForce is set.
        if (!isForce && direction == Entity.Direction && status == Entity.Status)
            return;
        // A runner with a SpeedRate of 1.2 plays at 1.5 * 1.2 = 1.8.
        Play(GetAnimName(direction, status, num), (isRun ? RunAnimSpeed : 1) * Entity.SpeedRate);
        Entity.SetPose(direction, status, isRun);
    }

    public string GetAnimPrefix() => PersonMaster.GetAnimatorName(Entity.Type, Entity.Id) + "_";

    /// <summary>
    /// All figures share the cache, so whatever the name depends on must be in the key, or one
    /// person would get another's clip. UP, WALK and 1 give the prefix and "BackWalk01"; KEEP and
    /// OTHER both end in "Stay", and REST has no facing.
    /// </summary>
    public virtual string GetAnimName(PersonDirection direction, PersonStatus status, int num) =>
        AnimNames.GetOrAdd((Entity.Type, Entity.Id, direction, status, num), static (key, view) => key.Item4 switch
        {
            PersonStatus.REST => $"{view.GetAnimPrefix()}Rest{key.Item5:00}",
            PersonStatus.WALK => $"{view.GetAnimPrefix()}{FacingName(key.Item3)}Walk{key.Item5:00}",
            _ => $"{view.GetAnimPrefix()}{FacingName(key.Item3)}Stay{key.Item5:00}",
        }, this);

    public void AnimMove(Vector2 localPos, float dur, Action? onComplete = null)
    {
        if (!IsRemove)
            Glide(Node.Move(localPos, dur).Eased(Ease.Linear), onComplete);
    }

    public void AnimJump(Vector2 localPos, float height, float dur)
    {
        if (!IsRemove)
            Glide(Node.Jump(localPos, height, 1, dur), null);
    }

    public void AnimKeep(float dur, Action? onComplete = null)
    {
        if (IsRemove)
            return;
        UpdateDirection(Entity.Direction, PersonStatus.KEEP);
        // A second hold replaces the first, whose callback then does not run.
        _keepTw.Clear();
        _keepTw = Tween.Delay(dur, UnlessRemoved(onComplete)).InGroup(ID_TWEEN).OwnedBy(this);
    }

    /// <summary>Stands still and, after the delay, shows a balloon for a time. NONE takes the balloon away.</summary>
    public void AnimEmote(EmoteType type, float dur, float delay = 0, Action? onComplete = null)
    {
        void End()
        {
            _emoteAnim.Node.SetActive(false);
            onComplete?.Invoke();
        }

        // Two holds in a row, the delay and then the showing, both in _keepTw: ClearTw during
        // either one ends the chain without onComplete. With NONE, End follows the delay directly.
        AnimKeep(delay, () =>
        {
            if (ShowEmote(type))
                AnimKeep(dur, End);
            else
                End();
        });
    }

    /// <summary>The start of a passer-by who has been tapped.</summary>
    public void AnimInvite(Action? onComplete = null)
    {
        if (IsRemove)
            return;
        // The jump ends where it starts, so the figure only hops, and by taking over _tw it stops
        // a glide under way.
        AnimJump(Node.LocalPosition, HopHeight, HopSeconds);
        AnimEmote(EmoteType.QUESTION, WonderSeconds, 0, onComplete);
        OSManager.Instance.RunFeedback(FeedbackType.Light);
        SoundManager.Instance.PlaySound(_invateSoundType);
    }

    protected static string FacingName(PersonDirection direction) => direction switch
    {
        PersonDirection.UP => "Back",
        PersonDirection.RIGHT => "Right",
        PersonDirection.LEFT => "Left",
        _ => "Front",
    };

    protected override void OnDestroy()
    {
        // The model may have been given a new view since this one was removed.
        if (Entity.Target == this)
            Entity.Target = null;
    }

    /// <summary>
    /// Forced, because the pose is the recorded one and UpdateDirection would otherwise see no
    /// change.
    /// </summary>
    protected void Replay() => UpdateDirection(Entity.Direction, Entity.Status, Entity.IsRun, isForce: true);

    private void Glide(Tween motion, Action? onComplete)
    {
        _tw.Clear();
        _tw = motion.InGroup(ID_TWEEN).OnComplete(onComplete == null ? null : UnlessRemoved(onComplete));
    }

    /// <summary>
    /// Asks when the tween ends and not when it is made, since the figure may be removed in
    /// between.
    /// </summary>
    private Action UnlessRemoved(Action? action) => () =>
    {
        if (!IsRemove)
            action?.Invoke();
    };

    /// <summary>A figure that is out of sight takes the clip up when it is shown.</summary>
    private void Play(string state, float speed = 1)
    {
        if (_animator.Controller == null)
            return;
        _animator.Rebind();
        (_animator.DefaultState, _animator.Speed) = (state, speed);
        _animator.Play(state);
    }

    private bool ShowEmote(EmoteType type)
    {
        string? state = type switch
        {
            EmoteType.CRY => "Emote_Cry",
            EmoteType.REGRET => "Emote_Regret",
            EmoteType.QUESTION => "Emote_Question",
            EmoteType.QUESTION_REVERSE => "Emote_Question_Reverse",
            EmoteType.NORMAL => "Emote_Normal",
            EmoteType.SMILE => "Emote_Smile",
            EmoteType.GOOD => "Emote_Good",
            EmoteType.EXCITE => "Emote_Excite",
            EmoteType.SURPRISE => "Emote_Surprise",
            _ => null,
        };
        // The balloon is left as it was; hiding it is up to the caller, as End does in AnimEmote.
        if (state == null)
            return false;
        _emoteAnim.Node.SetActive(true);
        // Sorted at each showing, as the person may have changed rooms or gone through the door
        // since the last one.
        SortBalloon();
        Quillon.Utils.Play(_emoteAnim, state, 1);
        return true;
    }
}
