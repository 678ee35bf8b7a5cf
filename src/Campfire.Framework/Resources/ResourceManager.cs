/*
 * Passes requests for assets, bundles and files on to one installed IResourceTool, and answers
 * requests for a Template from registered code instead. SetResourceTool has to run first: until
 * then, a call that needs the tool throws InvalidOperationException, while template lookups
 * already work. The split is made in the two synchronous LoadResource methods; the asynchronous
 * ones hand their request to the tool whatever the type. Caches and loaded bundles are the tool's
 * state, and this class keeps just the reference to it.
 */
namespace Campfire.Framework;

/// <summary>The one door to assets and files. Templates are code; all else comes from the installed tool.</summary>
public sealed class ResourceManager : ManagerBase<ResourceManager>
{
    private IResourceTool? _resourceTool;

    /// <summary>
    /// Read again at each call, so a tool that is installed later takes effect from the next call
    /// on.
    /// </summary>
    private IResourceTool Tool => _resourceTool ?? throw new InvalidOperationException("No resource tool is installed yet.");

    public void SetResourceTool(IResourceTool tool)
    {
        // The field is set before Init runs, so that code reached from Init can already load
        // through this manager. Installing a second tool replaces the first without unloading its
        // bundles.
        _resourceTool = tool;
        tool.Init();
    }

    public void LoadMainAB() => Tool.LoadMainAB();

    public void LoadDependentAB(string targetABName) => Tool.LoadDependentAB(targetABName);

    /// <summary>
    /// The type must be exactly Template. Template.Find then wants a registered name and a path
    /// that begins with that template's folder, both compared without regard to case; otherwise the
    /// result is null.
    /// </summary>
    public object? LoadResource(string pathOrTargetABName, string? resourceName, Type type) => type == typeof(Template)
        ? Template.Find(pathOrTargetABName, resourceName)
        : Tool.LoadResource(pathOrTargetABName, resourceName, type);

    /// <summary>
    /// The cast is there for the compiler, which does not know that T is Template in this branch.
    /// The suffix plays no part in a template lookup.
    /// </summary>
    public T? LoadResource<T>(string pathOrTargetABName, string? resourceName, string suffix = "")
        where T : class => typeof(T) == typeof(Template)
            ? Template.Find(pathOrTargetABName, resourceName) as T
            : Tool.LoadResource<T>(pathOrTargetABName, resourceName, suffix);

    public Sprite? LoadSprite(string pathOrTargetABName, string? resourceName, string suffix = ".png") =>
        Tool.LoadSprite(pathOrTargetABName, resourceName, suffix);

    public Sprite? LoadSpriteFromAtlas(string pathOrTargetABName, string atlasName, string? resourceName, string suffix = ".png") =>
        Tool.LoadSpriteFromAtlas(pathOrTargetABName, atlasName, resourceName, suffix);

    public void LoadSpriteAsync(string url, Action<Sprite> callback) => Tool.LoadSpriteAsync(url, callback);

    public Sprite? LoadTexture(string pathOrTargetABName, string? resourceName, string suffix = ".png") =>
        Tool.LoadTexture(pathOrTargetABName, resourceName, suffix);

    public void LoadResourceAsync(string targetABName, string resourceName, Action<object?> callback) =>
        Tool.LoadResourceAsync(targetABName, resourceName, callback);

    public void LoadResourceAsync(string targetABName, string resourceName, Type type, Action<object?> callback) =>
        Tool.LoadResourceAsync(targetABName, resourceName, type, callback);

    /// <summary>
    /// The callback's type selects the tool's generic overload, since an Action of T does not
    /// convert to an Action of object.
    /// </summary>
    public void LoadResourceAsync<T>(string targetABName, string resourceName, Action<T?> callback)
        where T : class => Tool.LoadResourceAsync(targetABName, resourceName, callback);

    public void UnloadAB(string targetName) => Tool.UnloadAB(targetName);

    public void UnloadAllAB() => Tool.UnloadAllAB();

    public void LoadGameFileAndResources(Action? callback) => Tool.LoadGameFileAndResources(callback);

    public bool FileExisted(string fileName) => Tool.FileExisted(fileName);

    public bool DirectoryExisted(string directoryPath) => Tool.DirectoryExisted(directoryPath);

    public void CreateDirectory(string directoryPath) => Tool.CreateDirectory(directoryPath);

    public void FileReadAllText(string filePath, Action<string> onRead) => Tool.FileReadAllText(filePath, onRead);

    public void FileReadAllBytes(string filePath, Action<byte[]> onRead) => Tool.FileReadAllBytes(filePath, onRead);

    public void FileWriteAllText(string filePath, string content) => Tool.FileWriteAllText(filePath, content);

    public void FileWriteAllBytes(string filePath, byte[] content) => Tool.FileWriteAllBytes(filePath, content);

    public void FileCopyFromTo(string fromFilePath, string toFilePath) => Tool.FileCopyFromTo(fromFilePath, toFilePath);

    protected override void OnCreate()
    {
    }
}
