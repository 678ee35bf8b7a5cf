namespace Campfire.Game;

/// <summary>Results of the real-name and play-time check.</summary>
public static class RealNameCode
{
    public const int Passed = 500;
    public const int Exited = 1000;
    public const int AccountSwitched = 1001;
    public const int MinorsMayNotPlayNow = 1030;
    public const int PlayTimeUsedUp = 1050;
    public const int Interrupted = 9002;
}
