namespace Campfire.Game;

/// <summary>Frames the area card that lies on the bench, which holds one at most.</summary>
public sealed class FocusCardView : UIBase
{
    private const float Pulse = 1.05f;

    // Half the side of a corner picture, which is centred on the card's corner.
    private const float CornerReach = 44;

    public override bool IsUnrepeatable => true;

    public override void OnOpen(object?[] args)
    {
        KeepOnScreen();
        RunEveryFrame(KeepOnScreen);
    }

    protected override Node Build() => Kit.Layer(
        Corner(Anchor.TopLeft, 0), Corner(Anchor.BottomLeft, 90), Corner(Anchor.BottomRight, 180), Corner(Anchor.TopRight, 270))
        .Untouchable().Pulses(Pulse);

    private static Node Corner(Vector2 anchor, float degrees) => BoardKit.Picture("focus_corner").At(anchor, 0, 0).Rotated(degrees);

    /// <summary>By a card at the edge of the screen, the frame closes in on that side, so that its corners are never cut.</summary>
    private void KeepOnScreen()
    {
        if (Node.Parent is not { Size.X: > 0 } card)
        {
            return;
        }

        var rect = card.WorldRect;
        var scale = rect.Width / card.Size.X;
        var reach = (rect.Size / 2 * Pulse) + new Vector2(CornerReach * scale * Pulse);
        var (over, under) = (rect.Center + reach - Stage.Bounds.Max, Stage.Bounds.Min - (rect.Center - reach));
        Node.Stretch(new Insets(
            Left: MathF.Max(0, under.X) / scale,
            Top: MathF.Max(0, over.Y) / scale,
            Right: MathF.Max(0, over.X) / scale,
            Bottom: MathF.Max(0, under.Y) / scale));
    }
}
