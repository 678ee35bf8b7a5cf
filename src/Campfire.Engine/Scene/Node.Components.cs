namespace Campfire.Engine;

public sealed partial class Node
{
    private readonly List<Component> _components = [];

    /// <summary>The camera through which this subtree is drawn and hit.</summary>
    internal Camera? Camera { get; set; }

    public T Add<T>()
        where T : Component, new() => Add(new T());

    public T Add<T>(T component)
        where T : Component
    {
        _components.Add(component);
        component.AttachTo(this);
        return component;
    }

    public T? Get<T>()
        where T : class
    {
        foreach (var component in _components)
        {
            if (component is T found)
            {
                return found;
            }
        }

        return null;
    }

    public T GetOrAdd<T>()
        where T : Component, new() => Get<T>() ?? Add<T>();

    /// <summary>The nearest such component on this node or above it.</summary>
    public T? GetInParents<T>()
        where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    /// <summary>Every such component on this node or under it, inactive ones included.</summary>
    public IEnumerable<T> GetAllInChildren<T>() => Descendants().SelectMany(node => node._components.OfType<T>());

    /// <summary>Sizes and arranges this subtree now, children first. The stage does so at the end of every frame.</summary>
    public void UpdateLayout()
    {
        foreach (var child in _children)
        {
            if (child.ActiveSelf)
            {
                child.UpdateLayout();
            }
        }

        foreach (var component in _components)
        {
            if (component.Enabled)
            {
                component.Arrange();
            }
        }
    }

    internal void Remove(Component component) => _components.Remove(component);

    internal void Draw(Painter painter, Matrix3x2 parentToDevice, Rect parentRect, Color tint)
    {
        tint *= Tint * new Color(Brightness, Brightness, Brightness, Alpha);
        if (ActiveSelf && tint.A > 0)
        {
            DrawShown(painter, parentToDevice, parentRect, tint);
        }
    }

    /// <summary>Draws the subtree though this node itself be hidden or clear, as painting it ahead of its showing needs.</summary>
    internal void DrawAhead(Painter painter, Matrix3x2 parentToDevice, Rect parentRect) =>
        DrawShown(painter, parentToDevice, parentRect, Color.White);

    private void DrawShown(Painter painter, Matrix3x2 parentToDevice, Rect parentRect, Color tint)
    {
        var rect = RectIn(parentRect.Size);
        var toDevice = LocalToView(parentRect) * parentToDevice;
        foreach (var component in _components)
        {
            if (component is Graphic { Enabled: true } graphic)
            {
                graphic.Draw(painter, new DrawState(toDevice, rect, tint * graphic.Color));
            }
        }

        using var clip = ClipsChildren ? painter.Clip(rect, toDevice) : default;
        foreach (var child in _children)
        {
            if (child.ActiveSelf)
            {
                child.Draw(painter, toDevice, rect, tint);
            }
        }
    }

    /// <summary>The topmost node of this subtree that stops the pointer at a point of the parent's space.</summary>
    internal Node? HitTest(Vector2 pointInParent, Rect parentRect)
    {
        if (!ActiveSelf || IgnoresPointer || !Matrix3x2.Invert(LocalToView(parentRect), out var toLocal))
        {
            return null;
        }

        var point = Vector2.Transform(pointInParent, toLocal);
        var rect = RectIn(parentRect.Size);
        var inside = rect.Contains(point);
        if (ClipsChildren && !inside)
        {
            return null;
        }

        for (var i = _children.Count - 1; i >= 0; i--)
        {
            if (_children[i].HitTest(point, rect) is { } hit)
            {
                return hit;
            }
        }

        return inside && (CatchesPointer || Get<IPointerHandler>() is Component { Enabled: true }) ? this : null;
    }

    private Matrix3x2 LocalToView(Rect parentRect) => Camera is null ? LocalToParent(parentRect) : LocalToParent(parentRect) * Camera.View;
}
