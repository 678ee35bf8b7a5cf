/*
 * Translates events of a run into FillAchievement calls. Most methods look up a card name, or a
 * pair of tag or channel and name, in an AchievementCards table through FillByCard; the others
 * name the achievement themselves after testing a condition. Gaining or meeting a card also
 * records it as accessed, before any achievement is considered.
 */
using static Campfire.Game.StateServices;

namespace Campfire.Game;

// Turns what happens in a run into achievement fills.
public sealed partial class PublicProxy
{
    private const string AchievementPlace = "Achievement";

    public void AchievementOnPlayerCardGet(CardChannel channel, string cardName, int num)
    {
        // Returns before the card is recorded, so a gain without a channel leaves no trace here.
        if (channel == CardChannel.None)
        {
            return;
        }

        RecordAccessedCard(cardName, num);
        switch (channel)
        {
            case CardChannel.IceBlock:
                FillAchievement(AchievementType.IceBlockReward, 1);
                // Ice blocks and digging fill 1 for each call whatever num is, and look the card
                // up by its alive name.
                FillByCard(AchievementCards.FromIceBlock, SaveDataUtil.ToAliveName(cardName));
                break;
            case CardChannel.Digging:
                FillByCard(AchievementCards.Dug, SaveDataUtil.ToAliveName(cardName));
                break;
            // Fish fill by the number caught and skip the Gained table. Any other catch fails the
            // guard and falls to the default, looked up as (Fishing, cardName).
            case CardChannel.Fishing when AchievementCards.IsFish(cardName):
                FillAchievement(AchievementType.FishingFish, num);
                break;
            default:
                FillByCard(AchievementCards.Gained, (channel, cardName), num);
                break;
        }
    }

    public void AchievementOnTodayCardMet(string cardName)
    {
        RecordAccessedCard(cardName, 1);
        FillByCard(AchievementCards.Met, cardName);
    }

    public void AchievementOnTrapTriggered(string cardName)
    {
        FillAchievement(AchievementType.TrappedPrey, 1);
        FillByCard(AchievementCards.Trapped, cardName);
    }

    public void AchievementOnPreparation(string cardName) => FillByCard(AchievementCards.Prepared, cardName);

    public void AchievementOnCraftMatAndTag(CraftTag tag, string matName)
    {
        switch (tag)
        {
            case CraftTag.EatRaw:
                FillByCard(AchievementCards.EatenRaw, matName);
                break;
            case CraftTag.Rack:
                Log.Info("制作了熏肉架！");
                FillAchievement(AchievementType.CraftRack, 1);
                break;
            default:
                FillByCard(AchievementCards.Used, (tag, matName));
                break;
        }
    }

    public void AchievementOnCraftRes(string resName, int count) => FillByCard(AchievementCards.Crafted, resName, count);

    /// <summary>
    /// One call can fill several achievements. Seeds count by amount, while a hunted animal and an
    /// OrbEtc animal count 1 each: a count of 3 fills 3 for a seed but 1 for an animal.
    /// </summary>
    public void AchievementOnCraftResAndTag(CraftTag tag, string resName, int count)
    {
        FillByCard(AchievementCards.SeedsFound, (tag, resName), count);
        FillByCard(AchievementCards.Hunted, (tag, SaveDataUtil.ToAliveName(resName)));
        if (tag == CraftTag.OrbEtc && SaveDataUtil.GetAnimalSize(Tables.FindCard(resName, AchievementPlace)) is (true, _))
        {
            FillAchievement(AchievementType.CraftOrbEtcAnimal, 1);
        }
    }

    public void AchievementOnGameOver(EventType reason)
    {
        // The range follows the declared order of EventType, so a value inserted between these two
        // would be let in. The conversion goes by name, so each reason in the range needs an
        // AchievementType of the same name.
        if (reason is >= EventType.GameOverStarve and <= EventType.GameOverAlcohol)
        {
            FillAchievement(reason.ToString().ToEnum<AchievementType>(), 1);
        }
    }

    public void AchievementOnGameWinConditionCheck(ConditionType type, int value)
    {
        if (type == ConditionType.Fett)
        {
            // The remaining Fett is itself the amount: 12 left fills 12.
            FillAchievement(AchievementType.GameWinFett, value);
        }
    }

    public void AchievementOnGameWinAndFoxStatus(FoxData fox, FoxStatus status)
    {
        if (status == FoxStatus.Accompanying)
        {
            FillAchievement(fox.IsFat ? AchievementType.GameWinWithFatFox : AchievementType.GameWinWithSkinnyFox, 1);
        }
    }

    public void AchievementOnGameWinAndHoldCards()
    {
        if (Repository.FindCard(Tables.FindCard(CardNames.Rot, AchievementPlace)) is { } rot)
        {
            // Fills by the size of the stack found, so a stack of 4 fills 4; without the card
            // nothing is filled.
            FillAchievement(AchievementType.GameWinWithRot, rot.StackingCount);
        }
    }

    /// <summary>
    /// A key that is missing from the table is the normal case for a card without an achievement,
    /// and is passed over silently.
    /// </summary>
    private void FillByCard<TKey>(IReadOnlyDictionary<TKey, AchievementType> deeds, TKey key, int num = 1)
    {
        if (deeds.TryGetValue(key, out var type))
        {
            FillAchievement(type, num);
        }
    }
}
