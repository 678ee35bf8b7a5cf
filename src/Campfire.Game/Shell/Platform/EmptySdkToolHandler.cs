/*
 * Fills SdkManager's ToolHandler until StartStore puts the real adapter there, so that the
 * property holds an object from the outset. Init, CheckLogin and SetNickNameAndAvatar answer
 * before they return, AddChatGroup only logs, and the other methods do nothing and drop their
 * callbacks.
 */
namespace Campfire.Game;

/// <summary>A store that is not there: the player counts as logged in, and cloud requests are never answered.</summary>
public sealed class EmptySdkToolHandler : ISdkTool
{
    public string? AvatarUrl { get; set; }

    public string? NickName { get; set; }

    /// <summary>
    /// Matches CheckLogin, which lets everyone through; a value set here is ignored.
    /// </summary>
    public bool UserVerified
    {
        get => true;
        set { }
    }

    /// <summary>
    /// Counts as one start-up answer in SdkManager. The login actions that may come in args are not
    /// called.
    /// </summary>
    public void Init(params object?[] args) => SdkManager.Instance.OnSdkInit();

    /// <summary>
    /// Runs inside the call, not in a later frame, so the caller must be ready for it.
    /// </summary>
    public void CheckLogin(Action? afterLogin) => afterLogin?.Invoke();

    public void AddChatGroup() => Log.Info("进入平台加群测试");

    public void SetNickNameAndAvatar(Action<string, Sprite?> setCallback) => setCallback("", null);

    public void CheckRealName() { }

    public void Login() { }

    public void LoginQuickly(Action? loginSucCallback) { }

    public void OpenLoginPanel() { }

    public void CloseLoginPanel() { }

    public void CheckGameVersionInfo(Action<string, string>? recAndForceVersionCallback) { }

    /// <summary>
    /// Not even null is answered, so a caller must not hold anything up until the callback comes.
    /// </summary>
    public void GetCloudObject(string objName, Action<CloudObject?> callback) { }

    public void GetGMVerifyCode(Action<string?> callback) { }

    public void TrackEvent(string eventName, string property, string val) { }

    public void TrackEvent(string eventName, IReadOnlyDictionary<string, object?> dic) { }

    public void CallGameUpdater() { }

    /// <summary>
    /// Neither onSuc nor onFail is called.
    /// </summary>
    public void UploadStatistic(
        string statisticNme,
        double uploadingTimestamp,
        int survivalDay,
        int gameOverReason,
        int playerWeight,
        double skinInfo,
        Action? onSuc,
        Action<string>? onFail)
    { }

    public void DownloadStatistic(string key, Action<RankerInfoData> callback, Action<string>? onFailedCall) { }

    public void DownloadQualifiedStatistic(Action<RankerInfoData> callback, Action<string>? onFailedCall) { }

    public void DeleteStatistic(string key) { }

    public void GetHistoryStatisticCountByVersion(string key, int version, Action<int> onSuc, Action<string>? onFail) { }

    public void GetUserLocalOnlyId(Action<string> callBack) { }

    public void VerifyGiftCode(string code, Action<string> callback, string clientId, string characterId, string nonceStr) { }
}
