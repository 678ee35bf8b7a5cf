using Campfire.Harness;
using static Campfire.Game.StateServices;

namespace Campfire.Tools;

/// <summary>A bot's streamer for one run: what the screen shows, and whole actions made of a player's taps.</summary>
internal sealed class Streamer(RecipeBook book, IHands hands, TextWriter? diary)
{
    private const int FedFox = 2;

    private Dictionary<Piece, int> _stock = [];

    public int Day => Role.DayIndex;

    public bool IsInRun => Role.IsInSurvival;

    public bool IsWinter => Tables.GetSeason(Day) == SeasonType.Winter;

    public int Energy => Role.GetConditionVal(ConditionType.Energy);

    public int Calories => Role.GetConditionVal(ConditionType.Calorie);

    /// <summary>Negative when the night will cost weight.</summary>
    public int CaloriesAfterNight => Role.GetConditionPreVal(ConditionType.Calorie, Day, fixByBorder: false);

    public bool WouldStarveTonight => Role.GetConditionPreVal(ConditionType.Fett, Day, fixByBorder: true) <= CommonConstant.Min_Fett;

    public bool IsHungOver => Count(CardNames.Hangover) > 0;

    public bool HasFire => Count(CardNames.BurningFire) > 0;

    /// <summary>The stray, or the camp's fox when it would leave tonight.</summary>
    public CardData? HungryFox => Role.GetFoxStatus() == FoxStatus.Accompanying && Role.Fox.CurSatiety < FedFox
        ? Cards.CampArea.CampFox
        : Board.Find(card => Piece.Of(card) == Piece.Named(CardNames.HungryFox));

    public List<CardData> Knapsack { get; private set; } = [];

    /// <summary>The calories in the knapsack, once prepared.</summary>
    public double Food => Knapsack.Sum(card => book.Worth(Piece.Of(card)) * card.StackingCount);

    /// <summary>The cards of the areas that are open.</summary>
    public List<CardData> Board { get; private set; } = [];

    public IEnumerable<Piece> InReach => _stock.Keys;

    /// <summary>The calories brought in so far, before rot and before what auras and dishes add in the kitchen.</summary>
    public Dictionary<Way, double> Income { get; } = Enum.GetValues<Way>().ToDictionary(way => way, _ => 0.0);

    public List<int> AirdropDays { get; } = [];

    public int WinterCrafts { get; private set; }

    private static RepositoryProxy Cards => StateServices.Repository;

    private AreaType[] OpenAreas => IsWinter ? [AreaType.Camp] : [AreaType.Camp, AreaType.Forest, AreaType.Beach];

    public int Count(Piece piece) => _stock.GetValueOrDefault(piece);

    /// <summary>Counts a card whatever it holds.</summary>
    public int Count(string name) => _stock.Where(entry => entry.Key.Row.name == name).Sum(entry => entry.Value);

    /// <summary>The materials that are not at hand; a pair of two alike needs two.</summary>
    public IEnumerable<Piece> Lacks(Move move) =>
        move.Materials.Where((piece, side) => Count(piece) <= (side == 1 && piece == move.Materials[0] ? 1 : 0));

    public bool CanMake(Move move) => move.Energy <= Energy && !Lacks(move).Any();

    /// <summary>Visits each area, and takes what a tap gives: finds, catches and ripe crops.</summary>
    public void DoTheRounds()
    {
        foreach (var area in OpenAreas)
        {
            hands.Open(area);
            TapAll();
        }
    }

    /// <summary>Crafts once, on <paramref name="target"/> where several cards would do. False when the bench refuses.</summary>
    public bool Make(Move move, CardData? target = null)
    {
        var onBoard = move.Materials.Select(piece => target is not null && Piece.Of(target) == piece ? target : FindOnBoard(piece))
            .OfType<CardData>().FirstOrDefault();
        var inKnapsack = move.Materials.ToList();
        if (onBoard is not null)
        {
            inKnapsack.Remove(Piece.Of(onBoard));
            GoTo(onBoard);
            hands.Tap(onBoard);
        }

        foreach (var piece in inKnapsack)
        {
            var oldest = Cards.PlayerKnapsackCards.Where(card => Piece.Of(card) == piece).MinBy(card => card.Durability)!;
            hands.Hold(oldest);
        }

        var isAllowed = CraftBench.Check().Gate is CraftGate.Craft or CraftGate.AskFirst;
        Act(book.SourceOf(move), $"{move}", () =>
        {
            if (isAllowed)
            {
                hands.Craft();
                WinterCrafts += IsWinter && move.Calories == 0 ? 1 : 0;
            }

            hands.ClearBench();
        });
        if (move.HurriesCrop)
        {
            TapAll();
        }

        return isAllowed;
    }

