/*
 * Starts tweens that run a node's or graphic's property from the value it has at the moment of the
 * call to a given target. Each method hands Tween.To that start value, a setter lambda and a node.
 * KillTweens passes the same node to Tween.KillAllOf.
 */
namespace Campfire.Engine;

/// <summary>Tweens of the usual properties, each from its present value.</summary>
public static class TweenExtensions
{
    extension(Node node)
    {
        public Tween TweenPosition(Vector2 to, float duration) => Tween.To(node.Position, to, duration, v => node.Position = v, node);

        public Tween TweenLocalPosition(Vector2 to, float duration) =>
            Tween.To(node.LocalPosition, to, duration, v => node.LocalPosition = v, node);

        public Tween TweenAnchoredPosition(Vector2 to, float duration) =>
            Tween.To(node.AnchoredPosition, to, duration, v => node.AnchoredPosition = v, node);

        public Tween TweenScale(Vector2 to, float duration) => Tween.To(node.Scale, to, duration, v => node.Scale = v, node);

        // Spreads one number over both components, so 2 scales to (2, 2).
        public Tween TweenScale(float to, float duration) => node.TweenScale(new Vector2(to), duration);

        public Tween TweenRotation(float to, float duration) => Tween.To(node.Rotation, to, duration, v => node.Rotation = v, node);

        public Tween TweenAlpha(float to, float duration) => Tween.To(node.Alpha, to, duration, v => node.Alpha = v, node);

        public void KillTweens() => Tween.KillAllOf(node);
    }

    /// <summary>
    /// The graphic's own alpha changes, not the node's, yet the tween is tied to the graphic's
    /// node.
    /// </summary>
    public static Tween TweenAlpha(this Graphic graphic, float to, float duration) =>
        Tween.To(graphic.Alpha, to, duration, v => graphic.Alpha = v, graphic.Node);

    public static Tween TweenFill(this Image image, float to, float duration) =>
        Tween.To(image.FillAmount, to, duration, v => image.FillAmount = v, image.Node);
}
