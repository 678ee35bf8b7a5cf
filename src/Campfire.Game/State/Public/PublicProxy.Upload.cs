using static Campfire.Game.StateServices;

namespace Campfire.Game;

// Putting a run on the daily leaderboards. Every "sharp" timestamp is a midnight of the network time.
public sealed partial class PublicProxy
{
    private const int FirstRankedDay = 8;

    /// <summary>Uploads a run to its band, unless the day already has an entry in that band or a higher one.</summary>
    public void SetPlayerToRank(int livingDay, EventType overReason, int weightLeft, long timestampSharp)
    {
        void Retry() => SetPlayerToRank(livingDay, overReason, weightLeft, timestampSharp);

        Screens.ShowWaiting(() => OfferRetry("排行榜更新请求超时！", Retry));

        var todaysBand = timestampSharp == RecordDay ? RecordBand : null;
        if (todaysBand?.dayRight >= livingDay)
        {
            StopWaiting();
        }
        else if (Tables.FindRankRowByDay(livingDay) is { } band)
        {
            var look = SaveDataUtil.ToUploadSkinDouble(WornSkin, CurSkinData.ActivatedTitleId);
            var now = GameUpdateManager.Instance.ViewTimeStamp;
            Store.UploadStatistic(band.name, now, livingDay, (int)overReason, weightLeft, look, () => OnUploaded(band), OnFailed);
        }
        else
        {
            StopWaiting();
            if (livingDay >= FirstRankedDay)
            {
                Screens.ShowForcedNotice($"缺失排行榜本地配置，本次生存天数为：{livingDay}，请反馈给开发人员。");
            }
        }

        void OnUploaded(RofRankDayRow band)
        {
            StopWaiting();

            // Only now is it safe to withdraw the lesser entry; the upload has overwritten the statistics that they share.
            if (todaysBand is not null)
            {
                Store.DeleteStatistic(todaysBand.name);
                ClearRankerInfoCacheById(todaysBand.ID);
            }

            NoteRecord(band.name, livingDay, overReason, weightLeft, timestampSharp);
            ClearRankerInfoCacheById(band.ID);
            SaveRoutine.SaveGame();
            Screens.ShowTipAfterRunEnd($"排行榜上传成功！（{ToDateText(timestampSharp)}）");
        }

        void OnFailed(string message)
        {
            StopWaiting();
            OfferRetry($"上传排行榜出错：{message}", Retry);
        }
    }

    /// <summary>Deletes, once for each save, whatever statistics an earlier save left on the player's account.</summary>
    public void CheckRankCleanOnNew()
    {
        if (RankRecord.HasCleanedRankOnNew || FunctionBlock.BlockRank)
        {
            return;
        }

        // A run can be uploaded before the lobby has ever loaded its boards, and that entry is this save's own.
        var ownBand = Tables.RofRankDayTable.Rows.FirstOrDefault(IsOnTodaysBoard);
        foreach (var band in Tables.RofRankDayTable.Rows.Where(band => band != ownBand))
        {
            Store.DeleteStatistic(band.name);
        }

        if (ownBand is null)
        {
            Store.DeleteStatistic(CommonConstant.Statistic_ReasonAndWeight);
            Store.DeleteStatistic(CommonConstant.Statistic_SurvivalDays);
            Store.DeleteStatistic(CommonConstant.Statistic_SkinsAndTitle);
        }

        RankRecord.HasCleanedRankOnNew = true;
    }

    /// <summary>Remembers the run that stands for the player on a board.</summary>
    internal void NoteRecord(string boardName, int livingDay, EventType overReason, int weightLeft, long timestampSharp)
    {
        RankRecord.RecentUploadName = boardName;
        RankRecord.RecentUploadSurvivalDays = livingDay;
        RankRecord.RecentUploadReason = (int)overReason;
        RankRecord.RecentUploadWeight = weightLeft;
        RecordDay = timestampSharp;
    }

    private static void StopWaiting() => EventManager.SendEvent(EventConstant.StopWaiting);

    private static void OfferRetry(string content, Action retry, Action? cancel = null) =>
        Screens.ShowChoice("提示", content, ("重试", retry), ("取消", () => cancel?.Invoke()));

    private static string ToDateText(long stamp13) => $"{CoreTimeUtil.ToDateTime13(stamp13):yyyy/M/d H:mm:ss}";
}
