namespace Campfire.Engine;

/// <summary>Plays the particle systems under its node together. The node's scale is the size of one effect unit.</summary>
public sealed class UIParticle : Component
{
    /// <summary>As of the last <see cref="RefreshParticles"/>.</summary>
    public List<ParticleSystem> Particles { get; } = [];

    public void RefreshParticles()
    {
        Particles.Clear();
        Particles.AddRange(Node.GetAllInChildren<ParticleSystem>());
    }

    public void Play() => Particles.ForEach(static system => system.Play());
}
