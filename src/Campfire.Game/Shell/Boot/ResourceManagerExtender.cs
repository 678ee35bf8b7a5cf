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

    internal static void OfferRetry(this ResourceManager mgr, Func<UIBase> hint, Action callback)
    {
        var retry = () => mgr.LoadGameFileAndResources(hint, callback);
        UIManager.Instance.OpenOnTop<ForceHintPanel>(hint().Node, true, "资源加载失败，请重试", retry);
    }
}
