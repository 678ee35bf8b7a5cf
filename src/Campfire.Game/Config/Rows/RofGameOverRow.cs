namespace Campfire.Game;

/// <summary>A way in which a run can end.</summary>
public sealed class RofGameOverRow : IRofBase
{
    public int ID { get; private set; }

    /// <summary>The cause shown to the player, and the name of its picture.</summary>
    public string name { get; private set; } = "";

    /// <summary>An <see cref="EventType"/>.</summary>
    public string eventType { get; private set; } = "";

    public string tips { get; private set; } = "";

    public void ReadBody(ref RofCellReader cells)
    {
        ID = cells.ReadInt();
        name = cells.ReadText();
        eventType = cells.ReadText();
        tips = cells.ReadText();
    }
}
