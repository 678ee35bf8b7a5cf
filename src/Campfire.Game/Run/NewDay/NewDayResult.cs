namespace Campfire.Game;

/// <summary>What a night led to.</summary>
public enum NewDayResult
{
    /// <summary>Nothing happened: the run is not on the day that was to end.</summary>
    Ignored,

    Ordinary,

    /// <summary>The first day of winter; its bonus is paid.</summary>
    WinterCame,

    /// <summary>The challenge is won: the player may end the run or go on into the endless mode.</summary>
    ChallengeWon,

    /// <summary>By starvation, by the fox or by the last day; the end screen is open.</summary>
    RunEnded,
}
