namespace com.vorlix.corvels;

/// <summary>A plain object of the framework, made on first use through its private constructor.</summary>
public abstract class Singleton<T> : ISingleton where T : Singleton<T>
{
    private static readonly Lock mLock = new();
    private static T? mInstance;

    static Singleton() => Runtime.Stopped += () => mInstance = null;

    public static T Instance
    {
        get
        {
            lock (mLock)
                return mInstance ??= SingletonCreator.CreateSingleton<T>();
        }
    }

    public virtual void OnSingletonInit() { }

    public void Dispose() => mInstance = null;
}
