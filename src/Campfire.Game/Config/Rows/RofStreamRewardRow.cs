namespace Campfire.Game;

/// <summary>A popularity reward; they are earned in the order of their ids, from 1.</summary>
public sealed class RofStreamRewardRow : IRofBase
{
    public int ID { get; private set; }

    public long targetPopularity { get; private set; }

    /// <summary>A <see cref="StreamRewardType"/>.</summary>
    public string rewardType { get; private set; } = "";

    /// <summary>An airdrop's index, or "Card:Weight|…" for a collection.</summary>
    public string rewardParam { get; private set; } = "";

    public void ReadBody(ref RofCellReader cells)
    {
        ID = cells.ReadInt();
        targetPopularity = cells.ReadLong();
        rewardType = cells.ReadText();
        rewardParam = cells.ReadText();
    }
}
