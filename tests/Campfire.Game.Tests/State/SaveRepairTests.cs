/*
 * Checks that loading a save mends what the game could not have written and leaves sound values
 * alone. Most tests spoil the live state, write it with SaveGame, restart and compare what loads;
 * the treasure tests call SaveRepair.Repair directly. Where a count is mended, it must come out as
 * the bench would settle it, since a difference would return with each restart. StackingRun and
 * Counts serve those tests with a common run and a total per kind of card.
 */
using Google.Protobuf;
using static Campfire.Game.StateServices;

namespace Campfire.Game.Tests;

public sealed class SaveRepairTests
{
    [Fact]
    public void A_first_start_builds_a_whole_profile_and_writes_it()
    {
        using var game = new TestRules(RuleTables.World().With("RofRoleSkin", "ID", "10001"), onDisk: true);

        // Reading through a new SaveFile shows what reached the disk, not what the running game
        // holds in memory.
        var save = SaveData.Parser.ParseFrom(new SaveFile(Path.Combine(game.DataFolder, "NewArchives", "SaveDataModel")).Read(SaveCopy.Main));

        Assert.Equal(["Energy", "Fett", "Calorie"], save.RoleModel.Conditions.Select(condition => condition.Name));
        Assert.Equal((2, 3), (save.RepositoryModel.CraftCards.Count, save.RepositoryModel.Treasure.SafeBox.Count));
        Assert.Equal([true, true, true], save.RepositoryModel.Treasure.SafeLock);
        Assert.True(save.PublicModel is { IsNewSave: true, Skin.NewSkinAddedToGame: true });
        Assert.True(save.PublicModel.GameSt is { BgmVolume: 1, SeVolume: 1, IsAutoCrafting: true });
        Assert.True(Profile.IsRoleSkinPurchased(10001, RoleSkinPartialType.None)
            && Profile.IsRoleSkinActivated(10001, RoleSkinPartialType.None));
        Assert.True(Profile.IsAnimalSkinPurchased(10001) && Profile.IsAnimalSkinActivated(10001));
    }

    [Fact]
    public void Fields_of_a_later_version_survive_a_start()
    {
        using var game = new TestRules(RuleTables.World());
        // In the protobuf encoding a key is the field number times eight plus the wire type: 99 ×
        // 8 + 0 = 792, which takes the two bytes 0x98 0x06. The value 42 follows.
        byte[] field99 = [0x98, 0x06, 42];
        game.Store!.Write(SaveCopy.Main, [.. game.Save.ToByteArray(), .. field99]);

        game.Restart();

        // Protobuf keeps fields that it does not know and writes them after the known ones, so the
        // three bytes must be at the very end.
        Assert.Equal(field99, game.Store.Read(SaveCopy.Main)![^3..]);
    }

    [Fact]
    public void Old_treasure_ids_move_up_and_merge()
    {
        using var game = new TestRules(RuleTables.World());
        var collection = Repository.Treasure.PlayerCollections;
        foreach (var (kind, count) in new[] { (20198, 4), (100001, 3), (20197, 2), (20199, 7), (20198, 1) })
        {
            collection.Add(new CardData { Id = 1, SettingId = kind, StackingCount = count });
        }

        SaveRepair.Repair(game.Save);

        // The id 20197 becomes 100001 and joins the 3 already there: 3 + 2 = 5. The two entries of
        // 20198 become one of 100002 with 4 + 1 = 5, and 20199 moves to 100003 with its 7.
        Assert.Equal([(100001, 5), (100002, 5), (100003, 7)], collection.Select(card => (card.SettingId, card.StackingCount)));
    }

    [Theory]
    [InlineData(int.MaxValue, 1, int.MaxValue)]
    [InlineData(int.MinValue, -1, int.MinValue)]
    public void Treasures_that_merge_beyond_the_int_range_stop_at_its_end(int old, int kept, int merged)
    {
        using var game = new TestRules(RuleTables.World());
        var collection = Repository.Treasure.PlayerCollections;
        collection.Add(new CardData { Id = 1, SettingId = 100001, StackingCount = kept });
        // Plain int addition would wrap here: int.MaxValue + 1 gives int.MinValue, turning the
        // largest collection into a negative one. The sum has to stop at the end it would pass.
        collection.Add(new CardData { Id = 2, SettingId = 20197, StackingCount = old });

        SaveRepair.Repair(game.Save);

        Assert.Equal([(100001, merged)], collection.Select(card => (card.SettingId, card.StackingCount)));
    }

