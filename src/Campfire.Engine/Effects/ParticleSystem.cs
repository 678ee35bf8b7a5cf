namespace Campfire.Engine;

/// <summary>Plays one burst about its node's pivot.</summary>
public sealed class ParticleSystem(Burst burst) : Graphic, IUpdatable
{
    // Particle drawings are painted on a square of this many units, whatever their size in the effect.
    private const float DrawingSide = 64;

    // The last share of a particle's life, over which it fades.
    private const float FadeShare = 0.4f;

    // Its own source, so that an effect never disturbs the dice of the rules.
    private readonly Random _random = new(burst.Count);
    private readonly Particle[] _particles = new Particle[burst.Count];
    private RasterSlot _raster;

    public float PlaybackSpeed { get; set; } = 1;

    /// <summary>Seconds played since <see cref="Play"/>.</summary>
    public float Time { get; private set; }

    public bool IsPlaying { get; private set; }

    /// <summary>Starts again from time 0, with new particles.</summary>
    public void Play()
    {
        (Time, IsPlaying) = (0, true);
        for (var i = 0; i < _particles.Length; i++)
        {
            // One particle in each sector keeps a small burst round.
            var (sin, cos) = float.SinCos(float.Tau * (i + Pick((0, 0.6f))) / _particles.Length);
            var spin = float.DegreesToRadians(Pick((-burst.Spin, burst.Spin)));
            _particles[i] = new Particle(new Vector2(cos, sin) * Pick(burst.Distance), Pick(burst.Size), Pick(burst.Lifetime), spin);
        }
    }

    public override void Draw(Painter painter, in DrawState state)
    {
        // Scaling the space to the largest particle lets them all share one raster.
        var unit = burst.Size.Max * MathF.Max(burst.Growth.Start, burst.Growth.End) / DrawingSide;
        var space = state with { ToDevice = Matrix3x2.CreateScale(unit) * state.ToDevice };
        for (var i = 0; IsPlaying && i < _particles.Length; i++)
        {
            var age = (Time - burst.Delay) / _particles[i].Lifetime;
            if (age is >= 0 and < 1)
            {
                var color = state.Color * burst.Colors[i % burst.Colors.Count];
                var faded = space with { Color = color.WithAlpha(color.A * MathF.Min(1, (1 - age) / FadeShare)) };
                var motion = Motion(_particles[i], age) * Matrix3x2.CreateScale(1 / unit);
                painter.DrawMoving(burst.Drawing, Rect.Around(default, new Vector2(DrawingSide)), motion, faded, ref _raster);
            }
        }
    }

    void IUpdatable.Update()
    {
        if (IsPlaying)
        {
            Time += Clock.DeltaTime * PlaybackSpeed;
            IsPlaying = Time < burst.Delay + burst.Lifetime.Max;
        }
    }

    private Matrix3x2 Motion(Particle particle, float age)
    {
        var progress = 1 - MathF.Pow(1 - age, 3);
        return Matrix3x2.CreateScale(particle.Size * float.Lerp(burst.Growth.Start, burst.Growth.End, progress) / DrawingSide)
            * Matrix3x2.CreateRotation(particle.Spin * age)
            * Matrix3x2.CreateTranslation((particle.Way * progress) - new Vector2(0, burst.Fall * age * age));
    }

    private float Pick((float Min, float Max) range) => float.Lerp(range.Min, range.Max, _random.NextSingle());

    private readonly record struct Particle(Vector2 Way, float Size, float Lifetime, float Spin);
}
