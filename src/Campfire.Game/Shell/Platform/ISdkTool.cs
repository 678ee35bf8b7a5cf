namespace Campfire.Game;

/// <summary>
/// Everything the game asks of the store: login, profile, cloud objects, leaderboards, gift codes, updates and analytics.
/// Callbacks run on the main thread.
/// </summary>
public interface ISdkTool
{
    string? AvatarUrl { get; set; }

    string? NickName { get; set; }

    /// <summary>Takes the login-success action and the login-failure action, and reports one start-up answer.</summary>
    void Init(params object?[] args);

    void CheckRealName();

    void Login();

    /// <summary>True once the login and the real-name check have passed. Setting it has no effect.</summary>
    bool UserVerified { get; set; }

    void LoginQuickly(Action? loginSucCallback);

    void OpenLoginPanel();

    void CloseLoginPanel();

    /// <summary>Runs <paramref name="afterLogin"/> once, when the login and the real-name check have passed.</summary>
    void CheckLogin(Action? afterLogin);

    void CheckGameVersionInfo(Action<string, string>? recAndForceVersionCallback);

    void AddChatGroup();

    /// <summary>Answers with the first object of the cloud class, or with null when there is none or the query fails.</summary>
    void GetCloudObject(string objName, Action<CloudObject?> callback);

    void GetGMVerifyCode(Action<string?> callback);

    void TrackEvent(string eventName, string property, string val);

    void TrackEvent(string eventName, IReadOnlyDictionary<string, object?> dic);

    void CallGameUpdater();

    void SetNickNameAndAvatar(Action<string, Sprite?> setCallback);

    void UploadStatistic(
        string statisticNme,
        double uploadingTimestamp,
        int survivalDay,
        int gameOverReason,
        int playerWeight,
        double skinInfo,
        Action? onSuc,
        Action<string>? onFail);

    /// <summary>Answers with the board's player count and its top 15, the player's own entry left out.</summary>
    void DownloadStatistic(string key, Action<RankerInfoData> callback, Action<string>? onFailedCall);

    /// <summary>Answers with the top 15 of those who won the challenge, and the count of all of today's players.</summary>
    void DownloadQualifiedStatistic(Action<RankerInfoData> callback, Action<string>? onFailedCall);

    void DeleteStatistic(string key);

    /// <summary>Counts the players on one day's board; a version below 1 means today's.</summary>
    void GetHistoryStatisticCountByVersion(string key, int version, Action<int> onSuc, Action<string>? onFail);

    void GetUserLocalOnlyId(Action<string> callBack);

    /// <summary>Answers with the text of the reply, whether or not the request succeeded.</summary>
    void VerifyGiftCode(string code, Action<string> callback, string clientId, string characterId, string nonceStr);
}
