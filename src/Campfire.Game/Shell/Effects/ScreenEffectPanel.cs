/*
 * Hosts effects that lie over all screens. Each frame it opens a ripple where the pointer went
 * down, and takes at most one achievement from the queue. Events only add to that queue, so
 * achievements completed together are shown in turn.
 */
namespace Campfire.Game;

/// <summary>The layer that never closes: the tap effect, the achievement toasts and the figures' skeleton cache.</summary>
public sealed class ScreenEffectPanel : UIBase
{
    /// <summary>
    /// The sum of a toast's 1.7 seconds of showing and 0.1 of leaving.
    /// </summary>
    private const float ToastInterval = 1.8f;
    /// <summary>
    /// Effects are about two units across, so the ripple comes to about 180 units on screen.
    /// </summary>
    private const float TapEffectScale = 90;
    private const float TapEffectLife = 1;

    private readonly Queue<RofAchievementRow> _achievementLogQueue = new();
    private Image img_onDamageTaken = null!;
    private Node trans_achievements = null!;
    private SkeletonPrefabView? _skeletonPrefabs;
    private float _achievementLogTimer;

    public override void OnOpen(object?[] args)
    {
        // The picture is a full-screen sheet of the alarm colour and would cover everything if
        // left opaque.
        img_onDamageTaken.Alpha = 0;
        _skeletonPrefabs = UIManager.Instance.OpenUI<SkeletonPrefabView>(Node);
        RunEveryFrame(OnFrame);
    }

    public override void OnClose()
    {
        _skeletonPrefabs?.Close();
        _skeletonPrefabs = null;
        UIManager.Instance.CloseAllUI(trans_achievements);
    }

    protected override Node Build() => Kit.Layer(
        Kit.Solid(Palette.Alarm).Stretch().As(out img_onDamageTaken),
        Kit.Group().At(Anchor.Top, 0, -110).As(out trans_achievements)).Untouchable();

    /// <summary>The toast opens on a later frame, so its name is painted meanwhile on another thread.</summary>
    [BindEvent(EventConstant.LogAchievementWhenDone)]
    private void EnqueueAchievement(EventArg arg)
    {
        var row = arg.GetValue<RofAchievementRow>(0)!;
        _achievementLogQueue.Enqueue(row);
        AchievementDoneLogView.PaintAhead(trans_achievements, row);
    }

    private void OnFrame()
    {
        if (Input.PointerWentDown)
        {
            var effect = UIManager.Instance.OpenUIParticle(ParticleTemplates.OnClick, Node, TapEffectScale, TapEffectLife);
            // The place is set after opening, which works because ParticlePlayback keeps the
            // effect hidden for its first frames.
            effect?.Node.Position = Input.PointerPosition;
        }

        // The timer runs on while the queue is empty, so after a quiet spell the next toast opens
        // without delay.
        _achievementLogTimer += Clock.DeltaTime;
        if (_achievementLogTimer >= ToastInterval && _achievementLogQueue.TryDequeue(out var row))
        {
            _achievementLogTimer = 0;
            UIManager.Instance.OpenUI<AchievementDoneLogView>(trans_achievements, row);
        }
    }
}
