using static Campfire.Game.StateServices;

namespace Campfire.Game;

/// <summary>What the audience gives for popularity: one reward for each row of the table, in order.</summary>
public static class StreamRewards
{
    /// <summary>Whether popularity has reached the next reward.</summary>
    public static bool IsDue => Role.Stream.PopularityVal >= Next?.targetPopularity;

    private static RofStreamRewardRow? Next => Tables.RofStreamRewardTable.GetDataByID(Role.Stream.StreamTargetIndex + 1);

    /// <summary>Pays the next reward as one save, or says that it is too early. Returns the treasure, if it was one.</summary>
    public static CardData? Claim()
    {
        if (!IsDue)
        {
            Screens.ShowBanner("当前人气还不够哦~");
            return null;
        }

        return SaveRoutine.AsOneSave(() =>
        {
            var gift = Pay(Next!);
            Role.Stream.StreamTargetIndex++;
            SaveRoutine.SaveGame();
            return gift;
        });
    }

    private static CardData? Pay(RofStreamRewardRow reward)
    {
        if (reward.rewardType == nameof(StreamRewardType.Airdrop))
        {
            Role.RewardWithAirdropCards(CoreCommonUtil.ToInt32(reward.rewardParam));
        }

        return reward.rewardType == nameof(StreamRewardType.Collection) ? GiveTreasure(reward.rewardParam) : null;
    }

    /// <summary>A drawn name that is no card has been logged by the lookup, and pays nothing.</summary>
    private static CardData? GiveTreasure(string namesAndWeights)
    {
        var choices = CoreCommonUtil.ToAttributeArray(namesAndWeights, '|', ':')
            .Select(entry => new Vector2Int(Tables.FindCard(entry.Key, "StreamReward"), entry.Value));
        if (CoreCommonUtil.GetIdAndNumByWeightRandomlly([.. choices], 1) is not [not 0 and var kind])
        {
            return null;
        }

        var gift = Generator.NewCard(kind, CardPackageType.Player);
        if (AchievementCards.Gifted.TryGetValue(Tables.GetCardName(kind), out var achievement))
        {
            Profile.FillAchievement(achievement, 1);
        }

        Repository.AddCard_PlayerKnapsack(gift, refreshRightNow: true, CardChannel.Airdrop);
        return gift;
    }
}
