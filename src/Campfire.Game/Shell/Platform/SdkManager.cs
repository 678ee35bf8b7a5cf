namespace Campfire.Game;

/// <summary>Owns the store adapter and the advert adapter, starts them at boot, and pays the rewards of adverts.</summary>
public sealed class SdkManager : ManagerMonoBase<SdkManager>
{
    private const float AdColdDownSeconds = 4;

    private int _sdkFinishInitCount;
    private int _sdkTotalAmount;
    private volatile bool _adRewardIsReady;
    private bool _adIsColdDown;
    private Action? _adRewardCallback;

    public ISdkAd AdHandler { get; set; } = new EmptyAdHandler();

    public ISdkTool ToolHandler { get; set; } = new EmptySdkToolHandler();

    public void InitSdk()
    {
        EventManager.SendEvent(EventConstant.LoadingPanel_Process, 0f, "正在初始化SDK...");
        _adRewardIsReady = false;
        (AdHandler, ToolHandler) = (new EmptyAdHandler(), new EmptySdkToolHandler());

        Action[] steps = [StartAdverts, StartStore];
        (_sdkFinishInitCount, _sdkTotalAmount) = (0, steps.Length);
        foreach (var step in steps)
        {
            step();
        }
    }

    /// <summary>One adapter has started, well or badly. The last answer ends the boot; any after it is ignored.</summary>
    public void OnSdkInit()
    {
        if (_sdkFinishInitCount >= _sdkTotalAmount)
        {
            return;
        }

        _sdkFinishInitCount++;
        EventManager.SendEvent(EventConstant.LoadingPanel_Process, (float)_sdkFinishInitCount / _sdkTotalAmount);
        if (_sdkFinishInitCount == _sdkTotalAmount)
        {
            GameManager.Instance.OnSdkInited();
        }
    }

    /// <param name="callback">The reward. It runs on the main thread, and only when it has been earned.</param>
    /// <param name="adCode">One of the advert places of <see cref="SettingIdConstant"/>.</param>
    public void UserTryToWatchAd(Action? callback, int adCode)
    {
        if (SaveDataModel.PublicProxy.IsFreeAd)
        {
            callback?.Invoke();
        }
        else if (_adIsColdDown)
        {
            UIManager.Instance.OpenBannerTip("广告冷却中，请稍后尝试...");
        }
        else if (!App.IsOnline)
        {
            UIManager.Instance.OpenBannerTip("广告请求失败，请检查是否有网络！");
        }
        else
        {
            _adRewardCallback = callback;
            AdHandler.WatchRewardAd(adCode);
        }
    }

    public void SetAdColdDown()
    {
        _adIsColdDown = true;
        GameUpdateManager.Instance.CreateTimer(AdColdDownSeconds, () => _adIsColdDown = false);
    }

    /// <summary>Only flags the reward, so an advert may report it from any thread; the next late update pays it.</summary>
    /// <remarks>The online clock needs no correction: it counts the time that passed, whether or not frames ran meanwhile.</remarks>
    public void AdPrepareToReward() => _adRewardIsReady = true;

    protected override void OnCreate() { }

    protected override void OnLateUpdate()
    {
        if (!_adRewardIsReady)
        {
            return;
        }

        _adRewardIsReady = false;
        if (_adRewardCallback is { } reward)
        {
            _adRewardCallback = null;
            reward();
            GameManager.Instance.SaveGame();
        }
    }

    private void StartAdverts()
    {
        AdHandler = new AdvertSDKHandler(new IntermissionNetwork());
        AdHandler.Init();
    }

    private void StartStore()
    {
        ToolHandler = new StoreSDKHandler();
        ToolHandler.Init(new Action(OnLoggedIn), new Action(StoreLoginPanel.OpenOnce));
    }

    private void OnLoggedIn()
    {
        ToolHandler.CloseLoginPanel();
        ToolHandler.CheckRealName();
    }
}