    [Fact]
    public void Owned_skins_grant_their_titles_once_and_an_empty_title_name_means_none()
    {
        // Each row covers one rule. Fox skin 10002 grants title 1, 10003 names no title, and 10099
        // has no row at all. Role skin 10002 is owned in its four parts and grants title 2, while
        // 10003 has only one part and must not grant title 3.
        using var game = new TestRules(RuleTables.World()
            .With("RofTitle", "ID; name", "1; 狐友", "2; 全套", "3; 半套")
            .With("RofFoxSkin", "ID; suitTitleName", "10002; 狐友", "10003")
            .With("RofRoleSkin", "ID; suitTitleName", "10002; 全套", "10003; 半套"));
        var skin = Profile.CurSkinData;
        skin.OwnedFoxSkin.Add(new[] { 10002, 10003, 10099 }.Select(id => new OwnedFoxSkinData { SettingId = id, Owned = true }));
        skin.OwnedRoleSkins.Add(
            new OwnedRoleSkinData { SettingId = 10002, FontHair = true, BackHair = true, BodyArmour = true, Gloves = true });
        skin.OwnedRoleSkins.Add(new OwnedRoleSkinData { SettingId = 10003, FontHair = true });
        SaveRoutine.SaveGame();

        // The second restart would add the titles again if the repair did not look at those
        // already held.
        game.Restart().Restart();

        Assert.Equal([1, 2], Profile.CurSkinData.AvailableTitles);
        Assert.Empty(game.Screens.Banners);
    }

    [Fact]
    public void A_run_goes_on_without_a_card_whose_kind_has_left_the_table()
    {
        using var game = RuleTables.World().Run().Give("斧头").Give("木头");
        // One lost kind is in the knapsack and one among the forest's permanent cards, because the
        // repair has to clear both places without taking their neighbours along.
        game.Card("木头").SettingId = game.Card("石堆").SettingId = 777;
        SaveRoutine.SaveGame();

        game.Restart();

        Assert.Equal(("斧头", "树林"), (game.Knapsack, TestRules.Describe(Repository.ForestArea.PermanentCards)));
    }

    [Fact]
    public void A_holder_whose_held_card_has_left_the_table_only_loses_that_card()
    {
        using var game = RuleTables.World().Run().Give("锅", holding: "木头");
        Repository.AddCard_PlayerKnapsackAfterCraft(Generator.NewCard("燃烧篝火", CardPackageType.Player));
        var (fire, trap) = (Repository.CampArea.CampFire, Repository.ForestArea.TrapLandCards[0]);
        trap.Set(Generator.NewCard("放置的陷阱", CardPackageType.Area));
        (fire.Slot, trap.Slot) = (Generator.NewCard("肉", CardPackageType.Area), Generator.NewCard("野兔", CardPackageType.Today));
        // Three kinds of holder are covered: a tool in the knapsack, the campfire and a placed
        // trap. Only the held card gets the unknown kind, so a repair that dropped the whole
        // holder would lose a card that is still valid.
        foreach (var holder in new[] { game.Card("锅"), fire, trap })
        {
            holder.Slot.SettingId = 777;
        }

        SaveRoutine.SaveGame();
        game.Restart();

        Assert.Equal(
            ("锅", "燃烧篝火", "放置的陷阱"),
            (game.Knapsack, TestRules.Describe(Repository.CampArea.CampFire), TestRules.Describe(Repository.ForestArea.TrapLandCards[0])));
    }

    [Fact]
    public void Values_that_the_game_never_writes_are_mended()
    {
        using var game = RuleTables.World().Run().Give("斧头").Give("木头");
        // A knapsack card with a count of zero stands for no card, so the wood is gone after the
        // restart.
        game.Card("木头").StackingCount = 0;
        (game.Card("斧头").PackageType, game.Card("斧头").FlyFromPos, game.Card("树林").FlyFromPos) = (9, "0<0,1", "1.5,2");
        (game.Save.RoleModel.Conditions[0].Val, Profile.Currency.MtxGold, Profile.Novice.GuidingIsDone) = (4196, -1, false);
        SaveRoutine.SaveGame();

        game.Restart();

        // The axe's position cannot be read as two numbers and is emptied, while the forest's
        // "1.5,2" is sound and stays. That guards against a repair that simply clears all
        // positions.
        Assert.Equal(("斧头", "", "1.5,2"), (game.Knapsack, game.Card("斧头").FlyFromPos, game.Card("树林").FlyFromPos));
        Assert.True(game.Card("斧头").IsIn(CardPackageType.Player));
        // Energy of 4196 comes down to 100 and a balance of -1 up to 0, each to the nearest end of
        // its range.
        Assert.Equal((100, 0), (Role.GetConditionVal(ConditionType.Energy), Profile.Currency.MtxGold));
        Assert.True(Profile.Novice.GuidingIsDone);
    }

