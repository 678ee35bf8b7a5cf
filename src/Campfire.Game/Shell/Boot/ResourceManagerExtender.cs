namespace Campfire.Game;

public static class ResourceManagerExtender
{
    /// <summary>
    /// Loads the game's files and runs <paramref name="callback"/>. If either throws, the player is offered a retry.
    /// </summary>
    public static void LoadGameFileAndResources(this ResourceManager mgr, Func<UIBase> hint, Action callback)
    {
        void Guarded(Action work)
        {
            try
            {
                work();
            }
            catch (Exception failure)
            {
                Log.Error(failure);
                mgr.OfferRetry(hint, callback);
            }
        }

        Guarded(() => mgr.LoadGameFileAndResources(() => Guarded(callback)));
    }

    /// <param name="isStorageFull">A retry cannot mend a full disk, so the player is told to clear some room first.</param>
    internal static void OfferRetry(this ResourceManager mgr, Func<UIBase> hint, Action callback, bool isStorageFull = false)
    {
        var retry = () => mgr.LoadGameFileAndResources(hint, callback);
        var notice = isStorageFull ? "存储空间不足，游戏文件无法复制，请清理空间后重试" : "资源加载失败，请重试";
        UIManager.Instance.OpenOnTop<ForceHintPanel>(hint().Node, true, notice, retry);
    }
}
