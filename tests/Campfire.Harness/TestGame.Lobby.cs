using System.Net.Http.Json;
using System.Text.Json;
using static Campfire.Game.StateServices;

namespace Campfire.Harness;

public sealed partial class TestGame
{
    private const double DefaultLook = 1_01_01_01_01_00;

    /// <summary>Puts away the gifts and the news that greet a player in the lobby.</summary>
    public TestGame DismissGifts()
    {
        foreach (var popup in All<UIBase>().Where(view => view is NewSkinRewardPanel or NewSkinPanel).ToArray())
        {
            popup.Close();
        }

        return this;
    }

    /// <summary>Opens a page by its button in the lobby's menu.</summary>
    public TestGame Visit(string button) => Settle().DismissGifts().Tap(button).Settle();

    /// <summary>Opens the lobby anew; its boards have begun to load.</summary>
    public TestGame ReopenLobby()
    {
        Find<RankerPanel>().Close();
        UIManager.Instance.OpenRankPanel();
        return this;
    }

    /// <summary>Puts another player on today's board. Her look is two digits each for four parts, the fox and the title.</summary>
    public TestGame AddRival(string name, int days, EventType reason = EventType.GameOverStarve, double look = DefaultLook)
    {
        var token = Post("/accounts", new { nickname = name }).GetProperty("token").GetString();
        var statistics = new Dictionary<string, double>
        {
            [Tables.FindRankRowByDay(days)!.name] = DeviceClock.GetUtcNow().ToUnixTimeMilliseconds(),
            [CommonConstant.Statistic_ReasonAndWeight] = ((int)reason * 100) + CommonConstant.Min_Fett,
            [CommonConstant.Statistic_SkinsAndTitle] = look,
            [CommonConstant.Statistic_SurvivalDays] = days,
        };
        Post("/me/statistics", statistics, token);
        return this;
    }

    /// <summary>Puts a newcomer on the bot board of so many days, as her run today would.</summary>
    public static void StandOnBotBoard(int days)
    {
        var record = Profile.Record.RankRecord;
        record.RecentUploadName = Tables.RofBotRankerTable[days].titleAlias;
        record.RecentUploadSurvivalDays = days;
        record.RankCheckedOnlineTimestamp = CoreTimeUtil.ToSharpAtMidnightTimeStamp13(GameUpdateManager.Instance.ViewTimeStamp);
    }

    /// <summary>Marks the first achievements of the table as done, and the first of those as claimed too.</summary>
    public TestGame FinishAchievements(int count, int claimed = 0)
    {
        var records = SaveDataModel.Instance.saveData!.PublicModel.Achievements;
        foreach (var (index, row) in Tables.RofAchievementTable.Rows.Take(count).Index())
        {
            if (!Profile.AchievementFinder.TryGetValue(row.ID, out var record))
            {
                records.Add(record = Profile.AchievementFinder[row.ID] = new() { SettingId = row.ID });
            }

            (record.IsDone, record.IsRewarded) = (true, index < claimed);
        }

        return this;
    }

    private JsonElement Post(string path, object body, string? token = null)
    {
        var settings = GameSettings.Current;
        using var request = new HttpRequestMessage(HttpMethod.Post, settings.ServerUrl + path) { Content = JsonContent.Create(body) };
        request.Headers.Add("X-App-Id", settings.ClientId);
        request.Headers.Add("X-App-Key", settings.ClientToken);
        request.Headers.Authorization = token is null ? null : new("Bearer", token);
        using var reply = _http!.Send(request).EnsureSuccessStatusCode();
        return JsonSerializer.Deserialize<JsonElement>(reply.Content.ReadAsStream());
    }
}
