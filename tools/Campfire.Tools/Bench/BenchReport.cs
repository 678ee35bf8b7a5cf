namespace Campfire.Tools;

/// <summary>Holds each figure against its limit. Of several rounds the median counts, the worse one of an even number.</summary>
public sealed class BenchReport(IEnumerable<Figure> figures)
{
    /// <summary>Prints everything, with the verdict last. False when a limit is missed.</summary>
    public bool Write(TextWriter output)
    {
        var (limits, missed) = (0, 0);
        output.WriteLine($"{"",-67}{"median",9}{"",7}{"limit",6}  rounds");
        foreach (var rounds in figures.GroupBy(figure => figure.What))
        {
            var (median, (what, _, unit, limit)) = (rounds.Select(round => round.Value).Median(), rounds.First());
            var holds = limit is null || median <= limit;
            var mark = limit is null ? "" : holds ? "ok" : "MISSED";
            var all = string.Join(' ', rounds.Select(round => $"{round.Value:0.##}"));
            output.WriteLine($"{mark,-7}{what,-60}{median,9:0.00} {unit,-6}{limit,6}  {all}");
            (limits, missed) = (limits + (limit is null ? 0 : 1), missed + (holds ? 0 : 1));
        }

        output.WriteLine(missed == 0 ? $"All {limits} limits hold." : $"{missed} of {limits} limits missed.");
        return missed == 0;
    }
}
