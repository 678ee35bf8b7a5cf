namespace Campfire.Tools;

/// <summary>Works back from a wanted card or craft, through the recipes, to the cheapest step that can be taken now.</summary>
internal sealed class Planner(RecipeBook book, Streamer streamer)
{
    private readonly HashSet<Piece> _sought = [];

    /// <summary>Null when one more of the card would take more energy than the budget.</summary>
    public Plan? ToGet(Piece wanted, double budget)
    {
        if (!_sought.Add(wanted))
        {
            return null;
        }

        Plan? best = null;
        foreach (var move in book.Making(wanted).Where(move => !move.UsedUp.Any(_sought.Contains) && !ScrapsTool(move)))
        {
            var perTry = move.Chance * move.Yield[wanted];
            var foodSpent = move.UsedUp.Sum(book.Worth);
            if (ToMake(move, ((best?.Cost ?? budget) * perTry) - foodSpent) is { } plan)
            {
                var cost = (plan.Cost + foodSpent) / perTry;
                best = best?.Cost <= cost ? best : plan with { Cost = cost };
            }
        }

        _sought.Remove(wanted);
        return best;
    }

    /// <summary>One try of a craft, with whatever has to be fetched or made for it first.</summary>
    public Plan? ToMake(Move move, double budget, CardData? target = null)
    {
        var plan = new Plan(move, move.Energy, target);
        foreach (var material in streamer.Lacks(move))
        {
            if (plan.Cost > budget || ToGet(material, budget - plan.Cost) is not { } errand)
            {
                return null;
            }

            plan = errand with { Cost = plan.Cost + errand.Cost };
        }

        return plan.Cost <= budget ? plan : null;
    }

    /// <summary>A rod can be bent into a bow, but nobody gives up a rod to make one shot.</summary>
    private bool ScrapsTool(Move move) =>
        _sought.Count > 1 && move.UsedUp.Any(piece =>
            piece.Is(CardType.Tool) && !move.Yield.Keys.Any(made => made.Kind == piece.Kind || made.Held == piece.Kind));
}
