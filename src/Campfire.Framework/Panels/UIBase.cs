namespace Campfire.Framework;

/// <summary>A panel or view: opened by <see cref="UIManager"/>, pooled when closed, and bound by attribute in between.</summary>
public abstract partial class UIBase : TemplatedComponent
{
    private Action? _frameAction;

    /// <summary>Game time is frozen while this panel is open.</summary>
    public virtual bool IsFreezingTime => false;

    /// <summary>At most one is open, and <c>ExistUI</c> and <c>CloseUI</c> find it.</summary>
    public virtual bool IsUnrepeatable => false;

    /// <summary>The name of the type that it was opened as.</summary>
    public string objType { get; set; } = PooledChildren.NoType;

    /// <summary>Where the view stood in another template when it was adopted.</summary>
    internal (Node Parent, int SiblingIndex)? Home { get; set; }

    public virtual void OnOpen(object?[] args)
    {
    }

    public virtual void OnClose()
    {
    }

    public void Close()
    {
        UIManager.Instance.OnUIClosed(this);
        Unbind();
        StopEveryFrame();
        OnClose();
        DisappearObj();
    }

    public void DisappearObj() => ObjectPoolManager.Instance.DisappearObjectToPool(Node.Name, Node);

    /// <summary>Runs one action each frame, also while time is frozen, until the panel closes. A second call replaces it.</summary>
    protected void RunEveryFrame(Action action)
    {
        StopEveryFrame();
        GameUpdateManager.Instance.AddUpdater(_frameAction = action);
    }

    protected void StopEveryFrame()
    {
        if (_frameAction is not null)
        {
            GameUpdateManager.Instance.RemoveUpdater(_frameAction);
            _frameAction = null;
        }
    }

    /// <summary>A panel that a scene load destroys while it is open must not go on listening, or keep time frozen.</summary>
    protected override void OnDestroy()
    {
        Unbind();
        StopEveryFrame();
        if (IsFreezingTime || IsUnrepeatable)
        {
            UIManager.Instance.OnUIClosed(this);
        }
    }
}
