/*
 * Runs small Lua scripts through LuaManager and checks how modules are found and how long globals
 * live. The constructor points the package path at the test's own data folder, whose Lua subfolder
 * holds the modules.
 */
using NLua.Exceptions;

namespace Campfire.Game.Tests;

public sealed class LuaManagerTests : IDisposable
{
    private readonly TestStage _stage = new();

    public LuaManagerTests() => App.PackagePath = _stage.DataFolder;

    private static LuaManager Lua => LuaManager.Instance;

    public void Dispose()
    {
        // The manager is shared between tests, so its globals must be dropped here.
        Lua.Dispose();
        _stage.Dispose();
    }

    [Fact]
    public void AScriptRequiresOthersAndKeepsItsGlobalsUntilDisposed()
    {
        var folder = Directory.CreateDirectory(Path.Combine(App.PackagePath, "Lua")).FullName;
        // The leading byte order mark must not reach the Lua parser, and the module name is not
        // ASCII.
        File.WriteAllText(Path.Combine(folder, "名字.lua"), "\uFEFFreturn '篝火'");
        File.WriteAllText(Path.Combine(folder, "greet.lua"), "return '你好，' .. require('名字')");

        Lua.Dostring("greeting = require('greet')");
        Lua.Tick();
        Assert.Equal(["你好，篝火"], Lua.Dostring("return greeting"));
        Lua.Dispose();
        Assert.Equal([true], Lua.Dostring("return greeting == nil"));
    }

    [Fact]
    public void AMissingModuleIsLoggedAndFailsTheScript()
    {
        Assert.Contains("\"chunk\"", Assert.Throws<LuaScriptException>(() => Lua.Dostring("require('absent')")).Message);
        _stage.ExpectError($"MyCustomLoader重定向失败，文件路径名为{App.PackagePath}/Lua/absent.lua");
    }
}
