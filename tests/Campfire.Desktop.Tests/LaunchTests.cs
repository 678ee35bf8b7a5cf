/*
 * Starts the game as a separate process and checks how it ends when it answers or refuses instead
 * of playing. Exit code 0 goes with an answer, 2 with a command line it cannot read and 1 with a
 * refused start. AssertRefused holds the rule for refusals: one line of errors, with the reason
 * and without exception text. GameProcess blanks DISPLAY, so a test that needs a display passes
 * one in.
 */
namespace Campfire.Desktop.Tests;

public sealed class LaunchTests
{
    [Theory]
    [InlineData("--version", 0, @"^\d+\.\d+\.\d+$")]
    [InlineData("--help", 0, @"--data-dir <DIR>[\s\S]*--renderer <gl\|cpu>")]
    [InlineData("--frobnicate", 2, "^Campfire: .*--frobnicate.*$")]
    [InlineData("--renderer 7", 2, "^Campfire: Unknown renderer '7'.*$")]
    [InlineData("--renderer", 2, "^Campfire: .*--renderer.*$")]
    public void TheCommandLineAnswersWithoutOpeningAnything(string arguments, int code, string pattern)
    {
        using var game = new GameProcess(GameProcess.Game, arguments.Split(' '));

        var result = game.WaitForExit();

        Assert.Equal(code, result.Code);
        // The dot does not match a newline, so the anchored error patterns also demand that the
        // complaint is a single line.
        Assert.Matches(pattern, code == 0 ? result.Output : result.Errors);
        Assert.False(Directory.Exists(game.DataFolder));
    }

    /// <summary>
    /// The path leads beneath the game's own dll, which is a file, so no folder can be made there
    /// whatever rights the user has.
    /// </summary>
    [Fact]
    public void AnUnwritableDataFolderIsRefused() =>
        AssertRefused("无法写入数据文件夹", ["--data-dir", Path.Combine(AppContext.BaseDirectory, GameProcess.Game, "under-a-file")]);

    [Theory]
    [InlineData("--backend http://camp.example:5180", "--backend 必须是 https 地址")]
    [InlineData("--backend https://camp.example --backend-fingerprint AB:CD", "--backend-fingerprint 必须是")]
    public void UnusableSettingsAreRefusedBeforeTheWindowOpens(string arguments, string reason) =>
        AssertRefused(reason, arguments.Split(' '));

    [WindowFact]
    public void NoDisplayIsRefused() => AssertRefused("找不到显示器", []);

    [WindowFact]
    public void NoChineseFontAndABadServerAddressAreRefused()
    {
        using var display = new VirtualDisplay();
        // A font configuration that names no folders leaves no fonts to find, while the display is
        // there, so the start gets as far as the font check.
        var noFonts = Path.GetTempFileName();
        File.WriteAllText(noFonts, "<fontconfig/>");

        AssertRefused("No Chinese font", [], ("DISPLAY", display.Name), ("FONTCONFIG_FILE", noFonts));
        AssertRefused("--backend", ["--backend", "ftp://example.org"], ("DISPLAY", display.Name));
        File.Delete(noFonts);
    }

    [WindowFact]
    public void ASecondInstanceOnTheSameFolderIsRefusedAndLeavesTheFirstRunning()
    {
        using var first = new RealWindow(GameProcess.Probe, []);

        // The second game gets a working display as well, so the folder in use is what stands in
        // its way.
        AssertRefused("游戏正在运行或正在保存", ["--data-dir", first.Process.DataFolder], ("DISPLAY", first.Display.Name));

        Assert.Equal(0, first.Process.Quit());
    }

    private static void AssertRefused(string reason, string[] arguments, params (string, string)[] environment)
    {
        using var game = new GameProcess(GameProcess.Game, arguments, environment);

        var result = game.WaitForExit();

        Assert.Equal(1, result.Code);
        // WaitForExit has trimmed the text, so the final newline does not count as a second line.
        Assert.Contains(reason, Assert.Single(result.Errors.Split('\n')));
        Assert.DoesNotContain("Exception", result.Errors);
    }
}
