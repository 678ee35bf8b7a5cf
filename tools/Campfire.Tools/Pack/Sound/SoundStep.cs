/*
 * Plans a WAV for each name of each effect and for each score. Sources are parsed while the plan
 * is enumerated, so mistakes in them surface then, whereas synthesis waits until an item is asked
 * for and the cache lacks it. All voices files are read first, as effects and scores look
 * instruments up while being parsed.
 */
namespace Campfire.Tools;

/// <summary>Synthesises content/sound: the effects of each *.effects file and the music of each *.score.</summary>
public sealed class SoundStep : IPackStep
{
    public const string EffectsBundle = "audition/se";
    public const string MusicBundle = "audition/bgm";

    private const string Folder = "sound";

    // Raise it when the synthesiser changes, so that cached sounds are made again.
    private const string Revision = "sound 1";

    public IEnumerable<PackedAsset> Plan(PackContext context)
    {
        var voiceFiles = context.Files(Folder, "*.voices");
        var voices = new Voices(voiceFiles.SelectMany(SoundLine.Read));
        foreach (var file in context.Files(Folder, "*.effects"))
        {
            var fingerprint = Fingerprint(file);
            foreach (var effect in Effect.ReadAll(SoundLine.Read(file), voices))
            {
                foreach (var name in effect.Names)
                {
                    // Names of one effect sound alike, as each render starts from a new track with
                    // the same seed.
                    yield return Sound(EffectsBundle, name, fingerprint, effect.Render);
                }
            }
        }

        foreach (var file in context.Files(Folder, "*.score"))
        {
            var score = new Score(file, voices);
            yield return Sound(MusicBundle, Path.GetFileNameWithoutExtension(file), Fingerprint(file), score.Render);
        }

        // Takes in the whole text of the voices files, so an edit to any voice renews every sound.
        string Fingerprint(string file) => Digest.Of([Revision, .. voiceFiles.Append(file).Select(File.ReadAllText)]);

        PackedAsset Sound(string bundle, string name, string fingerprint, Func<byte[]> render)
        {
            // Sounds of one file share its fingerprint; the name keeps their cache entries apart.
            var digest = Digest.Of(name, fingerprint);
            return new PackedAsset(bundle, digest, () => new BundleItem(name + ".wav", context.Cache.GetOrRender(digest, render)));
        }
    }
}
