namespace Campfire.Game;

/// <summary>Where a build is distributed.</summary>
public enum GameChannel
{
    Private,
    Store,
    PartnerA,
    PartnerB,
    Ios,
    PartnerC,
    PartnerD,
    PartnerE,
}
