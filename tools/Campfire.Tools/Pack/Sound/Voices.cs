/*
 * Maps names to instruments for the lines that ask for them, and faults the asking line when a
 * name is unknown.
 */
namespace Campfire.Tools;

/// <summary>The instruments by name: "noise", and those of the voices file.</summary>
internal sealed class Voices
{
    private readonly Dictionary<string, IVoice> _byName = new() { ["noise"] = new NoiseVoice() };

    public Voices(IEnumerable<SoundLine> lines)
    {
        foreach (var line in lines)
        {
            // "noise" is there from the start, so a voices file cannot redefine it.
            if (!_byName.TryAdd(line.Words[0], ToneVoice.Read(line, line.Words[1..])))
            {
                throw line.Fault($"There is already a voice '{line.Words[0]}'.");
            }
        }
    }

    public IVoice Find(SoundLine line, string name) => _byName.GetValueOrDefault(name) ?? throw line.Fault($"Unknown voice '{name}'.");
}
