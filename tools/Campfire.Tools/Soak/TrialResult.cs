namespace Campfire.Tools;

/// <summary>How one seed of a trial went. It is filled in on the way, so a failed one still tells how far it came.</summary>
public sealed record TrialResult(Trial Trial, int Seed)
{
    /// <summary>A few words by which the report counts the seeds that held.</summary>
    public string? Outcome { get; set; }

    public string? Fault { get; set; }

    public int Actions { get; set; }

    public int Restarts { get; set; }

    public int Nights { get; set; }

    public int MostNodes { get; set; }

    /// <summary>The types of the views that were open at some time.</summary>
    public HashSet<string> Views { get; init; } = [];
}
