namespace Campfire.Engine;

/// <summary>An object of the scene: a named rectangle with children and components. It is live once under the stage.</summary>
public sealed partial class Node(string name = "")
{
    private readonly List<Node> _children = [];

    public string Name { get; set; } = name;

    public Node? Parent { get; private set; }

    /// <summary>In drawing order: a later child covers an earlier one.</summary>
    public IReadOnlyList<Node> Children => _children;

    public bool ActiveSelf { get; private set; } = true;

    /// <summary>This node and all above it are active, and it stands on the stage.</summary>
    public bool ActiveInHierarchy { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>The opacity of this node and everything under it.</summary>
    public float Alpha { get; set; } = 1;

    /// <summary>Multiplies the colour of this node and everything under it.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>The rectangle stops the pointer even without a component that handles it.</summary>
    public bool CatchesPointer { get; set; }

    /// <summary>The pointer passes through this node and everything under it.</summary>
    public bool IgnoresPointer { get; set; }

    /// <summary>Children are drawn and hit only inside this node's rectangle.</summary>
    public bool ClipsChildren { get; set; }

    public int SiblingIndex => Parent?._children.IndexOf(this) ?? 0;

    public string Path => Parent?.Parent is null ? Name : $"{Parent.Path}/{Name}";

    /// <summary>How far a pressed or disabled button darkens itself; apart from <see cref="Tint"/>, which is the screen's.</summary>
    internal float Brightness { get; set; } = 1;

    public void SetActive(bool active)
    {
        ActiveSelf = active;
        RefreshActive();
    }

    /// <summary>Makes this node the last child of another, keeping its anchored placement unless asked otherwise.</summary>
    public void SetParent(Node? parent, bool keepWorldPosition = false)
    {
        if (parent == Parent)
        {
            return;
        }

        if (parent?.IsUnder(this) == true)
        {
            throw new InvalidOperationException($"{Path} cannot be put under itself.");
        }

        var position = keepWorldPosition ? Position : default;
        Parent?._children.Remove(this);
        Parent = parent;
        parent?._children.Add(this);
        if (keepWorldPosition)
        {
            Position = position;
        }

        RefreshActive();
    }

    public void SetSiblingIndex(int index)
    {
        if (Parent?._children is { } siblings)
        {
            siblings.Remove(this);
            siblings.Insert(Math.Clamp(index, 0, siblings.Count), this);
        }
    }

    public void SetAsFirstSibling() => SetSiblingIndex(0);

    public void SetAsLastSibling() => SetSiblingIndex(int.MaxValue);

    /// <summary>True for the node itself too.</summary>
    public bool IsUnder(Node ancestor) => this == ancestor || Parent?.IsUnder(ancestor) == true;

    /// <summary>The descendant at a path of names joined by "/".</summary>
    public Node? Find(string path)
    {
        var node = this;
        foreach (var step in path.Split('/'))
        {
            node = node?._children.Find(child => child.Name == step);
        }

        return node;
    }

    /// <summary>This node and all under it, in drawing order, inactive ones included.</summary>
    public IEnumerable<Node> Descendants()
    {
        var pending = new Stack<Node>([this]);
        while (pending.TryPop(out var node))
        {
            yield return node;
            for (var i = node._children.Count - 1; i >= 0; i--)
            {
                pending.Push(node._children[i]);
            }
        }
    }

    /// <summary>Takes this node and all under it out of the scene for good, at once.</summary>
    public void Destroy()
    {
        if (IsDestroyed)
        {
            return;
        }

        IsDestroyed = true;
        SetParent(null);
        foreach (var child in _children.ToArray())
        {
            child.Destroy();
        }

        foreach (var component in _components.ToArray())
        {
            component.Destroy();
        }
    }

    public override string ToString() => Path;

    internal static Node CreateRoot(Vector2 size) => new("Stage") { ActiveInHierarchy = true, Pivot = default, SizeDelta = size };

    private void RefreshActive()
    {
        var active = ActiveSelf && Parent?.ActiveInHierarchy == true;
        if (active == ActiveInHierarchy)
        {
            return;
        }

        ActiveInHierarchy = active;
        for (var i = 0; i < _components.Count; i++)
        {
            _components[i].RefreshRunning();
        }

        // A callback may have moved children, so walk a copy.
        foreach (var child in _children.ToArray())
        {
            child.RefreshActive();
        }
    }
}
