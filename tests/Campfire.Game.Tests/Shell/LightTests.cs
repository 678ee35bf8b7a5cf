/*
 * Checks when lights are lit and how a shadow fades as the clock moves on. Lamps and shadows are
 * told their hours in Init, and LightManager then passes hour and minute changes on to them. Lamp
 * stands in for a real light by recording the last state it was given.
 */
namespace Campfire.Game.Tests;

public sealed class LightTests : IDisposable
{
    private readonly TestStage _stage = new();

    private static LightManager Lights => LightManager.Instance;

    public void Dispose() => _stage.Dispose();

    /// <summary>
    /// Each digit is one starting hour from 0 to 23. A period may run past midnight, and at the
    /// start its last hour still counts as lit: 20 to 6 lights 20 to 23 and 0 to 6. Equal hours
    /// mean never lit.
    /// </summary>
    [Theory]
    [InlineData(20, 6, "111111100000000000001111")]
    [InlineData(6, 18, "000000111111111111100000")]
    [InlineData(7, 7, "000000000000000000000000")]
    public void ALightStartsLitWithinItsPeriod(int on, int off, string byHour) =>
        Assert.Equal(byHour, string.Concat(Enumerable.Range(0, 24).Select(hour => NewLamp(hour, on, off).IsLit ? 1 : 0)));

    [Fact]
    public void TheHoursSwitchALightUntilItCloses()
    {
        var lamp = NewLamp(hour: 12, on: 20, off: 6);
        Assert.Equal([false, true, true, false, true], new[] { 19, 20, 5, 6, 20 }.Select(IsLitAt));
        lamp.Close();
        // The lamp was lit when it closed, so it has to be put out and then ignore the hour that
        // would light it.
        Assert.False(IsLitAt(20));

        bool IsLitAt(int hour)
        {
            Lights.ChangeLightsOnHour(hour);
            return lamp.IsLit;
        }
    }

    [Fact]
    public void AShadowFadesThroughTheHour()
    {
        var shadow = new ShadowBase { sp_shadow = new Image() };
        shadow.Init(6);
        // Half of hour 6 gives half the alpha; at hour 23 the same minute leaves the shadow full.
        Lights.ChangeLightsOnMinute(30);
        Assert.Equal(0.5f, shadow.sp_shadow.Alpha, 0.001f);

        Lights.ChangeLightsOnHour(23);
        Lights.ChangeLightsOnMinute(30);
        Assert.Equal(1, shadow.sp_shadow.Alpha);
    }

    private static Lamp NewLamp(int hour, int on, int off)
    {
        var lamp = new Lamp();
        lamp.Init(hour, on, off);
        return lamp;
    }

    private sealed class Lamp : LightBase
    {
        public bool IsLit { get; private set; }

        public override void SetLightActive(bool isActive) => IsLit = isActive;
    }
}
