namespace Campfire.Game;

/// <summary>One rewarded advert. Screens never call it; they go through <see cref="SdkManager"/>.</summary>
public interface ISdkAd
{
    /// <summary>An advert has been loaded at least once.</summary>
    bool FirstLoaded { get; set; }

    void Init(params object?[] args);

    void LoadRewardVideo();

    void WatchRewardAd(int adCode);

    bool CheckAdIsReady();

    bool CheckAdIsLoading();

    void AutoLoadAd();
}
