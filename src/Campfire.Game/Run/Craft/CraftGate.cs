namespace Campfire.Game;

/// <summary>What a press of the craft button leads to.</summary>
public enum CraftGate
{
    /// <summary>The bench holds nothing to craft or to split.</summary>
    Nothing,

    Craft,

    Split,

    /// <summary>It would feed a streamer who is already full: the craft starts when the player says so.</summary>
    AskFirst,

    /// <summary>Refused: a result would pass its limit.</summary>
    CardLimit,

    /// <summary>Refused: too little energy.</summary>
    NoEnergy,

    /// <summary>Too little energy, and this run's advert refill is still to be had.</summary>
    OfferEnergyRefill,
}
