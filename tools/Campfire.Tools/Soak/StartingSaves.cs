using Campfire.Harness;
using Google.Protobuf;

namespace Campfire.Tools;

/// <summary>Saves for the trials to start from. A bot plays the advanced ones, so they hold what a real one would.</summary>
internal static class StartingSaves
{
    private const long Fortune = 50_000_000_000;

    public static SaveFile File => new(PathConstant.GetSaveFilePath(PathConstant.GetArchiveFileName()));

    /// <summary>Null for a first start. Making one resets the game, so none may be running.</summary>
    public static byte[]? Make(StartingPoint point, int seed)
    {
        if (point == StartingPoint.FirstStart)
        {
            return null;
        }

        using var simulator = new Simulator();
        var dice = new Random(seed);
        var save = simulator.SaveOn(DayOf(point, dice), seed);
        if (point is StartingPoint.NewInLobby or StartingPoint.RichInLobby)
        {
            StateServices.Role.AbandonSurvival();
            save = SaveDataModel.Instance.saveData!;
            save.PublicModel.IsPureNewPlayer = point == StartingPoint.NewInLobby;
            save.PublicModel.Currency.MtxGold = point == StartingPoint.RichInLobby ? Fortune : 0;
        }

        return save.ToByteArray();
    }

    /// <summary>The game on such a save, at the login button.</summary>
    public static TestGame Open(byte[]? save, int seed) => TestGame.AtLogin(seed, beforeBoot: _ =>
    {
        if (save is not null)
        {
            File.Write(SaveCopy.Main, save);
            save = null;
        }
    });

    private static int DayOf(StartingPoint point, Random dice) => point switch
    {
        StartingPoint.NewInLobby => 1,
        StartingPoint.Autumn => dice.Next(3, RoleProxy.AutumnDays + 1),
        StartingPoint.Winter => dice.Next(RoleProxy.AutumnDays + 1, RoleProxy.ChallengeDays),
        StartingPoint.Endless => DaySteps.FirstEndlessDay + dice.Next(5),
        _ => RoleProxy.ChallengeDays,
    };
}
