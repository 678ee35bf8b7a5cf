namespace Campfire.Game;

/// <summary>Frames the area card that lies on the bench, which holds one at most.</summary>
public sealed class FocusCardView : UIBase
{
    public override bool IsUnrepeatable => true;

    protected override Node Build() => Kit.Layer(
        Corner(Anchor.TopLeft, 0), Corner(Anchor.BottomLeft, 90), Corner(Anchor.BottomRight, 180), Corner(Anchor.TopRight, 270))
        .Untouchable().Pulses(1.05f);

    private static Node Corner(Vector2 anchor, float degrees) => BoardKit.Picture("focus_corner").At(anchor, 0, 0).Rotated(degrees);
}
