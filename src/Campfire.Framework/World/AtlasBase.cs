namespace Campfire.Framework;

/// <summary>A map: the layers that world objects stand on.</summary>
// PENDING: the border markers, the camera fit and the move operations.
public abstract class AtlasBase : TemplatedComponent
{
    public string objType { get; set; } = PooledChildren.NoType;

    public Node? trans_backGround { get; protected set; }

    public Node? trans_midGround { get; protected set; }

    public Node? trans_fontGround { get; protected set; }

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
        WorldManager.Instance.OnAtlasClosed(this);
        OnClose();
        ObjectPoolManager.Instance.DisappearObjectToPool(objType == PooledChildren.NoType ? Node.Name : objType, Node);
    }
}
