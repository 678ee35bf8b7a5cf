namespace Campfire.Game;

/// <summary>Drives the float properties of a picture's material by effect, picking them by their names.</summary>
public abstract class ShaderHandler : Component
{
    private const string SwitchPrefix = "_Enable";
    private const string Fade = "Fade";
    private const string BurnRadius = "_BurnRadius";

    /// <summary>The handled picture; at first the one on the handler's own node.</summary>
    protected Image? Picture
    {
        get => field ??= Node.Get<Image>();
        set;
    }

    /// <summary>The material that effects write into.</summary>
    protected virtual Material? Target => Picture?.Material;

    public Material? GetMaterial() => Picture?.Material;

    public void SetMaterial(Material? material) => Picture?.Material = material;

    public void SetHue(float val) => Write(Containing("Hue"), val);

    public void SetBrightness(float val) => Write(Containing("Brightness"), val);

    public void SetPoisonVal(float val) => Write(Containing("Poison", Fade), val);

    public void SetInkSpreadVal(float val) => Write(Containing("InkSpread", Fade), val);

    public virtual void SetDissolveVal(float val) => Write(Strengths("Distortion"), val);

    public void SetRainbow(float val) => Write(Strengths("Rainbow"), val);

    public void SetOuterOutline(float val) => Write(Strengths("Outer", "Outline"), val);

    public void SetBurn(float val) => Write(BurnRadii(), ToBurnRadius(val));

    public void DoBurn(float targetVal, float time) => TweenEach(BurnRadii(), null, ToBurnRadius(targetVal), time);

    /// <summary>The float properties, switches aside, whose names hold all the words.</summary>
    protected IEnumerable<string> Containing(params string[] words) =>
        from property in Target?.Shader.Properties ?? []
        where property.Type == ShaderPropertyType.Float && !property.Name.StartsWith(SwitchPrefix, StringComparison.Ordinal)
        where words.All(property.Name.Contains)
        select property.Name;

    /// <summary>Of those, the strengths of effects.</summary>
    protected IEnumerable<string> Strengths(params string[] words) =>
        Containing(words).Where(name => name.EndsWith(Fade, StringComparison.Ordinal));

    protected void Write(IEnumerable<string> properties, float val)
    {
        foreach (var property in properties)
        {
            Target?.SetFloat(property, val);
        }
    }

    /// <summary>
    /// Tweens each property from <paramref name="startVal"/>, or from its own value. Returns the last tween, if any.
    /// </summary>
    protected Tween? TweenEach(IEnumerable<string> properties, float? startVal, float targetVal, float time)
    {
        Tween? tween = null;
        foreach (var property in properties)
        {
            var material = Target!;
            var from = startVal ?? material.GetFloat(property);
            material.SetFloat(property, from);
            tween = Tween.To(from, targetVal, time, value => material.SetFloat(property, value), Node);
        }

        return tween;
    }

    // The burn starts outside the picture, so any burn at all skips that distance.
    private static float ToBurnRadius(float val) => val == 0 ? 0 : (val * 4.3f) + 2.5f;

    private IEnumerable<string> BurnRadii() => Containing().Where(name => name == BurnRadius);
}
