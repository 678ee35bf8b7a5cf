namespace Campfire.Game;

/// <summary>One row of the cards of the day, read: the card, its weight and days, and where it turns up.</summary>
internal sealed class TodayCardChance(RofTodayCardRow row, int cardId, Vector2Int days)
{
    public int CardId { get; } = cardId;

    public int Weight { get; } = row.weight;

    /// <summary>The first and the last day, both included.</summary>
    public Vector2Int Days { get; } = days;

    public float Popularity { get; } = row.popularity;

    public AreaType Area { get; } = row.areaType.ToEnum<AreaType>();

    public bool IsOnLand { get; } = CoreCommonUtil.ToBool(row.isOnLand);
}
