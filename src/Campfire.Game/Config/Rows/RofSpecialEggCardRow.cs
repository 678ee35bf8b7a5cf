namespace Campfire.Game;

/// <summary>One outcome of the special egg.</summary>
public sealed class RofSpecialEggCardRow : IRofBase
{
    public int ID { get; private set; }

    /// <summary>Card names, with one count for each in <see cref="numbers"/>.</summary>
    public string name { get; private set; } = "";

    public string numbers { get; private set; } = "";

    public int weight { get; private set; }

    /// <summary>A <see cref="SpecialEggTag"/>.</summary>
    public string tag { get; private set; } = "";

    public string des_1 { get; private set; } = "";

    public string des_2 { get; private set; } = "";

    public void ReadBody(ref RofCellReader cells)
    {
        ID = cells.ReadInt();
        name = cells.ReadText();
        numbers = cells.ReadText();
        weight = cells.ReadInt();
        tag = cells.ReadText();
        des_1 = cells.ReadText();
        des_2 = cells.ReadText();
    }
}
