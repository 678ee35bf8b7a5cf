/*
 * Checks a material effect and a particle burst by capturing the stage at 270 by 540 and counting
 * the pixels that are still pure green.
 */
using SkiaSharp;

namespace Campfire.Engine.Tests;

public sealed class EffectTests : IDisposable
{
    private static readonly Box Green = new(new Color(0, 1, 0));

    private readonly TestStage _stage = new();

    public void Dispose() => _stage.Dispose();

    [Fact]
    public void ACopiedMaterialBurnsItsPictureAwayAndLeavesTheOriginalWhole()
    {
        var shared = Material.Parse("burn", """{ "_EnableBurnFade": 1, "_BurnFade": 1, "_BurnColor": "#FF0000" }""");
        // The image gets a copy, so the fades set below must not reach the shared material; the
        // last assertion checks that by drawing with it.
        var image = new Image { Drawing = Green, Material = new Material(shared) };
        Stage.Add(new Node().Sized(200, 260).Having(image));
        var whole = GreenPixels();

        image.Material.SetFloat("_BurnFade", 0.35f);
        Assert.InRange(GreenPixels(), whole / 10, whole * 8 / 10);

        image.Material.SetFloat("_BurnFade", 0);
        using var shot = _stage.Capture(270, 540);
        // One colour in the whole shot means that neither the picture nor its burning edge is
        // left.
        Assert.Single(shot.Pixels.Distinct());

        image.Material = shared;
        Assert.Equal(whole, GreenPixels());
    }

    [Fact]
    public void ABurstShowsOnlyWhileItPlaysAndLeavesTheRulesDiceAlone()
    {
        // At double speed, lives of 0.4 to 0.6 last 0.2 to 0.3 seconds: all six pieces show after
        // 0.1 and none after 0.35.
        var system = new ParticleSystem(new Burst(Green, 6) { Distance = (1, 1), Lifetime = (0.4f, 0.6f) }) { PlaybackSpeed = 2 };
        var renderer = Stage.Add(new Node().Scaled(200).With(new Node().Having(system))).Add<UIParticle>();
        renderer.RefreshParticles();
        Rng.Source = new Random(5);
        Assert.Equal(0, GreenPixels());

        for (var play = 0; play < 2; play++)
        {
            renderer.Play();
            _stage.Wait(0.1f);
            Assert.InRange(GreenPixels(), 400, 6 * 10 * 10);
            _stage.Wait(0.25f);
            Assert.Equal(0, GreenPixels());
        }

        // The source's next number is still the first one of seed 5, so the bursts drew nothing
        // from it.
        Assert.Equal(new Random(5).Next(), Rng.Source.Next());
    }

    private int GreenPixels()
    {
        using var shot = _stage.Capture(270, 540);
        return shot.Pixels.Count(pixel => pixel == SKColors.Lime);
    }
}
