namespace Campfire.Game;

// PENDING
public static partial class UIManagerExtender
{
    public static void LogError(this UIManager manager, string msg) => Log.Error("错误：" + msg);

    public static void OpenBannerTip(this UIManager manager, string? content) { }

    public static void OpenCommonHint(
        this UIManager manager, string title, string content, Action? confirmHandle, bool isJump = false, Action? cancelHandle = null,
        string confirm = "确定", string cancel = "取消", string extraInfo = "", int blockId = 0, bool isScroll = false, bool withAd = false)
    { }

    public static void OpenTipsHint(
        this UIManager manager, string title, string content, Action? confirmHandle = null, string confirm = "确定", bool isScroll = false)
    { }

    public static void OpenForceHint(this UIManager manager, string content, bool closable, Action? call) { }

    public static void OpenWaitingPanel(this UIManager manager, Action? onOverTime) { }

    public static void OpenRankPanel(this UIManager manager) { }

    public static void TryOpenCacheCardPanel(this UIManager manager) { }

    public static void OpenAnimProtectorPanel(this UIManager manager, float timer) { }
}
