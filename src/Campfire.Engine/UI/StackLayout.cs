namespace Campfire.Engine;

/// <summary>
/// A row from left to right or a column from the top down. Children keep their sizes; stretched ones are left alone.
/// </summary>
public sealed class StackLayout : LayoutGroup
{
    public Axis Axis { get; set; } = Axis.Vertical;

    public float Spacing { get; set; }

    protected internal override void Arrange()
    {
        var (along, across) = ((int)Axis, 1 - (int)Axis);
        var children = Node.Children;
        var block = Vector2.Zero;
        var gap = 0f;
        for (var i = 0; i < children.Count; i++)
        {
            if (IsPlaced(children[i]))
            {
                block[along] += gap + children[i].Size[along];
                block[across] = MathF.Max(block[across], children[i].Size[across]);
                gap = Spacing;
            }
        }

        var corner = PlaceBlock(block);
        for (var i = 0; i < children.Count; i++)
        {
            if (IsPlaced(children[i]))
            {
                var size = children[i].Size;
                var slack = (block - size) * new Vector2(Alignment.X, Alignment.Y - 1);
                PlaceTopLeft(children[i], corner + slack.WithElement(along, 0));
                corner[along] += (size[along] + Spacing) * (Axis == Axis.Vertical ? -1 : 1);
            }
        }
    }
}
