namespace Bonehall.Game;

/// <summary>
/// A service made on first use through its private constructor. It lasts until it is disposed or the engine stops.
/// </summary>
public abstract class Singleton<T> where T : Singleton<T>
{
    private static T? _instance;

    static Singleton() => Runtime.Stopped += () => _instance = null;

    public static T Instance => _instance ??= (T)Activator.CreateInstance(typeof(T), nonPublic: true)!;

    public virtual void Dispose() => _instance = null;
}
