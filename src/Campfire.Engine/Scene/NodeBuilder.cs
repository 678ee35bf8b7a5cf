using System.Runtime.CompilerServices;

namespace Campfire.Engine;

/// <summary>Chainable setters with which a template describes a tree of nodes.</summary>
public static class NodeBuilder
{
    extension(Node node)
    {
        public Node With(params IEnumerable<Node> children)
        {
            foreach (var child in children)
            {
                child.SetParent(node);
            }

            return node;
        }

        public Node Named(string name) => node.Set(n => n.Name = name);

        public Node Sized(float width, float height) => node.Set(n => n.SizeDelta = new Vector2(width, height));

        /// <summary>Puts the pivot at an offset from the anchor, which is the parent's centre unless changed.</summary>
        public Node At(float x, float y) => node.Set(n => n.AnchoredPosition = new Vector2(x, y));

        /// <summary>Puts the pivot at an offset from a point of the parent.</summary>
        public Node At(Vector2 anchor, float x, float y) => node.Set(n => n.AnchorMin = n.AnchorMax = anchor).At(x, y);

        /// <summary>Lays a corner or an edge of the node against the same one of its parent, at an offset.</summary>
        public Node Dock(Vector2 anchor, float x = 0, float y = 0) => node.Pivoted(anchor).At(anchor, x, y);

        public Node Pivoted(Vector2 pivot) => node.Set(n => n.Pivot = pivot);

        /// <summary>Fills the parent, less a margin.</summary>
        public Node Stretch(float margin = 0) => node.Stretch(Insets.All(margin));

        public Node Stretch(Insets margin)
        {
            (node.AnchorMin, node.AnchorMax, node.SizeDelta) = (Vector2.Zero, Vector2.One, -margin.Total);
            node.AnchoredPosition = new Vector2(margin.Left, margin.Bottom) - (margin.Total * node.Pivot);
            return node;
        }

        public Node Scaled(float scale) => node.Set(n => n.Scale = new Vector2(scale));

        public Node Rotated(float degrees) => node.Set(n => n.Rotation = degrees);

        public Node Hidden() => node.Set(n => n.SetActive(false));

        public Node Blocking() => node.Set(n => n.CatchesPointer = true);

        public Node Untouchable() => node.Set(n => n.IgnoresPointer = true);

        public Node Clipping() => node.Set(n => n.ClipsChildren = true);

        public Node Having(Component component) => node.Set(n => n.Add(component));

        public Node Set(Action<Node> change)
        {
            change(node);
            return node;
        }
    }

    /// <summary>Hands the node to a field, and names it after that field.</summary>
    public static Node As(this Node node, out Node field, [CallerArgumentExpression(nameof(field))] string name = "") =>
        field = node.Named(name);

    /// <summary>Hands the first such component of the subtree to a field, and names its node after that field.</summary>
    public static Node As<T>(this Node node, out T field, [CallerArgumentExpression(nameof(field))] string name = "")
        where T : Component
    {
        field = node.GetAllInChildren<T>().First();
        if (field.Node.Name.Length == 0)
        {
            field.Node.Name = name;
        }

        return node;
    }
}
