namespace Campfire.Game;

/// <summary>Plays a figure in the world. What it is asked to play runs once.</summary>
public sealed class SkeletonAnimationHandler(SkeletonAnimation renderer) : SkeletonHandler(renderer)
{
    protected override bool CanLoop => false;

    public void PlayAnim(string name, bool forceReset) => Play(name, forceReset, loop: false);
}
