/*
 * Checks which material properties the shader handlers write, at once or through tweens. The
 * properties tested start at Untouched, and PropertiesAt lists those that stand at a given value,
 * which shows what a call wrote and what it left alone. Images write into the shared _material, so
 * the tests read it there, while a sprite is read through its own copy.
 */
namespace Campfire.Game.Tests;

public sealed class ShaderHandlerTests : IDisposable
{
    private const float Untouched = 9;

    private readonly TestStage _stage = new();
    private readonly Material _material = Material.Parse("all", """
        {
          "_EnablePoisonFade": 9, "_PoisonFade": 9, "_PoisonFadeWidth": 9, "_RainbowFade": 9, "_DistortionFade": 9, "_SineGlowFade": 9,
          "_HueColor": "#FF0000", "_Hue": 9, "_Brightness": 9, "_EdgeBrightness": 9, "_BurnRadius": 9
        }
        """);

    public void Dispose() => _stage.Dispose();

    [Fact]
    public void EachSetterPicksItsOwnProperties()
    {
        var image = Add<ImageShaderHandler>();
        (Action<float> Setter, string Expected)[] cases =
        [
            (image.SetHue, "_Hue"),
            (image.SetBrightness, "_Brightness _EdgeBrightness"),
            (image.SetPoisonVal, "_PoisonFade _PoisonFadeWidth"),
            (image.SetSineGlow, "_SineGlowFade"),
            (image.SetOuterOutline, ""),
            (image.SetDissolveVal, "_PoisonFade _RainbowFade _DistortionFade _SineGlowFade"),
            (Add<RawImageShaderHandler>().SetDissolveVal, "_DistortionFade"),
        ];

        foreach (var (index, (setter, expected)) in cases.Index())
        {
            // Each case writes its own number, from 1 to 7, so what earlier cases left behind is
            // not mistaken for its work. None of them is 9, the starting value.
            setter(index + 1);
            Assert.Equal(expected, PropertiesAt(index + 1));
        }
    }

    /// <summary>
    /// A straight line through the outer two points would give 2.5 at 0, so the row for 0 shows
    /// that the mapping is not one line.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 6.8f)]
    [InlineData(-1, -1.8f)]
    public void TheBurnValueIsMappedToARadius(float value, float radius)
    {
        Add<ImageShaderHandler>().SetBurn(value);
        Assert.Equal(radius, _material.GetFloat("_BurnRadius"), 0.001f);
    }

    [Fact]
    public void TweensStartAtOnceAndReachTheirTargets()
    {
        const string Strengths = "_PoisonFade _RainbowFade _DistortionFade _SineGlowFade";
        var image = Add<ImageShaderHandler>();

        // Runs from 1 to 0.25 in 0.8 s. The start value has to be written before any time passes,
        // or a frame could show the old one.
        image.DoDissolve(1, 0.25f, 0.8f);
        Assert.NotNull(image.DoBrightness(2, 0.8f));
        Assert.Equal(Strengths, PropertiesAt(1));
        _stage.Wait(1);

        Assert.Equal(Strengths, PropertiesAt(0.25f));
        // Unlike SetBrightness, the tween leaves _EdgeBrightness alone.
        Assert.Equal("_Brightness", PropertiesAt(2));
        image.SetMaterial(null);
        // With no material there is nothing to animate, so no tween comes back.
        Assert.Null(image.DoBrightness(2, 0.8f));
    }

    [Fact]
    public void ASpriteWritesIntoACopyOfItsOwn()
    {
        var sprite = Add<SpriteShaderHandler>();

        sprite.SetHue(3);
        sprite.DoDissolve(0, 0.5f);
        _stage.Wait(1);

        Assert.Equal((3, 0), (sprite.GetMaterial()!.GetFloat("_Hue"), sprite.GetMaterial()!.GetFloat("_RainbowFade")));
        // Other users of the shared material must not see the sprite's changes.
        Assert.Equal((Untouched, Untouched), (_material.GetFloat("_Hue"), _material.GetFloat("_RainbowFade")));
    }

    /// <summary>
    /// The image gets its material before the handler is added, so the handler has one to work on.
    /// </summary>
    private T Add<T>()
        where T : ShaderHandler, new() => Stage.Add(new Node().Having(new Image { Material = _material })).Add<T>();

    /// <summary>
    /// Exact comparison works because the tests ask for values that were written as they are or
    /// reached as the end of a tween.
    /// </summary>
    private string PropertiesAt(float value) =>
        string.Join(' ', _material.Shader.Properties.Select(property => property.Name).Where(name => _material.GetFloat(name) == value));
}
