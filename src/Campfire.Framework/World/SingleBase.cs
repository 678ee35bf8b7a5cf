namespace Campfire.Framework;

/// <summary>A pooled object outside the panel layers, such as an effect or the player of a sound.</summary>
public abstract class SingleBase : TemplatedComponent
{
    /// <summary>The name of the template that it was opened from, under which it is pooled.</summary>
    public string objType { get; set; } = PooledChildren.NoType;

    /// <summary>Opening the same template again first closes this one.</summary>
    public virtual bool cannotRepeat => false;

    /// <summary>For a subclass's open or close animation.</summary>
    protected Tween? styleT { get; set; }

    /// <summary>A world object has nothing to bind.</summary>
    public void Init()
    {
    }

    public virtual void OnOpen(object?[] args)
    {
    }

    public virtual void OnClose()
    {
    }

    public void Close()
    {
        WorldManager.Instance.OnSingleClosed(this);
        OnClose();
        DisappearObj();
    }

    public void DisappearObj()
    {
        if (objType == PooledChildren.NoType)
        {
            objType = Node.Name;
        }

        ObjectPoolManager.Instance.DisappearObjectToPool(objType, Node);
    }
}
