namespace Bonehall.Game;

/// <summary>An object with an animator, which reports the "AnimEnded" event of its clips.</summary>
public class ObjectAnimator : ObjectBase
{
    public Action<ObjectAnimator>? OnEnded { get; set; }

    public Animator Animator => field ??= Node.Get<Animator>()!;

    public void AnimEnded() => OnEnded?.Invoke(this);
}
