namespace Campfire.Tools;

/// <summary>
/// A decent player who knows the recipes: takes the best return on energy that is in view, keeps the kitchen going, and
/// prepares for winter. It takes no deadly risk and pulls no stunt for the audience.
/// </summary>
internal sealed class ThinkingBot : IBot
{
    // Returns are in calories for one energy. Work below the poor one costs about as much in tiredness as it brings.
    private const double GoodReturn = 0.7;
    private const double PoorReturn = 0.15;

    /// <summary>About what butchering and smoking take.</summary>
    private const double KitchenEnergyPerCalorie = 0.25;

    /// <summary>What a player reckons a card of the day's materials or treasures to be worth, in calories.</summary>
    private const double UsefulCard = 3;

    /// <summary>The fox's prey repays no dearer a meal than this.</summary>
    private const double FoxMeal = 8;

    private readonly RecipeBook _book;
    private readonly Streamer _streamer;
    private readonly Style _style;
    private readonly Planner _planner;
    private readonly Kitchen _kitchen;
    private readonly Farm _farm;

    public ThinkingBot(RecipeBook book, Streamer streamer, Style style)
    {
        (_book, _streamer, _style) = (book, streamer, style);
        _planner = new Planner(book, streamer);
        _kitchen = new Kitchen(book, streamer, _planner);
        _farm = new Farm(book, streamer);
    }

    public void PlayDay()
    {
        _streamer.DoTheRounds();
        _streamer.AnswerVisitor(offer => offer.MinBy(_book.Worth));
        while (_streamer.IsInRun)
        {
            _streamer.TakeRewards(_style.ChooseAirdrop);
            if (NextPlan() is not { } plan)
            {
                return;
            }

            if (!_streamer.Make(plan.FirstStep, plan.Target))
            {
                throw new InvalidOperationException($"The bench refused {plan.FirstStep} on day {_streamer.Day}.");
            }
        }
    }

    private Plan? NextPlan()
    {
        if ((_kitchen.Snack() ?? _kitchen.Treat() ?? FeedFox()) is { } chore)
        {
            return chore;
        }

        var ventures = Ventures().OrderByDescending(venture => venture.Return).ToList();
        Plan? Best(Predicate<Venture> suits) => ventures.Find(suits)?.Plan;

        return Best(venture => venture is { Return: >= GoodReturn, IsGoneTomorrow: true } && !_streamer.WouldStarveTonight)
            ?? _kitchen.Prepare()
            ?? (_kitchen.IsBare ? Best(venture => venture is { Return: >= PoorReturn, FeedsToday: true }) : null)
            ?? Best(venture => venture.Return >= GoodReturn)
            ?? FulfilWish()
            ?? Best(venture => venture.Return >= PoorReturn)
            ?? _kitchen.Supper();
    }

    /// <summary>Everything on the board that brings food and that today's energy still allows.</summary>
    private IEnumerable<Venture> Ventures() =>
        from card in _streamer.Board
        from move in _book.Using(Piece.Of(card))
        where _style.Allows(move.Way, _streamer.IsWinter) && !move.KillsFox && !move.IsDeadly(card)
        let worth = Appraise(move, card)
        where worth.Calories > 0
        let plan = _planner.ToMake(move, _streamer.Energy, card)
        where plan is not null
        select new Venture(
            plan,
            Return: worth.Calories / (plan.Cost + worth.LaterEnergy),
            IsGoneTomorrow: card.IsIn(CardPackageType.Today),
            FeedsToday: move.HurriesCrop || _book.Gain(move) > 0);

    private (double Calories, double LaterEnergy) Appraise(Move move, CardData card)
    {
        if (move.Way == Way.Farming)
        {
            var (calories, laterEnergy) = _farm.Appraise(move, card);
            return (calories - move.UsedUp.Sum(_book.Worth), laterEnergy);
        }

        var materials = card.IsIn(CardPackageType.Today) && move.Way != Way.Hunting
            ? move.Yield.Where(result => _book.Worth(result.Key) == 0).Sum(result => result.Value)
            : 0;
        var food = move.Chance * _book.Gain(move);
        return (food + (move.Chance * UsefulCard * materials), food * KitchenEnergyPerCalorie);
    }

    private Plan? FulfilWish() => _style.Wishes
        .Where(wish => _streamer.Day >= wish.From && _streamer.Day <= wish.Until && _streamer.Count(wish.Card) < wish.Count)
        .Select(wish => _planner.ToGet(Piece.Named(wish.Card), wish.Budget))
        .FirstOrDefault(plan => plan is not null && _streamer.CanMake(plan.FirstStep));

    private Plan? FeedFox() => _streamer.HungryFox is not { } fox ? null : _book.Using(Piece.Of(fox))
        .Where(move => move.FeedsFox && _streamer.CanMake(move) && -_book.Gain(move) <= FoxMeal)
        .OrderByDescending(_book.Gain)
        .Select(move => new Plan(move, move.Energy))
        .FirstOrDefault();

    private sealed record Venture(Plan Plan, double Return, bool IsGoneTomorrow, bool FeedsToday);
}
