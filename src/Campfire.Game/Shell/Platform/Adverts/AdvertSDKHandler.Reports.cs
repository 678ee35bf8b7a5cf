/*
 * Connects the network's reports to their handlers. A reward and the two failures go on to
 * `SdkManager`, and a finished load sets `FirstLoaded`, which `LoadRewardVideo` consults. `Init`
 * calls `LoadListener` once the network has been told to start.
 */
namespace Campfire.Game;

// The network's reports. Most of them are only logged.
public sealed partial class AdvertSDKHandler
{
    // For a network that reports on the video apart from the advert; the built-in one does not.
    public static void onInterstitialAdStartPlayingVideo(string placementId) => Log.Info("广告视频开始播放：" + placementId);

    public static void onInterstitialAdEndPlayingVideo(string placementId) => Log.Info("广告视频播放结束：" + placementId);

    public static void onInterstitialAdFailedToPlayVideo(string placementId) => Log.Info("广告视频播放失败：" + placementId);

    private void LoadListener()
    {
        // The built-in network keeps one handler per report, so listening again for the same
        // report would replace the former handler.
        network.Listen(AdvertEvent.Clicked, onAdClick);
        network.Listen(AdvertEvent.Closed, onAdClose);
        network.Listen(AdvertEvent.Loaded, onInterstitialAdLoad);
        network.Listen(AdvertEvent.LoadFailed, onInterstitialAdLoadFail);
        network.Listen(AdvertEvent.Started, onInterstitialAdShow);
        network.Listen(AdvertEvent.RewardEarned, onReward);
        network.Listen(AdvertEvent.PlayFailed, onInterstitialAdFailedToShow);
        network.Listen(AdvertEvent.SourceLoadAttempt, startLoadingADSource);
        network.Listen(AdvertEvent.SourceFilled, finishLoadingADSource);
        network.Listen(AdvertEvent.SourceLoadFailed, failToLoadADSource);
        network.Listen(AdvertEvent.BiddingAttempt, startBiddingADSource);
        network.Listen(AdvertEvent.BiddingFilled, finishBiddingADSource);
        network.Listen(AdvertEvent.BiddingFailed, failBiddingADSource);
        // Comes last, because a network may report during this very call: the built-in one sends
        // `SourceLoadAttempt` before `AddAutoLoad` returns, and an unregistered handler would miss
        // it.
        AutoLoadAd();
    }

    private void onInterstitialAdLoad(string placementId)
    {
        Log.Info("激励视频加载完毕！" + placementId);
        // Stays set through later loads. It means that some advert has loaded before, not that one
        // is ready now.
        FirstLoaded = true;
    }

    /// <summary>
    /// The built-in network sends this before `Closed`, and only when the advert was watched to the
    /// end.
    /// </summary>
    private static void onReward(string placementId)
    {
        Log.Info("广告展示成功，得奖");
        SdkManager.Instance.AdPrepareToReward();
    }

    private static void onInterstitialAdLoadFail(string placementId) => CoolDown("广告加载失败：" + placementId);

    private static void onInterstitialAdFailedToShow(string placementId) => CoolDown("广告展示失败：" + placementId);

    /// <summary>
    /// Failing to load and failing to play end alike, in the cooldown that `RefuseWhileLoading`
    /// also sets.
    /// </summary>
    private static void CoolDown(string reason)
    {
        Log.Info(reason);
        SdkManager.Instance.SetAdColdDown();
    }

    private static void onAdClick(string placementId) => Log.Info("广告被点击：" + placementId);

    /// <summary>
    /// Closing grants nothing, since it is also reported for an advert that was left early. No load
    /// is requested either; the built-in network starts the next one itself.
    /// </summary>
    private static void onAdClose(string placementId) => Log.Info("广告已关闭：" + placementId);

    private static void onInterstitialAdShow(string placementId) => Log.Info("广告开始展示：" + placementId);

    /// <summary>
    /// Reports on single sources and bids leave `FirstLoaded` alone; only `Loaded` for the whole
    /// placement sets it.
    /// </summary>
    private static void startLoadingADSource(string placementId) => Log.Info("广告源开始加载：" + placementId);

    private static void finishLoadingADSource(string placementId) => Log.Info("广告源加载完成：" + placementId);

    private static void failToLoadADSource(string placementId) => Log.Info("广告源加载失败：" + placementId);

    private static void startBiddingADSource(string placementId) => Log.Info("广告源开始竞价：" + placementId);

    private static void finishBiddingADSource(string placementId) => Log.Info("广告源竞价完成：" + placementId);

    private static void failBiddingADSource(string placementId) => Log.Info("广告源竞价失败：" + placementId);
}
