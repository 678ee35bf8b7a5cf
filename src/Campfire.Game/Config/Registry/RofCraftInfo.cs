/*
 * Turns one recipe row into card ids, counts, event groups and tags. The constructors pass the
 * row's cells to the Resolve methods, which fill the properties; lookups go through
 * RofManagerConfig.Instance, so its CardFinder has to be filled before a recipe is built. The
 * RofCraftCells argument carries results from row to row, and a cell enters it only after it has
 * read cleanly. An unknown card is logged and becomes 0, while a pair cell without a separator
 * throws.
 */
using System.Globalization;
using static Campfire.Framework.CoreCommonUtil;

namespace Campfire.Game;

/// <summary>One recipe row with its cards resolved to ids (0 for none) and its events sorted by what they do.</summary>
public sealed class RofCraftInfo
{
    private static readonly EventArg NoParameter = new([]);
    /// <summary>
    /// A cell may be written with the ASCII or the full-width comma; either one ends a part.
    /// </summary>
    private static readonly char[] PairSeparators = [',', '，'];

    /// <summary>
    /// Starts with empty cells, so no tag list or reading is shared with other recipes.
    /// </summary>
    public RofCraftInfo(RofCraftRow row)
        : this(row, new RofCraftCells())
    {
    }

    /// <param name="cells">What the cells of the rows read before this one read as.</param>
    internal RofCraftInfo(RofCraftRow row, RofCraftCells cells)
    {
        // Set first, because the lookups and error messages of the steps below name the row by it.
        Id = row.ID;
        ResolveMaterials(row.matA, row.matASlot, row.matB, row.matBSlot, cells);
        ResolveResults(row.resC, row.resCslot, row.resD, row.resDslot, cells);
        ResolveCraftEvent(row.callEvent, row.eventParam);
        try
        {
            ResolveTag(row.tags, cells);
        }
        catch (FormatException)
        {
            Log.Error($"出现了未知的标签：{Id}");
            throw;
        }
    }

    /// <summary>
    /// Such a row supplies no events here, so the event types and parameters keep their initial
    /// values.
    /// </summary>
    public RofCraftInfo(RofFogCraftRow row)
    {
        var cells = new RofCraftCells();
        Id = row.ID;
        ResolveMaterials(row.matA, row.matASlot, row.matB, row.matBSlot, cells);
        ResolveResults(row.resC, row.resCslot, row.resD, row.resDslot, cells);
        ResolveTag(row.tags, cells);
    }

    /// <summary>The row's ID, in the recipe table or in the hidden-recipe table.</summary>
    public int Id { get; }

    public int A_Id_before { get; private set; }

    public int A_Id_after { get; private set; }

    /// <summary>
    /// The second card cell of material A, read as a before and after pair; 0 whenever matA itself
    /// is empty, even if the slot cell is filled.
    /// </summary>
    public int A_SlotId_before { get; private set; }

    public int A_SlotId_after { get; private set; }

    public int B_Id_before { get; private set; }

    public int B_Id_after { get; private set; }

    public int B_SlotId_before { get; private set; }

    public int B_SlotId_after { get; private set; }

    public int C_Id { get; private set; }

    /// <summary>
    /// Second part of the result cell, and 0 when that cell is empty.
    /// </summary>
    public int C_Count { get; private set; }

    public int C_SlotId { get; private set; }

    public int D_Id { get; private set; }

    public int D_Count { get; private set; }

    public int D_SlotId { get; private set; }

    /// <summary>
    /// An explicit None event is stored in this group too, so it replaces an earlier duration event
    /// of the same row.
    /// </summary>
    public EventType DurType { get; private set; }

    /// <summary>One int, or empty; the other parameters likewise.</summary>
    public EventArg DurationParam { get; private set; } = NoParameter;

    public EventType CalmnessType { get; private set; }

    public EventArg CalmnessParam { get; private set; } = NoParameter;

    public EventType FoundCardType { get; private set; }

    public EventArg FoundCardParam { get; private set; } = NoParameter;

    public EventType LostCardType { get; private set; }

    public EventArg LostCardParam { get; private set; } = NoParameter;

    public EventType EncounterType { get; private set; }

    public EventType GameOverType { get; private set; }

    /// <summary>Shared by the recipes of the same tags: never change it.</summary>
    public List<CraftTag> Tags { get; private set; } = [];

    /// <summary>The first part of a pair, or the whole cell when it has one part.</summary>
    internal static string FirstOfPair(string cell) => cell.IndexOfAny(PairSeparators) is var end and >= 0 ? cell[..end] : cell;

    private void ResolveMaterials(string matA, string matASlot, string matB, string matBSlot, RofCraftCells cells)
    {
        (A_Id_before, A_Id_after) = ReadMaterial(matA, cells);
        (A_SlotId_before, A_SlotId_after) = IsNull(matA) ? default : ReadMaterial(matASlot, cells);
        (B_Id_before, B_Id_after) = ReadMaterial(matB, cells);
        (B_SlotId_before, B_SlotId_after) = IsNull(matB) ? default : ReadMaterial(matBSlot, cells);
    }

    private void ResolveResults(string resC, string resCslot, string resD, string resDslot, RofCraftCells cells)
    {
        // Properties cannot be out arguments, so both results pass through the same two locals and
        // are copied before the next call.
        C_Id = ReadResult(resC, resCslot, cells, out var count, out var slotId);
        (C_Count, C_SlotId) = (count, slotId);
        D_Id = ReadResult(resD, resDslot, cells, out count, out slotId);
        (D_Count, D_SlotId) = (count, slotId);
    }

