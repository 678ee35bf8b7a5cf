namespace Campfire.Engine;

/// <summary>Animates and draws one figure, with the skeleton's origin at its node's pivot.</summary>
public abstract class SkeletonRenderer : Graphic, IUpdatable
{
    private RasterSlot[] _rasters = [];

    /// <summary>Takes effect at the next <see cref="Initialize"/>, as do the initial skin and the starting animation.</summary>
    public SkeletonData? SkeletonData { get; set; }

    public string InitialSkin { get; init; } = "";

    public string StartingAnimation { get; init; } = "";

    /// <summary>Null while the renderer has no data.</summary>
    public Skeleton? Skeleton { get; private set; }

    public AnimationState AnimationState { get; private set; } = new();

    /// <summary>Multiplies the animation state's own time scale.</summary>
    public float TimeScale { get; set; } = 1;

    /// <summary>Starts afresh with a new skeleton in the initial skin and a new state that loops the starting animation.</summary>
    public void Initialize()
    {
        AnimationState = new AnimationState();
        Skeleton = SkeletonData is null ? null : new Skeleton(SkeletonData) { Skin = SkeletonData.FindSkin(InitialSkin) };
        _rasters = new RasterSlot[SkeletonData?.Slots.Count ?? 0];
        if (SkeletonData?.FindAnimation(StartingAnimation) is { } animation)
        {
            AnimationState.SetAnimation(0, animation, loop: true);
        }

        Advance(0);
    }

    /// <summary>Moves time on and poses the skeleton; with 0 it only poses.</summary>
    public void Advance(float seconds)
    {
        AnimationState.Update(seconds * TimeScale);
        if (Skeleton is not null)
        {
            AnimationState.Apply(Skeleton);
            Skeleton.UpdateWorldTransform();
        }
    }

    public override void Draw(Painter painter, in DrawState state)
    {
        for (var i = 0; i < Skeleton?.Slots.Count; i++)
        {
            if (Skeleton.GetAttachment(i) is { } attachment)
            {
                painter.DrawMoving(attachment.Sprite, attachment.Rect, Skeleton.Slots[i].Bone.World, state, ref _rasters[i]);
            }
        }
    }

    void IUpdatable.Update() => Advance(Clock.DeltaTime);
}
