namespace Campfire.Game;

/// <summary>A title that the player can wear into a run.</summary>
public sealed class RofTitleRow : IRofBase
{
    public int ID { get; private set; }

    public string name { get; private set; } = "";

    /// <summary>"Mod:Value|…", each Mod a <see cref="CardMod"/>.</summary>
    public string effects { get; private set; } = "";

    public string effectsDes { get; private set; } = "";

    public string des { get; private set; } = "";

    public string condition { get; private set; } = "";

    public void ReadBody(ref RofCellReader cells)
    {
        ID = cells.ReadInt();
        name = cells.ReadText();
        effects = cells.ReadText();
        effectsDes = cells.ReadText();
        des = cells.ReadText();
        condition = cells.ReadText();
    }
}