    [Fact]
    public void Garbled_slots_and_airdrop_records_are_mended_and_a_sound_bench_is_kept()
    {
        using var game = RuleTables.World().Run().Give("斧头", holding: "木头").Push("石堆");
        (game.Card("斧头").Slot.StackingCount, game.Card("树林").PackageType) = (0, 0);
        // This slot holds no card, yet it claims to belong to the player. The stone pile on the
        // bench has to survive the mending of that claim.
        Repository.CraftingCards[1].PackageType = (int)CardPackageType.Player;
        Profile.Record.AirdopChosenCards.Add(new CardData { Id = 1, SettingId = 777 });
        Profile.Record.AirdropDayIndexLocker.Add(3);
        Profile.Record.AirdropIndexLocker.Add(2);
        (Repository.Treasure.SafeBox[0].Id, Repository.CampArea.CampFire.StackingCount) = (9, 65);
        SaveRoutine.SaveGame();

        Assert.Equal("石堆", game.Restart().Bench);
        Repository.DeFocusAndReturnAllCraftingCard();

        // The wood held by the axe had a count of 0 and is still there. A held card is mended, not
        // dropped as a knapsack card with that count would be.
        Assert.Equal("斧头(木头)", game.Knapsack);
        Assert.True(game.Card("树林").IsIn(CardPackageType.Area));
        var record = Profile.Record;
        // The chosen card is of an unknown kind, and the two locks go along with it: all three
        // lists are emptied together.
        Assert.Equal((0, 0, 0), (record.AirdopChosenCards.Count, record.AirdropDayIndexLocker.Count, record.AirdropIndexLocker.Count));
        // The safe box slot is empty, so its stray id 9 returns to 0, and the campfire is a single
        // card, so its 65 becomes 1.
        Assert.Equal((0ul, 1), (Repository.Treasure.SafeBox[0].Id, Repository.CampArea.CampFire.StackingCount));
    }

    /// <summary>
    /// Counts that the game never writes, which the bench would change the next time it takes the card, without a save:
    /// each restart would bring them back. What loads has to be what the bench settles on.
    /// </summary>
    [Theory]
    [InlineData("a plot counted in the hundreds of millions", "土地种植点", 268435457, 0)]
    [InlineData("a day card counted in the billions", "野兔", 1073741825, 0)]
    [InlineData("a day card off the bench with units lent to it", "野兔", 4, 3)]
    [InlineData("a day card on the bench counted above its lent units", "肉", 9, 2)]
    [InlineData("a knapsack stack above the limit of its kind", "碎石", 33, 0)]
    [InlineData("a stack on the bench above the limit of its kind", "碎石", 33, 0, true)]
    [InlineData("a placed trap on the bench with units lent to it, which the bench never stacks", "放置的陷阱", 4, 3, true)]
    [InlineData("a day card on the bench with more lent than the knapsack has room for", "肉", int.MaxValue, int.MaxValue)]
    public void Counts_that_the_bench_would_change_are_settled_as_the_save_loads(
        string _, string name, int count, int units, bool isOnBench = false)
    {
        using var game = StackingRun();
        if (isOnBench)
        {
            game.Push(name);
        }

        (Damaged().StackingCount, Damaged().KnapsackUnits) = (count, units);
        // Damaged is a function and not a variable because a restart replaces the card objects.
        // Each call finds the card in the state that is current by then.
        SaveRoutine.SaveGame();

        game.Restart();
        // The totals are taken before the bench touches anything. The card then goes home, onto
        // the bench and home again, and a count that the bench would still correct shows as a
        // different total.
        var loaded = Counts();
        Repository.DeFocusAndReturnAllCraftingCard();
        Repository.AddCard_Crafting(Damaged(), RepositoryProxy.NoPosition);
        Repository.DeFocusAndReturnAllCraftingCard();

        Assert.Equal(loaded, Counts());

        // The bench's card, and once it has gone home, the area's or the knapsack's.
        CardData Damaged() =>
            Repository.CraftingCards.Concat(Repository.AreaSlots).FirstOrDefault(slot => slot.Id != 0 && slot.SettingId == TestRules.Kind(name))
            ?? game.Card(name);
    }

