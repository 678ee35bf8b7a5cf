/*
 * Builds the board of an area from its BoardLayout. Layers are listed from back to front: scenery,
 * moving leaves, ripples or snow, the permanent spot, the day's cards, the campfire, the extras,
 * and the streamer on top. Scenery passes through Autumn or Winter, which file it in a list per
 * season, and winter starts hidden.
 */
using static Campfire.Game.BoardKit;

namespace Campfire.Game;

public abstract partial class AreaBoardBase
{
    /// <summary>
    /// One node per entry of layout.LandCards, in the same order, so an index means the same place
    /// in both.
    /// </summary>
    protected List<Node> _todayCardOnLandTrans = [];

    private readonly List<Node> WinterSceneObjs = [];
    private readonly List<Node> AutumnSceneObjs = [];
    private Node trans_role = null!;
    private Node trans_permanent = null!;
    private Node trans_campFire = null!;

    public override bool IsUnrepeatable => true;

    /// <summary>Anchors that only some boards have. They lie over the day's cards and under the streamer.</summary>
    protected virtual IEnumerable<Node> BuildExtras(BoardLayout layout) => [];

    /// <summary>A template's name ends in its area.</summary>
    protected override Node Build()
    {
        // Must come first, as layout and scenery depend on it. A template name ending in "_Beach"
        // gives AreaType.Beach.
        _areaType = TemplateName.Split('_')[^1].ToEnum<AreaType>();
        var layout = BoardLayout.Of(_areaType);
        _todayCardOnLandTrans = [.. layout.LandCards.Select(Spot)];
        return Kit.Layer(
            Autumn(Kit.Backdrop($"board_{layout.Scenery}")),
            Winter(Kit.Backdrop($"board_{layout.Scenery}_winter")),
            Autumn(_areaType == AreaType.Beach ? Ripples() : FallingLeaves()),
            Winter(Kit.Layer().Having(new Drift(Sprite("snowflake"), 34) { Seconds = 22, Sway = 22 })),
            Spot(layout.PermanentOrigin).As(out trans_permanent),
            Kit.Layer(_todayCardOnLandTrans),
            Spot(BoardLayout.CampFire).As(out trans_campFire),
            Kit.Layer(BuildExtras(layout)),
            Spot(BoardLayout.Streamer).As(out trans_role));
    }

    /// <summary>
    /// The two colours differ in duration and sway to opposite sides, so they do not move as one.
    /// </summary>
    private static Node FallingLeaves() => Kit.Layer(
        Kit.Layer().Having(new Drift(Sprite("leaf_red"), 6) { Seconds = 30, Sway = 60, Rock = 0.8f }),
        Kit.Layer().Having(new Drift(Sprite("leaf_gold"), 5) { Seconds = 37, Sway = -45, Rock = 1.1f }));

    private static Node Ripples()
    {
        // The index slows each ripple a little more: bobbing takes 1.7 for the first and 1.7 + 6 ×
        // 0.2 = 2.9 for the last, which keeps them out of step.
        Vector2[] places = [new(175, 275), new(525, 325), new(690, 455), new(850, 345), new(1030, 420), new(330, 160), new(890, 165)];
        return Kit.Layer(places.Select((place, i) =>
            Spot(place).With(Picture("ripple").Bobs(6, 1.7f + (i * 0.2f)).Glimmers(0, 1.3f + (i * 0.27f)))));
    }

    private Node Autumn(Node scenery) => scenery.Set(AutumnSceneObjs.Add);

    /// <summary>
    /// Hidden from the start, so a new board shows autumn until the winter nodes are switched on.
    /// </summary>
    private Node Winter(Node scenery) => scenery.Hidden().Set(WinterSceneObjs.Add);
}
