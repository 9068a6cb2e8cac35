namespace Bonehall.Game;

public sealed partial class GameDisplayStatusDialog
{
    private GameCelebration _compObj = null!, _confettiObj = null!;

    private bool isComp2, _isCllComp;

    /// <summary>A fossil completed here for the first time ever, whose new sites the map has yet to show.</summary>
    private int _reservedCompFossilId;
    private Tween? _animTw;

    /// <summary>The fossil is complete, and the dialog has shown it so.</summary>
    public bool IsComplete { get; private set; }

    private void ReadCompletion()
    {
        (IsComplete, isComp2) = (dt.GetIsCompleteRaw(), dt.GetIsComplete2());
        _isCllComp = Fossil != null && DataManager.Instance.Collection.GetById(Fossil.Id) is { Target.IsComplete: true };
    }

    /// <summary>
    /// The flags are read when the window opens and when a fossil is put on the stand, never later: a fossil that came and
    /// was completed between two refreshes is news. An empty stand forgets the fossil sold from it, so the next one to
    /// arrive is celebrated however it came.
    /// </summary>
    private void ForgetSoldFossil()
    {
        if (Fossil == null)
            ReadCompletion();
    }

    /// <summary>The celebration that is due, if any.</summary>
    private Action? CheckCompletion()
    {
        if (!dt.GetIsCompleteRaw())
            return null;
        if (!IsComplete)
        {
            if (!_isCllComp)
                _reservedCompFossilId = Fossil!.Id;
            IsComplete = _isCllComp = true;
            return RunComplete;
        }
        if (isComp2 || !dt.GetIsComplete2())
            return null;
        isComp2 = true;
        return () => Celebrate(_confettiObj, delay: 0.1f, seconds: 3, SoundType.FossilCompleteEff, SoundType.FossilComplete);
    }

    private void RunComplete()
    {
        SoundManager.Instance.PlaySound(SoundType.FossilComplete);
        Celebrate(_compObj, delay: 0.8f, seconds: 5, SoundType.FossilCompleteEff);
        DataManager.Instance.Achievement.GetById(AchievementId.ID_1001).SyncScore();
        DataManager.Instance.Achievement.GetById(AchievementId.ID_1101).SyncScore();
    }

    private void Celebrate(GameCelebration effect, float delay, float seconds, params SoundType[] sounds)
    {
        _animTw.Clear();
        _animTw = Tween.Delay(delay, () =>
        {
            if (!Visible)
                return;
            effect.Run(seconds);
            Array.ForEach(sounds, sound => SoundManager.Instance.PlaySound(sound));
            _animTw = Tween.Delay(seconds, () =>
            {
                if (Visible && _infoContents.Visible)
                    UpdateInfoGauge(OwnTotal, true);
            }).OnScaledTime().OwnedBy(this);
        }).OnScaledTime().OwnedBy(this);
    }

    private void StopEffects()
    {
        _animTw.Clear();
        _compObj.Hide(false);
        _confettiObj.Hide(false);
    }
}
