/*
 * Parses a score file into parts and renders them to one WAV. The constructor reads the tempo,
 * then every line in file order, and refuses a score whose parts differ in length. Render then
 * plays all parts onto one track and masters it.
 */
namespace Campfire.Tools;

/// <summary>A piece of music. The notation is explained at the top of the shipped score.</summary>
internal sealed class Score
{
    private const float UsualLevel = -24;

    private readonly Dictionary<string, ScorePart> _parts = [];
    private readonly Dictionary<string, string> _chords = [];
    private readonly Mastering _mastering;
    /// <summary>
    /// A step is half a beat: at tempo 120 it lasts 30 / 120 = 0.25 s.
    /// </summary>
    private readonly float _stepSeconds;
    /// <summary>
    /// How late every second step comes, as a share of a step.
    /// </summary>
    private readonly float _swing;

    public Score(string file, Voices voices)
    {
        if (SoundLine.Read(file) is not [{ Words: ["tempo", var tempo] } heading, .. var lines])
        {
            throw new PackException(file, 1, "A score starts with: tempo beats-a-minute.");
        }

        (_stepSeconds, _swing) = (30 / heading.Number(tempo, 30, 300), heading.Option("swing", 0, 0, 0.5f));
        _mastering = Mastering.Read(heading, UsualLevel);
        heading.RejectOtherOptions();
        // Order matters: bars look up their part and chords at once, so both must be declared
        // above them.
        lines.ForEach(line => Read(line, voices));

        // DefaultIfEmpty makes a score without parts count 0 bars instead of failing in Max.
        var bars = _parts.Values.Select(part => part.Bars).DefaultIfEmpty().Max();
        if (bars == 0)
        {
            throw heading.Fault("The score has no bars.");
        }

        if (_parts.Values.FirstOrDefault(part => part.Bars < bars) is { } shortPart)
        {
            throw shortPart.Heading.Fault($"This part has {shortPart.Bars} bars where another has {bars}.");
        }
    }

    public byte[] Render()
    {
        var track = new Track();
        foreach (var part in _parts.Values)
        {
            part.PlayOn(track, _stepSeconds, _swing);
        }

        return _mastering.ToWav(track);
    }

    private void Read(SoundLine line, Voices voices)
    {
        switch (line.Words)
        {
            case ["part", var name, var voice, var ring]:
                // A repeated name starts the part anew, without the bars read so far.
                _parts[name] = new ScorePart(line, voices.Find(line, voice), ring);
                break;
            case ["chord", var name, var notes]:
                _chords[name] = notes;
                break;
            case [var name, "|", .. var bars] when _parts.TryGetValue(name, out var part):
                // The words are joined again so that bar lines, not spaces, divide them: "A4 . |
                // C5" is a bar of two steps and a bar of one. A closing "|" leaves an empty bar,
                // whose empty step is refused as a pitch.
                foreach (var bar in string.Join(' ', bars).Split('|', StringSplitOptions.TrimEntries))
                {
                    part.AddBar(line, [.. bar.Split(' ').Select(step => Pitches(line, step))]);
                }

                break;
            default:
                throw line.Fault("Expected a part, a chord, or a part's name and its bars.");
        }
    }

    /// <summary>
    /// A rest gives no pitches. A chord's name wins over a note spelt the same; anything else is
    /// read as pitches joined by "+", such as C4+E4+G4.
    /// </summary>
    private float[] Pitches(SoundLine line, string step) =>
        step == "." ? [] : [.. _chords.GetValueOrDefault(step, step).Split('+').Select(line.Pitch)];
}
