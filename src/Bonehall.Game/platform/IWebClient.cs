namespace Bonehall.Game;

/// <summary>The device's way to the web.</summary>
public interface IWebClient
{
    bool IsReachable { get; }

    /// <summary>
    /// Always ends, and never with an exception: what goes wrong below HTTP, a time-out too, is a result with the network code.
    /// </summary>
    Task<NetworkResultEntity> Get(string url);
}
