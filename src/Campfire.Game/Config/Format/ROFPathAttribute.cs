namespace Campfire.Game;

/// <summary>Ties a table slot to the name of its file.</summary>
[AttributeUsage(AttributeTargets.Property | AttributeTargets.Field)]
public sealed class ROFPathAttribute(string txtName) : Attribute
{
    public readonly string TxtName = txtName;
}
