using static Campfire.Game.StateServices;

namespace Campfire.Tools;

/// <summary>Every recipe of the loaded tables, indexed by the questions that a player asks.</summary>
internal sealed class RecipeBook
{
    private readonly ILookup<Piece, Move> _byMaterial;
    private readonly ILookup<Piece, Move> _byResult;
    private readonly ILookup<Piece, Move> _kitchen;
    private readonly Dictionary<Piece, double> _worth = [];

    public RecipeBook()
    {
        var moves = Tables.RofCraftTable.Rows
            .Select(row => (row.triggerRate, Info: new RofCraftInfo(row)))
            .GroupBy(row => Tables.GetCraftFinderKey(
                [new(row.Info.A_Id_before, row.Info.A_SlotId_before), new(row.Info.B_Id_before, row.Info.B_SlotId_before)]))
            .Where(pair => pair.Any(row => row.triggerRate > 0))
            .Select(pair => new Move([.. pair.Select(row => row.Info)]))
            .ToList();
        _byMaterial = Index(moves, move => move.Materials.Distinct());
        _byResult = Index(moves.Where(move => move.Way != Way.Hunting && !move.IsDeadly()), move => move.Yield.Keys);
        _kitchen = Index(moves.Where(PreparesFood), move => move.UsedUp);
    }

    public IEnumerable<Move> Using(Piece material) => _byMaterial[material];

    /// <summary>The safe ways to a card that need no hunt.</summary>
    public IEnumerable<Move> Making(Piece result) => _byResult[result];

    /// <summary>The ways to butcher, cook or smoke a card, and the dishes that it goes into.</summary>
    public IEnumerable<Move> Preparing(Piece ingredient) => _kitchen[ingredient];

    /// <summary>Eating, drinking or opening the card by itself.</summary>
    public Move? Alone(Piece piece) => Using(piece).FirstOrDefault(move => move.Materials.Length == 1 && !move.IsDeadly());

    /// <summary>The calories in a card when it is prepared in the best way that needs no second ingredient.</summary>
    public double Worth(Piece piece)
    {
        if (!_worth.TryGetValue(piece, out var worth))
        {
            _worth[piece] = worth = Preparing(piece).Where(move => move.UsedUp.Length == 1)
                .Select(WorthOfYield).Append(Alone(piece)?.Calories ?? 0).Max();
        }

        return worth;
    }

    public double WorthOfYield(Move move) => move.Yield.Sum(result => result.Value * Worth(result.Key));

    /// <summary>The calories that a success adds to the knapsack.</summary>
    public double Gain(Move move) => WorthOfYield(move) - move.UsedUp.Sum(Worth);

    /// <summary>The way that a move's gain or loss counts for: seed counts against the farm, the kitchen for none.</summary>
    public Way? SourceOf(Move move) =>
        move.Calories > 0 || PreparesFood(move) ? null
        : Gain(move) < 0 && move.Yield.Keys.SelectMany(Using).Any(next => next.Way == Way.Farming) ? Way.Farming
        : move.Way;

    private static bool PreparesFood(Move move) =>
        !move.IsGamble && move.Way == Way.Gathering && move.UsedUp.Length > 0
        && move.UsedUp.All(piece => piece.Is(CardType.Food) || SaveDataUtil.CardIsPlant(piece.Kind))
        && move.Yield.Keys.Any(piece => piece.Is(CardType.Food)) && !move.UsedUp.Any(move.Yield.ContainsKey);

    private static ILookup<Piece, Move> Index(IEnumerable<Move> moves, Func<Move, IEnumerable<Piece>> keys) =>
        moves.SelectMany(move => keys(move).Select(key => (key, move))).ToLookup(entry => entry.key, entry => entry.move);
}
