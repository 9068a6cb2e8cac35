/*
 * Creates instances for Singleton and SingletonMono: plain objects by reflection, through a
 * non-public constructor without parameters, and components on a new node that is kept across
 * scenes. Whatever is created here gets OnSingletonInit before it is handed out.
 */
using System.Reflection;

namespace com.vorlix.corvels;

/// <summary>Makes the framework's singletons.</summary>
public static class SingletonCreator
{
    public static T CreateSingleton<T>() where T : class, ISingleton
    {
        var constructor = typeof(T).GetConstructor(BindingFlags.Instance | BindingFlags.NonPublic, [])
            ?? throw new InvalidOperationException($"Non-public ctor() not found! in {typeof(T).FullName}");
        return Initialised((T)constructor.Invoke(null));
    }

    /// <summary>
    /// A component that is already in the scene is returned as it is, without a call to
    /// OnSingletonInit.
    /// </summary>
    public static T CreateSingletonMono<T>() where T : Component, ISingleton, new() =>
        Scenes.Find<T>() ?? Initialised(new Node($"[Singleton]{typeof(T).Name}") { KeepAcrossScenes = true }.Add<T>());

    private static T Initialised<T>(T made) where T : ISingleton
    {
        made.OnSingletonInit();
        return made;
    }
}
