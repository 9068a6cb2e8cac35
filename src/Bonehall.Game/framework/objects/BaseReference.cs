namespace Bonehall.Game;

/// <summary>An object of which a scene has one, found on first use.</summary>
public abstract class BaseReference<T> : ObjectBase where T : BaseReference<T>
{
    private static T? _instance;

    /// <summary>Only for code that runs while that scene is loaded; any other asks <see cref="Find"/>.</summary>
    public static T Instance => Find()!;

    public static T? Find() => _instance = _instance.IfAlive() ?? Scenes.Find<T>();
}
