/*
 * Checks bundle files from writing to reading: BundleFile.Create makes the bytes, Load puts them
 * in the stage's data folder, and AssetBundle finds assets in them by type and name. Further tests
 * replace, delete, lock, damage or share the file while bundles and their assets are in use.
 * Damage must show in the seal and in the log but never as an exception, so tests that cause
 * logged errors name them to ExpectError.
 */
using System.Security.Cryptography;
using SkiaSharp;

namespace Campfire.Engine.Tests;

public sealed class AssetBundleTests : IDisposable
{
    private static readonly byte[] Picture = EncodePicture(8, 4);

    /// <summary>
    /// The entries differ on purpose. The first picture carries a note that makes its 8 by 4 pixels
    /// 4 by 2 units, while the second has none and keeps its pixel size. The JSON starts with a
    /// byte order mark that loading must drop, and the atlas line is a pattern with a Windows line
    /// end that must still match 斧头.
    /// </summary>
    private static readonly byte[] Sample = BundleFile.Create(
        new BundleItem("斧头.png", Picture, Sprite.SizeNote(new Vector2(4, 2))),
        new BundleItem("Frame.png", Picture),
        new BundleItem("Frame.json", "\uFEFF{\"名\":1}"u8.ToArray()),
        new BundleItem("click.wav", AudioClip.EncodeWav([0, 0.5f])),
        new BundleItem("Cards.atlas", "斧*\r\n"u8.ToArray()),
        AssetBundleManifest.CreateItem(["a.ab\tb.ab", "b.ab"]));

    private readonly TestStage _stage = new();

    private string BundlePath => Path.Combine(_stage.DataFolder, "sample.ab");

    public void Dispose() => _stage.Dispose();

    [Fact]
    public void AssetsLoadByTypeAndByNameInAnyCase()
    {
        var bundle = Load(Sample)!;

        Assert.Equal(new Vector2(4, 2), bundle.LoadAsset<Sprite>("斧头")!.Size);
        Assert.Equal(new Vector2(8, 4), bundle.LoadAsset<Sprite>("FRAME")!.Size);
        Assert.Equal("{\"名\":1}", bundle.LoadAsset<TextAsset>("frame")!.Text);
        Assert.Equal([0, 16384], bundle.LoadAsset<AudioClip>("Click")!.ReadSamples());
        Assert.Equal([bundle.LoadAsset<Sprite>("斧头")!], bundle.LoadAssetWithSubAssets("cards"));
        // The name exists, but as a sound, so asking for a sprite gives null.
        Assert.Null(bundle.LoadAsset<Sprite>("click"));
        Assert.Empty(bundle.LoadAssetWithSubAssets("absent"));

        var manifest = bundle.LoadAsset<AssetBundleManifest>(AssetBundleManifest.AssetName)!;
        Assert.Equal(["a.ab", "b.ab"], manifest.GetAllAssetBundles());
        Assert.Equal(["b.ab"], manifest.GetAllDependencies("a.ab"));
    }

    [Fact]
    public void AnOpenBundleReadsItsOwnFileWhichMayBeReplacedAndItsAssetsOutliveIt()
    {
        var bundle = Load(Sample)!;
        // The first sprite's bundle is unloaded below, while the second sprite comes from another
        // bundle that stays open. Bytes are read when asked for: after the swap, kept gets the new
        // picture from the path, and lost still gets the old one, even once the path is deleted.
        var (kept, lost) = (bundle.LoadAsset<Sprite>("斧头")!, Load(Sample)!.LoadAsset<Sprite>("斧头")!);
        var other = EncodePicture(2, 2);
        // Moving a finished file over the path leaves the open one untouched; writing in place
        // would change the bytes under the bundle.
        File.WriteAllBytes(BundlePath + ".new", BundleFile.Create(new BundleItem("斧头.png", other)));
        File.Move(BundlePath + ".new", BundlePath, overwrite: true);

        Assert.Equal(Picture, bundle.LoadAsset<Sprite>("Frame")!.Encoded);
        Assert.Equal("{\"名\":1}", bundle.LoadAsset<TextAsset>("frame")!.Text);
        bundle.Unload();
        Assert.Null(bundle.LoadAsset<Sprite>("斧头"));
        Assert.Equal(other, kept.Encoded);

        File.Delete(BundlePath);
        Assert.Equal(Picture, lost.Encoded);
        Assert.Null(AssetBundle.LoadFromFile(BundlePath));
        _stage.ExpectError("sample.ab");
    }

