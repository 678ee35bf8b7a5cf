namespace Campfire.Game;

/// <summary>One pupil of the streamer. It glides towards what she looks at, also while game time is frozen.</summary>
public sealed class EyeView : UIBase
{
    /// <summary>Where the pupil rests in its holder.</summary>
    public static readonly Vector2 RestPosition = new(5, -1);

    // The middle of the eye in the holder: at rest she glances a little to the right.
    private static readonly Vector2 Middle = new(2, 0);

    // How far the pupil may leave the middle, in the figure's own units.
    private const float Reach = 5;

    // In world units, and world units a second.
    private const float DeadZone = 0.75f;
    private const float _eyeTurnSpeed = 25;

    private Node trans_o = null!;
    private bool isEmpty = true;
    private Vector2 lookAtWhere;
    private bool isEnable;

    /// <summary>The reach in world units, so that the pupil of a small figure stays inside its eye.</summary>
    private float _r => Reach * Vector2.TransformNormal(Vector2.UnitX, trans_o.LocalToWorld).Length();

    /// <summary>A holder that keeps an eye, closed so far, on an eye bone of a figure.</summary>
    public static Node OnBone(SkeletonRenderer figure, string bone, out EyeView eye)
    {
        var socket = new BoneFollower(figure, bone);
        var origin = new Node(nameof(trans_o)).At(Middle.X, Middle.Y);
        eye = new EyeView { trans_o = origin };
        var pupil = new Node(nameof(EyeView)).Having(eye).Having(new Pupil(socket));
        return new Node().Having(socket).With(new Node("holder").At(-Middle.X, -Middle.Y).With(origin, pupil));
    }

    public override void OnOpen(object?[] args)
    {
        Node.LocalPosition = RestPosition;
        SetEnable(true);
    }

    public override void OnClose() => SetEnable(false);

    public void SetEnable(bool enable)
    {
        if (enable == isEnable)
        {
            return;
        }

        isEnable = enable;
        if (enable)
        {
            RunEveryFrame(Follow);
        }
        else
        {
            StopEveryFrame();
        }
    }

    public void SetEyeViewedPos(Vector2 position) => (lookAtWhere, isEmpty) = (position, false);

    public void ResetViewPosToEmpty() => isEmpty = true;

    private static Vector2 Direction(Vector2 from, Vector2 to) =>
        Vector2.Distance(from, to) > 1e-5f ? Vector2.Normalize(to - from) : default;

    private void Follow()
    {
        if (isEmpty)
        {
            Node.LocalPosition = RestPosition;
            return;
        }

        var (origin, position) = (trans_o.Position, Node.Position);
        var goal = origin + (Direction(origin, lookAtWhere) * _r);
        var distance = Vector2.Distance(position, goal);
        if (distance > DeadZone)
        {
            // Never past the goal, or the pupil would tremble at a low frame rate.
            Node.Position = position + (Direction(position, goal) * MathF.Min(distance, _eyeTurnSpeed * Clock.DeltaTime));
        }
    }
}
