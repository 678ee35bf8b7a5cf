/*
 * Holds the fixed positions from which a board's anchors are built. The static points are shared
 * by the areas, and the three private instances add what differs. Of picks the instance, and the
 * length of each array decides how many cards of that kind the board can show.
 */
namespace Campfire.Game;

/// <summary>Where things stand on an area's board, in canvas units from its bottom left corner. The backdrops are painted to fit.</summary>
public sealed record BoardLayout(string Scenery, Vector2[] LandCards)
{
    /// <summary>The streamer's feet.</summary>
    public static readonly Vector2 Streamer = new(290, 310);
    public static readonly Vector2 StreamDevice = new(936, 1038);
    public static readonly Vector2 Calendar = new(118, 1228);
    public static readonly Vector2 CampFire = new(640, 448);
    public static readonly Vector2 Fox = new(925, 435);
    public static readonly Vector2 Visitor = new(655, 872);
    public static readonly Vector2 SafeBox = new(995, 840);

    /// <summary>
    /// Sets no PermanentOrigin, which stays at zero: PermanentCardPos places no card in the camp.
    /// </summary>
    private static readonly BoardLayout Camp = new("camp", [new(754, 684), new(1008, 664), new(880, 672), new(626, 692)])
    {
        Plots = [new(100, 228), new(276, 228), new(452, 228), new(628, 228), new(804, 228), new(980, 228)],
    };

    /// <summary>
    /// Woods, at (424, 593) from this origin, stands at (954, 833) on the board. Moving the origin
    /// moves the area's permanent cards together.
    /// </summary>
    private static readonly BoardLayout Forest = new("forest", [new(645, 625), new(765, 435), new(700, 820), new(590, 425), new(810, 635)])
    {
        PermanentOrigin = new(530, 240),
        LandTraps = [new(125, 238), new(455, 238), new(700, 238), new(945, 238)],
    };

    private static readonly BoardLayout Beach = new("beach", [new(770, 615), new(645, 800), new(962, 735), new(610, 605), new(800, 808)])
    {
        PermanentOrigin = new(565, 280),
        SeaCards = [new(715, 408), new(560, 394), new(868, 404), new(92, 228), new(250, 222)],
        SeaTraps = [new(432, 236), new(616, 236), new(800, 236), new(984, 236)],
    };

    /// <summary>What <see cref="AreaPanel.PermanentCardPos"/> is measured from.</summary>
    public Vector2 PermanentOrigin { get; private init; }

    /// <summary>
    /// Empty unless an area sets it, so boards without sea get no anchors and open no such views.
    /// </summary>
    public Vector2[] SeaCards { get; private init; } = [];

    public Vector2[] LandTraps { get; private init; } = [];

    public Vector2[] SeaTraps { get; private init; } = [];

    public Vector2[] Plots { get; private init; } = [];

    /// <summary>
    /// An unknown area gets the camp's layout here, whereas AreaRules.DataOf throws for it.
    /// </summary>
    public static BoardLayout Of(AreaType area) => area switch
    {
        AreaType.Forest => Forest,
        AreaType.Beach => Beach,
        _ => Camp,
    };
}
