using static Campfire.Framework.CoreCommonUtil;
using static Campfire.Game.StateServices;

namespace Campfire.Game;

// The recipe index. A bench card is an entry (X: its card id, Y: the id of the card it holds, or 0).
public sealed partial class RofManagerConfig
{
    private readonly Dictionary<string, CraftOutcomes> _craftsFinder = [];
    private readonly Dictionary<string, RofCraftInfo> _fogCraftsFinder = [];
    private readonly Dictionary<string, string> _craftTipFinder = [];
    private readonly Dictionary<int, Dictionary<ConditionType, int>> CardConditionValFinder = [];

    /// <summary>The key of a pair, the same for either order of its entries. Sorts the list in place, larger card first.</summary>
    public string GetCraftFinderKey(List<Vector2Int> matAndMatSlotIds)
    {
        if (matAndMatSlotIds.Count == 2 && ComesFirst(matAndMatSlotIds[1], matAndMatSlotIds[0]))
        {
            (matAndMatSlotIds[0], matAndMatSlotIds[1]) = (matAndMatSlotIds[1], matAndMatSlotIds[0]);
        }
        else if (matAndMatSlotIds.Count > 2)
        {
            matAndMatSlotIds.Sort(static (a, b) => ComesFirst(a, b) ? -1 : ComesFirst(b, a) ? 1 : 0);
        }

        return CraftKey(matAndMatSlotIds[0], matAndMatSlotIds[1]);
    }

    /// <summary>
    /// The keys of a pair without the first entry's held card, without the second's, and without both;
    /// an empty text where there is no such card to take away.
    /// </summary>
    public List<string> GetCraftPreferenceKeys(List<Vector2Int> matAndMatSlotIds)
    {
        var (first, second) = (matAndMatSlotIds[0], matAndMatSlotIds[1]);
        var (bareFirst, bareSecond) = (new Vector2Int(first.X, 0), new Vector2Int(second.X, 0));
        return
        [
            first.Y != 0 ? GetCraftFinderKey([bareFirst, second]) : "",
            second.Y != 0 ? GetCraftFinderKey([first, bareSecond]) : "",
            first.Y != 0 && second.Y != 0 ? GetCraftFinderKey([bareFirst, bareSecond]) : "",
        ];
    }

    /// <summary>Whether the pair, given the proposed slot cards (0 for none), has a recipe that the bench's stacks allow.</summary>
    public bool IsAbleToCraft(CardData cardA, CardData cardB, int slotAId, int slotBId)
    {
        if ((slotAId != 0 && HeldId(cardA) != 0) || (slotBId != 0 && HeldId(cardB) != 0))
        {
            return false;
        }

        return _craftsFinder.TryGetValue(GetCraftFinderKey([ToEntry(cardA, slotAId), ToEntry(cardB, slotBId)]), out var outcomes)
            && (ToBool(GetLeadingRow(outcomes).craftingStackable)
                || !Repository.CraftingCards.Any(card => card.Id != 0 && card.StackingCount > 1));
    }

    /// <summary>
    /// The outcomes of the two bench cards and what the streamer says about them; two empty lists when they do not craft.
    /// The lists are the index's own and must not be changed.
    /// </summary>
    public (List<RofCraftInfo> Success, List<RofCraftInfo> Failure, string Text) GetAccessableCraftRows(CardData cardA, CardData cardB)
    {
        List<Vector2Int> entries = [ToEntry(cardA), ToEntry(cardB)];
        var key = GetCraftFinderKey(entries);
        if (!_craftsFinder.TryGetValue(key, out var outcomes))
        {
            return ([], [], _craftTipFinder.GetValueOrDefault(key) ?? SuggestTakingOff(entries) ?? WonderAbout(cardA, cardB));
        }

        var row = GetLeadingRow(outcomes);
        var stack = IsStack(cardA) ? cardA : IsStack(cardB) ? cardB : null;
        return stack is null || ToBool(row.craftingStackable)
            ? (outcomes.Success, outcomes.Failure, row.beforeDes)
            : ([], [], $"也许只用一个{GetCardName(stack.SettingId)}就够了……");
    }

    /// <summary>The hidden recipe of a trap and a card of the day.</summary>
    public RofCraftInfo? GetAccessableFogCraftRow(CardData cardA, CardData cardB) =>
        _fogCraftsFinder.GetValueOrDefault(GetCraftFinderKey([ToEntry(cardA), ToEntry(cardB)]));

    /// <summary>A copy of the condition changes that eating or using a card by itself brings.</summary>
    public Dictionary<ConditionType, int> FindConditionVal(int cardId) =>
        CardConditionValFinder.TryGetValue(cardId, out var changes) ? new(changes) : [];

