namespace Campfire.Game;

/// <summary>One prize of the magic box.</summary>
public sealed class RofMagicBoxCardRow : IRofBase
{
    public int ID { get; private set; }

    public string name { get; private set; } = "";

    public int num { get; private set; }

    public int weight { get; private set; }

    /// <summary>The row takes part only when the event's parameter equals this.</summary>
    public int requiredValue { get; private set; }

    public string des { get; private set; } = "";

    /// <summary>Whether the row is left out while the player holds its card.</summary>
    public string isOnly { get; private set; } = "";

    public void ReadBody(ref RofCellReader cells)
    {
        ID = cells.ReadInt();
        name = cells.ReadText();
        num = cells.ReadInt();
        weight = cells.ReadInt();
        requiredValue = cells.ReadInt();
        des = cells.ReadText();
        isOnly = cells.ReadText();
    }
}
