namespace Bonehall.Game;

/// <summary>The base of resource managers. By itself it has nothing to load.</summary>
public class ResourceBaseManager
{
    public bool IsLoaded => true;

    public void Init()
    {
    }

    public virtual void LoadAll()
    {
    }
}
