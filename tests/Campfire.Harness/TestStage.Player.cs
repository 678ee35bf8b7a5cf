/*
 * Acts on the stage as a player would and reads back what shows. A name or caption is resolved to
 * the topmost matching node, the node to a point where its press handler is really hit, and the
 * point is reported to the input, followed by frames that run the game. Rectangles are only as
 * fresh as the last layout, so the entry points here that look up nodes or draw update it first.
 */
using SkiaSharp;

namespace Campfire.Harness;

public partial class TestStage
{
    /// <summary>Every text that shows, in drawing order, without its tags. A text under a popup counts.</summary>
    public IEnumerable<string> Texts => ShownLabels().Select(label => RichText.Strip(label.Text));

    public static IEnumerable<Node> ShownNodes()
    {
        // Parents come before their children and siblings keep their order, so a node and its
        // shown descendants form one unbroken run; Sight cuts out subtrees by relying on this.
        var shown = new List<Node>();
        Collect(Stage.Root);
        return shown;

        void Collect(Node node)
        {
            shown.Add(node);
            foreach (var child in node.Children.Where(child => child.ActiveSelf))
            {
                Collect(child);
            }
        }
    }

    /// <summary>
    /// A point at which a tap reaches this node's handler, its centre if possible; null when it is covered or off screen.
    /// </summary>
    public static Vector2? ReachablePoint(Node node)
    {
        // A caption inside a button resolves to the button above it, and a plain wrapper to the
        // first running handler below it. With neither, the result is null.
        var handler = node.GetInParents<IPressHandler>() ?? node.GetAllInChildren<IPressHandler>().FirstOrDefault(IsRunning);
        // A handler above the node does not widen the search: the tap must still land on the
        // node's own rectangle.
        var rect = (handler is Component { Node: var own } && own.IsUnder(node) ? own : node).WorldRect;
        // Tries up to 25 points, row by row from the middle, so a partly covered node can still be
        // tapped. On a 200 by 100 rectangle the first offsets are (100, 50), (50, 50) and (150,
        // 50).
        ReadOnlySpan<float> shares = [0.5f, 0.25f, 0.75f, 0.03f, 0.97f];
        foreach (var y in shares)
        {
            foreach (var x in shares)
            {
                var point = rect.Min + (rect.Size * new Vector2(x, y));
                if (handler is not null && Input.HandlerAt<IPressHandler>(point) == handler)
                {
                    return point;
                }
            }
        }

        return null;
    }

    /// <summary>The topmost reachable node with this name, or with a label that reads exactly so.</summary>
    public static Node? FindTappable(string nameOrText)
    {
        Stage.Root.UpdateLayout();
        return ShownNodes()
            .Where(node => node.Name == nameOrText || (node.Get<Label>() is { } label && RichText.Strip(label.Text) == nameOrText))
            .LastOrDefault(node => ReachablePoint(node) is not null);
    }

    public bool Shows(string textPart) => Texts.Any(text => text.Contains(textPart, StringComparison.Ordinal));

    public bool CanTap(string nameOrText) => FindTappable(nameOrText) is not null;

    public virtual TestStage Tap(string nameOrText) =>
        Tap(FindTappable(nameOrText) ?? throw Failure($"Nothing named or reading \"{nameOrText}\" can be tapped."));

    public virtual TestStage Tap(Node node)
    {
        Stage.Root.UpdateLayout();
        var point = ReachablePoint(node);
        return Tap(point ?? throw Failure($"{node} cannot be tapped; its centre hits {Stage.HitTest(node.WorldRect.Center)}."));
    }

    public virtual TestStage Tap(Vector2 position)
    {
        Hold(position, seconds: 0);
        return this;
    }

    /// <summary>
    /// With zero seconds the wait adds no frames, so a tap takes two: one after the press and one
    /// after the release.
    /// </summary>
    public void Hold(Vector2 position, float seconds)
    {
        Input.ReportDown(position);
        Step();
        Wait(seconds);
        Input.ReportUp(position);
        Step();
    }

    public void Drag(Vector2 from, Vector2 to, int frames = 12)
    {
        Input.ReportDown(from);
        // Counting from 1 makes the last move land exactly on the target before the release.
        for (var i = 1; i <= frames; i++)
        {
            Input.ReportMove(Vector2.Lerp(from, to, (float)i / frames));
            Step();
        }

        Input.ReportUp(to);
        Step();
    }

    /// <summary>Positive notches scroll a list on, toward its end.</summary>
    public void Wheel(Vector2 position, float notches)
    {
        Input.ReportWheel(position, new Vector2(0, -notches));
        Wait(0.6f);
    }

    public void Type(string text)
    {
        Keyboard.ReportText(text);
        Step();
    }

    /// <summary>The stage as it is now, for the caller to dispose of.</summary>
    public SKBitmap Capture(int width = Stage.Width, int height = Stage.Height)
    {
        Stage.Root.UpdateLayout();
        var bitmap = new SKBitmap(width, height);
        using var surface = SKSurface.Create(bitmap.Info, bitmap.GetPixels(), bitmap.RowBytes);
        using var renderer = new Renderer();
        renderer.Render(surface, new Viewport(width, height));
        return bitmap;
    }

    public void SaveScreenshot(string path, int width = Stage.Width, int height = Stage.Height)
    {
        using var bitmap = Capture(width, height);
        using var pixels = bitmap.PeekPixels();
        using var png = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 3))!;
        // The full path is taken first because a bare file name has an empty directory part, which
        // CreateDirectory rejects.
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        File.WriteAllBytes(path, png.ToArray());
    }

    private static bool IsRunning(IPressHandler handler) => handler is Component { IsRunning: true };

    private static IEnumerable<Label> ShownLabels() =>
        Stage.Root.GetAllInChildren<Label>().Where(label => label.IsRunning && label.Text.Length > 0);
}
