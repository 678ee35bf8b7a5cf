/*
 * Starts the network, then loads and shows its rewarded advert on request. Readiness and loading
 * are asked of the network each time, not remembered. `WatchRewardAd` returns no outcome: the
 * reward or failure arrives later through the registered reports.
 */
namespace Campfire.Game;

/// <summary>Drives one rewarded placement of an advert network and passes its reports on to <see cref="SdkManager"/>.</summary>
public sealed partial class AdvertSDKHandler(IAdvertNetwork network) : ISdkAd
{
    private readonly string AppKey = GameSettings.Current.AdvertAppKey;
    private readonly string AppId = GameSettings.Current.AdvertAppId;
    private readonly string mPlacementId_rewardvideo_all = GameSettings.Current.AdvertPlacementId;
    private int curAdPlace;

    public bool FirstLoaded { get; set; }

    /// <summary>
    /// An unlisted place gives an empty name, and the advert is shown all the same.
    /// </summary>
    public static string GetCurSceneIdByAdType(int adPlace) => adPlace switch
    {
        SettingIdConstant.AdPlace_FillCalorie => AdvertScenario.FillCalorie,
        SettingIdConstant.AdPlace_FillEnergy => AdvertScenario.FillEnergy,
        SettingIdConstant.AdPlace_MoreAirDrop => AdvertScenario.MoreAirDrop,
        SettingIdConstant.AdPlace_AddMtxGold => AdvertScenario.AddMtxGold,
        SettingIdConstant.AdPlace_UnlockSafeBox => AdvertScenario.UnlockSafeBox,
        SettingIdConstant.AdPlace_FillLuck => AdvertScenario.FillLuck,
        _ => "",
    };

    public void Init(params object?[] args)
    {
        network.Start(AppId, AppKey, GameSettings.Current.Channel, new AdvertSDKListener());
        // Does not wait for the network's answer to the start, which comes through the listener.
        LoadListener();
    }

    public void LoadRewardVideo()
    {
        // Until the first advert has loaded, both checks are skipped, so an early call brings
        // neither banner nor cooldown and goes straight to loading.
        if (FirstLoaded && RefuseWhileLoading())
        {
            return;
        }

        if (FirstLoaded && CheckAdIsReady())
        {
            Log.Info("广告已经加载");
            return;
        }

        AutoLoadAd();
    }

    public void WatchRewardAd(int adCode)
    {
        curAdPlace = adCode;
        // Asked before readiness: an advert still loading is not ready either, and the player
        // would get no banner from the branch below.
        if (RefuseWhileLoading())
        {
            return;
        }

        if (!CheckAdIsReady())
        {
            Log.Info("没有加载视频，直接加载");
            // Only requests the load. The advert is not shown when it arrives; the player has to
            // ask again.
            AutoLoadAd();
            return;
        }

        Log.Info("加载了视频 直接展示");
        var extra = new Dictionary<string, string> { [AdvertScenario.Key] = GetCurSceneIdByAdType(curAdPlace) };
        network.Show(mPlacementId_rewardvideo_all, extra);
    }

    public bool CheckAdIsReady() => network.IsReady(mPlacementId_rewardvideo_all);

    public bool CheckAdIsLoading()
    {
        var status = network.GetStatus(mPlacementId_rewardvideo_all);
        Log.Info("checkAdStatus:" + status);
        // A status that parses to null counts as not loading.
        return FJsonUtility.ToObject(status)?.GetObject<bool>("isLoading") == true;
    }

    /// <summary>
    /// May be called repeatedly with the built-in network, which ignores it unless the placement is
    /// unloaded.
    /// </summary>
    public void AutoLoadAd() => network.AddAutoLoad(mPlacementId_rewardvideo_all);

    /// <summary>Does nothing: the network has no volume to set.</summary>
    public void Mute(bool tf) { }

    /// <summary>
    /// More than a question: when it returns true, it has already shown the banner and set the
    /// cooldown, and the caller must stop.
    /// </summary>
    private bool RefuseWhileLoading()
    {
        if (!CheckAdIsLoading())
        {
            return false;
        }

        UIManager.Instance.OpenBannerTip("广告正在加载中，请稍后...");
        SdkManager.Instance.SetAdColdDown();
        return true;
    }
}
