using static Campfire.Game.StateServices;

namespace Campfire.Game;

// Rules over the profile: advert refills, the end of the tutorial, skins and achievements.
public static partial class SaveDataUtil
{
    internal const int SkinIdBase = 10000;
    private const int PackedSkinRadix = 100;

    public static void WatchAdFillEnergy()
    {
        Role.SetConditionVal(ConditionType.Energy, RoleProxy.FullCondition);
        Profile.OnceAd.EnergyFuelled = true;
        Profile.FillAchievement(AchievementType.UseEnergyAdPotion, 1);
        FinishAdRefill();
    }

    public static void WatchAdFillCalorie()
    {
        Role.SetConditionVal(ConditionType.Calorie, RoleProxy.FullCondition);
        Profile.OnceAd.CalorieFuelled = true;
        Profile.FillAchievement(AchievementType.UseCalorieAdPotion, 1);
        FinishAdRefill();
    }

    public static void WatchAdFillLuck()
    {
        Profile.OnceAd.LuckyFuelled = true;
        var potion = Generator.NewCard(CardNames.LuckPotion, CardPackageType.Player);
        Repository.AddCard_PlayerKnapsack(potion, true, CardChannel.None);
        FinishAdRefill();
    }

    /// <summary>Ends the tutorial run and goes on to the lobby.</summary>
    public static void OnGuideFinished()
    {
        Profile.Novice.GuidingIsDone = true;
        SaveRoutine.SaveGame();
        UIManager.Instance.CloseUI<MainPanel_NewGuide>();
        UIManager.Instance.CloseUI<AreaPanel_NewGuide>();
        UIManager.Instance.CloseUI<GuidePanel>();
        UIManager.Instance.OpenRankPanel();
    }

    /// <summary>What the shop shows of one part of a suit.</summary>
    public static (long Price, string Label, Sprite? Sprite) GetRoleSkinPartInfo(int id, RoleSkinPartialType part)
    {
        var suit = Tables.RofRoleSkinTable[id];
        var price = part switch
        {
            RoleSkinPartialType.FontHair => suit.partialPrice_1,
            RoleSkinPartialType.BodyArmour => suit.partialPrice_2,
            RoleSkinPartialType.BackHair => suit.partialPrice_3,
            RoleSkinPartialType.Gloves => suit.partialPrice_4,
            _ => 0,
        };
        var label = part.ToStringCN();
        return (price, label, ResourceManager.Instance.LoadSprite(PathConstant.GetRolePath(), $"{label}_{suit.dir}", ".png"));
    }

    /// <summary>Packs a look into six base-100 digits: front hair, back hair, body armour, gloves, fox and title.</summary>
    public static double ToUploadSkinDouble(ActivatedSkinData skin, int title)
    {
        int[] skinIds =
            [skin.ActivatedFontHair, skin.ActivatedBackHair, skin.ActivatedBodyArmour, skin.ActivatedGloves, skin.ActivatedFox];
        return skinIds.Select(id => (id == 0 ? CommonConstant.DefaultSkinId : id) - SkinIdBase)
            .Append(title == 0 ? 0 : title - SkinIdBase)
            .Aggregate(0.0, (packed, digit) => (packed * PackedSkinRadix) + digit);
    }

    public static bool AchievementIsMatchedWithThreshold(int curVal, int threshold, AchievementCompareType type) => type switch
    {
        AchievementCompareType.Equal => curVal == threshold,
        AchievementCompareType.MoreE => curVal >= threshold,
        AchievementCompareType.LessE => curVal <= threshold,
        _ => false,
    };

    /// <summary>Whether a finished achievement waits to be claimed. One that has left the table cannot be.</summary>
    public static bool AchievementRedPointIsActive() => Profile.AchievementFinder.Values.Any(record =>
        record is { IsDone: true, IsRewarded: false }
        && Tables.RofAchievementTable.GetDataByID(record.SettingId) is not null);

    /// <summary>Makes a skin's title available, once. An empty name means that the skin has no title.</summary>
    internal static void GrantTitle(SkinData skins, string? titleName)
    {
        if (!CoreCommonUtil.IsNull(titleName)
            && Tables.GetTitleStByName(titleName) is { } title
            && !skins.AvailableTitles.Contains(title.ID))
        {
            skins.AvailableTitles.Add(title.ID);
            skins.NewAvailableTitleRedpoints.Add(title.ID);
        }
    }

    private static void FinishAdRefill()
    {
        EventManager.SendEvent(EventConstant.MainPanel_OnConditionOnceAdWatched);
        SaveRoutine.SaveGame();
    }
}
