using System.Collections;
using static Campfire.Game.StateServices;

namespace Campfire.Game;

// Readying the other boards. A board's first showing, and each showing of cards new to it, would otherwise build its
// views and paint its cards in the frame of the tap.
public sealed partial class AreaPanel
{
    // The shown board's own first frames come first.
    private const float ReadyingDelay = 0.5f;

    // The painter takes at most this many nodes painted ahead from a frame; more wait for the next one.
    private const int ViewsPerFrame = 16;

    private static readonly AreaType[] Areas = [AreaType.Camp, AreaType.Forest, AreaType.Beach];

    private Routine? _readying;

    /// <summary>The boards that the tabs lead to from this one: in winter the streamer stays in the camp.</summary>
    private IEnumerable<AreaType> OtherAreas =>
        Areas.Where(area => area != _areaType && (area == AreaType.Camp || Tables.GetSeason(Role.DayIndex) != SeasonType.Winter));

    /// <summary>Once this board has been quiet for a moment; a change starts the wait again.</summary>
    private void ReadyOtherBoardsSoon()
    {
        _readying?.Stop();
        _readying = Routine.Start(Node, ReadyOtherBoards());
    }

    /// <summary>What changes this area's cards, a craft or a tap, may change the others' too, and new pictures crowd out old.</summary>
    [BindEvent(EventConstant.OnAreaCardChanged)]
    private void ReadyOtherBoardsAgain(EventArg arg) => ReadyOtherBoardsSoon();

    private IEnumerator ReadyOtherBoards()
    {
        yield return ReadyingDelay;
        foreach (var area in OtherAreas)
        {
            yield return ReadyBoard(area, Node.Parent!);
        }
    }

    /// <summary>
    /// Readies an area's board while another shows: it waits built in the pool, and the views of its cards are opened on it
    /// for a moment, hidden where they will show, and painted ahead. The area is neither met nor saved. Empty slots are
    /// passed over, since refreshing their views fills them, and so are cards on the bench, which the shown board frames.
    /// </summary>
    private static IEnumerator ReadyBoard(AreaType area, Node layer)
    {
        var pool = ObjectPoolManager.Instance;
        if (pool.PeekObjectInPoolByAB($"AreaPanel_{area}", CorePathConstant.GetUIPath("")) is not { } node
            || node.Get<AreaPanel>() is not { } board)
        {
            yield break;
        }

        board._areaData = AreaRules.DataOf(area);
        var slots = board.SlotOpenings().ToList();
        for (var first = 0; first < slots.Count; first += ViewsPerFrame)
        {
            // Views go back to the pool once painted ahead, and must not be dressed anew before the painter has drawn them.
            while (Prepaint.HasWaitingNodes)
            {
                yield return null;
            }

            // Opened meanwhile, it is readied by being shown.
            if (node.IsDestroyed || node.Parent != pool.Node)
            {
                yield break;
            }

            ReadyViews(node, layer, slots.Skip(first).Take(ViewsPerFrame));
            yield return null;
        }
    }

    /// <summary>
    /// Opens views on the board in its layer, has them painted ahead and closes them again. One that fails to open leaves
    /// none of the others on the board, where the board's own opening would show them twice.
    /// </summary>
    private static void ReadyViews(Node board, Node layer, IEnumerable<SlotOpening> slots)
    {
        var pool = ObjectPoolManager.Instance;
        var views = new List<AreaCardBase>();
        board.SetParent(layer);
        try
        {
            foreach (var slot in slots.Where(slot => slot.Slot.Id != 0 && !Repository.CraftingCards.Any(card => card.Id == slot.Slot.Id)))
            {
                if (slot.Open() is { } view)
                {
                    views.Add(view);
                }
            }

            board.UpdateLayout();
            views.Where(view => view.Node.Parent != pool.Node).ToList().ForEach(view => Prepaint.Node(view.Node));
        }
        finally
        {
            // The shown board hears of these opening and closing, and lists them only meanwhile.
            views.Where(view => view.Node.Parent != pool.Node).ToList().ForEach(view => view.Close());
            board.SetParent(pool.Node);
        }
    }
}
