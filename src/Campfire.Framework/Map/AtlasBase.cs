namespace Campfire.Framework;

/// <summary>A map: the layers that world objects stand on, and four markers whose world positions bound it.</summary>
public abstract class AtlasBase : TemplatedComponent
{
    public string objType { get; set; } = PooledChildren.NoType;

    public Node? trans_backGround { get; protected set; }

    public Node? trans_midGround { get; protected set; }

    public Node? trans_fontGround { get; protected set; }

    public Node trans_topBorders { get; protected set; } = null!;

    public Node trans_bottomBoders { get; protected set; } = null!;

    public Node trans_leftBorders { get; protected set; } = null!;

    public Node trans_rightBorders { get; protected set; } = null!;

    public void Init() => CameraManager.Instance.AddAtlasBorder(
        trans_topBorders.Position, trans_bottomBoders.Position, trans_leftBorders.Position, trans_rightBorders.Position);

    public virtual void OnOpen(object?[] args)
    {
    }

    public virtual void OnClose()
    {
    }

    public void Close()
    {
        WorldManager.Instance.OnAtlasClosed(this);
        CameraManager.Instance.RemoveAtalasBorder();
        OnClose();
        Node.KillTweens();
        ObjectPoolManager.Instance.DisappearObjectToPool(objType == PooledChildren.NoType ? Node.Name : objType, Node);
    }

    /// <summary>Brings a world point (a <see cref="Vector3"/>) to the origin.</summary>
    public void OnAtlasMoveToPos(EventArg arg) => Node.Position -= VectorOf(arg);

    /// <summary>As <see cref="OnAtlasMoveToPos"/>, over the seconds in value 1.</summary>
    public void OnAtlasDOMoveToPos(EventArg arg) => Node.TweenPosition(Node.Position - VectorOf(arg), arg.GetValue<float>(1));

    public void OnAtlasMoveDeltaPos(EventArg arg) => Node.Position += VectorOf(arg);

    /// <summary>Closes any gap between the map and the screen's top, bottom, left and right, given in world units.</summary>
    public void CheckAtlasBordersWithScreenPos(EventArg arg)
    {
        Node.Position += Vector2.UnitY * MathF.Max(0, arg.GetValue<float>(0) - trans_topBorders.Position.Y);
        Node.Position += Vector2.UnitY * MathF.Min(0, arg.GetValue<float>(1) - trans_bottomBoders.Position.Y);
        Node.Position += Vector2.UnitX * MathF.Min(0, arg.GetValue<float>(2) - trans_leftBorders.Position.X);
        Node.Position += Vector2.UnitX * MathF.Max(0, arg.GetValue<float>(3) - trans_rightBorders.Position.X);
    }

    /// <summary>A template for a map of that size in world units: its layers and markers around the origin.</summary>
    protected Node Layout(float width, float height) => new Node().With(
        trans_backGround = new Node(nameof(trans_backGround)),
        trans_midGround = new Node(nameof(trans_midGround)),
        trans_fontGround = new Node(nameof(trans_fontGround)),
        trans_topBorders = new Node().At(0, height / 2),
        trans_bottomBoders = new Node().At(0, -height / 2),
        trans_leftBorders = new Node().At(-width / 2, 0),
        trans_rightBorders = new Node().At(width / 2, 0));

    private static Vector2 VectorOf(EventArg arg) => arg.GetValue<Vector3>(0).XY();
}
