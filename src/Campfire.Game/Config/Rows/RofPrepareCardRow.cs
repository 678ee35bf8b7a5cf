namespace Campfire.Game;

/// <summary>A card offered before a run.</summary>
public sealed class RofPrepareCardRow : IRofBase
{
    public int ID { get; private set; }

    public string name { get; private set; } = "";

    public string des { get; private set; } = "";

    public int num { get; private set; }

    /// <summary>The zone of the preparation screen.</summary>
    public int zoom { get; private set; }

    public void ReadBody(ref RofCellReader cells)
    {
        ID = cells.ReadInt();
        name = cells.ReadText();
        des = cells.ReadText();
        num = cells.ReadInt();
        zoom = cells.ReadInt();
    }
}
