namespace Campfire.Tools;

/// <summary>How one run went.</summary>
/// <param name="Choices">The cards chosen on the preparation screen.</param>
/// <param name="Day">The last day; 60 is the end of the endless mode.</param>
/// <param name="Income">The calories brought in up to day 30.</param>
/// <param name="AirdropDays">When each airdrop came, up to day 30.</param>
/// <param name="WinterCrafts">The mean number of crafts, meals aside, on a winter day up to day 30.</param>
/// <param name="Coins">The band's pool, which a lone player takes whole, and the treasures brought home.</param>
/// <param name="AchievementCoins">The rewards of the achievements, were this a profile's first run.</param>
public sealed record RunResult(
    Strategy Strategy, int Seed, string[] Choices, int Day, EventType Ending, Dictionary<Way, double> Income, int[] AirdropDays,
    double WinterCrafts, long Coins, long AchievementCoins)
{
    public bool ReachedWinter => Day >= DaySteps.FirstWinterDay;

    public bool IsWin => Day >= DaySteps.FirstEndlessDay;

    public bool ReachedLastDay => Day >= DaySteps.LastDay;
}
