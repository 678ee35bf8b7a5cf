namespace Campfire.Engine;

/// <summary>A behaviour on a node. It runs while it is enabled and its node is active on the stage.</summary>
public abstract class Component
{
    private bool _awake;

    public Node Node { get; private set; } = null!;

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            RefreshRunning();
        }
    } = true;

    public bool IsRunning { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>Set while the stage's tick list holds this component, which may be a little longer than it runs.</summary>
    internal bool IsListed { get; set; }

    /// <summary>Shows or hides the whole node.</summary>
    public void SetActive(bool active) => Node.SetActive(active);

    /// <summary>Removes this component from its node.</summary>
    public void Destroy()
    {
        if (IsDestroyed)
        {
            return;
        }

        IsDestroyed = true;
        RefreshRunning();
        Node.Remove(this);
        OnDestroy();
    }

    internal void AttachTo(Node node)
    {
        Node = node;
        OnAttach();
        RefreshRunning();
    }

    internal void RefreshRunning()
    {
        var running = Enabled && !IsDestroyed && Node is { ActiveInHierarchy: true };
        if (running == IsRunning)
        {
            return;
        }

        IsRunning = running;
        if (!running)
        {
            OnDisable();
            return;
        }

        Stage.StartTicking(this);
        if (!_awake)
        {
            _awake = true;
            OnAwake();
        }

        OnEnable();
    }

    /// <summary>The layout pass: sizes the node or places its children, whose own pass has run.</summary>
    protected internal virtual void Arrange()
    {
    }

    /// <summary>Runs when the component joins its node, on the stage or not.</summary>
    protected virtual void OnAttach()
    {
    }

    /// <summary>Runs once, before the first <see cref="OnEnable"/>.</summary>
    protected virtual void OnAwake()
    {
    }

    protected virtual void OnEnable()
    {
    }

    protected virtual void OnDisable()
    {
    }

    protected virtual void OnDestroy()
    {
    }
}
