namespace Campfire.Game;

/// <summary>What an aura card does while the player holds it.</summary>
public sealed class RofAuraCardRow : IRofBase
{
    public int ID { get; private set; }

    public string name { get; private set; } = "";

    /// <summary>"Mod:Value|…", each Mod a <see cref="CardMod"/>.</summary>
    public string effects { get; private set; } = "";

    public string des { get; private set; } = "";

    public void ReadBody(ref RofCellReader cells)
    {
        ID = cells.ReadInt();
        name = cells.ReadText();
        effects = cells.ReadText();
        des = cells.ReadText();
    }
}
