/*
 * Runs loads as coroutines on GameUpdateManager, or returns them as enumerators that do nothing
 * until the caller runs them. Downloaded pictures share spriteCacheDic with the bundle sprites,
 * keyed by their whole url. Bundle loads go through Open, so they register the same bundles as the
 * direct loads.
 */
using System.Collections;

namespace Campfire.Framework;

// Loads that answer in a later frame.
public partial class AndroidResourceHandler
{
    public static IEnumerator WWWReadText(string path, Action<string> onRead) => NetRequest.Load(path).Then(done => onRead(done.Text));

    public static IEnumerator WWWReadByte(string path, Action<byte[]> onRead) =>
        NetRequest.Load(path).Then(done => onRead(done.Bytes));

    public void LoadSpriteAsync(string url, Action<Sprite> callback)
    {
        // A cached picture calls back before this method returns; a download calls back later, and
        // only if it succeeds.
        if (spriteCacheDic.TryGetValue(url, out var cached))
        {
            callback(cached);
            return;
        }

        GameUpdateManager.Instance.StartCoroutine(NetRequest.Get(url).Then(download =>
        {
            if (download.Succeeded && Sprite.FromEncoded(url, download.Bytes) is { } sprite)
            {
                // When two downloads of one url overlap, the first sprite stays cached and the
                // second caller still gets its own.
                spriteCacheDic.TryAdd(url, sprite);
                callback(sprite);
            }
            else
            {
                Log.Error($"网络头像获取失败：{download.Error ?? "Not a picture"}");
            }
        }));
    }

    public void LoadResourceAsync(string targetABName, string resourceName, Action<object?> callback) =>
        LoadResourceAsync(targetABName, resourceName, typeof(object), callback);

    public void LoadResourceAsync<T>(string targetABName, string resourceName, Action<T?> callback)
        where T : class => LoadResourceAsync(targetABName, resourceName, typeof(T), asset => callback(asset as T));

    public void LoadResourceAsync(string targetABName, string resourceName, Type type, Action<object?> callback)
    {
        GameUpdateManager.Instance.StartCoroutine(Load());

        IEnumerator Load()
        {
            // The name is used as the key unchanged, so "UI/Icons/" is not turned into "ui/icons"
            // here.
            var bundle = Open(targetABName);
            yield return null;
            callback(bundle?.LoadAsset(resourceName, type));
        }
    }
}
