/*
 * Keeps one row that pairs two materials and their slots with a text; ReadBody fills it cell by
 * cell, and outside code can only read it.
 */
namespace Campfire.Game;

/// <summary>What the streamer says about two cards that have no recipe.</summary>
public sealed class RofCraftTipRow : IRofBase
{
    public int ID { get; private set; }

    public string matA { get; private set; } = "";

    public string matASlot { get; private set; } = "";

    public string matB { get; private set; } = "";

    public string matBSlot { get; private set; } = "";

    public string des { get; private set; } = "";

    public void ReadBody(ref RofCellReader cells)
    {
        // The order is the cell layout: both materials, each followed by its slot, then the text.
        ID = cells.ReadInt();
        matA = cells.ReadText();
        matASlot = cells.ReadText();
        matB = cells.ReadText();
        matBSlot = cells.ReadText();
        des = cells.ReadText();
    }
}
