/*
 * Checks the start-up of AndroidResourceHandler and the loading that ResourceManager then does
 * through it. The constructor writes a package of two bundles; Start makes a handler, hands it to
 * ResourceManager and runs ten frames, in which the listed files are copied to the persistent
 * folder and the bundles opened. As the copies stay on disk, a second Start within a test acts as
 * a restart of the game. The last note tells how it ended: ready, or failed with a file name.
 */
namespace Campfire.Framework.Tests;

public sealed class AndroidResourceHandlerTests : StageTest
{
    private AndroidResourceHandler _tool = null!;

    /// <summary>
    /// After the tab, the manifest line names the bundle that icon/card.ab depends on. Both bundles
    /// hold an atlas named Set, so only the bundle tells the two apart.
    /// </summary>
    public AndroidResourceHandlerTests() => TestPackage.Create(
        ("icon/card.ab\ticon/role.ab", [Picture("Axe"), new("Set.atlas", "*"u8.ToArray()), new("Note.txt", "篝火"u8.ToArray())]),
        ("icon/role.ab", [Picture("Hat"), new("Set.atlas", "*"u8.ToArray())]));

    private static ResourceManager Resources => ResourceManager.Instance;

    [Fact]
    public void StartUpCopiesTheListedFilesAndOpensEveryBundle()
    {
        EventManager.BindEvent(
            AndroidResourceHandler.ProgressEvent,
            arg => Notes.Add($"{arg.GetValue<float>(0):0.#}{arg.GetValue<string>(1)}"));
        Start();

        // Three files are listed, so copying reports 0, 1/3 and 2/3; two bundles are then opened,
        // which reports 0 and 1/2.
        AssertNotes("正在加载游戏参数... 0 0.3 0.7 0正在读取游戏资源... 0 0.5 ready");
        Assert.Equal(["icon/card", "icon/role"], _tool._loadedAssetBundlesDic.Keys);
        Assert.True(Resources.FileExisted(CorePathConstant.GetFileInPersistentPath("theVersion.txt")));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ABadShippedBundleNeverReplacesAGoodCopy(bool missing)
    {
        // Puts a good copy on disk before the shipped file is cut short or deleted.
        Start();
        var shipped = CorePathConstant.GetFileInStreamPath("AB/icon/card.ab");
        File.WriteAllBytes(shipped, File.ReadAllBytes(shipped)[..^20]);
        if (missing)
        {
            File.Delete(shipped);
        }

        Start();

        Game.ExpectError("AB/icon/card.ab");
        Assert.Equal("ready", Notes[^1]);
        Assert.Equal("篝火", Resources.LoadResource<TextAsset>("icon/Card/", "note")!.Text);
    }

    [Fact]
    public void ACopyThatTheDiskCannotHoldLeavesNoDraftAndTheCopyBeforeItStands()
    {
        var copies = new[] { "theVersion.txt", "AB/AB", "AB/icon/card.ab", "AB/icon/role.ab" }
            .Select(CorePathConstant.GetFileInPersistentPath)
            .ToArray();
        foreach (var copy in copies)
        {
            // As a start that was killed while copying leaves them: longer than what is copied over them now.
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            // The draft is longer than the file, so writing over it without emptying it first
            // would leave old bytes at the end.
            File.WriteAllBytes(copy + ".tmp", new byte[64 * 1024]);
        }

        Start();
        Assert.Equal("ready", Notes[^1]);
        Assert.Empty(Drafts());
        var before = copies.Select(File.ReadAllBytes).ToArray();

        // Sixteen bytes are fewer than any of the four files needs, so all four copies fail
        // part-way.
        Start(createFile: path => new FullDiskFile(path, room: 16));

        Assert.Equal(copies.Length, Game.IgnoreErrors("游戏文件复制失败："));
        Assert.Empty(Drafts());
        Assert.Equal(before, copies.Select(File.ReadAllBytes));
        Assert.Equal("ready", Notes[^1]);
        Assert.Equal("篝火", Resources.LoadResource<TextAsset>("icon/Card/", "note")!.Text);

        static string[] Drafts() => Directory.GetFiles(App.PersistentPath, "*.tmp", SearchOption.AllDirectories);
    }

    [Theory]
    [InlineData("AB", "AB文件对应路径不存在！")]
    [InlineData("icon/role.ab", "Cannot open the bundle")]
    public void StartUpFailsWithoutAnyCopyOfABundle(string file, string error)
    {
        // Nothing has been copied yet in this test, so there is no older copy to fall back on.
        File.Delete(CorePathConstant.GetFileInStreamPath($"AB/{file}"));
        Start();
        Assert.All(["游戏文件复制失败", error], Game.ExpectError);
        Assert.Equal($"failed:{file}", Notes[^1]);
    }

    [Fact]
    public void SpritesAreCachedAndOutliveTheirBundles()
    {
        Start();
        var axe = Resources.LoadSprite("Icon/Card//", "Axe");
        Assert.Null(Resources.LoadSprite("icon/card", "Saw"));
        Assert.Null(Resources.LoadSprite("no/such/bundle", ""));
        // The key holds the path in lower case without the extra slashes; the two misses left no
        // entry.
        Assert.Equal(["icon/card:Axe"], _tool.spriteCacheDic.Keys);

        Resources.UnloadAllAB();
        Assert.Same(axe, Resources.LoadSprite("icon/card", "Axe"));
        Assert.NotNull(Resources.LoadTexture("icon/card", "axe"));
        // Loading from icon/card again reopened icon/role too, on which it depends.
        Assert.Equal(["icon/card", "icon/role"], _tool._loadedAssetBundlesDic.Keys.Order());
    }

    [Fact]
    public void AMissingBundleIsTriedOnce()
    {
        Start();
        // The first load gives null, so the second runs as well, yet only one error is logged.
        Assert.Null(Resources.LoadSprite("gone", "a") ?? Resources.LoadSprite("gone", "b"));
        Assert.Equal(1, Game.IgnoreErrors("gone.ab"));
    }

    [Fact]
    public void AtlasesOfOneNameInTwoBundlesStayApart()
    {
        Start();
        Assert.Equal("Axe", Resources.LoadSpriteFromAtlas("icon/Card/", "Set", "axe")!.Name);
        Assert.Equal("Hat", Resources.LoadSpriteFromAtlas("icon/Role/", "Set", "Hat")!.Name);
        Assert.Null(Resources.LoadSpriteFromAtlas("icon/Role/", "Set", "Axe"));
        Game.ExpectError("图集文件不存在：icon/roleSetAxe.png");
    }

    [Fact]
    public void BackgroundLoadsAnswerInALaterFrame()
    {
        Start();
        Notes.Clear();
        Resources.LoadResourceAsync<Sprite>("icon/card", "Axe", sprite => Notes.Add(sprite!.Name));
        // Note is a text and not a sprite, so the callback gets null instead of staying away.
        Resources.LoadResourceAsync<Sprite>("icon/card", "Note", sprite => Notes.Add(sprite?.Name ?? "none"));
        AssertNotes("");
        Game.Step();
        AssertNotes("Axe none");
    }

    [Fact]
    public void APictureIsDownloadedOnceAndABadOneNeverCallsBack()
    {
        var web = new FakeWeb { Bodies = { ["/good"] = TestPackage.Png, ["/garbage"] = [1, 2, 3] } };
        Array.ForEach(["good", "garbage", "absent"], Download);
        Game.Step();
        Download("good");

        AssertNotes("good good");
        // The second good picture comes without a fourth request; the garbage and the absent one
        // make the two errors.
        Assert.Equal((3, 2), (web.Requests.Count, Game.IgnoreErrors("网络头像获取失败：")));

        void Download(string name) => Resources.LoadSpriteAsync($"http://pictures.test/{name}", _ => Notes.Add(name));
    }

    [Fact]
    public void AFileIsCopiedIntoFoldersThatDoNotExistYet()
    {
        var (from, to) = (CorePathConstant.GetFileInPersistentPath("a"), CorePathConstant.GetFileInPersistentPath("x/y/b"));
        Resources.FileWriteAllText(from, "a longer, older text");
        // Shorter than the text before it, none of which may remain.
        Resources.FileWriteAllText(from, "存档");
        Resources.FileCopyFromTo(from, to);
        Resources.FileReadAllText(to, Notes.Add);
        AssertNotes("存档");
    }

    private static BundleItem Picture(string name) => new($"{name}.png", TestPackage.Png);

    private void Start(Func<string, Stream>? createFile = null)
    {
        _tool = new()
        {
            OnLocalLoading = (tip, _) => Notes.Add(tip),
            OnStartUpFailed = (file, _) => Notes.Add($"failed:{file}"),
            CreateFile = createFile,
        };
        Resources.SetResourceTool(_tool);
        Resources.LoadGameFileAndResources(Noting("ready"));
        Game.Step(10);
    }
}
