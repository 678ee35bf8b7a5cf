namespace Campfire.Game;

/// <summary>One step of the tutorial.</summary>
/// <param name="Show">Prepares the step and gives the world position to point at; null while that is not on screen.</param>
/// <param name="Hole">The size of the highlight.</param>
/// <param name="IsDone">Asked every frame once the highlight shows.</param>
internal sealed record GuideStep(Func<Vector2?> Show, Vector2 Hole, Func<bool> IsDone)
{
    public Action? Reward { get; private init; }

    /// <summary>What the hand must not cover, when the highlight has more than its target to show.</summary>
    public Func<Node?>? HandKeepsOff { get; init; }

    public GuideStep Then(Action reward) => this with { Reward = Reward + reward };
}
