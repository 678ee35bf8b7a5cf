/*
 * Makes the saves that trials begin with and launches the game on them. Make has a simulator play
 * to a day that DayOf picks for the starting point, adjusts the shared game state where the point
 * asks for more, and serialises the save. Launch then writes such bytes to disk for a new
 * TestGame. Make must have finished before Launch, since both use the same global game.
 */
using Campfire.Harness;
using Google.Protobuf;
using static Campfire.Game.StateServices;

namespace Campfire.Tools;

/// <summary>Saves for the trials to start from. A bot plays the advanced ones, so they hold what a real one would.</summary>
internal static class StartingSaves
{
    private const long Fortune = 50_000_000_000;
    private const int HoardedKinds = 60;
    private const float HoardedPopularityPower = 60;
    private const CardType Portable =
        CardType.Tool | CardType.Material | CardType.Food | CardType.Trap | CardType.Aura | CardType.Treasure;

    /// <summary>
    /// Built anew on each access, so the path is the one that holds at that moment. Within this
    /// class the name hides System.IO.File.
    /// </summary>
    public static SaveFile File => new(PathConstant.GetSaveFilePath(PathConstant.GetArchiveFileName()));

    /// <summary>Null for a first start. Making one resets the game, so none may be running.</summary>
    public static byte[]? Make(StartingPoint point, int seed)
    {
        if (point == StartingPoint.FirstStart)
        {
            return null;
        }

        using var simulator = new Simulator();
        // Seeded, so that a seed always draws the same day, cards and visitor task, which a replay
        // depends on.
        var dice = new Random(seed);
        var save = simulator.PlayTo(DayOf(point, dice), seed);
        switch (point)
        {
            // The run is played first and then given up, so even the new player has a run behind
            // them. The two points differ in the day reached, the newcomer flag and the coins.
            case StartingPoint.NewInLobby or StartingPoint.RichInLobby:
                Role.AbandonSurvival();
                Profile.IsPureNewPlayer = point == StartingPoint.NewInLobby;
                Profile.Currency.MtxGold = point == StartingPoint.RichInLobby ? Fortune : 0;
                break;
            case StartingPoint.Hoard:
                Hoard(dice);
                break;
            case StartingPoint.Fox:
                (Role.Fox.FoxStatus, Role.Fox.CurSatiety, Role.Fox.MaxSatiety) = (nameof(FoxStatus.Accompanying), 2, 3);
                StateServices.Repository.CampArea.CampFox.Set(Generator.NewCard(CardNames.Fox, CardPackageType.Area));
                break;
            case StartingPoint.Visitor:
                var tasks = Tables.RofEskimoEncounterTable.GetAllIds();
                (Role.Eskimo.EskimoStatus, Role.Eskimo.CurTaskId) = (nameof(EskimoStatus.Showing), tasks[dice.Next(tasks.Count)]);
                break;
        }

        // Serialised last, so that the changes made above are included.
        return save.ToByteArray();
    }

    /// <summary>Starts the game for the first time, on these copies of a save. No frame has run yet.</summary>
    public static TestGame Launch(int seed, byte[]? save, byte[]? backup = null)
    {
        var game = new TestGame(seed);
        foreach (var (copy, content) in ((SaveCopy, byte[]?)[])[(SaveCopy.Main, save), (SaveCopy.Backup, backup)])
        {
            // A null copy is not written at all, which is how a first start or a missing backup
            // comes about.
            if (content is not null)
            {
                File.Write(copy, content);
            }
        }

        return game;
    }

    private static void Hoard(Random dice)
    {
        // HasFlag asks that all bits of the row's type lie within Portable, so a type with any
        // other bit is left out.
        var rows = Tables.RofCardTable.Rows.Where(row => Portable.HasFlag(row.type.ToEnum<CardType>())).ToArray();
        // Rows are drawn with repeats, so there may be fewer than 60 different ones. The query is
        // lazy: going through it twice would create other cards.
        var cards = dice.GetItems(rows, HoardedKinds).Select(row => Generator.NewCard(row.name, CardPackageType.Player, dice.Next(1, 9)));
        StateServices.Repository.AddCards_PlayerKnapsack(cards, CardChannel.None);
        Role.FixPopularity(HoardedPopularityPower);
        Role.Stream.StreamTargetIndex = 0;
    }

    /// <summary>
    /// Upper bounds of Next are exclusive. Autumn can thus fall on AutumnDays itself, while Winter
    /// stops a day short of ChallengeDays, which the last arm keeps for LastDay and RichInLobby.
    /// </summary>
    private static int DayOf(StartingPoint point, Random dice) => point switch
    {
        StartingPoint.NewInLobby => 1,
        StartingPoint.WinterEve => RoleProxy.AutumnDays,
        StartingPoint.Autumn or StartingPoint.Hoard or StartingPoint.Fox => dice.Next(3, RoleProxy.AutumnDays + 1),
        StartingPoint.Winter or StartingPoint.Visitor => dice.Next(RoleProxy.AutumnDays + 1, RoleProxy.ChallengeDays),
        StartingPoint.Endless => DaySteps.FirstEndlessDay + dice.Next(5),
        _ => RoleProxy.ChallengeDays,
    };
}