    private void ResolveCraftEvent(string eventTypes, string eventParams)
    {
        if (IsNull(eventTypes))
        {
            return;
        }

        // Parameters match events by position. With two events and the parameter cell "3", the
        // first gets "3" and the second an empty text instead of an index failure.
        var parameters = eventParams.Split('|');
        // Covers the event names and the numeric parameters alike. The log adds the row and both
        // cells, and the rethrow keeps a half-read recipe from being handed out.
        try
        {
            var names = eventTypes.Split('|');
            for (var i = 0; i < names.Length; i++)
            {
                SetEvent(names[i].ToEnum<EventType>(), i < parameters.Length ? parameters[i] : "");
            }
        }
        catch (FormatException failure)
        {
            Log.Error($"{failure.Message}:{Id}:{eventTypes}:{eventParams}");
            throw;
        }
    }

    /// <summary>A later event replaces an earlier one of its group, but keeps that one's parameter if it brings none.</summary>
    private void SetEvent(EventType type, string parameter)
    {
        // Runs before the tuple assignment stores anything, so it still sees the group's earlier
        // parameter. If the first event brings 5 and the next of its group brings none, the later
        // type ends up with 5.
        EventArg ParameterOr(EventArg earlier) => IsNull(parameter) ? earlier : new EventArg([ToInt32(parameter)]);

        // A type that matches no case changes nothing and is not logged. The range cases compare
        // enum numbers, so adding or reordering EventType members can move an event into another
        // group.
        switch (type)
        {
            case EventType.None or (>= EventType.InheritDur and <= EventType.LoseDur):
                (DurType, DurationParam) = (type, ParameterOr(DurationParam));
                break;
            case EventType.LoseCalmness:
                (CalmnessType, CalmnessParam) = (type, ParameterOr(CalmnessParam));
                break;
            case EventType.ChanceToLoseBullet:
                (LostCardType, LostCardParam) = (type, ParameterOr(LostCardParam));
                break;
            case >= EventType.LargeRaffle and <= EventType.MagicBox:
                (FoundCardType, FoundCardParam) = (type, ParameterOr(FoundCardParam));
                break;
            case EventType.GameOverStarve or EventType.GameOverArson or EventType.GameOverBear or EventType.GameOverTiger:
                GameOverType = type;
                break;
            case EventType.HuntFox or EventType.FeedFox:
                EncounterType = type;
                break;
        }
    }

    private void ResolveTag(string tags, RofCraftCells cells)
    {
        // The key is the exact cell text, so the same tags in another order get a list of their
        // own.
        if (cells.Tags.TryGetValue(tags, out var known))
        {
            Tags = known;
            return;
        }

        var names = tags.Split('|');
        Tags = new List<CraftTag>(names.Length);
        foreach (var name in names)
        {
            Tags.Add(name.ToEnum<CraftTag>());
        }

        // Reached only when every name was parsed; a faulty cell throws earlier and fails again on
        // the next row that has it.
        cells.Tags.Add(tags, Tags);
    }

    private (int Before, int After) ReadMaterial(string cell, RofCraftCells cells)
    {
        if (IsNull(cell))
        {
            return default;
        }

        if (cells.Materials.TryGetValue(cell, out var known))
        {
            return (known[0], known[1]);
        }

        var (before, after) = ReadPair(cell);
        var (beforeId, afterId) = (FindCard(before), FindCard(after));
        // Tests the names and not the ids, because 0 is also the valid id of the "no card" name. A
        // pair with an unknown name stays out, so the next row repeats the lookup and its log
        // entry.
        if (IsCard(before) && IsCard(after))
        {
            cells.Materials.Add(cell, [beforeId, afterId]);
        }

        return (beforeId, afterId);
    }

    /// <summary>The card; by parameters, since a triple is code that the start would have to compile first.</summary>
    private int ReadResult(string cell, string slot, RofCraftCells cells, out int count, out int slotId)
    {
        (count, slotId) = (0, 0);
        if (IsNull(cell))
        {
            return 0;
        }

        int cardId;
        if (cells.Results.TryGetValue(cell, out var known))
        {
            (cardId, count) = (known[0], known[1]);
        }
        else
        {
            var (name, countText) = ReadPair(cell);
            (cardId, count) = (FindCard(name), ToInt32(countText));
            // The count text must parse as well as the name being known, or the cell is read anew
            // for each row.
            if (IsCard(name) && int.TryParse(countText, CultureInfo.InvariantCulture, out _))
            {
                cells.Results.Add(cell, [cardId, count]);
            }
        }

        // Read for every row, outside the stored result, since equal result cells can come with
        // different slots. Unlike a material's slot, this cell is one card name and not a pair.
        slotId = IsNull(slot) ? 0 : FindCard(slot);
        return cardId;
    }

    private static bool IsCard(string name) => RofManagerConfig.Instance.CardFinder.ContainsKey(name);

    /// <summary>
    /// Parts after the second are ignored, and a trailing separator gives an empty second part.
    /// </summary>
    private (string First, string Second) ReadPair(string cell)
    {
        // The first two parts, without an array of all of them.
        if (cell.IndexOfAny(PairSeparators) is var end and >= 0)
        {
            // Counted from just after the first separator, so it serves as the second part's
            // length: "a,bc,d" has end 1 and next 2, which gives "bc".
            var next = cell.AsSpan(end + 1).IndexOfAny(PairSeparators);
            return (cell[..end], next < 0 ? cell[(end + 1)..] : cell.Substring(end + 1, next));
        }

        Log.Error($"{Id}：{cell}");
        throw new InvalidDataException($"The cell \"{cell}\" of recipe {Id} needs two parts");
    }

    /// <summary>
    /// Table and row id go separately, so the place text is built only for an unknown card.
    /// </summary>
    private int FindCard(string name) => RofManagerConfig.Instance.FindCardOfRow(name, "合成表", Id);
}
