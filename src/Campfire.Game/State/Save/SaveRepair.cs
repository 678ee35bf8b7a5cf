using Google.Protobuf.Collections;
using static Campfire.Game.StateServices;

namespace Campfire.Game;

/// <summary>Completes a loaded or new save, so that the services can rely on every record being there.</summary>
public static partial class SaveRepair
{
    private const int LastOldTreasureId = 90000;
    private const int TreasureIdShift = 79804;

    public static void Repair(SaveData save)
    {
        CheckRoleModel(save);
        CheckRepositoryModel(save);
        CheckPublicModel(save);
        if (save.RoleModel.IsInServival)
        {
            // Runs come only after the tutorial, which would take this one's cards.
            save.PublicModel.Novice.GuidingIsDone = true;
            foreach (var holder in Holders(save.RepositoryModel, save.PublicModel.Record).Where(card => card.Id != 0))
            {
                DropUnknownHeldCard(holder);
            }

            DropUnknownCards(save.RepositoryModel);
            DropUnknownAirdropChoices(save.PublicModel.Record);
            MendRunValues(save.RoleModel, save.RepositoryModel);
        }
    }

    /// <summary>Tries the repair on a copy.</summary>
    /// <exception cref="InvalidDataException">The game could not go on from this save.</exception>
    public static void Rehearse(SaveData save)
    {
        var copy = save.Clone();
        Repair(copy);
        RequireFixedSlots(copy.RepositoryModel);

        // A garbled version would pass for an update, which ends the run.
        Require(copy.PublicModel.LatestGameVersion.All(letter => letter == '.' || char.IsAsciiDigit(letter)), "版本");

        // A run of another version is dropped at start, whatever state it is in.
        if (copy.RoleModel.IsInServival && copy.PublicModel.LatestGameVersion == App.Version)
        {
            RequirePlayableRun(copy.RoleModel, copy.RepositoryModel);
        }
    }

    private static void CheckRoleModel(SaveData save)
    {
        var role = save.RoleModel ??= new RoleModel();
        foreach (var name in Enum.GetNames<ConditionType>().Except(role.Conditions.Select(c => c.Name)).ToList())
        {
            role.Conditions.Add(new ConditionData { Name = name });
        }

        role.Encounter ??= new EncounterData();
        role.Encounter.Fox ??= new FoxData();
        role.Stream ??= new StreamData();
    }

    private static void CheckRepositoryModel(SaveData save)
    {
        var repository = save.RepositoryModel ??= new RepositoryModel();
        var treasure = repository.Treasure ??= new TreasureData();
        Pad(repository.CraftCards, RepositoryProxy.BenchSlotCount, () => new CardData());
        Pad(treasure.SafeBox, RepositoryProxy.SafeBoxSlotCount, () => new CardData());
        Pad(treasure.SafeLock, RepositoryProxy.SafeBoxSlotCount, () => true);
        MigrateTreasureIds(treasure.PlayerCollections);
    }

    private static void Pad<T>(RepeatedField<T> list, int count, Func<T> create)
    {
        while (list.Count < count)
        {
            list.Add(create());
        }
    }

    private static void MigrateTreasureIds(RepeatedField<CardData> collection)
    {
        for (var i = collection.Count - 1; i >= 0; i--)
        {
            var entry = collection[i];
            if (entry.SettingId > LastOldTreasureId)
            {
                continue;
            }

            collection.RemoveAt(i);
            entry.SettingId += TreasureIdShift;
            collection.AddOrStack(entry);
        }
    }

    private static void RequireFixedSlots(RepositoryModel repository)
    {
        Require(repository.CraftCards.Count == RepositoryProxy.BenchSlotCount, "工作台");
        Require(repository.Treasure.SafeBox.Count == RepositoryProxy.SafeBoxSlotCount, "保险箱");
    }

    private static void RequirePlayableRun(RoleModel role, RepositoryModel repository)
    {
        Require(role.DayIndex is >= 1 and <= DaySteps.LastDay, "天数");
        Require(Enum.GetNames<FoxStatus>().Contains(role.Encounter.Fox.FoxStatus), "狐狸");
        Require(Enum.GetNames<EskimoStatus>().Contains(role.Encounter.Eskimo?.EskimoStatus), "访客");
        Require(AreasOf(repository).All(area => area is { CampFire: not null, CampFox: not null }), "区域");
    }

    private static void Require(bool isSound, string subject)
    {
        if (!isSound)
        {
            throw new InvalidDataException(subject + "数据无效");
        }
    }

    /// <summary>A card whose kind has left the table would fail every screen that shows it; the run goes on without it.</summary>
    private static void DropUnknownCards(RepositoryModel repository)
    {
        repository.PlayerCards.RemoveWhere(IsUnknown);
        repository.ReturnedCards.RemoveWhere(IsUnknown);
        repository.AirdropCards.RemoveWhere(IsUnknown);
        repository.CacheFoundCards.RemoveWhere(notice => IsUnknown(notice.FromCard) || IsUnknown(notice.ToCard));

        // A treasure with an id of the old range stays, to be migrated once it has gone home.
        var safeBox = repository.Treasure.SafeBox.Where(slot => Tables.RofCardTable.GetDataByID(slot.SettingId + TreasureIdShift) is null);
        foreach (var slot in SlotsOf(repository).Concat(safeBox).Where(slot => slot.Id != 0 && IsUnknown(slot)))
        {
            slot.Set(new CardData());
        }
    }

    /// <summary>The day and pool of a taken card stand at its own index, so they go with it.</summary>
    private static void DropUnknownAirdropChoices(RecordData record)
    {
        for (var i = record.AirdopChosenCards.Count - 1; i >= 0; i--)
        {
            if (!IsUnknown(record.AirdopChosenCards[i]))
            {
                continue;
            }

            record.AirdopChosenCards.RemoveAt(i);
            foreach (var records in new[] { record.AirdropDayIndexLocker, record.AirdropIndexLocker }.Where(list => i < list.Count))
            {
                records.RemoveAt(i);
            }
        }
    }

    /// <summary>A pot stays a pot and a trap stays set when only what they hold has left the table.</summary>
    private static void DropUnknownHeldCard(CardData holder)
    {
        for (var card = holder; card.Slot is { } held; card = held)
        {
            if (IsUnknown(held))
            {
                card.Slot = null;
                return;
            }
        }
    }

    /// <summary>Whether the card's own kind has left the table; what it holds is not looked at.</summary>
    private static bool IsUnknown(CardData? card)
    {
        if (card is null || Tables.RofCardTable.GetDataByID(card.SettingId) is not null)
        {
            return false;
        }

        Log.Warning($"存档中的卡牌已不存在：{card.SettingId}");
        return true;
    }

    /// <summary>Every record of a run that may hold a card.</summary>
    private static IEnumerable<CardData> Holders(RepositoryModel repository, RecordData record) =>
        repository.PlayerCards
            .Concat(repository.ReturnedCards)
            .Concat(repository.AirdropCards)
            .Concat(repository.CacheFoundCards.SelectMany(notice => new[] { notice.FromCard, notice.ToCard }).OfType<CardData>())
            .Concat(SlotsOf(repository))
            .Concat(repository.Treasure.SafeBox)
            .Concat(record.AirdopChosenCards);

    private static IEnumerable<CardData> SlotsOf(RepositoryModel repository) =>
        AreasOf(repository).OfType<AreaData>().SelectMany(area => area.AllSlots()).Concat(repository.CraftCards);

    private static AreaData?[] AreasOf(RepositoryModel repository) =>
        [repository.CampArea, repository.ForestArea, repository.BeachArea];
}
