namespace Campfire.Game;

/// <summary>The streamer's animations. A member's name is the animation's name in every streamer skeleton.</summary>
public enum RoleAnimationType
{
    /// <summary>Idle.</summary>
    daiji = 0,

    /// <summary>Crafting: both hands busy in front of the belly.</summary>
    duzi = 1,

    /// <summary>Holding a card in each hand.</summary>
    shuangshou = 2,

    /// <summary>Cheering after a win.</summary>
    tongguan = 3,

    /// <summary>Showing off on a leaderboard.</summary>
    ylgy = 4,

    /// <summary>Holding the card of bench slot 1.</summary>
    you = 5,

    /// <summary>Holding the card of bench slot 0.</summary>
    zuo = 6,
}
