using static Campfire.Game.StateServices;

namespace Campfire.Game;

/// <summary>The figures of a finished run, which the summary shows. It is never saved.</summary>
public sealed record SurvivalSummaryInfo(
    int SurvivalDay, long Popularity, List<CardData> Airdrops, List<int> AirdropDayIndexes, List<CardData> BroughtCollections)
{
    /// <summary>A treasure that the table does not know is worth nothing.</summary>
    public long TotalValue => BroughtCollections.Sum(
        card => (Tables.TreasureFinder.GetValueOrDefault(CardRow(card.SettingId).name)?.value ?? 0) * card.StackingCount);

    /// <summary>Empty when no band holds the day.</summary>
    public string Title => Tables.FindRankRowByDay(SurvivalDay)?.titleAlias ?? "";

    /// <summary>Reads the run before it is ended. Only a survivor brings the knapsack's treasures home with the safe box's.</summary>
    public static SurvivalSummaryInfo OfCurrentRun(int day, bool survived)
    {
        var carried = survived ? Repository.FindCards_Treasure().Select(card => card.Clone()) : [];
        var lockedUp = Repository.Treasure.SafeBox.Where(card => card.Id != 0).Select(card => card.ClonE());
        var record = Profile.Record;

        // The day of an offer that is still open stands for no card.
        return new SurvivalSummaryInfo(
            day,
            Role.Stream.PopularityVal,
            [.. record.AirdopChosenCards],
            [.. record.AirdropDayIndexLocker.Take(record.AirdopChosenCards.Count)],
            [.. carried, .. lockedUp]);
    }
}
