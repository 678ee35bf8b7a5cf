/*
 * Wraps one effect for the UI and leaves its timing to ParticlePlayback, which calls Close when
 * the life is over. The effect's nodes go under Content, and RefreshRender must follow before
 * OnOpen, which plays the systems listed by then.
 */
namespace Campfire.Game;

/// <summary>Holds a particle effect inside the UI. Opened with [scale, life in seconds].</summary>
[TemplateNames(HolderTemplate)]
public sealed class UIParticleView : UIBase
{
    public const string HolderTemplate = "UIParticle";

    private readonly ParticlePlayback _playback;
    private UIParticle uiparticle_ = null!;

    public UIParticleView() => _playback = new ParticlePlayback(Close);

    /// <summary>The parent of the effect's own nodes.</summary>
    public Node Content => uiparticle_.Node;

    public void RefreshRender() => uiparticle_.RefreshParticles();

    public void SetParticleSpeed(float speed) => _playback.SetSpeed(uiparticle_.Particles, speed);

    public override void OnOpen(object?[] args)
    {
        Content.Scale = new Vector2(Convert.ToSingle(args[0]));
        _playback.Start(uiparticle_.Particles, Content, life: Convert.ToSingle(args[1]));
    }

    public override void OnClose() => _playback.Stop();

    protected override Node Build() => new Node().With(new Node().Having(new UIParticle()).As(out uiparticle_));

    protected override void OnDestroy()
    {
        // Without this, a view destroyed while open would leave its ageing callback registered.
        _playback.Stop();
        base.OnDestroy();
    }
}
