namespace Campfire.Tools;

/// <summary>Turns one kind of source into assets. Steps, and the building of their assets, run in parallel.</summary>
public interface IPackStep
{
    /// <summary>Runs on every build, so slow work belongs in <see cref="PackedAsset.Build"/>.</summary>
    IEnumerable<PackedAsset> Plan(PackContext context);
}
