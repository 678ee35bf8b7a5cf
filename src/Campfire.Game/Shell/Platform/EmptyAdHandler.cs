namespace Campfire.Game;

/// <summary>Adverts that are not there: every reward is granted at once.</summary>
public sealed class EmptyAdHandler : ISdkAd
{
    public bool FirstLoaded
    {
        get => true;
        set { }
    }

    public void WatchRewardAd(int adCode) => SdkManager.Instance.AdPrepareToReward();

    public bool CheckAdIsReady() => true;

    public bool CheckAdIsLoading() => false;

    public void Init(params object?[] args) { }

    public void LoadRewardVideo() { }

    public void AutoLoadAd() { }
}
