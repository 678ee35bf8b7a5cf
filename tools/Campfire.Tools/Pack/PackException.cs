namespace Campfire.Tools;

/// <summary>Gives up on one asset, or on one step's plan. The pack goes on, to report every fault at once.</summary>
public sealed class PackException(string file, int line, string message) : Exception(message)
{
    public PackFault Fault { get; } = new(file, line, message);
}
