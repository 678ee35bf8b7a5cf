/*
 * Finds assets by bundle and name, opening bundles on first use. Lookups pass through Open, which
 * loads the main manifest, registers the bundle's dependencies and then the bundle itself. Bundles
 * are keyed by file name without ".ab", and pictures by "bundle:name" in caches of their own.
 * Unloading bundles leaves those picture and atlas caches filled.
 */
namespace Campfire.Framework;

/// <summary>The game's resource tool: it serves assets from the bundles in the persistent folder.</summary>
public partial class AndroidResourceHandler : IResourceTool
{
    private const string BundleExtension = ".ab";

    /// <summary>
    /// A null value marks a bundle that was tried and could not be opened; it is not tried again
    /// until its entry is removed.
    /// </summary>
    public Dictionary<string, AssetBundle?> _loadedAssetBundlesDic { get; set; } = [];

    public Dictionary<string, object[]> atlasCacheDic { get; set; } = [];

    public Dictionary<string, Sprite> spriteCacheDic { get; set; } = [];

    public Dictionary<string, Sprite> textureCacheDic { get; set; } = [];

    public AssetBundle? mainAB { get; set; }

    public AssetBundleManifest? mainABManifest { get; set; }

    /// <summary>Always "AB"; setting it has no effect.</summary>
    public string MainABName
    {
        get => "AB";
        set { }
    }

    public virtual string ABPath(string ABName) => CorePathConstant.GetAssetBundleFilePath(ABName);

    /// <summary>
    /// Only swaps in empty dictionaries and drops the references; it unloads no bundle, which is
    /// the work of UnloadAllAB.
    /// </summary>
    public void Init()
    {
        (_loadedAssetBundlesDic, atlasCacheDic, spriteCacheDic, textureCacheDic) = ([], [], [], []);
        (mainAB, mainABManifest) = (null, null);
    }

    public void LoadMainAB()
    {
        // A failed load leaves this null, so unlike other bundles the main one is tried again at
        // the next call.
        if (mainAB is not null)
        {
            return;
        }

        if (!File.Exists(ABPath(MainABName)))
        {
            Log.Error("AB文件对应路径不存在！");
            return;
        }

        mainAB = AssetBundle.LoadFromFile(ABPath(MainABName));
        mainABManifest = mainAB?.LoadAsset<AssetBundleManifest>(AssetBundleManifest.AssetName);
    }

    public void LoadDependentAB(string targetABName)
    {
        LoadMainAB();
        var fileName = targetABName + BundleExtension;
        // Dependencies are registered before the bundle that needs them. Without a manifest the
        // list is empty and the bundle is still tried alone.
        foreach (var dependency in mainABManifest?.GetAllDependencies(fileName) ?? [])
        {
            Register(dependency);
        }

        Register(fileName);
    }

    public object? LoadResource(string pathOrTargetABName, string? resourceName, Type type)
    {
        // The bundle is opened even when the name is empty, and its key is taken as given; the
        // generic overload returns null first and normalises the key.
        var bundle = Open(pathOrTargetABName);
        return string.IsNullOrEmpty(resourceName) ? null : bundle?.LoadAsset(resourceName, type);
    }

    public T? LoadResource<T>(string pathOrTargetABName, string? resourceName, string suffix = "")
        where T : class => string.IsNullOrEmpty(resourceName) ? null : Open(ToKey(pathOrTargetABName))?.LoadAsset<T>(resourceName);

    public Sprite? LoadSprite(string pathOrTargetABName, string? resourceName, string suffix = ".png") =>
        LoadPicture(spriteCacheDic, ToKey(pathOrTargetABName), resourceName);

    public Sprite? LoadTexture(string pathOrTargetABName, string? resourceName, string suffix = ".png") =>
        LoadPicture(textureCacheDic, ToKey(pathOrTargetABName), resourceName);

    public Sprite? LoadSpriteFromAtlas(string pathOrTargetABName, string atlasName, string? resourceName, string suffix = ".png")
    {
        if (string.IsNullOrEmpty(resourceName))
        {
            return null;
        }

        var key = ToKey(pathOrTargetABName);
        var cacheKey = $"{key}:{atlasName}_{resourceName}";
        // The search ignores case but the cache key does not, so "Gold" and "gold" become two
        // entries for one sprite. A miss is not cached, so each repeat searches and logs again.
        var sprite = spriteCacheDic.GetValueOrDefault(cacheKey) ?? OpenAtlas(key, atlasName).OfType<Sprite>()
            .FirstOrDefault(member => member.Name.Equals(resourceName, StringComparison.OrdinalIgnoreCase));
        if (sprite is null)
        {
            Log.Error($"图集文件不存在：{key}{atlasName}{resourceName}{suffix}");
            return null;
        }

        return spriteCacheDic[cacheKey] = sprite;
    }

    public void UnloadAB(string targetName)
    {
        // Expects the key without ".ab". Removing a null entry lets the next load try that bundle
        // again, and an unknown key does nothing.
        _loadedAssetBundlesDic.Remove(targetName, out var bundle);
        bundle?.Unload();
    }

    public void UnloadAllAB()
    {
        // The keys are copied first because UnloadAB removes entries during the walk.
        _loadedAssetBundlesDic.Keys.ToList().ForEach(UnloadAB);
        mainAB?.Unload();
        (mainAB, mainABManifest) = (null, null);
    }

    /// <summary>
    /// "UI/Icons/" becomes "ui/icons".
    /// </summary>
    private static string ToKey(string path) => path.TrimEnd('/').ToLowerInvariant();

    private static string KeyOfFile(string fileName) =>
        fileName.EndsWith(BundleExtension, StringComparison.Ordinal) ? fileName[..^BundleExtension.Length] : fileName;

    private AssetBundle? Open(string key)
    {
        LoadDependentAB(key);
        // The index cannot miss: the key gains ".ab" in LoadDependentAB and loses it again in
        // Register, which stores an entry even for a failed load.
        return _loadedAssetBundlesDic[key];
    }

    /// <summary>False when it was registered before. A bundle that cannot be opened is registered too, so it is tried once.</summary>
    private bool Register(string fileName)
    {
        var key = KeyOfFile(fileName);
        // The key is checked first because the argument of TryAdd would otherwise open the file
        // again.
        return !_loadedAssetBundlesDic.ContainsKey(key)
            && _loadedAssetBundlesDic.TryAdd(key, AssetBundle.LoadFromFile(ABPath(fileName)));
    }

    private object[] OpenAtlas(string key, string atlasName)
    {
        var cacheKey = $"{key}:{atlasName}";
        // An empty array is cached too when the bundle cannot be opened, so that atlas stays empty
        // until its cache entry goes.
        return atlasCacheDic[cacheKey] =
            atlasCacheDic.GetValueOrDefault(cacheKey) ?? Open(key)?.LoadAssetWithSubAssets(atlasName) ?? [];
    }

    private Sprite? LoadPicture(Dictionary<string, Sprite> cache, string key, string? name)
    {
        var cacheKey = $"{key}:{name}";
        // Only found pictures are stored, so a missing one is looked up anew each time.
        if (!cache.TryGetValue(cacheKey, out var picture) && (picture = LoadResource<Sprite>(key, name)) is not null)
        {
            cache[cacheKey] = picture;
        }

        return picture;
    }
}
