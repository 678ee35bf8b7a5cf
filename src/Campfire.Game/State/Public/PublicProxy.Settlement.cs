using static Campfire.Game.StateServices;

namespace Campfire.Game;

// Sharing out a band's prize pool, on the day after the upload and on no other.
public sealed partial class PublicProxy
{
    private const string UploadAnywayLabel = "继续上传";

    /// <summary>The midnight of the day that the leaderboard record belongs to; 0 for none.</summary>
    private long RecordDay
    {
        get => RankRecord.RankCheckedOnlineTimestamp;
        set => RankRecord.RankCheckedOnlineTimestamp = value;
    }

    private RofRankDayRow? RecordBand => Tables.FindRankRowByName(RankRecord.RecentUploadName);

    /// <summary>A newcomer's entry names a bot board, which pays nothing, so there is nothing to settle.</summary>
    private bool IsBotRecord =>
        RankRecord.RecentUploadName != "" && Tables.RofBotRankerTable.Rows.Any(board => board.titleAlias == RankRecord.RecentUploadName);

    private string MissingBandText => $"排行榜结算失败：没有找到对应排行榜{RankRecord.RecentUploadName}";

    /// <summary>At the end of a run: settles yesterday's entry if there is one, then uploads the run.</summary>
    public void CheckRankSettlementAndUploadRank(long sharpStamp13, EventType overReason, int dayIndex)
    {
        var weight = Role.GetConditionVal(ConditionType.Fett);
        void Upload() => SetPlayerToRank(dayIndex, overReason, weight, sharpStamp13);
        void Retry() => CheckRankSettlementAndUploadRank(sharpStamp13, overReason, dayIndex);

        if (DropBotRecord(sharpStamp13))
        {
            Upload();
        }
        else if (DropMissedRecord(sharpStamp13) is { } missed)
        {
            Screens.ShowTip(missed, Upload, UploadAnywayLabel);
        }
        else if (!IsSettlementDue(sharpStamp13))
        {
            Upload();
        }
        else if (RecordBand is { } band)
        {
            AskPlayerCount(band, Retry, count => SettleBeforeUpload(band, count, Retry, Upload));
        }
        else
        {
            Screens.ShowTip(MissingBandText, Upload, UploadAnywayLabel);
        }
    }

    /// <summary>In the lobby: settles yesterday's entry if there is one.</summary>
    public void CheckRankSettlement(long sharpStamp13) => SettleInLobby(sharpStamp13, boardWasEmpty: false);

    /// <summary>In the lobby of a player who is still on the bot boards: the day changes, and nothing is paid.</summary>
    public void CheckBotRankSettlement(long sharpStamp13)
    {
        if (DropBotRecord(sharpStamp13))
        {
            SaveRoutine.SaveGame();
        }
        else if (DropMissedRecord(sharpStamp13) is { } missed)
        {
            Screens.ShowTip(missed);
        }
        else if (IsSettlementDue(sharpStamp13))
        {
            ForgetRecord();
            SaveRoutine.SaveGame();
        }
    }

    private void SettleBeforeUpload(RofRankDayRow band, int count, Action retry, Action upload)
    {
        if (count <= 0)
        {
            var warning = $"检测到可结算的排行榜{ToDateText(RecordDay)}，但出现未知错误，是否跳过结算并直接上传当前成绩（一旦跳过则会失去昨日的排行榜奖励）：";
            Screens.ShowChoice("警告", warning, ("尝试结算", retry), ("直接上传", upload));
            return;
        }

        if (PayShare(band, count) is { } news)
        {
            Screens.ShowTip(news, upload, UploadAnywayLabel);
        }
        else
        {
            upload();
        }

        SaveRoutine.SaveGame();
    }

