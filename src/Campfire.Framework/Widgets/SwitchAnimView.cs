/*
 * Slides one child between its resting place and a point one stage width to the left or right.
 * Both public methods end in Slide, which brings the child in or, when closing, sends it out and
 * lets a timer of the same length close the view. The tween and the timer are kept in fields so
 * that a new slide, or OnClose, can stop them.
 */
namespace Campfire.Framework;

/// <summary>A view whose content slides in from one side, or out to it and then closes.</summary>
public abstract class SwitchAnimView : UIBase
{
    /// <summary>The child that moves.</summary>
    protected Node trans_ = null!;

    private Tween? _tweener;
    private TimeHandler? _closing;

    /// <summary>The seconds of a slide.</summary>
    protected virtual float timer => 0.3f;

    protected virtual Vector2 midValue => Vector2.Zero;

    protected virtual Vector2 leftValue => new(-Stage.Width, 0);

    protected virtual Vector2 rightValue => new(Stage.Width, 0);

    public override void OnOpen(object?[] args) => trans_.LocalPosition = midValue;

    public override void OnClose() => StopSliding();

    /// <summary>
    /// With closingSwitch the content runs the other way, from the middle out to the left.
    /// </summary>
    public void SwitchLeftToMid(bool closingSwitch) => Slide(leftValue, closingSwitch);

    public void SwitchRightToMid(bool closingSwitch) => Slide(rightValue, closingSwitch);

    private void Slide(Vector2 side, bool closing)
    {
        StopSliding();
        // The start is set outright, so a slide begun in the middle of another jumps to its own
        // start.
        trans_.LocalPosition = closing ? midValue : side;
        _tweener = trans_.TweenLocalPosition(closing ? side : midValue, timer);
        if (closing)
        {
            _closing = GameUpdateManager.Instance.CreateTimer(Node, timer, Close);
        }
        else
        {
            Node.Scale = trans_.Scale = Vector2.One;
        }
    }

    private void StopSliding()
    {
        _tweener?.Kill();
        _closing?.Kill();
    }
}
