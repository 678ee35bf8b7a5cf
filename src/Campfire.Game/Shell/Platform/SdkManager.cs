namespace Campfire.Game;

// PENDING
public sealed class SdkManager
{
    public static SdkManager Instance { get; } = new();

    public ISdkTool ToolHandler { get; set; } = new EmptySdkToolHandler();

    public void InitSdk() { }

    public void OnSdkInit() { }

    public void UserTryToWatchAd(Action? callback, int adCode) => callback?.Invoke();
}
