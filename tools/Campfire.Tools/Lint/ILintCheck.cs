namespace Campfire.Tools;

/// <summary>One subject of the lint. It reports through <see cref="LintedContent"/>.</summary>
internal interface ILintCheck
{
    void Run();
}