    [Fact]
    public void A_sound_run_with_units_lent_to_a_day_card_and_a_full_stack_loads_exactly_as_it_was_saved()
    {
        using var game = StackingRun();
        // The table limits gravel to 4 in a stack, so giving 9 more to the 3 of the starting run
        // reaches a full stack, the largest count that the repair must leave alone.
        game.Give("碎石", 9);
        SaveRoutine.SaveGame();
        var saved = game.Store!.Read(SaveCopy.Main);

        game.Restart();

        // Comparing the whole bytes also catches a repair that changes something no other check
        // here looks at.
        Assert.Equal(saved, game.Store.Read(SaveCopy.Main));
        Assert.Equal(("肉×3", 4), (game.Bench, game.Card("碎石").StackingCount));
    }

    /// <summary>
    /// The bench sends home the lent units that an area card's count holds, which the knapsack then cuts to its kind's
    /// limit; it has the meat of the day on the bench, with the knapsack's other two meat.
    /// </summary>
    [Theory]
    [InlineData(9, 4, 4)]
    [InlineData(int.MinValue, int.MaxValue, 0)]
    [InlineData(int.MinValue, int.MinValue, 0)]
    [InlineData(int.MaxValue, int.MinValue, 0)]
    [InlineData(1, int.MaxValue, 0)]
    [InlineData(5, -3, 0)]
    [InlineData(int.MaxValue, int.MaxValue, 97)]
    public void Extreme_counts_lent_to_an_area_card_load_as_the_bench_sends_them_home(int count, int units, int loaded)
    {
        using var game = StackingRun();
        // This is the area's own meat, whose count is one for itself plus the units lent by the
        // knapsack.
        var meat = Repository.CraftingCards[0];
        (meat.StackingCount, meat.KnapsackUnits) = (count, units);
        SaveRoutine.SaveGame();

        game.Restart();
        meat = Repository.CraftingCards[0];
        // With a count of 9 and 4 units lent, the 4 are kept and the count becomes 1 + 4 = 5. A
        // count of 1 has no room for lent units, so even int.MaxValue of them loads as 0, and so
        // do negative ones.
        Assert.Equal((1 + loaded, loaded), (meat.StackingCount, meat.KnapsackUnits));
        Repository.DeFocusAndReturnAllCraftingCard();

        // Back home, the lent units join the knapsack's two meat and the area keeps its one. In
        // the largest case 97 units load, since 2 + 97 = 99 is where the knapsack's stack ends.
        Assert.Equal((2 + loaded, 1), (game.Card("肉").StackingCount, meat.StackingCount));
    }

    /// <summary>The settings' sliders hold a volume from 0 to 1, and the sound plays at the one that loads.</summary>
    [Theory]
    [InlineData(float.NaN, 1)]
    [InlineData(7, 1)]
    [InlineData(-1, 0)]
    [InlineData(0.35f, 0.35f)]
    public void A_volume_that_no_slider_can_hold_loads_as_one_that_it_can(float damaged, float loaded)
    {
        using var game = new TestRules(RuleTables.World());
        (Profile.GameSetting.SeVolume, Profile.GameSetting.BgmVolume) = (damaged, damaged);
        SaveRoutine.SaveGame();

        game.Restart();

        var settings = Profile.GameSetting;
        // The sound manager is asked as well, because a mended setting is no help if the volume
        // was applied before the repair. NaN needs a rule of its own, as it is neither below 0 nor
        // above 1, and it loads as 1.
        Assert.Equal((loaded, loaded, loaded), (settings.SeVolume, settings.BgmVolume, AudioManager.Instance.GetVolume_SE()));
    }