    /// <summary>Claims what the audience owes.</summary>
    public void TakeRewards(Func<List<Piece>, Piece> choose)
    {
        while (StreamRewards.IsDue)
        {
            Act(Way.Gathering, "the audience's reward", () =>
            {
                hands.ClaimReward();
                if (AirdropOffer.Cards.FindAll(AirdropOffer.CanTake) is [_, ..] offer)
                {
                    var chosen = choose(offer.ConvertAll(Piece.Of));
                    hands.TakeAirdrop(offer.First(card => Piece.Of(card) == chosen));
                    AirdropDays.Add(Day);
                }
            });
        }
    }

    /// <summary>Helps the visitor, if he is here, with one of the cards that he could use and the knapsack holds.</summary>
    public void AnswerVisitor(Func<List<Piece>, Piece> choose)
    {
        if (Role.GetEskimoStatus() != EskimoStatus.Showing)
        {
            return;
        }

        var options = EskimoTrade.Options.Where(option => EskimoTrade.CanGive(Piece.Named(option.CardName).Kind))
            .ToDictionary(option => Piece.Named(option.CardName));
        if (options.Count == 0)
        {
            hands.AnswerVisitor(null);
            return;
        }

        var gift = choose([.. options.Keys]);
        Act(Way.Gathering, $"{gift} for the visitor", () => hands.AnswerVisitor(options[gift]));
    }

    /// <summary>Passes the night; with the same day twice, it deals the opening day.</summary>
    public void Sleep(int toTheDay)
    {
        var before = Food;
        hands.Sleep(toTheDay);
        Look();
        Income[Way.Gathering] += Math.Max(0, Food - before);
        diary?.WriteLine($"Day {Day}: {Role.GetConditionVal(ConditionType.Fett)} kg; {TestRules.Describe(Knapsack)}");
    }

    private CardData? FindOnBoard(Piece piece) =>
        Knapsack.Exists(card => Piece.Of(card) == piece) ? null : Board.Find(card => Piece.Of(card) == piece);

    private void GoTo(CardData card)
    {
        var area = OpenAreas.First(open => AreaRules.DataOf(open).AllSlots().Any(slot => ReferenceEquals(slot, card)));
        if (area != hands.Area)
        {
            hands.Open(area);
        }
    }

    private void TapAll()
    {
        foreach (var card in AreaRules.DataOf(hands.Area).AllSlots().Where(slot => slot.Id != 0).ToList())
        {
            Way? way = card.IsIn(CardPackageType.Today) && AreaRules.IsPickable(card) ? Way.Gathering
                : card.CardIsType(CardType.TrapSet) && card.Slot is not null ? Way.Fishing
                : FarmRules.HasYield(card) ? Way.Farming
                : null;
            if (way is not null)
            {
                Act(way, $"take {Piece.Of(card)}", () => hands.Tap(card));
            }
        }
    }

    /// <summary>Runs an action, and books the food that it gains or spends under a way, if it has one.</summary>
    private void Act(Way? way, string what, Action action)
    {
        var before = Food;
        action();
        Look();
        if (way is not null)
        {
            Income[way.Value] += Food - before;
        }

        diary?.WriteLine($"  {what}: energy {Energy}, calories {Calories}, food {Food:0}");
    }

    private void Look()
    {
        Knapsack = Cards.PlayerKnapsackCards;
        Board = [.. OpenAreas.SelectMany(area => AreaRules.DataOf(area).AllSlots()).Where(card => card.Id != 0)];
        _stock = Knapsack.Concat(Board).AggregateBy(Piece.Of, 0, (count, card) => count + card.StackingCount).ToDictionary();
    }
}
