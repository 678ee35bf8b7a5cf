namespace Campfire.Game;

/// <summary>Holds a particle effect in the world, as its first child. Opened with [scale, life in seconds].</summary>
public sealed class ParticleSingle : SingleBase
{
    private readonly ParticlePlayback _playback;
    private List<ParticleSystem> particles = [];
    private Node? obj_particle;

    public ParticleSingle() => _playback = new ParticlePlayback(Close);

    /// <summary>Finds the effect, the first time only.</summary>
    public new void Init()
    {
        if (obj_particle is null && Node.Children is [var effect, ..])
        {
            (obj_particle, particles) = (effect, [.. Node.GetAllInChildren<ParticleSystem>()]);
            effect.LocalPosition = Vector2.Zero;
        }
    }

    public void SetParticleSpeed(float speed) => _playback.SetSpeed(particles, speed);

    public override void OnOpen(object?[] args)
    {
        Node.Scale = new Vector2(Convert.ToSingle(args[0]));
        _playback.Start(particles, obj_particle ?? Node, life: Convert.ToSingle(args[1]));
    }

    public override void OnClose() => _playback.Stop();

    protected override void OnDestroy() => _playback.Stop();
}
