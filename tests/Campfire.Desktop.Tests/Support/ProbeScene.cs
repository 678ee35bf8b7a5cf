using System.Collections;

namespace Campfire.Desktop.Tests;

/// <summary>A scene for the real window that tells the log what reaches it.</summary>
internal sealed class ProbeScene : Component, IUpdatable, IWheelHandler
{
    public static readonly Vector2 ButtonAt = new(300, 1700);
    public static readonly Vector2 FieldAt = new(540, 300);
    public static readonly Vector2 IconAt = new(540, 1000);
    public static readonly Color Paper = Color.Rgb(0xFFF6E3);
    public static readonly Color Untapped = Color.Rgb(0xE8863F);
    public static readonly Color Tapped = Color.Rgb(0x3F8577);

    private const int IdleFrames = 30;

    private long _allocatedBefore;

    /// <summary>The argument that has it only print the young heap's budget, as the runtime took it from its settings.</summary>
    public const string YoungBudget = "--young-budget";

    /// <summary>The argument, before a path, that has it only hand saves of <see cref="SaveBytes"/> to the writer and end.</summary>
    public const string SaveAndEnd = "--save-and-end";

    /// <summary>
    /// The argument, before the path of a named pipe and the usual ones, that has it log which save it found and hand the
    /// next one over, held until the pipe is opened when it exists.
    /// </summary>
    public const string SaveBehindGate = "--save-behind-gate";

    /// <summary>Enough to keep the writer busy well after the end of <see cref="Main"/>.</summary>
    public const int SaveBytes = 16 << 20;

    /// <summary>The saves handed over; the last is filled with this number.</summary>
    public const byte Saves = 4;

    public static int Main(string[] arguments)
    {
        if (arguments is [YoungBudget])
        {
            Console.WriteLine(GC.GetConfigurationVariables()["GCGen0MaxBudget"]);
            return 0;
        }

        if (arguments is [SaveAndEnd, var path])
        {
            for (var save = (byte)1; save <= Saves; save++)
            {
                var content = new byte[SaveBytes];
                Array.Fill(content, save);
                new SaveFile(path).Write(SaveCopy.Main, content);
            }

            return 0;
        }

        var gate = arguments is [SaveBehindGate, var gatePath, ..] ? gatePath : null;
        return Launcher.Run(gate is null ? arguments : arguments[2..], _ => () =>
        {
            Stage.Add(Build());
            if (gate is not null)
            {
                HandNextSave(gate);
            }

            App.Woke += () => Log.Info("woke");
            return null;
        });
    }

    /// <summary>Logs "found save N", N being 0 for none, and hands save N + 1 to the writer.</summary>
    private static void HandNextSave(string gate)
    {
        var file = new SaveFile(PathConstant.GetSaveFilePath(PathConstant.GetArchiveFileName()));
        var found = file.Read(SaveCopy.Main) is { } content ? int.Parse(SaveData.Parser.ParseFrom(content).PublicModel.OnlyId) : 0;
        Log.Info($"found save {found}");

        RuleScreens.Current = new HeadlessScreens();
        SaveDataModel.CustomStore = File.Exists(gate) ? new GatedSaveStore(gate, file) : file;
        SaveDataModel.Instance.CreatNewSaveData();
        SaveDataModel.Instance.saveData!.PublicModel = new PublicModel { OnlyId = $"{found + 1}" };
        SaveRoutine.SaveGame();
    }

    /// <summary>Once warm, it counts what a stretch of frames allocates.</summary>
    public void Update()
    {
        if (Clock.FrameCount == IdleFrames)
        {
            _allocatedBefore = GC.GetAllocatedBytesForCurrentThread();
        }
        else if (Clock.FrameCount == 2 * IdleFrames)
        {
            var allocated = GC.GetAllocatedBytesForCurrentThread() - _allocatedBefore;
            Log.Info($"idle frames allocated {allocated} bytes");
        }
    }

    public void OnWheel(PointerEvent pointer) => Log.Info($"wheel {pointer.Delta.Y}");

    private static Node Build()
    {
        var face = new Image { Drawing = new Box(Untapped, 30) };
        var field = new TextField();
        var click = new AudioSource { Clip = Load<AudioClip>("audition/se", "click") };
        field.Submitted += () => Log.Info($"submitted <{field.Text}>");
        var button = new Button();
        button.Clicked += () =>
        {
            face.Drawing = new Box(Tapped, 30);
            click.Play();
            Routine.Start(Stage.Root, LogWhenAtRest());
            throw new InvalidOperationException("a listener failed");
        };

        var icon = Load<Sprite>("app", "icon");
        return new Node().Stretch().Having(new Image { Drawing = new Box(Paper) }).Having(new ProbeScene()).With(
            Place(ButtonAt, 400, 200, face).Having(button),
            Place(FieldAt, 800, 120, field),
            Place(IconAt, 400, 400, new Image { Sprite = icon }),
            Place(new(800, 1600), 300, 300, new Image { Sprite = icon, Color = Color.White.WithAlpha(0.6f) }).Rotated(20),
            Place(new(540, 600), 900, 160, new Label { Text = "篝火<color=#DE4A4F>直播间</color>", Style = new TextStyle(120, Tapped) }));
    }

    private static IEnumerator LogWhenAtRest()
    {
        yield return 1f;
        Log.Info("at rest");
    }

    private static Node Place(Vector2 at, float width, float height, Component component) =>
        new Node().Sized(width, height).At(Anchor.BottomLeft, at.X, at.Y).Having(component);

    private static T? Load<T>(string bundle, string name)
        where T : class => AssetBundle.LoadFromFile(Path.Combine(App.PackagePath, "AB", bundle + ".ab"))?.LoadAsset<T>(name);
}
