/*
 * Builds particle effects in code, by name. Each effect is a root node with one child per burst,
 * and each child carries its own particle system, so a ripple and its glints run side by side.
 * Nothing is cached here: OpenUIParticle and OpenParticle look in the object pool first and call
 * Instantiate only when it has no holder to reuse.
 */
namespace Campfire.Game;

/// <summary>The particle effects. Each is about two units across and is over within a second.</summary>
public static class ParticleTemplates
{
    /// <summary>
    /// These names also make up the pool keys: the world uses them bare and the UI puts "UI_" in
    /// front, so holders of the two kinds are kept apart. A new effect needs its name here and a
    /// case in Instantiate, which otherwise returns null.
    /// </summary>
    public const string OnClick = "Particle_OnClick";
    public const string CraftSuc = "CraftSuc";
    public const string CraftFailed = "CraftFailed";

    private static readonly Color Gold = Color.Rgb(0xFFD75E);
    private static readonly Color Cream = Color.Rgb(0xFFF6E3);
    private static readonly Color Ember = Color.Rgb(0xF59A45);

    /// <summary>A new instance of the effect of that name; null when there is none.</summary>
    public static Node? Instantiate(string name) => (name switch
    {
        OnClick => Ripple(),
        CraftSuc => Stars(),
        CraftFailed => Smoke(),
        _ => null,
    })?.Named(name);

    /// <summary>A ripple and a few glints under the finger.</summary>
    private static Node Ripple() => Effect(
        new Burst(Picture("ring"), 1) { Size = (1.3f, 1.3f), Growth = (0.2f, 1), Lifetime = (0.35f, 0.35f), Colors = [Cream] },
        new Burst(Picture("spark"), 5)
        {
            Size = (0.24f, 0.36f),
            Growth = (1, 0.6f),
            Distance = (0.55f, 0.8f),
            Lifetime = (0.35f, 0.5f),
            Spin = 90,
            Colors = [Gold, Cream],
        });

    /// <summary>A golden ring and a shower of stars.</summary>
    private static Node Stars() => Effect(
        new Burst(Picture("ring"), 1) { Size = (1.3f, 1.3f), Growth = (0.2f, 1), Lifetime = (0.4f, 0.4f), Colors = [Gold] },
        new Burst(Picture("spark"), 12)
        {
            Delay = 0.08f,
            Size = (0.12f, 0.22f),
            Growth = (1, 0.6f),
            Distance = (0.3f, 0.95f),
            Lifetime = (0.45f, 0.8f),
            Colors = [Cream, Gold, Ember],
        },
        new Burst(Picture("star"), 8)
        {
            Size = (0.18f, 0.3f),
            Growth = (0.4f, 1),
            Distance = (0.5f, 0.8f),
            Lifetime = (0.7f, 0.9f),
            Fall = 0.25f,
            Spin = 220,
        });

    /// <summary>A puff of grey smoke and falling scraps.</summary>
    private static Node Smoke() => Effect(
        new Burst(Picture("chip"), 7)
        {
            Size = (0.12f, 0.2f),
            Distance = (0.5f, 0.95f),
            Lifetime = (0.55f, 0.8f),
            Fall = 0.8f,
            Spin = 400,
        },
        new Burst(Picture("smoke"), 6)
        {
            Size = (0.55f, 0.8f),
            Growth = (0.4f, 1),
            Distance = (0.2f, 0.5f),
            Lifetime = (0.65f, 0.9f),
            Fall = -0.45f,
            Spin = 40,
            Colors = [Color.Rgb(0x9A9694), Color.Rgb(0xC4C0BC), Color.Rgb(0x7C7876)],
        });

    /// <summary>
    /// The systems sit on separate children, so whoever plays the effect has to gather them from
    /// the whole tree below the root.
    /// </summary>
    private static Node Effect(params Burst[] bursts) =>
        new Node().With(bursts.Select(burst => new Node().Having(new ParticleSystem(burst))));

    /// <summary>
    /// A missing sprite gives a white rounded box, so callers, PoofSingle among them, always have
    /// something to draw. The cast gives both sides of the operator a common type.
    /// </summary>
    internal static IDrawing Picture(string name) =>
        ResourceManager.Instance.LoadSprite(PathConstant.ParticlePath, name) ?? (IDrawing)new Box(Color.White, Radius: 32);
}
