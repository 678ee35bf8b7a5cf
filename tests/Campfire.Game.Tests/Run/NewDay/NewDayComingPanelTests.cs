/*
 * Follows the passage from one day to the next through the night panel: its timing, scenery,
 * notices, failure and the end of the run. GoToBed starts the night and returns at once, so tests
 * can stop the clock, quit or damage the state midway, while Sleep and WaitForMorning carry it
 * through. The shared rule is that the day index and the role's conditions change together at one
 * moment while the screen is covered.
 */
using static Campfire.Game.StateServices;
using static Campfire.Game.Tests.CardViews;

namespace Campfire.Game.Tests;

public sealed class NewDayComingPanelTests
{
    [Fact]
    public void The_night_blocks_input_from_its_first_frame_and_passes_once_the_screen_is_covered()
    {
        using var game = TestGame.InRun(day: 3);

        game.GoToBed();
        Assert.False(game.CanTap("btn_nextDay"));
        // The countdown runs to day 16, the first winter day: 16 - 4 = 12.
        Assert.True(game.Shows("第4天") && game.Shows("距离寒冬到来还剩12天") && game.Shows("热量 -"));
        // The change of day falls between 0.4 and 0.7 seconds into the night.
        game.Wait(0.4f);
        Assert.Equal(3, Role.DayIndex);
        game.Wait(0.3f);
        Assert.Equal(4, Role.DayIndex);

        Assert.True(game.WaitForMorning().CanTap("btn_nextDay"));
        Assert.Equal(4, Role.DayIndex);
    }

    /// <summary>
    /// The picture belongs to the day being entered, so starting from day 15 already gives the
    /// winter scenery of day 16, and 14 does not.
    /// </summary>
    [Theory]
    [InlineData(15, false, "day_cold_winter")]
    [InlineData(15, true, "day_fire_winter")]
    [InlineData(14, false, "day_cold")]
    [InlineData(14, true, "day_fire")]
    public void The_scenery_follows_the_coming_days_season_and_the_camps_fire(int day, bool hasFire, string scenery)
    {
        using var game = TestGame.InRun(day);
        if (hasFire)
        {
            Repository.CampArea.CampFire.Set(Generator.NewCard(CardNames.BurningFire, CardPackageType.Player));
        }

        var pictures = game.GoToBed().All<Image>().Select(image => image.Sprite?.Name ?? "");

        Assert.Equal([scenery], pictures.Where(name => name.StartsWith("day_", StringComparison.Ordinal)));
    }

    /// <summary>
    /// The waits fall before the change of day, just after it and late in the night.
    /// </summary>
    [Theory]
    [InlineData(0.3f, 3)]
    [InlineData(0.8f, 4)]
    [InlineData(2.2f, 4)]
    public void Quitting_in_the_night_resumes_on_one_whole_day_or_the_other(float seconds, int day)
    {
        using var game = TestGame.InRun(day: 3, holding: ["斧头", "木头", "木头"]);
        var evening = Role.GetConditionVal(ConditionType.Calorie);
        // Taken before the night because the prediction depends on the present state; it is
        // signed, so it is added to the evening value below.
        var hunger = Role.PredictConditionChanges(3)[ConditionType.Calorie];

        game.GoToBed().Wait(seconds).Restart().DismissNotices();

        Assert.Equal((day, day == 3 ? evening : evening + hunger), (Role.DayIndex, Role.GetConditionVal(ConditionType.Calorie)));
        // The restart may neither lose nor double the held cards.
        Assert.Equal((1, 2), (game.CountOf("斧头"), game.CountOf("木头")));
        Assert.True(Repository.HasDealtTodayCards);
        game.Sleep();
        Assert.Equal(day + 1, Role.DayIndex);
    }

    /// <summary>The notice of turned cards is painted ahead with every mark of a reason; it opens with its own alone.</summary>
    [Fact]
    public void The_notice_of_a_card_that_turned_in_the_night_shows_only_the_mark_of_its_reason()
    {
        using var game = TestGame.InRun(day: 3);
        // Half a day of life left makes the meat turn during this one night.
        Give(Card("熟兽肉", days: 0.5f));

        game.GoToBed().WaitUntil(() => game.IsOpen<CardTurnPanel>());

        var marks = PicturesOf(game.Find<CardTurnPanel>()).Where(name => name.StartsWith("Turn", StringComparison.Ordinal) && name != "TurnArrow");
        Assert.Equal(["TurnRotten"], marks);
    }

    [Fact]
    public void A_night_that_fails_stays_on_the_screen_and_offers_the_report()
    {
        using var game = TestGame.InRun(day: 3).GoToBed();
        // Removing the fire slot after the night has begun makes its later work throw, so the
        // failure strikes midway and not at the tap.
        Repository.CampArea.CampFire = null;

        game.Wait(4.5f);
        game.ExpectError(nameof(NullReferenceException));
        Assert.False(game.CanTap("btn_reporter"));

        Assert.True(game.Wait(1).Tap("btn_reporter").Shows(nameof(NullReferenceException)));
    }

    [Fact]
    public void The_endless_mode_goes_on_without_a_countdown_until_the_last_day_wins()
    {
        using var game = TestGame.InRun(day: 30);

        game.Sleep().Tap("无尽生存");
        Assert.Equal((true, 31), (Role.IsInSurvival, Role.DayIndex));

        // Jumps to the eve of day 60, so that one more night ends the endless mode with a win.
        Role.DayIndex = 59;
        Assert.False(game.GoToBed().Shows("距离比赛胜利"));
        Assert.True(game.WaitForMorning().Shows("生存了60天"));
        Assert.False(Role.IsInSurvival);
    }
}
