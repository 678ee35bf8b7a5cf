using static Campfire.Framework.CoreCommonUtil;

namespace Campfire.Game;

// The calendar, the endings of a run, and the cloud's overrides.
public sealed partial class RofManagerConfig
{
    private const string SurvivalParamObject = "ServivalParam";

    private readonly Dictionary<int, int> DayCalorieCost = [];

    /// <summary>A day beyond the table is winter.</summary>
    public SeasonType GetSeason(int dayIndex) =>
        RofDayIndexTable.GetDataByID(dayIndex)?.seasonType.ToEnum<SeasonType>() ?? SeasonType.Winter;

    /// <summary>The calories that a day adds, so a negative number; 0 for a day beyond the table.</summary>
    public int GetDayCostCalorie(int dayIndex) => DayCalorieCost.GetValueOrDefault(dayIndex);

    public RofGameOverRow? FindOverGame(EventType type) =>
        RofGameOverTable.Rows.FirstOrDefault(row => row.eventType.ToEnum<EventType>() == type);

    /// <summary>Asks the cloud for the operator's overrides. The tables' values hold until it answers.</summary>
    public void FixByCloudSurvivalParam() =>
        SdkManager.Instance.ToolHandler.GetCloudObject(SurvivalParamObject, ApplySurvivalParam);

    private void ApplySurvivalParam(CloudObject? cloud)
    {
        if (cloud?["RankerAIFixer"] is int scale)
        {
            LastRankerAIFixer = scale;
        }

        if (cloud?["RankVersionFixers"] is string offsets)
        {
            RankVersionFixer.AddRange(offsets.Split(ListSeparator).Select(ToInt32));
        }

        if (cloud?["CostCalorieDayInfo"] is string { Length: > 0 } costs)
        {
            foreach (var (index, cost) in costs.Split(ListSeparator).Index())
            {
                if (DayCalorieCost.ContainsKey(index + 1))
                {
                    DayCalorieCost[index + 1] = ToInt32(cost);
                }
            }
        }
    }

    private void InitDayIndexRof()
    {
        foreach (var row in RofDayIndexTable.Rows)
        {
            DayCalorieCost.Add(row.ID, row.costCalorie);
        }
    }
}
