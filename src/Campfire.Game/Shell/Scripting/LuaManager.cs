using System.Text;
using KeraLua;
using Lua = NLua.Lua;

namespace Campfire.Game;

/// <summary>Runs Lua scripts, which may require the files of the package's "Lua" folder. Lua is loaded on first use.</summary>
public sealed class LuaManager : ManagerBase<LuaManager>, IDisposable
{
    private const string ChunkName = "chunk";

    // Goes after the searcher of preloaded modules and before those of Lua's own paths.
    private const string AddSearcher = """
        local read = ...
        table.insert(package.searchers, 2, function(name)
            local source = read(name)
            if source then
                return assert(load(source, "@" .. name .. ".lua"))
            end
        end)
        """;

    private Lua? _environment;

    /// <summary>The bytes of a module; null, and an error in the log, when there is no such file.</summary>
    public static byte[]? MyCustomLoader(string path)
    {
        var file = $"{Path.TrimEndingDirectorySeparator(App.PackagePath)}/Lua/{path}.lua";
        if (File.Exists(file))
        {
            return File.ReadAllBytes(file);
        }

        Log.Error("MyCustomLoader重定向失败，文件路径名为" + file);
        return null;
    }

    public void Init() => _environment ??= CreateEnvironment();

    /// <summary>The values that the text returns. A failing script throws.</summary>
    public object?[] Dostring(string text)
    {
        Init();
        return _environment!.DoString(text, ChunkName) ?? [];
    }

    /// <summary>One step of Lua's garbage collector.</summary>
    public void Tick() => _environment?.State.GarbageCollector(LuaGC.Step, 0);

    /// <summary>The next script starts in a new environment.</summary>
    public void Dispose()
    {
        _environment?.Dispose();
        _environment = null;
    }

    protected override void OnCreate() => Init();

    private static Lua CreateEnvironment()
    {
        var lua = new Lua();
        lua.State.Encoding = Encoding.UTF8;
        using var addSearcher = lua.LoadString(AddSearcher, nameof(AddSearcher));
        addSearcher.Call(new Func<string, string?>(ReadModule));
        return lua;
    }

    private static string? ReadModule(string name) =>
        MyCustomLoader(name) is { } bytes ? Encoding.UTF8.GetString(bytes).TrimStart('\uFEFF') : null;
}