    [Fact]
    public void AnUnloadedBundleHoldsNoHandle()
    {
        var bundle = Load(Sample)!;
        var kept = bundle.LoadAsset<Sprite>("斧头")!;

        bundle.Unload();
        // Opening without sharing is meant to fail if the bundle still holds the file. It is
        // closed again at once, because the sprite has to reopen the path for its bytes.
        File.Open(BundlePath, FileMode.Open, FileAccess.ReadWrite, FileShare.None).Dispose();
        Assert.Equal(Picture, kept.Encoded);
    }

    [Fact]
    public void ThreadsReadingOneBundleAtOnceEachGetTheirEntryWhole()
    {
        // The painter's thread reads pictures while the frame reads other entries of the same open file.
        byte[][] contents = [.. Enumerable.Range(0, 4).Select(i => RandomNumberGenerator.GetBytes(64 << 10))];
        // Random contents make a mixed-up read show. Even entries are named as pictures and odd
        // ones are not, and since i and i % 4 are both even or both odd, the names asked for below
        // match.
        var bundle = Load(BundleFile.Create(contents.Select((bytes, i) => new BundleItem($"{i}{(i % 2 == 0 ? ".png" : "")}", bytes))))!;

        var reads = Enumerable.Range(0, 200).AsParallel().WithDegreeOfParallelism(8)
            .Select(i => (i % 4, bundle.ReadBytes($"{i % 4}{(i % 2 == 0 ? ".png" : "")}"))).ToList();

        Assert.All(reads, read => Assert.Equal(contents[read.Item1], read.Item2));
    }

    [Fact]
    public void AnyDamageBreaksTheSealAndNoneThrows()
    {
        Assert.True(BundleFile.IsIntact(Sample));
        // Each byte in turn has all its bits flipped, and the file is also cut off at each length,
        // starting with an empty one.
        for (var at = 0; at < Sample.Length; at++)
        {
            byte[] flipped = [.. Sample[..at], (byte)~Sample[at], .. Sample[(at + 1)..]];
            foreach (var damaged in new[] { flipped, Sample[..at] })
            {
                Assert.False(BundleFile.IsIntact(damaged));
                var bundle = Load(damaged);
                // A damaged file may still open. ToList makes the lazy query run, so every
                // picture's bytes are really read and any exception would surface here.
                _ = bundle?.LoadAllAssets<object>().Select(asset => (asset as Sprite)?.Encoded).ToList();
            }
        }

        _stage.ExpectError("Cannot ");
    }

    [Theory]
    [InlineData(1)]
    [InlineData(5)]
    [InlineData(8)]
    [InlineData(1 << 20)]
    public void ACopyIsCheckedAsItGoesWhateverPiecesTheFileComesIn(int mostAtOnce)
    {
        // The seal and the bytes just before it, and a sprinkling of the rest.
        var places = Enumerable.Range(0, Sample.Length).Where(at => at >= Sample.Length - 16 || at % 97 == 0);
        // Besides the sound file there is one with a byte too many, an empty one and one cut to 8
        // bytes, then the flipped and the shortened ones.
        byte[][] files =
        [
            Sample, [.. Sample, 0], [], Sample[..8],
            .. places.Select(at => (byte[])[.. Sample[..at], (byte)~Sample[at], .. Sample[(at + 1)..]]),
            .. places.Select(at => Sample[..at]),
        ];
        foreach (var file in files)
        {
            using var copy = new MemoryStream();
            // The verdict must match that for the whole array, and even a damaged file must be
            // copied to its last byte.
            Assert.Equal(BundleFile.IsIntact(file), BundleFile.CopyIntact(new TrickleStream(file, mostAtOnce), copy));
            Assert.Equal(file, copy.ToArray());
        }
    }

    [Fact]
    public void DownloadedBytesThatAreNoSensiblePictureGiveNoSprite()
    {
        // This one is a valid PNG, refused for its width; the other two are no pictures at all.
        Assert.Null(Sprite.FromEncoded("huge", EncodePicture(5000, 1)));
        Assert.Null(Sprite.FromEncoded("page", "<html>404</html>"u8.ToArray()));
        Assert.Null(Sprite.FromEncoded("empty", []));
    }

    private static byte[] EncodePicture(int width, int height)
    {
        using var bitmap = new SKBitmap(width, height);
        bitmap.Erase(SKColors.Red);
        return bitmap.Encode(SKEncodedImageFormat.Png, 100).ToArray();
    }

    private AssetBundle? Load(byte[] bytes)
    {
        // Every call overwrites the same path, so a bundle loaded earlier in a test shares its
        // path with the next.
        File.WriteAllBytes(BundlePath, bytes);
        return AssetBundle.LoadFromFile(BundlePath);
    }
}
