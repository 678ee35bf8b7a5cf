namespace Campfire.Game;

/// <summary>Shows on its parent's right edge how far a list has scrolled, and nothing while the whole list fits.</summary>
public sealed class ScrollThumb(ScrollRect list) : Component
{
    private const float EdgeDistance = 14;
    private const float EndMargin = 28;

    protected override void Arrange()
    {
        Node.Alpha = list.MaxOffset > 0 ? 1 : 0;
        if (list.MaxOffset > 0 && Node.Parent is { } track)
        {
            var travel = track.Height - Node.Height - (2 * EndMargin);
            var share = Math.Clamp(list.Offset / list.MaxOffset, 0, 1);
            Node.AnchoredPosition = new Vector2((track.Width / 2) - EdgeDistance, travel * (0.5f - share));
        }
    }
}
