/*
 * Pauses and resumes a list of playbacks when CorvelsSystem.SetGamePauseActive sends its events on
 * the audio layer. The subscriptions last from OnCreate to OnDestroy, and the list is filled by
 * other code.
 */
namespace com.vorlix.corvels;

/// <summary>Holds its sounds still while the framework has paused the game.</summary>
public sealed class SoundPauseComponents : Behaviour, IGameEventReceiver
{
    private const TEventLayer.LayerEnum Layer = TEventLayer.LayerEnum.AUDIO_EVT;

    /// <summary>
    /// Entries may be null and are skipped. A sound added during a pause is not paused until the
    /// next PAUSE_GAME.
    /// </summary>
    public List<Playback?> CAudiosources { get; } = [];

    public void RegisterEvents()
    {
        GameEventMgr.Instance.Subscribe(TGlobalEvents.PAUSE_GAME, SEND_GAME_PAUSE, Layer);
        GameEventMgr.Instance.Subscribe(TGlobalEvents.LIVE_GAME, SEND_GAME_LIVE, Layer);
    }

    public void UnRegisterEvents()
    {
        GameEventMgr.Instance.Unsubscribe(TGlobalEvents.PAUSE_GAME, SEND_GAME_PAUSE, Layer);
        GameEventMgr.Instance.Unsubscribe(TGlobalEvents.LIVE_GAME, SEND_GAME_LIVE, Layer);
    }

    public void PauseSound() => CAudiosources.ForEach(source => source?.Pause());

    /// <summary>
    /// Resumes every playback in the list, without a check that PauseSound was what stopped it.
    /// </summary>
    public void RevertSound() => CAudiosources.ForEach(source => source?.Resume());

    protected override void OnCreate() => RegisterEvents();

    /// <summary>
    /// The bus holds the handlers until they are removed, and would otherwise go on calling a
    /// destroyed component.
    /// </summary>
    protected override void OnDestroy() => UnRegisterEvents();

    private void SEND_GAME_PAUSE(int key, object[] arguments)
    {
        Log.Warning("SoundPauseEvents::SEND_GAME_PAUSE");
        PauseSound();
    }

    private void SEND_GAME_LIVE(int key, object[] arguments)
    {
        Log.Warning("SoundPauseEvents::SEND_GAME_LIVE");
        RevertSound();
    }
}
