namespace Campfire.Game;

/// <summary>The fixed first draws and gifts of a new player.</summary>
public sealed class NoviceProtectData
{
    private readonly int[] _firstTenthLottery = [100006, 100007, 130003, 100009, 100003, 100003, 100011, 100009, 100007, 130002];
    private readonly int[] _preGifts = [10001, 10003, 10020, 10046, 10047, 10048];

    public List<int> GetFirstTenthLotteries() => [.. _firstTenthLottery];

    public List<int> GetPreGifts() => [.. _preGifts];
}
