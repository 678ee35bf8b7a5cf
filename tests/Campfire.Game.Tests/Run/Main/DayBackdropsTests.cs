/*
 * Walks through the areas of a day and its night, collects the backdrops on display and checks
 * that DayBackdrops had listed them for that day.
 */
namespace Campfire.Game.Tests;

public sealed class DayBackdropsTests
{
    [Theory]
    [InlineData(3)]
    [InlineData(15)]
    [InlineData(20)]
    public void Every_backdrop_that_a_day_shows_is_painted_ahead(int day)
    {
        using var game = TestGame.InRun(day);
        var shown = new HashSet<string>();
        void Look() => shown.UnionWith(game.All<Image>().Select(image => image.Sprite?.Name ?? "").Where(IsBackdrop));

        Look();
        // An area that cannot be tapped is skipped, which is how the winter day passes through the
        // same loop.
        foreach (var area in new[] { "森林", "沙滩" }.Where(game.CanTap))
        {
            game.Tap(area).Settle();
            Look();
        }

        game.GoToBed().Wait(0.3f);
        Look();

        // From day 16 on, forest and beach drop out, and two of the four backdrops with them.
        Assert.Equal(day < 16 ? 4 : 2, shown.Count);
        Assert.Subset(DayBackdrops.Of(day).ToHashSet(), shown);
    }

    private static bool IsBackdrop(string name) =>
        name.StartsWith("board_", StringComparison.Ordinal) || name.StartsWith("day_", StringComparison.Ordinal);
}
