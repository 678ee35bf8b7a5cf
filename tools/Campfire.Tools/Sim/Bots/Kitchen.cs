namespace Campfire.Tools;

/// <summary>A thinking player's food: the pot for today, the rack for winter, the store only when the night needs it.</summary>
internal sealed class Kitchen(RecipeBook book, Streamer streamer, Planner planner)
{
    /// <summary>Food with this many days left belongs to the store.</summary>
    private const int KeepsForDays = 7;

    /// <summary>Whether even all that is in the knapsack would not pay for the night.</summary>
    public bool IsBare => streamer.CaloriesAfterNight + streamer.Food < 0;

    /// <summary>The next step in butchering, cooking or smoking.</summary>
    public Plan? Prepare()
    {
        // Nobody lights a fire for one strand of seaweed.
        var waiting = streamer.Knapsack.Sum(card => (book.Worth(Piece.Of(card)) * card.StackingCount) - ReadyCalories(card));
        var budget = Math.Min(streamer.Energy, streamer.IsWinter ? 2 * waiting : waiting);
        return streamer.Knapsack
            .OrderBy(DaysLeft)
            .SelectMany(card => book.Preparing(Piece.Of(card)).Where(move => IsCalledFor(move, card))
                .OrderByDescending(book.Gain).ThenByDescending(move => book.Alone(move.Yield.Keys.First())?.Calories))
            .Select(move => planner.ToMake(move, move.UsedUp.Length > 1 ? streamer.Energy : budget))
            .FirstOrDefault(plan => plan is not null);
    }

    /// <summary>Eats what is ready and will not keep, as long as none of it is wasted.</summary>
    public Plan? Snack() => Eat((card, meal) => IsReady(card, meal) && !Keeps(card) && HasRoomFor(meal.Calories));

    /// <summary>Eats just enough to lose no weight tonight. Raw food is the last resort.</summary>
    public Plan? Supper() => streamer.CaloriesAfterNight >= 0 ? null
        : Eat(IsReady) ?? (streamer.WouldStarveTonight ? Eat((_, meal) => meal.Calories > 0) : null);

    /// <summary>Coffee, or a message in a bottle.</summary>
    public Plan? Treat() => Eat((_, use) => use.Calories == 0 && (use.IsGamble || (use.Energy < 0 && streamer.Energy < -use.Energy)));

    private static float DaysLeft(CardData card) => card.Durability < 0 ? float.MaxValue : card.Durability;

    private static bool Keeps(CardData card) => DaysLeft(card) >= KeepsForDays;

    private static bool Keeps(Piece piece) => piece.Row.pivateDuration is < 0 or >= KeepsForDays;

    private bool HasRoomFor(double calories) => streamer.Calories + calories <= RoleProxy.FullCondition;

    private bool IsReady(CardData card, Move meal) => meal.Calories > 0 && meal.Calories >= book.Worth(Piece.Of(card));

    private bool IsCalledFor(Move move, CardData ingredient)
    {
        if (move.UsedUp.Length > 1)
        {
            return move.UsedUp.All(piece => streamer.Count(piece) > 0) && book.Gain(move) > 0;
        }

        if (Keeps(ingredient) && ingredient.Durability > 0)
        {
            // Tubers are seed as well as food, so while the plots are open they wait until nothing else is left for the night.
            var isShort = streamer.CaloriesAfterNight + streamer.Knapsack.Sum(ReadyCalories) < 0;
            return isShort || (FarmRules.IsFrozen && streamer.HasFire && HasRoomFor(book.WorthOfYield(move)));
        }

        return move.Has(CraftTag.Knife) || move.Yield.Keys.All(Keeps) || HasRoomFor(book.WorthOfYield(move));
    }

    private int ReadyCalories(CardData card) =>
        book.Alone(Piece.Of(card)) is { } meal && IsReady(card, meal) ? meal.Calories * card.StackingCount : 0;

    private Plan? Eat(Func<CardData, Move, bool> isWanted) => streamer.Knapsack
        .OrderBy(DaysLeft)
        .Select(card => book.Alone(Piece.Of(card)) is { } move && isWanted(card, move) ? planner.ToMake(move, streamer.Energy) : null)
        .FirstOrDefault(plan => plan is not null && !(plan.FirstStep.Has(CraftTag.Alcohol) && streamer.IsHungOver));
}
