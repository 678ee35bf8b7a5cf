namespace Campfire.Tools;

/// <summary>Where food comes from.</summary>
public enum Way
{
    /// <summary>Any weapon, on land or in the water.</summary>
    Hunting,

    /// <summary>The rod, nets and traps.</summary>
    Fishing,

    Farming,

    Ice,

    /// <summary>Picking, digging, and the gifts of the fox, the visitor and the audience.</summary>
    Gathering,
}