    /// <summary>The larger card first, and of the same card the one holding the larger.</summary>
    private static bool ComesFirst(Vector2Int a, Vector2Int b) => a.X != b.X ? a.X > b.X : a.Y > b.Y;

    /// <summary>The key of a pair without a list, so that building the index makes none for each row.</summary>
    private static string CraftKey(Vector2Int a, Vector2Int b)
    {
        var (first, second) = ComesFirst(b, a) ? (b, a) : (a, b);
        return $"{first.X},{first.Y},{second.X},{second.Y}";
    }

    private static int HeldId(CardData card) => card.Slot?.SettingId ?? 0;

    private static bool IsStack(CardData card) => card.SettingId != 0 && card.StackingCount > 1;

    private static Vector2Int ToEntry(CardData card, int proposedSlotId = 0) =>
        new(card.SettingId, HeldId(card) != 0 ? HeldId(card) : proposedSlotId);

    /// <summary>The row that speaks for all outcomes of a pair.</summary>
    private RofCraftRow GetLeadingRow(CraftOutcomes outcomes) =>
        RofCraftTable[(outcomes.Success.Count > 0 ? outcomes.Success : outcomes.Failure)[0].Id];

    private string? SuggestTakingOff(List<Vector2Int> entries)
    {
        string Held(Vector2Int entry) => $"{GetCardCombineName(entry.X, entry.Y)}上的{GetCardName(entry.Y)}";

        var inTheWay = GetCraftPreferenceKeys(entries).FindIndex(_craftsFinder.ContainsKey) switch
        {
            0 => Held(entries[0]),
            1 => Held(entries[1]),
            2 => $"{Held(entries[0])}和{Held(entries[1])}",
            _ => null,
        };
        return inTheWay is null ? null : $"也许我应该先去掉{inTheWay}……";
    }

    private string WonderAbout(CardData cardA, CardData cardB) => (cardA.SettingId, cardB.SettingId) switch
    {
        (0, 0) => "",
        (var only, 0) => RofCardTable[only].des,
        (0, var only) => RofCardTable[only].des,
        _ => $"可是一个{GetCardCombineName(cardA)}和一个{GetCardCombineName(cardB)}能用来干什么呢……",
    };

    private void InitCraftRof()
    {
        var cells = new RofCraftCells();
        foreach (var row in RofCraftTable.Rows)
        {
            // The recipe's own reading of its cards gives the pair.
            var recipe = new RofCraftInfo(row, cells);
            var a = new Vector2Int(recipe.A_Id_before, recipe.A_SlotId_before);
            var b = new Vector2Int(recipe.B_Id_before, recipe.B_SlotId_before);
            // Read at the load, where a damaged cell stops it, rather than in the frame that first shows the card.
            if (a.X != 0 && b.X == 0 && IsNull(row.resC) && IsNull(row.resD) && !CardConditionValFinder.ContainsKey(a.X))
            {
                CardConditionValFinder.Add(a.X, SaveDataUtil.GetConditionFixer(row.fixCondition, [], 1, false));
            }

            var key = CraftKey(a, b);
            if (!_craftsFinder.TryGetValue(key, out var outcomes))
            {
                _craftsFinder.Add(key, outcomes = new CraftOutcomes());
            }

            (row.triggerRate > 0 ? outcomes.Success : outcomes.Failure).Add(recipe);
        }
    }

    private void InitFogCraft()
    {
        foreach (var row in RofFogCraftTable.Rows)
        {
            var key = ReadKey(row.matA, row.matASlot, row.matB, row.matBSlot, "里合成表:", row.ID);
            if (!_fogCraftsFinder.ContainsKey(key))
            {
                _fogCraftsFinder.Add(key, new RofCraftInfo(row));
            }
        }
    }

    private void InitCraftTip()
    {
        foreach (var row in RofCraftTipTable.Rows)
        {
            _craftTipFinder.TryAdd(ReadKey(row.matA, row.matASlot, row.matB, row.matBSlot, "不可合成提示表:", row.ID), row.des);
        }
    }

    private string ReadKey(string matA, string matASlot, string matB, string matBSlot, string table, int rowId) =>
        CraftKey(ReadEntry(matA, matASlot, table, rowId), ReadEntry(matB, matBSlot, table, rowId));

    /// <summary>The entry of the cards before the craft. The place of a fault is told only when there is one.</summary>
    private Vector2Int ReadEntry(string material, string slot, string table, int rowId)
    {
        int CardBefore(string cell) => IsNull(cell) ? 0 : FindCardOfRow(RofCraftInfo.FirstOfPair(cell), table, rowId);

        return IsNull(material) ? default : new(CardBefore(material), CardBefore(slot));
    }
}
