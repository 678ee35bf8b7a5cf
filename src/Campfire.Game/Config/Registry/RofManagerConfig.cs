using static Campfire.Game.StateServices;

namespace Campfire.Game;

/// <summary>
/// Holds the configuration tables and answers every question that the game asks of them.
/// It is read-only once created, except for the three values that the cloud may override.
/// </summary>
public sealed partial class RofManagerConfig : ManagerBase<RofManagerConfig>
{
    private const char ListSeparator = '|';

    protected override void OnCreate()
    {
        // The recipes' condition cells are read with maps over an enumeration, code that is compiled at its first use: on
        // another core while the tables are parsed, rather than on this thread afterwards.
        _ = Task.Run(static () => SaveDataUtil.GetConditionFixer($"{ConditionType.Energy}:0", [], 1, needToFix: false));
        RofUtils.SetRofValue(typeof(RofManagerConfig), this);

        // The cards come first, because every later pass looks cards up by name.
        InitCardRof();
        InitCombineNameRof();
        InitTodayCardRof();
        InitPrepareCardRof();
        InitAirdropCardRof();
        InitCraftRof();
        InitFogCraft();
        InitCraftEvent();
        InitAuraCardRof();
        InitSpecialEggCardRof();
        InitDayIndexRof();
        InitCraftTip();
        InitTitleRof();
        InitAchievementRof();
        InitTreasureRof();
        InitStreamRof();
    }

    private static bool PlayerHolds(int cardId) => Repository.FindCard(cardId) is not null;

    /// <summary>The id of one (id, weight) pair, drawn by weight; null when there is none to draw.</summary>
    private static int? DrawByWeight(List<Vector2Int> idAndWeight) =>
        CoreCommonUtil.GetIdAndNumByWeightRandomlly(idAndWeight, 1)?[0];

    private static T DrawUniformly<T>(IReadOnlyList<T> items) => items[Rng.Range(0, items.Count)];

    private static TValue GetOrCreate<TKey, TValue>(Dictionary<TKey, TValue> map, TKey key)
        where TKey : notnull
        where TValue : new() =>
        map.TryGetValue(key, out var value) ? value : map[key] = new TValue();
}
