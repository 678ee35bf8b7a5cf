/*
 * Carries one recipe row from the cell reader to read-only properties: two materials with slots,
 * the chance and weight, two results with slots, and the tags. ReadBody sets them all in one pass,
 * in the order of the cells.
 */
namespace Campfire.Game;

/// <summary>A hidden recipe of a trap and a card of the day. Its cells read like those of <see cref="RofCraftRow"/>.</summary>
public sealed class RofFogCraftRow : IRofBase
{
    public int ID { get; private set; }

    public string matA { get; private set; } = "";

    public string matASlot { get; private set; } = "";

    public string matB { get; private set; } = "";

    public string matBSlot { get; private set; } = "";

    public int triggerRate { get; private set; }

    public int weight { get; private set; }

    public string resC { get; private set; } = "";

    public string resCslot { get; private set; } = "";

    public string resD { get; private set; } = "";

    public string resDslot { get; private set; } = "";

    public string tags { get; private set; } = "";

    public void ReadBody(ref RofCellReader cells)
    {
        ID = cells.ReadInt();
        matA = cells.ReadText();
        matASlot = cells.ReadText();
        matB = cells.ReadText();
        matBSlot = cells.ReadText();
        // The two numbers come before the results here, whereas RofCraftRow reads them after
        // resDslot; copying that order would put text cells into ReadInt.
        triggerRate = cells.ReadInt();
        weight = cells.ReadInt();
        resC = cells.ReadText();
        resCslot = cells.ReadText();
        resD = cells.ReadText();
        resDslot = cells.ReadText();
        tags = cells.ReadText();
    }
}
