/*
 * Reads effects from the lines of a file and renders each to a WAV. A heading opens an effect, and
 * the lines after it, up to the next heading, become its layers. Render lays them all on one track
 * and masters it.
 */
namespace Campfire.Tools;

/// <summary>The recipe for one family of sound effects, and the names that play it.</summary>
internal sealed class Effect
{
    private const float UsualLevel = -19;

    private readonly SoundLine _heading;
    private readonly Mastering _mastering;
    private readonly List<EffectLayer> _layers = [];

    private Effect(SoundLine heading)
    {
        (_heading, _mastering) = (heading, Mastering.Read(heading, UsualLevel));
        // Only after Mastering.Read has taken "level" and "room"; earlier, it would refuse those
        // too.
        heading.RejectOtherOptions();
    }

    /// <summary>
    /// Skips "effect" and the family: "effect step grass sand" gives grass and sand, which share
    /// this recipe.
    /// </summary>
    public IEnumerable<string> Names => _heading.Words.Skip(2);

    public static List<Effect> ReadAll(IEnumerable<SoundLine> lines, Voices voices)
    {
        var effects = new List<Effect>();
        foreach (var line in lines)
        {
            if (line.Words is ["effect", ..])
            {
                effects.Add(line.Words.Length > 2 ? new Effect(line) : throw line.Fault("A heading is: effect family name…"));
            }
            else
            {
                var effect = effects.LastOrDefault() ?? throw line.Fault("A layer belongs under an effect's heading.");
                effect._layers.Add(new EffectLayer(line, voices));
            }
        }

        // Checked at the end, as a heading's layers are known only once the lines after it are
        // read.
        var silent = effects.Find(effect => effect._layers.Count == 0);
        return silent is null ? effects : throw silent._heading.Fault("It has no layer.");
    }

    public byte[] Render()
    {
        var track = new Track();
        _layers.ForEach(layer => layer.PlayOn(track));
        return _mastering.ToWav(track);
    }
}
