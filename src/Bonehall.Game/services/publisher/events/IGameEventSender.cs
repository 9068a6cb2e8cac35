namespace com.vorlix.corvels;

/// <summary>Marks a component that sends on the bus.</summary>
public interface IGameEventSender;
