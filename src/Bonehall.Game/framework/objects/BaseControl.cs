/*
 * Gives plain objects a start that runs once: Create constructs and calls Init, whose false on a
 * repeat tells an override to stop, until ClearInit allows another run.
 */
namespace Tolvane.Core;

/// <summary>A plain object with the same initialise-once rule as the scene's objects.</summary>
public class BaseControl : IDisposable
{
    public bool IsInit { get; protected set; }

    public bool IsRemove { get; protected set; }

    public static T Create<T>() where T : BaseControl, new()
    {
        var control = new T();
        control.Init();
        return control;
    }

    public virtual bool Init()
    {
        if (IsInit)
            return false;
        IsInit = true;
        return true;
    }

    public virtual void ClearInit() => IsInit = false;

    public virtual void Destroy() => IsRemove = true;

    /// <summary>
    /// Goes through Destroy, so an override's clean-up runs either way.
    /// </summary>
    public void Dispose() => Destroy();
}
