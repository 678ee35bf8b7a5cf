namespace Campfire.Game;

/// <summary>One outcome of crafting two materials; several rows may share the same materials.</summary>
public sealed class RofCraftRow : IRofBase
{
    public int ID { get; private set; }

    /// <summary>"before,after", like the three cells that follow; "无" after means used up.</summary>
    public string matA { get; private set; } = "";

    public string matASlot { get; private set; } = "";

    public string matB { get; private set; } = "";

    public string matBSlot { get; private set; } = "";

    /// <summary>"name,count", like <see cref="resD"/>.</summary>
    public string resC { get; private set; } = "";

    public string resCslot { get; private set; } = "";

    public string resD { get; private set; } = "";

    public string resDslot { get; private set; } = "";

    /// <summary>Success chance in percent; 0 or less marks a failure outcome.</summary>
    public int triggerRate { get; private set; }

    public int weight { get; private set; }

    /// <summary>The craft button's label, and the name of its sound.</summary>
    public string craftBtnDes { get; private set; } = "";

    public string beforeDes { get; private set; } = "";

    public string afterDes { get; private set; } = "";

    /// <summary>"Condition:Value|…".</summary>
    public string fixCondition { get; private set; } = "";

    /// <summary><see cref="EventType"/> names, with one integer for each in <see cref="eventParam"/>.</summary>
    public string callEvent { get; private set; } = "";

    public string eventParam { get; private set; } = "";

    public string craftingStackable { get; private set; } = "";

    /// <summary><see cref="CraftTag"/> names, at least one.</summary>
    public string tags { get; private set; } = "";

    /// <summary>Whether auto-crafting puts the same materials back on the bench.</summary>
    public string continueCraft { get; private set; } = "";

    public void ReadBody(ref RofCellReader cells)
    {
        ID = cells.ReadInt();
        matA = cells.ReadText();
        matASlot = cells.ReadText();
        matB = cells.ReadText();
        matBSlot = cells.ReadText();
        resC = cells.ReadText();
        resCslot = cells.ReadText();
        resD = cells.ReadText();
        resDslot = cells.ReadText();
        triggerRate = cells.ReadInt();
        weight = cells.ReadInt();
        craftBtnDes = cells.ReadText();
        beforeDes = cells.ReadText();
        afterDes = cells.ReadText();
        fixCondition = cells.ReadText();
        callEvent = cells.ReadText();
        eventParam = cells.ReadText();
        craftingStackable = cells.ReadText();
        tags = cells.ReadText();
        continueCraft = cells.ReadText();
    }
}
