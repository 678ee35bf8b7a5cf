/*
 * Feeds the rounds of one figure, together with a figure that has no limit, to a report and checks
 * both the printed verdict and the returned flag.
 */
namespace Campfire.Tools.Tests;

public sealed class BenchReportTests
{
    /// <summary>
    /// The limit of 4 is inclusive: 3, 4, 9 holds. For 3 and 5 the mean would hold, so the miss
    /// demands the upper value.
    /// </summary>
    [Theory]
    [InlineData(new[] { 3.0, 9, 4 }, "All 1 limits hold.")]
    [InlineData(new[] { 3.0, 9, 5 }, "1 of 1 limits missed.")]
    [InlineData(new[] { 3.0, 5 }, "1 of 1 limits missed.")]
    [InlineData(new[] { double.NaN }, "1 of 1 limits missed.")]
    public void The_median_round_is_held_against_the_limit(double[] rounds, string verdict)
    {
        var output = new StringWriter();
        var figures = rounds.Select(value => new Figure("frame", value, "ms", Limit: 4)).Append(new Figure("only told", 99, "ms"));

        var holds = new BenchReport(figures).Write(output);

        Assert.EndsWith(verdict, output.ToString().TrimEnd());
        Assert.Equal(verdict.StartsWith("All"), holds);
    }
}
