/*
 * Builds the anchors that only an area's board needs and keeps each in a field, so that opening
 * can hang views under them and closing can clear them.
 */
using static Campfire.Game.BoardKit;

namespace Campfire.Game;

public sealed partial class AreaPanel
{
    private Node trans_fox = null!;
    private Node trans_eskimo = null!;
    private Node trans_safeBox = null!;
    private Node trans_calendar = null!;
    private Node trans_streamUI = null!;
    private Node obj_keepFarmUnfreeze = null!;
    private List<Node> _trapOnLandTrans = [];
    private List<Node> _trapOnSeaTrans = [];
    private List<Node> _todayCardOnSeaTrans = [];
    private List<Node> _farmLandTrans = [];

    /// <summary>
    /// Each list keeps the layout's order, because ViewsOf pairs slots with anchors by index and
    /// drops whatever has no partner: the camp's layout has six plots and no traps, so there trap
    /// cards would open nothing.
    /// </summary>
    protected override IEnumerable<Node> BuildExtras(BoardLayout layout) =>
    [
        Spot(BoardLayout.Visitor).As(out trans_eskimo),
        Spot(BoardLayout.SafeBox).As(out trans_safeBox),
        Spot(BoardLayout.Fox).As(out trans_fox),
        Picture("greenhouse").Dock(Anchor.Bottom, 0, 168).Hidden().As(out obj_keepFarmUnfreeze),
        Kit.Layer(_todayCardOnSeaTrans = [.. layout.SeaCards.Select(Spot)]),
        Kit.Layer(_trapOnLandTrans = [.. layout.LandTraps.Select(Spot)]),
        Kit.Layer(_trapOnSeaTrans = [.. layout.SeaTraps.Select(Spot)]),
        Kit.Layer(_farmLandTrans = [.. layout.Plots.Select(Spot)]),
        Spot(BoardLayout.Calendar).As(out trans_calendar),
        Spot(BoardLayout.StreamDevice).As(out trans_streamUI),
    ];
}
