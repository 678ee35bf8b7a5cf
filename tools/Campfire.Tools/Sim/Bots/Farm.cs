using static Campfire.Game.StateServices;

namespace Campfire.Tools;

/// <summary>What tilling, planting and hurrying a crop are worth to a thinking player, with the frost in mind.</summary>
internal sealed class Farm
{
    /// <summary>The energy of a coming day that can go into hurrying crops.</summary>
    private const int SpareEnergyPerDay = 55;

    /// <summary>The share of a harvest that is left after the seed and the toil of planting.</summary>
    private const double NetShare = 0.6;

    private readonly RecipeBook _book;
    private readonly Streamer _streamer;
    private readonly (double Days, double Calories) _quickestCrop;
    private readonly Move[] _hurrying;

    public Farm(RecipeBook book, Streamer streamer)
    {
        (_book, _streamer) = (book, streamer);
        var sown = book.Using(Piece.Named(CommonConstant.LandName_Farmable)).SelectMany(sowing => sowing.Yield.Keys).ToList();
        _quickestCrop = sown.Min(crop => Ripen(crop.Kind, crop.Row.pivateDuration));
        _hurrying = [.. book.Using(sown[0]).Where(move => move.HurriesCrop)];
    }

    private int NightsLeft =>
        (Role.GetModVal(CardMod.AvoidFarmLandFrozen) > 0 ? DaySteps.LastDay : DaySteps.FirstWinterDay) - 1 - _streamer.Day;

    /// <summary>What a plot gives for each day; nothing once it is too late for another crop.</summary>
    private double PlotDay => CanRipen(_quickestCrop.Days, 0) ? NetShare * _quickestCrop.Calories / _quickestCrop.Days : 0;

    /// <summary>The energy for a day of growth with the tools at hand; manure is too scarce to count on.</summary>
    private double HurryEnergy => _hurrying
        .Where(move => move.Materials.Any(tool => tool.Is(CardType.Tool) && _streamer.Count(tool) > 0))
        .Min(move => (double?)move.Energy / move.DaysHurried) ?? double.MaxValue;

    /// <summary>The calories that a farming move brings, and the energy that it commits the player to later.</summary>
    public (double Calories, double LaterEnergy) Appraise(Move move, CardData plot)
    {
        var result = move.Yield.Keys.First();
        if (!result.Is(CardType.Plant))
        {
            return (_streamer.Count(result) > 0 ? 0 : PlotDay * NightsLeft, 0);
        }

        var (days, calories) = Ripen(result.Kind, move.HurriesCrop ? plot.Durability : result.Row.pivateDuration);
        var lateBy = LateBy(days);
        if (move.HurriesCrop)
        {
            // A day gained on a crop that is in time pays only through the crop that follows it.
            var gained = Math.Min(move.DaysHurried, plot.Durability);
            return (lateBy > 0 ? calories * Math.Min(1, gained / lateBy) : gained * PlotDay, 0);
        }

        return CanRipen(days, move.Energy) ? (calories, lateBy * HurryEnergy) : (0, 0);
    }

    /// <summary>Whether one more crop would beat the frost, by itself or hurried along with those that are late already.</summary>
    private bool CanRipen(double days, int sowingEnergy)
    {
        var backlog = _streamer.Board.Where(card => card.CardIsType(CardType.Plant))
            .Sum(crop => LateBy(Ripen(crop.SettingId, crop.Durability).Days));
        return LateBy(days) == 0
            || sowingEnergy + ((backlog + LateBy(days)) * HurryEnergy) <= _streamer.Energy + (NightsLeft * SpareEnergyPerDay);
    }

    private double LateBy(double days) => Math.Max(0, days - NightsLeft);

    /// <summary>The days until a crop with so many left in its stage is ripe, and the calories of its harvest.</summary>
    private (double Days, double Calories) Ripen(int stage, double days)
    {
        while (Tables.GetCardTurnInfo(stage, CardTurnType.Grown) is (not 0 and var next, _, _, CardTurnType.Grown))
        {
            stage = next;
            days += CardRow(stage).pivateDuration;
        }

        var ripe = CardRow(stage);
        var crop = Piece.Named(ripe.name.Replace(CommonConstant.PlantName_Mature, ""));
        return (days - ripe.pivateDuration, FarmRules.HarvestCount * _book.Worth(crop));
    }
}
