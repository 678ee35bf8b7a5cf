namespace Campfire.Game;

/// <summary>Features that the operator can switch off from the cloud.</summary>
public sealed class FunctionBlockData
{
    public bool BlockRank { get; set; }

    public bool BlockReporter { get; set; }
}
