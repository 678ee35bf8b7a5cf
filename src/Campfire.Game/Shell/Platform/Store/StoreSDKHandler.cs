/*
 * Joins the game's SDK interface to the backend, the account, the analytics log and the browser
 * links. The constructor builds the client and the account from one reading of the settings; Init
 * then stores the login callbacks and reports that the SDK is ready. Cloud objects are fetched
 * through GetTargetCloudObject, which answers null both for a missing object and for a failure,
 * and leaves a server's refusal in ServerRefusal for the callback to read.
 */
namespace Campfire.Game;

/// <summary>The store adapter, over the game's own backend. This file: start-up, cloud objects, links and analytics.</summary>
public sealed partial class StoreSDKHandler : ISdkTool
{
    private const string AnalyticsPrefix = "#";

    /// <summary>
    /// Read once, as the handler is made: settings replaced later do not reach it, whereas
    /// StoreLinks reads the current ones at each call. Field initialisers run before the
    /// constructor's body, which relies on this one.
    /// </summary>
    private readonly GameSettings _settings = GameSettings.Current;
    private readonly Analytics _analytics = new();
    private readonly BackendClient _backend;
    private readonly StoreAccount _account;
    private readonly string _channel;
    /// <summary>
    /// Both callbacks are null until Init, and a login that ends before then notifies nobody.
    /// </summary>
    private Action? loginSucCallback;
    private Action? loginFailCallback;

    public StoreSDKHandler()
    {
        _channel = _settings.Channel;
        _backend = new BackendClient(_settings);
        _account = new StoreAccount(_backend, new LoginFile(_settings));
    }

    public string ClientID => _settings.ClientId;

    public string ServerUrl => _settings.ServerUrl;

    /// <summary>
    /// Why the last cloud object was answered with none, when that was the refusal of the server for its certificate or
    /// for a redirect; null after any other answer. Read it in the callback: the next answer replaces it.
    /// </summary>
    public string? ServerRefusal { get; private set; }

    public void Init(params object?[] args)
    {
        // The order counts: success first, failure second. An argument that is missing or not an
        // Action becomes null, which drops that notice without an error.
        loginSucCallback = args.ElementAtOrDefault(0) as Action;
        loginFailCallback = args.ElementAtOrDefault(1) as Action;
        Log.Info($"商店服务：{ClientID}，渠道 {_channel}，版本 {App.Version}");
        // Comes last, so that whatever it sets off finds both callbacks in place.
        SdkManager.Instance.OnSdkInit();
    }

    public void GetCloudObject(string objName, Action<CloudObject?> callback) => GetTargetCloudObject(objName, callback);

    public void GetTargetCloudObject(string objName, Action<CloudObject?> callback)
    {
        _backend.QueryCloudObjects(objName, OnObjects, OnFailed);

        void OnObjects(List<CloudObject> objects)
        {
            // An empty list clears it as well, since the server did answer and refused nothing.
            ServerRefusal = null;
            if (objects is [var first, ..])
            {
                callback(first);
            }
            else
            {
                AnswerNone("没有找到云端对象：" + objName);
            }
        }

        void OnFailed(StoreError error)
        {
            // Set before the callback runs, because the callback is where it is read. A failure of
            // another kind, such as a lost connection, leaves null.
            ServerRefusal = TrustedServerHandler.IsRefusal(error.Message) ? error.Message : null;
            AnswerNone($"云端对象{objName}获取失败：{error.Message}");
        }

        void AnswerNone(string reason)
        {
            Log.Error(reason);
            callback(null);
        }
    }

    public void CheckGameVersionInfo(Action<string, string>? recAndForceVersionCallback) =>
        GetTargetCloudObject("RecommandGameVersion", data => AnalysisCloud_GameVersion(data, recAndForceVersionCallback));

    /// <summary>Does nothing: the title screen reads the versions from "GameVersion" instead.</summary>
    public void AnalysisCloud_GameVersion(CloudObject? data, Action<string, string>? callback) { }

    public void GetGMVerifyCode(Action<string?> callback) =>
        GetTargetCloudObject("GMVerify", data => AnalysisCloud_GMCode(data, callback));

    /// <summary>
    /// Without an object the callback is not called at all, so a caller must not wait for it. A
    /// value that is not text arrives as null.
    /// </summary>
    public void AnalysisCloud_GMCode(CloudObject? data, Action<string?> callback)
    {
        if (data is not null)
        {
            callback(data["FreeAdUnlucky"] as string);
        }
    }

    public void AddChatGroup() => GetTargetCloudObject("ChatGroupInfo", static group =>
    {
        // A missing object, an empty key and a link that does not open all end in the same banner.
        // The link is tried only once there is a key.
        if (group?["AddChatGroupKey_Android"] is not string { Length: > 0 } key || !StoreLinks.TryJoinChatGroup(key))
        {
            UIManager.Instance.OpenBannerTip("未获取到玩家群信息，请稍后尝试...");
        }
    });

    public void CallGameUpdater() => UIManager.Instance.OpenCommonHint(
        HintData.DefaultTitle,
        $"最新版本已经上线：\n{PublicProxy.NewVersionContentIntro}\n是否立即更新？(更新后会重置本局~)",
        ConfirmUpdate,
        cancelHandle: static () => { });

    public void ConfirmUpdate()
    {
        if (!StoreLinks.TryOpenUpdate())
        {
            UIManager.Instance.OpenTipsHint("警告", "更新失败！");
        }
    }

    public void TrackEvent(string eventName, string property, string val) =>
        TrackEvent(eventName, new Dictionary<string, object?> { [property] = val });

    /// <summary>
    /// The prefix goes on the event and on each key, so "start" with "day" is logged as "#start"
    /// with "#day". Static properties are prefixed in the same way; where a key is in both, Track
    /// keeps the event's own value.
    /// </summary>
    public void TrackEvent(string eventName, IReadOnlyDictionary<string, object?> dic) => _analytics.Track(
        AnalyticsPrefix + eventName, dic.Select(property => KeyValuePair.Create(AnalyticsPrefix + property.Key, property.Value)));

    /// <summary>Marks every later event with the channel, whatever the argument says.</summary>
    public void RegisterStaticProperties(string staticProperties) =>
        _analytics.RegisterStaticProperty(AnalyticsPrefix + _channel, Analytics.ServiceName);
}
