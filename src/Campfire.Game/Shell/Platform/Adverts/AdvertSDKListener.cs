namespace Campfire.Game;

/// <summary>Hears how the advert network started. Either way the boot goes on.</summary>
public sealed class AdvertSDKListener
{
    public void initSuccess()
    {
        Log.Info("广告SDK初始化成功");
        SdkManager.Instance.OnSdkInit();
    }

    public void initFail(string message)
    {
        Log.Error("sdk初始化失败！" + message);
        UIManager.Instance.OpenTipsHint("错误", "广告SDK初始化失败！");
        SdkManager.Instance.OnSdkInit();
    }
}
