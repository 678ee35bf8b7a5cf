namespace Campfire.Game;

/// <summary>The game's animation clips. Each call makes new ones, since callbacks are hung on the clips themselves.</summary>
public static class Clips
{
    public const string Card = "card";
    public const string Shake = "shake";
    public const string Idle = "idle";
    public const string PopularNearlyFull = "popularNearlyFull";

    /// <summary>A card rests, or shakes its head at a tap that it refuses.</summary>
    public static AnimationClip[] ForCard() =>
    [
        AnimationClip.Of(Card, 0.1f, loop: false),
        AnimationClip.Of(Shake, 0.42f, loop: false, x: "0 -14 14 -10 8 -4", rotation: "0 3 -3 2 -1.5 0.5"),
    ];

    /// <summary>The popularity bubble floats, and bounces when the next reward is close.</summary>
    public static AnimationClip[] ForPopularityBubble() =>
    [
        AnimationClip.Of(Idle, 2.4f, loop: true, y: "0 6"),
        AnimationClip.Of(
            PopularNearlyFull, 1.1f, loop: true, rotation: "0:0 0.15:5 0.3:-5 0.45:4 0.6:0", scale: "0:1 0.2:1.1 0.45:1.1 0.7:1"),
    ];
}
