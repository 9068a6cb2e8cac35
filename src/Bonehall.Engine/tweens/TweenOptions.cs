namespace Bonehall.Engine;

/// <summary>Settings chained onto a new tween. Give them before the tween goes into a sequence.</summary>
public static class TweenOptions
{
    extension<T>(T tween) where T : Tween
    {
        /// <summary>The default is out-quad, and linear for a sequence.</summary>
        public T Eased(Ease ease) { tween.Curve = ease; return tween; }

        public T After(float delay) { tween.StartDelay = delay; return tween; }

        /// <summary>The end value is an offset from the start.</summary>
        public T Relative() { tween.IsRelative = true; return tween; }

        /// <param name="bounce">Every second loop plays backwards.</param>
        public T Repeat(int loops, bool bounce = false) { (tween.Loops, tween.Bounces) = (loops, bounce); return tween; }

        public T Forever(bool bounce = false) => tween.Repeat(-1, bounce);

        /// <summary>Tweens with an equal id are paused, played and killed together through <see cref="Tweens"/>.</summary>
        public T InGroup(object? id) { tween.Group = id; return tween; }

        /// <summary>Dies silently when this object is destroyed.</summary>
        public T OwnedBy(SceneObject owner) { tween.Target = owner; return tween; }

        /// <summary>Stands still while the time scale is 0.</summary>
        public T OnScaledTime() { tween.IsScaled = true; return tween; }

        public T OnRealTime() { tween.IsScaled = false; return tween; }

        public T OnUpdate(Action? action) { tween.Updated = action; return tween; }

        /// <summary>Runs at the end of every loop.</summary>
        public T OnLoop(Action? action) { tween.Looped = action; return tween; }

        public T OnComplete(Action? action) { tween.Completed = action; return tween; }
    }
}
