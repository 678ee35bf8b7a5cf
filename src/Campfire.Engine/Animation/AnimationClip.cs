namespace Campfire.Engine;

/// <summary>A named motion of one node, <paramref name="length"/> seconds long (more than 0).</summary>
public sealed class AnimationClip(string name, float length, bool loop, PoseCurves curves)
{
    public string Name { get; } = name;

    public float Length { get; } = length;

    public bool Loop { get; } = loop;

    public PoseCurves Curves { get; } = curves;

    public List<ClipEvent> Events { get; } = [];

    /// <summary>A clip from the keys of its channels, as <see cref="Curve.Parse"/> reads them.</summary>
    public static AnimationClip Of(
        string name, float length, bool loop, string x = "0", string y = "0", string rotation = "0", string scale = "1")
    {
        Curve Keys(string text) => Curve.Parse(text, length);
        return new AnimationClip(name, length, loop, new PoseCurves(Keys(x), Keys(y), Keys(rotation), Keys(scale), Keys(scale)));
    }
}
