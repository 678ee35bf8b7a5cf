using static Campfire.Game.StateServices;

namespace Campfire.Harness;

/// <summary>The tables and the state services with no panels, played directly.</summary>
public sealed class TestRules : TestStage
{
    private readonly TestTables _tables;
    private readonly int _seed;

    /// <summary>The save is kept in memory, unless <paramref name="onDisk"/> puts it in the data folder.</summary>
    public TestRules(TestTables tables, int seed = 1, bool onDisk = false)
        : base(seed)
    {
        (_tables, _seed) = (tables, seed);
        Store = onDisk ? null : new MemorySaveStore();
        Boot();
    }

    /// <summary>Null for the file; a change takes effect at the next start.</summary>
    public ISaveStore? Store { get; set; }

    public HeadlessScreens Screens { get; private set; } = new();

    /// <summary>Whether the last start got past loading the save.</summary>
    public bool HasStarted { get; private set; }

    public SaveData Save => SaveDataModel.Instance.saveData!;

    /// <summary>The knapsack in order, as "斧头 木头×3 锅(水)".</summary>
    public string Knapsack => Describe(Repository.PlayerKnapsackCards);

    public string Bench => Describe(Repository.CraftingCards);

    public static int Kind(string name) => Tables.FindCard(name, nameof(TestRules));

    /// <summary>The cards by name, leaving out empty slots.</summary>
    public static string Describe(params IEnumerable<CardData?> cards) =>
        string.Join(' ', cards.OfType<CardData>().Where(card => card.Id != 0).Select(card =>
            Tables.GetCardName(card.SettingId)
            + (card.Slot is null ? "" : $"({Describe(card.Slot)})")
            + (card.StackingCount == 1 ? "" : $"×{card.StackingCount}")));

    /// <summary>Ends the process without a last save, and starts again.</summary>
    public TestRules Restart(Action? afterLoad = null)
    {
        Reset(_seed);
        Boot(afterLoad);
        return this;
    }

    /// <summary>
    /// Starts over with an empty save in memory. The loaded tables stay, which makes it far quicker than a new stage.
    /// </summary>
    public TestRules NewProfile(int seed)
    {
        Store = new MemorySaveStore();
        SaveDataModel.Instance.ClearRoleData();
        Roll(new Random(seed)).Boot();
        return this;
    }

    public TestRules Roll(Random dice)
    {
        Rng.Source = dice;
        return this;
    }

    /// <summary>Starts a run past the tutorial; the first day's cards are not dealt yet.</summary>
    public TestRules StartRun(params string[] startCards)
    {
        Profile.Novice.GuidingIsDone = true;
        Role.StartSurvival([.. startCards.Select(name => Generator.NewCard(name, CardPackageType.Player))]);
        return this;
    }

    public TestRules Give(string name, int count = 1, float? durability = null, string? holding = null)
    {
        var card = Generator.NewCard(name, CardPackageType.Player, count);
        card.Durability = durability ?? card.Durability;
        card.Slot = holding is null ? null : Generator.NewCard(holding, CardPackageType.Player);
        Repository.AddCard_PlayerKnapsack(card, refreshRightNow: true, CardChannel.None);
        return this;
    }

    /// <summary>The first card of that name in the knapsack, or else in an area.</summary>
    public CardData Card(string name) =>
        Repository.FindCard(Kind(name))
        ?? Repository.AreaSlots.FirstOrDefault(card => card.Id != 0 && card.SettingId == Kind(name))
        ?? throw new HarnessException($"There is no {name}; the knapsack holds: {Knapsack}");

    /// <summary>Puts one card of each name on the bench, in order.</summary>
    public TestRules Push(params string[] names)
    {
        foreach (var name in names)
        {
            Repository.AddCard_Crafting(Card(name), RepositoryProxy.NoPosition);
        }

        return this;
    }

    public CraftOutcome? Craft(params string[] names)
    {
        Push(names);
        return CraftResolver.Craft();
    }

    public NewDayResult NextDay() => DaySteps.Advance(Role.DayIndex, Role.DayIndex + 1);

    private void Boot(Action? afterLoad = null)
    {
        HasStarted = false;
        RuleScreens.Current = Screens = new HeadlessScreens();
        SaveDataModel.CustomStore = Store;
        _tables.Install();
        SaveDataModel.Instance.InitSaveData(() =>
        {
            SaveDataModel.Instance.CheckSaves();
            afterLoad?.Invoke();
            HasStarted = true;
        });
    }
}
