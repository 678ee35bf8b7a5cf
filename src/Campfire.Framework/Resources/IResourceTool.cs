namespace Campfire.Framework;

/// <summary>Loads assets and touches files for <see cref="ResourceManager"/>. A missing asset gives null.</summary>
public interface IResourceTool
{
    /// <summary>The loaded bundles by key; null stands for one that could not be opened.</summary>
    Dictionary<string, AssetBundle?> _loadedAssetBundlesDic { get; set; }

    Dictionary<string, object[]> atlasCacheDic { get; set; }

    Dictionary<string, Sprite> spriteCacheDic { get; set; }

    Dictionary<string, Sprite> textureCacheDic { get; set; }

    /// <summary>The bundle that holds the manifest.</summary>
    AssetBundle? mainAB { get; set; }

    AssetBundleManifest? mainABManifest { get; set; }

    string MainABName { get; set; }

    string ABPath(string ABName);

    /// <summary>Run once, when the tool is installed.</summary>
    void Init();

    void LoadMainAB();

    /// <summary>Loads a bundle and those it depends on, unless they are loaded.</summary>
    void LoadDependentAB(string targetABName);

    object? LoadResource(string pathOrTargetABName, string? resourceName, Type type);

    Sprite? LoadSprite(string pathOrTargetABName, string? resourceName, string suffix = ".png");

    Sprite? LoadSpriteFromAtlas(string pathOrTargetABName, string atlasName, string? resourceName, string suffix = ".png");

    /// <summary>Downloads a picture. A failed download never calls back.</summary>
    void LoadSpriteAsync(string url, Action<Sprite> callback);

    /// <summary>A whole picture for a raw image or a material; the engine draws it like any sprite.</summary>
    Sprite? LoadTexture(string pathOrTargetABName, string? resourceName, string suffix = ".png");

    T? LoadResource<T>(string pathOrTargetABName, string? resourceName, string suffix = "")
        where T : class;

    void LoadResourceAsync(string targetABName, string resourceName, Action<object?> callback);

    void LoadResourceAsync(string targetABName, string resourceName, Type type, Action<object?> callback);

    void LoadResourceAsync<T>(string targetABName, string resourceName, Action<T?> callback)
        where T : class;

    void UnloadAB(string targetName);

    void UnloadAllAB();

    /// <summary>The start-up work: prepares the game's files, loads every bundle and then calls back.</summary>
    void LoadGameFileAndResources(Action? callback);

    bool FileExisted(string fileName);

    bool DirectoryExisted(string directoryPath);

    void DeleteDirectory(string directoryPath);

    void CreateDirectory(string directoryPath);

    void FileReadAllText(string filePath, Action<string> onRead);

    void FileReadAllBytes(string filePath, Action<byte[]> onRead);

    void FileWriteAllText(string filePath, string content);

    void FileWriteAllBytes(string filePath, byte[] content);

    void FileCopyFromTo(string fromFilePath, string toFilePath);
}
