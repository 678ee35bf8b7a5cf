namespace Campfire.Framework.Tests;

/// <summary>A fresh stage with the panel layers and the packed content, and a list in which a test notes what happened.</summary>
public abstract class StageTest : IDisposable
{
    protected StageTest()
    {
        UILayers.Create();
        PackagedResources.Install();
    }

    protected static GameUpdateManager Loop => GameUpdateManager.Instance;

    protected static UIManager UI => UIManager.Instance;

    protected static IEnumerable<string> Sounding => AudioMixer.Playing.Select(source => source.Clip!.Name.ToLowerInvariant());

    protected TestStage Game { get; } = new();

    protected List<string> Notes { get; } = [];

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static T Open<T>(params object?[] args)
        where T : UIBase => UI.OpenUI<T>(UIParentType.None, args)!;

    protected Action Noting(string note) => () => Notes.Add(note);

    /// <summary>Checks the notes made since the last check, joined by spaces.</summary>
    protected void AssertNotes(string expected)
    {
        Assert.Equal(expected, string.Join(' ', Notes));
        Notes.Clear();
    }
}