    [Theory]
    [InlineData(long.MinValue)]
    [InlineData(long.MaxValue)]
    public void A_leaderboard_stamp_that_is_no_date_is_forgotten_as_the_save_loads(long stamp)
    {
        using var game = new TestRules(RuleTables.World());
        // Both stamps lie far outside the years that a DateTime can hold, so turning them into a
        // date would fail.
        var rank = Profile.Record.RankRecord;
        (rank.RankCheckedOnlineTimestamp, rank.RecentUploadName) = (stamp, "Low");
        rank.CachedRankerInfo.Add(new RankerInfoData { SettingId = 1, RecentCachedTimestamp = stamp });
        SaveRoutine.SaveGame();

        game.Restart();
        var today = CoreTimeUtil.ToTimeStamp13(new DateTime(2024, 8, 19, 0, 0, 0, DateTimeKind.Utc));
        // The settlement check compares the stored stamp with today, which is why it runs here: it
        // has to get through with what the repair left.
        Profile.CheckRankSettlement(today);

        Assert.Null(Profile.GetCachedRankerInfo(1, today));
        rank = Profile.Record.RankRecord;
        // The name of the recent upload goes with the stamp, as it would have no date to belong
        // to.
        Assert.Equal((0L, ""), (rank.RankCheckedOnlineTimestamp, rank.RecentUploadName));
    }

    [Fact]
    public void A_garbled_version_counts_as_damage_and_not_as_an_update_that_ends_the_run()
    {
        using var game = RuleTables.World().Run();
        // The first part of this version is no number, so it cannot be ordered before or after
        // another version. Treating it as old would end the player's run; instead the start stops,
        // as it does for damage.
        game.Save.PublicModel.LatestGameVersion = "=.0.0";
        SaveRoutine.SaveGame();

        Assert.False(game.Restart().HasStarted);
    }

    /// <summary>
    /// A run with a plot, a placed trap, a hare of the day, meat of the day on the bench with two more stacked on it, and gravel.
    /// </summary>
    private static TestRules StackingRun()
    {
        // The craft row lets meat stack on the bench. Without it the two pushes at the end would
        // not add to the card that is already there.
        var game = RuleTables.World().With("RofCraft", "matA; craftingStackable", "肉,无; 1").Run().Give("肉", 4).Give("碎石", 3);
        Repository.ForestArea.TrapLandCards[0].Set(Generator.NewCard("放置的陷阱", CardPackageType.Area));
        Repository.AddCard_Area(Generator.NewCard("野兔", CardPackageType.Today), AreaType.Forest, isOnLand: true);
        var meat = Generator.NewCard("肉", CardPackageType.Today);
        Repository.AddCard_Area(meat, AreaType.Beach, isOnLand: true);
        // The meat of the day goes on the bench first, so that the knapsack's meat joins it as
        // lent units. That leaves 3 on the bench, 2 of them lent, and 4 - 2 = 2 in the knapsack.
        Repository.AddCard_Crafting(meat, Vector2.Zero);
        game.Push("肉", "肉");
        return game;
    }

    /// <summary>How many cards of each kind the player has, as a restart must keep them: knapsack, bench and areas.</summary>
    private static string Counts()
    {
        // An area card on the bench also stands among the area slots, so only the player's cards
        // are taken from the bench and nothing counts twice. Empty slots have the id 0 and are
        // left out.
        var cards = Repository.PlayerKnapsackCards
            .Concat(Repository.CraftingCards.Where(card => card.IsIn(CardPackageType.Player)))
            .Concat(Repository.AreaSlots)
            .Where(card => card.Id != 0);
        // Sorting by name makes two totals comparable as strings, whatever order the cards lie in.
        // Sum throws on overflow, so a count that is out of range cannot wrap into one that looks
        // right.
        return string.Join(' ', cards.GroupBy(card => Tables.GetCardName(card.SettingId)).OrderBy(kind => kind.Key, StringComparer.Ordinal)
            .Select(kind => $"{kind.Key}×{kind.Sum(card => card.StackingCount)}"));
    }

    [Fact]
    public void Ids_of_one_second_differ_until_the_counter_wraps()
    {
        using var game = new TestRules(RuleTables.World());

        // Reading SetId hands out a new id each time, and 65536 readings go once through the
        // values of a 16-bit counter.
        var ids = Enumerable.Range(0, 65536).Select(_ => SaveDataModel.Instance.SetId).ToList();

        Assert.Equal(ids.Count, ids.Distinct().Count());
        // The last eight digits of an id are left to the counter, and dividing them off leaves the
        // second. The single expected value means that the clock must not move on while the ids
        // are drawn.
        Assert.Equal([(ulong)CoreTimeUtil.GetTimeStamp()], ids.Select(id => id / 100_000_000).Distinct());
    }
}
