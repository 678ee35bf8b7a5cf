/*
 * Completes the profile of a save and brings stray volumes, gold and stamps back into range.
 * CheckPublicModel fills in each absent record before a later step reads it, then passes the skin
 * record to helpers that change it in place. A second pass over its own result adds no further
 * default fox and finds no new skin, as long as the tables stay the same.
 */
using Google.Protobuf.Collections;
using static Campfire.Game.CommonConstant;
using static Campfire.Game.StateServices;

namespace Campfire.Game;

public static partial class SaveRepair
{
    private static void CheckPublicModel(SaveData save)
    {
        var profile = save.PublicModel ??= new PublicModel { IsNewSave = true };
        // Full volume is only for absent settings; a stored 0 is within range and stays silent.
        var settings = profile.GameSt ??= new GameSettingData { BgmVolume = 1, SeVolume = 1, PlayRaffleAnim = true, IsAutoCrafting = true };
        (settings.BgmVolume, settings.SeVolume) = (Volume(settings.BgmVolume), Volume(settings.SeVolume));
        profile.Record ??= new RecordData();
        var rank = profile.Record.RankRecord ??= new RankRecordData();
        ForgetStampsThatAreNoDate(rank);
        profile.Record.OnceAd ??= new OnceAdData();
        profile.RedPoints ??= new RedPointData { NewAuraCardAdded = true };
        profile.ImportantTime ??= new OnlineTimeData();
        profile.Novice ??= new NoviceData();
        profile.Currency ??= new CurrencyData();
        profile.Currency.MtxGold = Math.Max(0, profile.Currency.MtxGold);
        profile.Skin ??= new SkinData
        {
            OwnedRoleSkins =
            {
                new OwnedRoleSkinData { SettingId = DefaultSkinId, FontHair = true, BackHair = true, BodyArmour = true, Gloves = true },
            },
        };

        WearDefaultSkins(profile.Skin);
        GrantSkinTitles(profile.Skin);
        NoteNewSkins(profile.Skin, profile.Skin.CurrentRoleSkinStInGame, Tables.RofRoleSkinTable.GetAllIds());
        NoteNewSkins(profile.Skin, profile.Skin.CurrentFoxSkinStInGame, Tables.RofFoxSkinTable.GetAllIds());
    }

    /// <summary>
    /// The boards read their stamps as dates, and one that is none would fail each look at them. A record without its day
    /// is forgotten, as a missed one is, and a cached board without it is as old as can be.
    /// </summary>
    private static void ForgetStampsThatAreNoDate(RankRecordData rank)
    {
        // The largest millisecond stamp that still fits a DateTime, counted from the date that
        // stamp 0 stands for; the division rounds down, so it cannot pass MaxValue.
        var lastDate = (DateTime.MaxValue - CoreTimeUtil.ToDateTime13(0)).Ticks / TimeSpan.TicksPerMillisecond;
        if (IsNoDate(rank.RankCheckedOnlineTimestamp))
        {
            (rank.RankCheckedOnlineTimestamp, rank.RecentUploadName) = (0, "");
        }

        foreach (var board in rank.CachedRankerInfo.Where(board => IsNoDate(board.RecentCachedTimestamp)))
        {
            board.RecentCachedTimestamp = 0;
        }

        bool IsNoDate(long stamp) => stamp < 0 || stamp > lastDate;
    }

    /// <summary>A slider holds a volume from 0 to 1, and one that is not a number sounds as a new profile does.</summary>
    private static float Volume(float volume) => float.IsNaN(volume) ? 1 : Math.Clamp(volume, 0, 1);

    private static void WearDefaultSkins(SkinData skin)
    {
        // A new outfit leaves ActivatedFox at 0, so the check below goes on to fill it.
        var worn = skin.CurActivatedSkin ??= new ActivatedSkinData
        {
            ActivatedFontHair = DefaultSkinId,
            ActivatedBackHair = DefaultSkinId,
            ActivatedBodyArmour = DefaultSkinId,
            ActivatedGloves = DefaultSkinId,
        };
        if (worn.ActivatedFox != 0)
        {
            return;
        }

        worn.ActivatedFox = DefaultSkinId;
        // All is true for an empty list, so a save without foxes gains the default one, while an
        // owned one is not doubled.
        if (skin.OwnedFoxSkin.All(fox => fox.SettingId != DefaultSkinId))
        {
            skin.OwnedFoxSkin.Add(new OwnedFoxSkinData { SettingId = DefaultSkinId, Owned = true });
        }
    }

    private static void GrantSkinTitles(SkinData skin)
    {
        // Being in the list is enough for a fox, whose Owned flag is not read here, while a suit
        // must also pass Owns. An id without a table row yields a null name, which is still handed
        // to GrantTitle.
        var foxTitles = skin.OwnedFoxSkin
            .Where(fox => fox.SettingId != DefaultSkinId)
            .Select(fox => Tables.RofFoxSkinTable.GetDataByID(fox.SettingId)?.suitTitleName);
        var suitTitles = skin.OwnedRoleSkins
            .Where(suit => suit.SettingId != DefaultSkinId && suit.Owns(RoleSkinPartialType.None))
            .Select(suit => Tables.RofRoleSkinTable.GetDataByID(suit.SettingId)?.suitTitleName);

        foreach (var name in foxTitles.Concat(suitTitles))
        {
            SaveDataUtil.GrantTitle(skin, name);
        }
    }

    private static void NoteNewSkins(SkinData skin, RepeatedField<int> knownIds, List<int> tableIds)
    {
        // ToList fixes the result before knownIds grows; a lazy query would run again at Count and
        // find nothing new. With 1 and 2 known and 1, 2 and 5 in the table, only 5 is added.
        var added = tableIds.Except(knownIds).ToList();
        knownIds.AddRange(added);
        // Or-ing keeps a true from the role skins when the fox skins bring nothing new.
        skin.NewSkinAddedToGame |= added.Count > 0;
    }
}
