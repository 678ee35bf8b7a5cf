namespace Campfire.Game;

/// <summary>A row of a table. Its public properties are the table's columns, in order; the first is the int key "ID".</summary>
public interface IRofBase
{
    /// <summary>Reads the row that starts at <paramref name="offset"/> and returns the offset of the byte after it.</summary>
    int ReadBody(byte[] data, int offset);
}