    private void SettleInLobby(long today, bool boardWasEmpty)
    {
        if (DropBotRecord(today))
        {
            SaveRoutine.SaveGame();
        }
        else if (DropMissedRecord(today) is { } missed)
        {
            Screens.ShowTip(missed);
        }
        else if (!IsSettlementDue(today))
        {
            return;
        }
        else if (RecordBand is { } band)
        {
            AskPlayerCount(band, () => SettleInLobby(today, boardWasEmpty), count => OnCounted(band, count));
        }
        else
        {
            Screens.ShowTip(MissingBandText);
        }

        void OnCounted(RofRankDayRow band, int count)
        {
            if (count <= 0 && !boardWasEmpty)
            {
                Screens.ShowForcedNotice("排行榜结算异常，请重试：", () => SettleInLobby(today, boardWasEmpty: true));
                return;
            }

            if (count <= 0)
            {
                // A board that is empty twice is gone, as after a change of backend; asking again would never end.
                ForgetRecord();
            }
            else if (PayShare(band, count) is { } news)
            {
                Screens.ShowTip(news);
            }

            SaveRoutine.SaveGame();
        }
    }

    /// <summary>
    /// Forgets a newcomer's entry of an earlier day, however long ago: a bot board pays nothing, so there is no settlement
    /// to wait for or to miss. True when it did.
    /// </summary>
    private bool DropBotRecord(long today)
    {
        if (RecordDay == today || !IsBotRecord)
        {
            return false;
        }

        ForgetRecord();
        return true;
    }

    /// <summary>Forgets a record that is neither today's nor yesterday's, and returns what to tell the player; else null.</summary>
    private string? DropMissedRecord(long today)
    {
        if (RecordDay == 0 || RecordDay == today || IsRecordFromYesterday(today))
        {
            return null;
        }

        var notice = $"当前排行榜成绩的上传日期是{ToDateText(RecordDay)}，已错过结算时间";
        ForgetRecord();
        return notice;
    }

    /// <summary>The name goes with the day, or the lobby would go on showing the player on a board that has closed.</summary>
    private void ForgetRecord() => (RecordDay, RankRecord.RecentUploadName) = (0, "");

    /// <summary>Whether yesterday's upload waits to be settled. A yesterday without an upload is carried on to today.</summary>
    private bool IsSettlementDue(long today)
    {
        if (IsRecordFromYesterday(today) && RankRecord.RecentUploadName == "")
        {
            RecordDay = today;
        }

        return IsRecordFromYesterday(today);
    }

    private bool IsRecordFromYesterday(long today) =>
        (CoreTimeUtil.ToDateTime13(today) - CoreTimeUtil.ToDateTime13(RecordDay)).Days == 1;

    private int GetRecordVersion(RofRankDayRow band) => TimeUtil.GetRankVersion(RecordDay, band.ID - 1);

    /// <summary>Asks the cloud how many players were on the record's board, behind the waiting overlay.</summary>
    private void AskPlayerCount(RofRankDayRow band, Action retry, Action<int> onCounted)
    {
        if (FunctionBlock.BlockRank)
        {
            return;
        }

        var day = RecordDay;
        Screens.ShowWaiting(retry);
        try
        {
            Store.GetHistoryStatisticCountByVersion(
                band.name, GetRecordVersion(band), OnAnswer, message => OnFailed($"排行榜结算失败：{message}"));
        }
        catch (Exception failure)
        {
            OnFailed($"排排行榜结算失败：{failure.Message}");
        }

        void OnAnswer(int count)
        {
            StopWaiting();

            // After a time-out two requests are under way, and only the first answer may pay.
            if (RecordDay == day)
            {
                onCounted(count);
            }
        }

        void OnFailed(string reason)
        {
            StopWaiting();
            OfferRetry(ToDateText(day) + reason, retry, cancel: ForgetRecord);
        }
    }

    /// <summary>Closes the record and pays the player's share. Returns the news, or null when the share is nothing.</summary>
    private string? PayShare(RofRankDayRow band, int count)
    {
        var (date, version, share) = (ToDateText(RecordDay), GetRecordVersion(band), band.reward / count);
        ForgetRecord();
        if (share <= 0)
        {
            return null;
        }

        AddMtxGold(share, Vector3.Zero);
        return $"经过你不懈的努力，{date}（编号{version}）有{count - 1}位挑战者与你跻身在排行榜{band.titleAlias}中，"
            + $"今日你们将共同瓜分{CoreCommonUtil.ToBigNum(band.reward)}皮肤币！，最后你幸运地获得了{CoreCommonUtil.ToBigNum(share)}皮肤币！";
    }
}
