/*
 * Writes one speed to the registered animators and skeletons: 0 while time is frozen, otherwise
 * the current multiplier. The freeze event bound in OnCreate and changes of game speed both end in
 * SetSpeed. The sets hold what they are given until it is removed, so whoever adds an animation
 * must also remove it.
 */
namespace Campfire.Game;

/// <summary>Stops every registered animation while game time is frozen. Registering does not apply a pause in force.</summary>
public sealed class AnimatorManager : ManagerBase<AnimatorManager>
{
    private readonly HashSet<Animator> _animatorList = [];
    private readonly HashSet<SkeletonRenderer> _skeletonAnimeList = [];
    private readonly HashSet<SkeletonRenderer> _skeletonGraphList = [];
    /// <summary>
    /// Kept up to date during a pause as well, since ContinueAllAnime restores the speed from it.
    /// </summary>
    private int curAnimSpeedMulti = 1;
    private bool isPausing;

    public void AddAnime(Animator animator) => _animatorList.Add(animator);

    public void AddAnime(SkeletonRenderer skeleton) => RegistryOf(skeleton).Add(skeleton);

    public void RemoveAnime(Animator animator) => _animatorList.Remove(animator);

    public void RemoveAnime(SkeletonRenderer skeleton) => RegistryOf(skeleton).Remove(skeleton);

    public void PauseAllAnime()
    {
        isPausing = true;
        SetSpeed(0);
    }

    public void ContinueAllAnime()
    {
        isPausing = false;
        SetSpeed(curAnimSpeedMulti);
    }

    public void OnGameSpeedMultiChanged(int speedMulti)
    {
        curAnimSpeedMulti = speedMulti;
        // A change to 2 during a pause is only stored: the animations stay at 0 and go to 2 when
        // the pause ends.
        if (!isPausing)
        {
            SetSpeed(speedMulti);
        }
    }

    protected override void OnCreate() => EventManager.BindEvent(CoreEventConstant.OnTimeFrozenOrNot, OnTimeFrozenOrNot);

    private void OnTimeFrozenOrNot(EventArg arg)
    {
        if (arg.GetValue<bool>(0))
        {
            PauseAllAnime();
        }
        else
        {
            ContinueAllAnime();
        }
    }

    /// <summary>
    /// Adding and removing both choose the set here, so a skeleton is looked for where it was put.
    /// </summary>
    private HashSet<SkeletonRenderer> RegistryOf(SkeletonRenderer skeleton) =>
        skeleton is SkeletonGraphic ? _skeletonGraphList : _skeletonAnimeList;

    private void SetSpeed(int speed)
    {
        foreach (var animator in _animatorList)
        {
            animator.Speed = speed;
        }

        foreach (var skeleton in _skeletonAnimeList.Concat(_skeletonGraphList))
        {
            // Set on the animation state, while SkeletonHandler.PauseAnim sets the renderer's own
            // scale, so ending a freeze does not resume a figure that was paused by itself.
            skeleton.AnimationState.TimeScale = speed;
        }
    }
}
