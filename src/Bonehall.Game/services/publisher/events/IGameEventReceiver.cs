namespace com.vorlix.corvels;

/// <summary>A component that listens on the bus.</summary>
public interface IGameEventReceiver
{
    void RegisterEvents();

    void UnRegisterEvents();
}
