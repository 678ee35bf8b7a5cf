/*
 * Uploads a run's result and downloads the top of a board through the backend. An upload writes
 * the board's statistic together with three that describe the run. A download looks up the board's
 * row in the config, asks for a count, then for the top list, and drops the player's own entry.
 * Results come back through callbacks.
 */
namespace Campfire.Game;

// The daily leaderboards. A board is named after a statistic, whose value is the time of the upload.
public sealed partial class StoreSDKHandler
{
    private const string QualifiedBoard = "Day_31";
    private const string RankFailure = "排行榜请求失败:";
    /// <summary>
    /// Asked for before the player's own entry is dropped, so a list that holds it shows 14.
    /// </summary>
    private const int TopListLength = 15;
    private const int CurrentVersion = 0;

    public void UploadStatistic(
        string statisticNme,
        double uploadingTimestamp,
        int survivalDay,
        int gameOverReason,
        int playerWeight,
        double skinInfo,
        Action? onSuc,
        Action<string>? onFail)
    {
        // The three fixed names are the ones in RankRecordCodec.Included, which a download asks
        // for to rebuild the entry. A change to one set has to be made in the other.
        var record = new Dictionary<string, double>
        {
            [statisticNme] = uploadingTimestamp,
            [CommonConstant.Statistic_ReasonAndWeight] = RankRecordCodec.PackReasonAndWeight(gameOverReason, playerWeight),
            [CommonConstant.Statistic_SkinsAndTitle] = skinInfo,
            [CommonConstant.Statistic_SurvivalDays] = survivalDay,
        };
        CloudUploadStatistic(record, onSuc, onFail);
    }

    public void DeleteStatistic(string key) => CloudDeleteStatistic(key);

    public void DownloadStatistic(string key, Action<RankerInfoData> callback, Action<string>? onFailedCall) =>
        DownloadBoard(key, countedStatistic: key, callback, onFailedCall);

    /// <summary>
    /// The list comes from one board but the count from the skins statistic, which every upload
    /// writes, whatever its board.
    /// </summary>
    public void DownloadQualifiedStatistic(Action<RankerInfoData> callback, Action<string>? onFailedCall) =>
        DownloadBoard(QualifiedBoard, countedStatistic: CommonConstant.Statistic_SkinsAndTitle, callback, onFailedCall);

    public void GetHistoryStatisticCountByVersion(string key, int version, Action<int> onSuc, Action<string>? onFail) =>
        CloudGetLeaderboardData(key, onSuc, onFail, version);

    private void CloudUploadStatistic(IReadOnlyDictionary<string, double> keyAndValue, Action? onSuc, Action<string>? onFail) =>
        _account.UpdateStatistics(keyAndValue, onSuc, error => onFail?.Invoke(error.Message));

    /// <summary>
    /// A failed deletion is logged and not reported to the caller.
    /// </summary>
    private void CloudDeleteStatistic(string key) =>
        _account.DeleteStatistic(key, error => Log.Error($"排行榜数据{key}删除失败：{error.Message}"));

    private void CloudGetLeaderboardData(string statisticName, Action<int> call, Action<string>? onFailedCall, int version) =>
        _backend.GetCount(statisticName, version, call, error => onFailedCall?.Invoke(RankFailure + error.Message));

    /// <summary>
    /// The two requests run in turn, because the result needs the count before the list can be
    /// wrapped. If either fails, onFailedCall runs and callback does not. An unknown board fails at
    /// once, before any request.
    /// </summary>
    private void DownloadBoard(string board, string countedStatistic, Action<RankerInfoData> callback, Action<string>? onFailedCall)
    {
        if (RofManagerConfig.Instance.FindRankRowByName(board) is not { } row)
        {
            onFailedCall?.Invoke($"{RankFailure}没有找到对应排行榜{board}");
            return;
        }

        CloudGetLeaderboardData(
            countedStatistic,
            count => CloudDownloadStatistic(board, row.ID, callback, count, onFailedCall),
            onFailedCall,
            CurrentVersion);
    }

    private void CloudDownloadStatistic(
        string board, int rankStId, Action<RankerInfoData> callback, int count, Action<string>? onFailedCall)
    {
        _backend.GetTop(
            board, TopListLength, RankRecordCodec.Included, OnTop, error => onFailedCall?.Invoke(RankFailure + error.Message));

        void OnTop(List<Ranking> rankings)
        {
            // The count is passed on as the server gave it; dropping the player's entry does not
            // lower it.
            var result = SaveDataModel.GeneratorProxy.NewRankerInfo(rankStId, count);
            result.Info.AddRange(rankings.Where(ranking => !IsThePlayer(ranking.User)).Select(RankRecordCodec.ToEntry));
            callback(result);
        }
    }

    /// <summary>
    /// NickName and AvatarUrl are filled by Adopt, so the player's entry is recognised once a
    /// profile has been adopted.
    /// </summary>
    private bool IsThePlayer(StoreUser user) => user.Nickname == NickName && user.Avatar == AvatarUrl;
}
