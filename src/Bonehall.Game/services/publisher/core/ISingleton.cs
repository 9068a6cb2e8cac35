namespace com.vorlix.corvels;

/// <summary>Something of which the framework makes one.</summary>
public interface ISingleton
{
    /// <summary>Called once, right after the framework has made it.</summary>
    void OnSingletonInit();
}
