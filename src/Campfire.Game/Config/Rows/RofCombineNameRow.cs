/*
 * Holds one table row, which ReadBody fills by taking the cells from the reader one after another;
 * until then the texts are empty, not null, and ID is 0.
 */
namespace Campfire.Game;

/// <summary>The name and hand placement of card A while it holds card B.</summary>
public sealed class RofCombineNameRow : IRofBase
{
    public int ID { get; private set; }

    public string nameA { get; private set; } = "";

    public string slotNameB { get; private set; } = "";

    public string resNameC { get; private set; } = "";

    public string transAOnLeftHand { get; private set; } = "";

    public string transBOnLeftHand { get; private set; } = "";

    public string transAOnRightHand { get; private set; } = "";

    public string transBOnRightHand { get; private set; } = "";

    public void ReadBody(ref RofCellReader cells)
    {
        // No read names its column, so these lines must keep the order of the cells. Seven of them
        // are text, so swapping two would still compile.
        ID = cells.ReadInt();
        nameA = cells.ReadText();
        slotNameB = cells.ReadText();
        resNameC = cells.ReadText();
        transAOnLeftHand = cells.ReadText();
        transBOnLeftHand = cells.ReadText();
        transAOnRightHand = cells.ReadText();
        transBOnRightHand = cells.ReadText();
    }
}
