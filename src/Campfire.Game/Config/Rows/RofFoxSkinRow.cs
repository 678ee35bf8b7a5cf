/*
 * Stores one skin row, with separate picture and placement texts for the skinny and the fat shape.
 * ReadBody fills it in cell order, and the private setters keep other classes from changing it
 * afterwards.
 */
namespace Campfire.Game;

/// <summary>A skin of the fox.</summary>
public sealed class RofFoxSkinRow : IRofBase
{
    public int ID { get; private set; }

    public string name { get; private set; } = "";

    public string des { get; private set; } = "";

    public string fileName_skinny { get; private set; } = "";

    public string fileName_fat { get; private set; } = "";

    /// <summary>"From&gt;To|…": card pictures replaced while the skin is worn.</summary>
    public string cardImageRefinder { get; private set; } = "";

    public long price { get; private set; }

    public string transOnFat { get; private set; } = "";

    public string transOnSkinny { get; private set; } = "";

    /// <summary>The title that the skin unlocks; empty for none.</summary>
    public string suitTitleName { get; private set; } = "";

    public void ReadBody(ref RofCellReader cells)
    {
        ID = cells.ReadInt();
        name = cells.ReadText();
        des = cells.ReadText();
        fileName_skinny = cells.ReadText();
        fileName_fat = cells.ReadText();
        cardImageRefinder = cells.ReadText();
        // Read as a long to match the property, unlike the int ID.
        price = cells.ReadLong();
        // The fat placement comes first here, although the skinny file name came first above; both
        // are text, so a swap would go unnoticed by the compiler.
        transOnFat = cells.ReadText();
        transOnSkinny = cells.ReadText();
        suitTitleName = cells.ReadText();
    }
}
