namespace Campfire.Game;

/// <summary>A row of a table. Its public properties are the table's columns, in order; the first is the int key "ID".</summary>
public interface IRofBase
{
    /// <summary>Reads the row's cells, in column order, leaving the reader at the byte after the row.</summary>
    void ReadBody(ref RofCellReader cells);
}
