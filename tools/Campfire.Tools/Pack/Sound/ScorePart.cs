namespace Campfire.Tools;

/// <summary>One instrument of a score: how it sounds, and the pitches that it strikes at each step.</summary>
internal sealed class ScorePart
{
    public const int StepsPerBar = 8;

    // A player is never exactly on time nor twice equally loud, and crosses the strings of a chord one by one.
    private const float TimingSpread = 0.005f;
    private const float GainSpread = 0.1f;
    private const float StrumSeconds = 0.013f;

    private readonly Note _note;
    private readonly float _gain;
    private readonly float[] _accents;
    private readonly List<float[]> _steps = [];

    public ScorePart(SoundLine line, IVoice voice, string ring)
    {
        Heading = line;
        _note = Note.Read(line, voice, "A4", ring);
        _gain = line.Option("gain", 1, 0.01f, 4);
        _accents = [.. (line.Option("accents") ?? "1,.8,.9,.8,.95,.8,.9,.8").Split(',').Select(accent => line.Number(accent, 0, 1))];
        line.RejectOtherOptions();
        if (_accents.Length != StepsPerBar)
        {
            throw line.Fault($"There must be {StepsPerBar} accents.");
        }
    }

    public SoundLine Heading { get; }

    public int Bars => _steps.Count / StepsPerBar;

    /// <summary>Takes the pitches of every step, or one chord to be struck at every step that has an accent.</summary>
    public void AddBar(SoundLine line, float[][] steps) => _steps.AddRange(steps.Length switch
    {
        1 => Enumerable.Repeat(steps[0], StepsPerBar),
        StepsPerBar => steps,
        _ => throw line.Fault($"Bar {Bars + 1} has {steps.Length} steps, not 1 or {StepsPerBar}."),
    });

    public void PlayOn(Track track, float stepSeconds, float swing)
    {
        foreach (var (step, pitches) in _steps.Index().Where(step => _accents[step.Index % StepsPerBar] > 0))
        {
            var isOffBeat = step % 2 == 1;
            var time = ((step + (isOffBeat ? swing : 0)) * stepSeconds) + (track.Spread() * TimingSpread);
            var gain = _gain * _accents[step % StepsPerBar] * (1 + (track.Spread() * GainSpread));
            foreach (var (order, pitch) in (isOffBeat ? Enumerable.Reverse(pitches) : pitches).Index())
            {
                track.Add(time + (order * StrumSeconds), _note with { Pitch = pitch, EndPitch = pitch }, gain);
            }
        }
    }
}
