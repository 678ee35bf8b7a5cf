/*
 * Checks how the rows of the skin, title, rank and bot tables fit together, reporting what is
 * missing or inconsistent. CheckSkins ties titles to the skins that grant them and keeps both
 * within one range of ids. CheckBands makes sure that the rank bands cover the ranked days and
 * share out the whole prize pool. CheckBots looks at the leaderboards filled with bots, whose
 * columns depend on each other.
 */
namespace Campfire.Tools;

/// <summary>The rows that the lobby takes for granted: skins, titles and leaderboards.</summary>
internal sealed class ProfileTableCheck(LintedContent content) : ILintCheck
{
    // Leaderboards pack each skin and title into two digits.
    private const int LastSkinId = 10099;

    private const int SuitsWornByBots = 7;
    private const int BoardsOfNewPlayers = 15;
    private const int FirstRankedDay = 8;

    /// <summary>What the winter dialog promises.</summary>
    private const long PrizePool = 400_000_000;

    public void Run()
    {
        CheckSkins();
        CheckBands();
        CheckBots();
    }

    private void CheckSkins()
    {
        // The suits must follow one another without a gap, beginning at the default skin.
        content.RequireRows("RofRoleSkin", "ID", Enumerable.Range(CommonConstant.DefaultSkinId, SuitsWornByBots));
        content.RequireRows("RofRoleSkin", "ID",
            [CommonConstant.RoleSkinAndTitle_Bee, CommonConstant.RoleSkinAndTitle_Male, CommonConstant.RoleSkinAndTitle_Achievement]);
        content.RequireRows("RofFoxSkin", "ID", [CommonConstant.DefaultSkinId]);
        content.RequireUnique("RofTitle", "name");

        // Either kind of skin may grant a title, so both tables are searched together.
        List<TableRow> skins = [.. content["RofRoleSkin"], .. content["RofFoxSkin"]];
        foreach (var row in skins.Concat(content["RofTitle"]))
        {
            content.Require(row.Int("ID") is >= CommonConstant.DefaultSkinId and <= LastSkinId, row, "ID",
                $"must be from {CommonConstant.DefaultSkinId} to {LastSkinId}");
        }

        foreach (var title in content["RofTitle"])
        {
            content.Require(
                skins.Any(skin => skin["suitTitleName"] == title["name"]), title, "name", $"no skin grants {title["name"]}");
        }
    }

    private void CheckBands()
    {
        var bands = content["RofRankDay"];
        content.RequireUnique("RofRankDay", "name");
        content.RequireRows("RofRankDay", "name", ["Day_31"]);
        // As many numbers as there are rows, so a gap or a repeated id leaves one of them missing.
        content.RequireRows("RofRankDay", "ID", Enumerable.Range(1, bands.Count));
        // Summing as long lets rewards beyond the range of int be reported; a Sum of int would
        // throw.
        content.Require(
            bands.Sum(band => (long)band.Int("reward")) == PrizePool, "RofRankDay", $"the rewards must add up to {PrizePool}");
        // Both ends of a band count as inside it. Bands that overlap are not reported here.
        for (var day = FirstRankedDay; day <= RunTableCheck.LastDay; day++)
        {
            content.Require(bands.Any(band => band.Int("dayLeft") <= day && day <= band.Int("dayRight")), "RofRankDay",
                $"no band holds day {day}");
        }
    }

    private void CheckBots()
    {
        var boards = content["RofBotRanker"];
        content.RequireUnique("RofBotRanker", "titleAlias");
        // With 10 rows the ids 11 to 15 are reported missing; with 20 the ids must run from 1 to
        // 20.
        content.RequireRows("RofBotRanker", "ID", Enumerable.Range(1, Math.Max(boards.Count, BoardsOfNewPlayers)));
        foreach (var row in boards)
        {
            content.Require(
                row.List("overReasonAI").Length == row.List("namesAI").Length, row, "overReasonAI", "needs one for each name");
            // Only the row whose id equals the number of rows is tested. Trimming zeros and points
            // leaves nothing of "0", "0.00" or a blank cell, whereas "0.5" leaves "5" and passes.
            content.Require(row.Int("ID") != boards.Count || row["countFactor"].Trim('0', '.') != "", row, "countFactor",
                "the other rows are divided by this one");
        }
    }
}
