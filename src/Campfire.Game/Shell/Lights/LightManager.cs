/*
 * Files each light under its two switching hours, or in one list when it follows the clock. The
 * light's own hours pick the lists both when it is added and when it is removed, so it must be
 * removed before its hours change, as `LightBase.Init` does.
 */
namespace Campfire.Game;

/// <summary>Passes the hours and minutes on to the lights. A light may close itself while it is told.</summary>
public sealed class LightManager : ManagerBase<LightManager>
{
    private readonly Dictionary<int, List<LightBase>> activateLightsDic = [];
    private readonly Dictionary<int, List<LightBase>> inactivateLightsDic = [];
    private readonly List<LightBase> _LightbyTimeList = [];

    public void ChangeLightsOnHour(int hour)
    {
        TellClockDriven(light => light.OnHour(hour));
        // Walks over a copy, because a light that removes itself would otherwise change the list
        // during its own loop.
        At(activateLightsDic, hour).ToList().ForEach(light => light.SetLightActive(true));
        At(inactivateLightsDic, hour).ToList().ForEach(light => light.SetLightActive(false));
    }

    public void ChangeLightsOnMinute(int minute) => TellClockDriven(light => light.OnMinute(minute));

    public void AddLightListener(LightBase light) => ListsFor(light).ForEach(list => list.Add(light));

    public void RemoveLightListener(LightBase light) => ListsFor(light).ForEach(list => list.Remove(light));

    protected override void OnCreate()
    {
    }

    /// <summary>
    /// Stores the new list for an hour not yet used; otherwise a light added to it would be lost.
    /// </summary>
    private static List<LightBase> At(Dictionary<int, List<LightBase>> byHour, int hour) =>
        byHour.GetValueOrDefault(hour) ?? (byHour[hour] = []);

    private List<List<LightBase>> ListsFor(LightBase light) => light.FollowsClock
        ? [_LightbyTimeList]
        : [At(activateLightsDic, light.activateTime), At(inactivateLightsDic, light.inactivateTime)];

    private void TellClockDriven(Action<LightBase> tell) => Enumerable.Reverse(_LightbyTimeList).ToList().ForEach(tell);
}
