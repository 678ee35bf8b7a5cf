namespace Campfire.Desktop.Tests;

/// <summary>A test that needs Xvfb and xdotool, which ./check installs on Debian.</summary>
public sealed class WindowFactAttribute : FactAttribute
{
    public WindowFactAttribute() => Skip = IsInstalled("Xvfb") && IsInstalled("xdotool") ? null : "Needs Xvfb and xdotool.";

    private static bool IsInstalled(string program) => OperatingSystem.IsLinux()
        && (Environment.GetEnvironmentVariable("PATH") ?? "").Split(':').Any(folder => File.Exists(Path.Combine(folder, program)));
}
