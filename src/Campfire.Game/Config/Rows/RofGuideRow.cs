namespace Campfire.Game;

/// <summary>One step of the tutorial.</summary>
public sealed class RofGuideRow : IRofBase
{
    public int ID { get; private set; }

    public string name { get; private set; } = "";

    /// <summary>Empty hides the text box.</summary>
    public string tips { get; private set; } = "";

    public void ReadBody(ref RofCellReader cells)
    {
        ID = cells.ReadInt();
        name = cells.ReadText();
        tips = cells.ReadText();
    }
}
