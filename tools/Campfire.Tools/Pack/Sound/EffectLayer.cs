/*
 * Holds a note and the rule for repeating it, and plays the run onto a track with random shifts of
 * time, pitch and loudness scaled by the jitter.
 */
namespace Campfire.Tools;

/// <summary>One line of an effect's recipe: a note, or a run of them.</summary>
internal sealed class EffectLayer
{
    private readonly float _start;
    private readonly Note _note;
    private readonly float[] _melody;
    private readonly float _gain;
    private readonly int _repeat;
    private readonly float _every;
    private readonly float _fade;
    private readonly float _jitter;

    public EffectLayer(SoundLine line, Voices voices)
    {
        if (line.Words is not [var start, var voice, var pitchList, var length])
        {
            throw line.Fault("A layer is: start voice pitch length.");
        }

        var pitches = pitchList.Split(',');
        _start = line.Number(start, 0, 10);
        _note = Note.Read(line, voices.Find(line, voice), pitches[0], length);
        // Ratios to the first pitch: "A4,A5,E5" gives about 1, 2 and 1.5. Only the first pitch may
        // glide; the others move its whole glide.
        _melody = [1, .. pitches[1..].Select(pitch => line.Pitch(pitch) / _note.Pitch)];
        _gain = line.Option("gain", 1, 0.01f, 4);
        // Plays the melody once by default; a higher count starts it over.
        _repeat = (int)line.Option("repeat", pitches.Length, 1, 200);
        _every = line.Option("every", 0.1f, 0, 2);
        _fade = line.Option("fade", 1, 0.1f, 2);
        _jitter = line.Option("jitter", 0, 0, 1);
        line.RejectOtherOptions();
    }

    public void PlayOn(Track track)
    {
        for (var i = 0; i < _repeat; i++)
        {
            // The first note keeps to its start. With every at 0.1 and jitter at 0.5, later ones
            // stray by up to 0.05 s.
            var time = _start + (_every * (i + (i > 0 ? _jitter * track.Spread() : 0)));
            // Full jitter shifts the pitch by up to half an octave either way.
            var ratio = _melody[i % _melody.Length] * MathF.Pow(2, _jitter * track.Spread() / 2);
            var gain = _gain * MathF.Pow(_fade, i) * (1 + (_jitter * track.Spread() / 2));
            track.Add(time, _note.Transposed(ratio), gain);
        }
    }
}
