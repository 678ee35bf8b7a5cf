namespace Campfire.Backend;

/// <summary>Every board starts afresh at midnight UTC+8. The game computes the same numbers to ask for yesterday's count.</summary>
public static class BoardVersion
{
    private static readonly DateTimeOffset FirstDay = new(2024, 8, 13, 0, 0, 0, TimeSpan.FromHours(8));

    public static int At(DateTimeOffset moment) => Math.Max(0, (moment - FirstDay).Days);
}
