using Google.Protobuf.Collections;
using static Campfire.Game.CommonConstant;
using static Campfire.Game.StateServices;

namespace Campfire.Game;

public static partial class SaveRepair
{
    private static void CheckPublicModel(SaveData save)
    {
        var profile = save.PublicModel ??= new PublicModel { IsNewSave = true };
        var settings = profile.GameSt ??= new GameSettingData { BgmVolume = 1, SeVolume = 1, PlayRaffleAnim = true, IsAutoCrafting = true };
        (settings.BgmVolume, settings.SeVolume) = (Volume(settings.BgmVolume), Volume(settings.SeVolume));
        profile.Record ??= new RecordData();
        profile.Record.RankRecord ??= new RankRecordData();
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

    /// <summary>A slider holds a volume from 0 to 1, and one that is not a number sounds as a new profile does.</summary>
    private static float Volume(float volume) => float.IsNaN(volume) ? 1 : Math.Clamp(volume, 0, 1);

    private static void WearDefaultSkins(SkinData skin)
    {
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
        if (skin.OwnedFoxSkin.All(fox => fox.SettingId != DefaultSkinId))
        {
            skin.OwnedFoxSkin.Add(new OwnedFoxSkinData { SettingId = DefaultSkinId, Owned = true });
        }
    }

    private static void GrantSkinTitles(SkinData skin)
    {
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
        var added = tableIds.Except(knownIds).ToList();
        knownIds.AddRange(added);
        skin.NewSkinAddedToGame |= added.Count > 0;
    }
}
