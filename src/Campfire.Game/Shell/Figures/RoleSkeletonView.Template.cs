/*
 * Builds the streamer's skeleton with an eye holder on each eye bone, and fills the fields that
 * the rest of the class works on once she opens.
 */
namespace Campfire.Game;

public sealed partial class RoleSkeletonView
{
    private const string DefaultSkeleton = "露营者";

    private SkeletonGraphicHandler _skeletonH_card = null!;
    private Node trans_leftEye = null!;
    private Node trans_rightEye = null!;
    private EyeView leftEye = null!;
    private EyeView rightEye = null!;

    protected override Node Build()
    {
        // Comes first, because both eye holders need its Renderer.
        _skeletonH_card = FigureTemplate.Handler(DefaultSkeleton, SkeletonType.Role, nameof(RoleAnimationType.daiji));
        return new Node().Having(_skeletonH_card).With(
            EyeView.OnBone(_skeletonH_card.Renderer, "eye_l", out leftEye).As(out trans_leftEye),
            EyeView.OnBone(_skeletonH_card.Renderer, "eye_r", out rightEye).As(out trans_rightEye));
    }
}
