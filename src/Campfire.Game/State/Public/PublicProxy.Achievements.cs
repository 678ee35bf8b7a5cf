using static Campfire.Game.StateServices;

namespace Campfire.Game;

// Achievement records: filled by deeds, checked and cleared at the phases that their rows name.
public sealed partial class PublicProxy
{
    /// <summary>The saved records by row id. A row has none until its kind of deed is first reported.</summary>
    public Dictionary<int, AchievementData> AchievementFinder { get; } = [];

    /// <summary>Reports a deed to every achievement that watches it, and saves if there is one.</summary>
    public void FillAchievement(AchievementType type, int num)
    {
        var rows = Tables.FindAchievementRows(type);
        if (rows.Count == 0)
        {
            return;
        }

        foreach (var row in rows)
        {
            var record = GetOrAddAchievement(row.ID);
            if (!record.IsDone)
            {
                record.Val = Combine(record.Val, num, row.recordType.ToEnum<AchievementRecordType>());
                CheckAchievement(record, AchievementCheckType.Anytime, row);
            }
        }

        SaveRoutine.SaveGame();
    }

    /// <summary>Finishes the record if this is its row's phase and the threshold is met. One without a row is left alone.</summary>
    public void CheckAchievement(AchievementData record, AchievementCheckType when, RofAchievementRow? row = null)
    {
        row ??= Tables.RofAchievementTable.GetDataByID(record.SettingId);
        if (row?.when.ToEnum<AchievementCheckType>() == when
            && SaveDataUtil.AchievementIsMatchedWithThreshold(
                record.Val, row.threshold, row.comareType.ToEnum<AchievementCompareType>()))
        {
            (record.IsDone, record.Val) = (true, row.threshold);
            EventManager.SendEvent(EventConstant.LogAchievementWhenDone, row);
        }
    }

    public void CheckAchievementOnSurvivalEnded() => ForEachUnfinished(record => CheckAchievement(record, AchievementCheckType.End));

    public void CheckAchievementsOnWin() => ForEachUnfinished(record => CheckAchievement(record, AchievementCheckType.EndByWin));

    /// <summary>Resets unfinished progress if this is its row's phase. A record without a row is left alone.</summary>
    public void ClearAchievement(AchievementData record, AchievementClearUntilType phase, RofAchievementRow? row = null)
    {
        row ??= Tables.RofAchievementTable.GetDataByID(record.SettingId);
        if (!record.IsDone && row?.clearUntilType.ToEnum<AchievementClearUntilType>() == phase)
        {
            record.Val = 0;
        }
    }

    public void ClearAchievementOnNextDay() =>
        ForEachUnfinished(record => ClearAchievement(record, AchievementClearUntilType.NextDay));

    public void ClearAchievementsOnSurvivalEnded() =>
        ForEachUnfinished(record => ClearAchievement(record, AchievementClearUntilType.NextSurvival));

    public int GetAchievementFinishedCount() => publicModel.Achievements.Count(record => record.IsDone);

    private static int Combine(int value, int num, AchievementRecordType rule) => rule switch
    {
        AchievementRecordType.Add => value + num,
        AchievementRecordType.Sub => value - num,
        AchievementRecordType.Min => Math.Min(value, num),
        AchievementRecordType.Max => Math.Max(value, num),
        _ => value,
    };

    private AchievementData GetOrAddAchievement(int rowId)
    {
        if (!AchievementFinder.TryGetValue(rowId, out var record))
        {
            AchievementFinder.Add(rowId, record = new AchievementData { SettingId = rowId });
            publicModel.Achievements.Add(record);
        }

        return record;
    }

    private void ForEachUnfinished(Action<AchievementData> visit) =>
        publicModel.Achievements.Where(record => !record.IsDone).ToList().ForEach(visit);
}
