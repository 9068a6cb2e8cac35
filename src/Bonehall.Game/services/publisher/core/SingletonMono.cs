namespace com.vorlix.corvels;

/// <summary>A component of the framework that is found in the scene, or else made on a node that outlives the scenes.</summary>
public abstract class SingletonMono<T> : Behaviour, ISingleton where T : SingletonMono<T>, new()
{
    private static T? mInstance;

    public static T Instance => mInstance = mInstance.IfAlive() ?? SingletonCreator.CreateSingletonMono<T>();

    public virtual void OnSingletonInit() { }

    protected override void OnDestroy() => mInstance = null;
}
