namespace Bonehall.Game;

/// <summary>The base of everything in the game scene: it initialises once, and only after the saved data has loaded.</summary>
public class ObjectBase : Behaviour, IVisible
{
    protected bool _isAwake;
    protected bool _isInit;
    private List<Component>? _pauseArr;

    public bool IsRemove { get; private set; }

    /// <summary>The object's own idea of being shown.</summary>
    public bool Visible { get; protected set; }

    /// <summary>False when it has run already, or the data is not loaded. Overrides call this first and stop on false.</summary>
    public virtual bool Init()
    {
        if (_isInit || DataManager.Status != DataManagerStatus.SUCCESS)
            return false;
        Visible = _isInit = true;
        return true;
    }

    public virtual void ClearInit() => _isInit = false;

    public virtual void Remove()
    {
        IsRemove = true;
        Node.Destroy();
    }

    public virtual void Show(bool isAnim)
    {
        Node.SetActive(true);
        Visible = true;
    }

    public virtual void Hide(bool isAnim)
    {
        Node.SetActive(false);
        Visible = false;
    }

    public virtual void SetVisible(bool visible, bool isAnim)
    {
        if (visible)
            Show(isAnim);
        else
            Hide(isAnim);
    }

    /// <summary>Switches off the scripts, animators and colliders at and below this object. It stays in the picture.</summary>
    public virtual void Pause()
    {
        if (_pauseArr != null)
            return;
        _pauseArr = Node.GetAllBelow<Component>().FindAll(c => c.Enabled && c is (Behaviour or Animator or Collider));
        _pauseArr.ForEach(c => c.Enabled = false);
    }

    public virtual void Resume()
    {
        _pauseArr?.ForEach(c => c.Enabled = true);
        _pauseArr = null;
    }

    /// <summary>Builds a class's template and initialises it, also under an inactive parent.</summary>
    protected static T Instantiate<T>(Node? parent, string? path = null) where T : ObjectBase, new()
    {
        var obj = Templates.Instantiate<T>(parent, path);
        obj.Init();
        return obj;
    }

    protected override void OnCreate()
    {
        _isAwake = true;
        Init();
    }
}
