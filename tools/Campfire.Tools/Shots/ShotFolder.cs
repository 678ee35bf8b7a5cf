using Campfire.Harness;

namespace Campfire.Tools;

/// <summary>Writes the pictures, and warns of text that has had to shrink too far to be read in a small window.</summary>
public sealed class ShotFolder(string path, TextWriter warnings)
{
    private const float LeastReadableSize = Styles.Least - 1;

    public int Count { get; private set; }

    /// <summary>Counts a picture that the caller writes itself, and gives its file.</summary>
    public string NewFile(string name)
    {
        Count++;
        return Path.Combine(Directory.CreateDirectory(path).FullName, name + ".png");
    }

    public void Save(TestStage stage, string name)
    {
        stage.SaveScreenshot(NewFile(name));
        foreach (var label in Stage.Root.GetAllInChildren<Label>().Where(label => label.IsRunning && label.Text != ""))
        {
            var size = label.ShownSize * MathF.Sqrt(MathF.Abs(label.Node.LocalToWorld.GetDeterminant()));
            if (size < LeastReadableSize)
            {
                warnings.WriteLine($"{name}: \"{RichText.Strip(label.Text)}\" shows at size {size:0}.");
            }
        }
    }
}
