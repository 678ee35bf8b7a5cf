namespace Campfire.Game;

/// <summary>A shade that deepens towards the night and is gone at noon.</summary>
public class ShadowBase : LightBase
{
    private const float MinutesPerHour = 60;

    private static readonly float[] _24h_shadowAlphaRegions =
    [
        1, 1, 1, 1, 1, 0.8f, 0.7f, 0.3f, 0.2f, 0.1f, 0, 0,
        0, 0, 0.1f, 0.1f, 0.2f, 0.5f, 0.8f, 0.9f, 1, 1, 1, 1,
    ];

    public required Image sp_shadow { get; init; }

    /// <summary>The alpha at the start (x) and at the end (y) of the current hour.</summary>
    public Vector2 curHourShadowAlphaRegion { get; private set; }

    public override void Init(int hourTime, int startTime = 0, int endTime = 0)
    {
        base.Init(hourTime, startTime, endTime);
        OnHour(hourTime);
    }

    public override void OnHour(int hour) => curHourShadowAlphaRegion = new Vector2(AlphaAt(hour), AlphaAt(hour + 1));

    public override void OnMinute(int minute) =>
        sp_shadow.Alpha = float.Lerp(curHourShadowAlphaRegion.X, curHourShadowAlphaRegion.Y, minute / MinutesPerHour);

    private static float AlphaAt(int hour) => _24h_shadowAlphaRegions[hour % _24h_shadowAlphaRegions.Length];
}
