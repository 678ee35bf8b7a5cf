namespace Campfire.Game;

/// <summary>
/// A read-only table. Its file holds a header, the row and column counts, one descriptor for each column
/// (a length byte, that many bytes and two more) and then the rows, all big-endian.
/// </summary>
public sealed class RofTable<T>
    where T : class, IRofBase, new()
{
    private readonly int mColNum;
    private readonly int mRowNum;
    // A list and a map of reference types, whose code the runtime brings compiled; an ordered map of them it would compile
    // at the first start.
    private readonly List<T> mRows;
    private readonly List<int> mRowMap; // row position, from 0, to that row's ID
    private readonly Dictionary<int, T> mIDMap;

    /// <exception cref="InvalidDataException">The file is damaged or repeats an ID.</exception>
    public RofTable(byte[] data)
    {
        var head = new RofCellReader(data, RofLayout.HeaderSize);
        mRowNum = head.ReadInt();
        mColNum = head.ReadInt();
        for (var column = 0; column < mColNum; column++)
        {
            head.Skip(head.ReadByte() + RofLayout.DescriptorTailSize);
        }

        // The counts come from the file, so the room made for the rows is bounded by what the data could hold, each cell
        // taking at least four bytes: a wild count only runs into the end of the data.
        var room = (int)Math.Clamp((data.Length - head.Offset) / (sizeof(int) * Math.Max(mColNum, 1L)), 0, Math.Max(mRowNum, 0));
        (mRows, mRowMap, mIDMap) = (new(room), new(room), new(room));
        var cells = new RofCellReader(data, head.Offset, new RofTextPool(data));
        for (var position = 0; position < mRowNum; position++)
        {
            var id = cells.PeekInt();
            var row = new T();
            row.ReadBody(ref cells);
            if (!mIDMap.TryAdd(id, row))
            {
                throw new InvalidDataException($"the ID {id} is repeated");
            }

            mRows.Add(row);
            mRowMap.Add(id);
        }

        Rows = mRows.AsReadOnly();
    }

    public int ColNum => mColNum;

    public int RowNum => mRowNum;

    /// <summary>The rows in file order, without the copy that <see cref="GetAllRow"/> makes.</summary>
    public IReadOnlyList<T> Rows { get; }

    /// <summary>The row of an ID that is known to be in the table.</summary>
    public T this[int id] => GetDataByID(id) ?? throw new KeyNotFoundException($"There is no {typeof(T).Name} with the ID {id}");

    public T? GetDataByID(int id) => mIDMap.TryGetValue(id, out var row) ? row : null;

    /// <summary>The row at a position in the file, counted from 0.</summary>
    public T? GetDataByRow(int position) => position >= 0 && position < mRows.Count ? mRows[position] : null;

    /// <summary>A new list of the rows in file order.</summary>
    public List<T> GetAllRow() => [.. mRows];

    public List<int> GetAllIds() => [.. mRowMap];
}
