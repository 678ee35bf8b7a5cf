using static Campfire.Game.StateServices;

namespace Campfire.Game;

// The boards that the lobby shows: computed ones for new players, and the cache of downloaded ones.
public sealed partial class PublicProxy
{
    private const float BoardCacheMinutes = 30;
    private const int BotAvatarCount = 10;
    private const int BotSuitCount = 7;
    private const int BotWeightSpread = 20;
    private const int BotStarvedReason = 10001;

    private RankRecordData RankRecord => Record.RankRecord;

    /// <summary>The board of computer players who lasted <paramref name="rankStId"/> days; it looks the same every time.</summary>
    public RankerInfoData GetBotRankerInfo(int rankStId)
    {
        var row = Tables.RofBotRankerTable[rankStId];
        var count = Tables.GetBotRankerCountByIdAndTimestamp(GameUpdateManager.Instance.ViewTimeStamp, rankStId);
        var board = Generator.NewRankerInfo(rankStId, count);
        var reasons = CoreCommonUtil.ToIntArray(row.overReasonAI, '|');
        board.Info.AddRange(row.namesAI.Split('|').Select((name, place) => NewBot(name, reasons[place], place, rankStId)));
        return board;
    }

    /// <summary>A band's downloaded board, unless it is half an hour old or from another day.</summary>
    public RankerInfoData? GetCachedRankerInfo(int rankStId, long curstamp13) =>
        FindCachedBoard(rankStId) is { } board
        && CoreTimeUtil.GetPassedMinutesByStamp(board.RecentCachedTimestamp, curstamp13) < BoardCacheMinutes
        && CoreTimeUtil.ToDateTime13(board.RecentCachedTimestamp).Day == CoreTimeUtil.ToDateTime13(curstamp13).Day
            ? board
            : null;

    /// <summary>An earlier day's entry stays in the save until it is settled, but today's boards do not hold it.</summary>
    public bool IsOnTodaysBoard(RofRankDayRow band) => IsTodaysEntry(band.name);

    /// <summary>A newcomer's entry is named after the bot board's title, and is kept for the day as a real one is.</summary>
    public bool IsOnTodaysBoard(RofBotRankerRow board) => IsTodaysEntry(board.titleAlias);

    public void CacheRankerInfo(RankerInfoData dt, long timestamp13)
    {
        dt.RecentCachedTimestamp = timestamp13;
        ClearRankerInfoCacheById(dt.SettingId);
        RankRecord.CachedRankerInfo.Add(dt);
        SaveRoutine.SaveGame();
    }

    public void ClearRankerInfoCacheById(int setId)
    {
        if (FindCachedBoard(setId) is { } board)
        {
            RankRecord.CachedRankerInfo.Remove(board);
        }
    }

    private static SingleRankerInfoData NewBot(string name, int reason, int place, int days)
    {
        // Strides that depend on the board make the looks and weights seem random without being so.
        var look = 5 + (3 * days * place);
        var suit = CommonConstant.DefaultSkinId + (look % BotSuitCount);
        return new SingleRankerInfoData
        {
            Name = name,
            LocalAvatar = $"{((look + 2) % BotAvatarCount) + 1}",
            Reason = reason,
            Weight = CommonConstant.Min_Fett + (reason == BotStarvedReason ? 0 : 1 + (days * place % BotWeightSpread)),
            SurvivalDays = days,
            SkinInfo = Generator.NewRankerSkinInfo(suit, suit, suit, suit, CommonConstant.DefaultSkinId, 0),
        };
    }

    private bool IsTodaysEntry(string boardName) =>
        boardName == RankRecord.RecentUploadName
        && RecordDay >= CoreTimeUtil.ToSharpAtMidnightTimeStamp13(GameUpdateManager.Instance.ViewTimeStamp);

    private RankerInfoData? FindCachedBoard(int bandId) =>
        RankRecord.CachedRankerInfo.FirstOrDefault(board => board.SettingId == bandId);
}
