namespace Campfire.Game;

/// <summary>A light that is switched at two hours of the day. With equal hours it follows the clock instead.</summary>
public class LightBase : Component
{
    public int activateTime { get; private set; }

    public int inactivateTime { get; private set; }

    public LightType curType { get; set; }

    internal bool FollowsClock => activateTime == inactivateTime;

    public virtual void Init(int hourTime, int startTime = 0, int endTime = 0)
    {
        // Its former hours must not go on switching it.
        LightManager.Instance.RemoveLightListener(this);
        (activateTime, inactivateTime) = (startTime, endTime);
        if (IsLightOnTime(hourTime))
        {
            SetLightActive(true);
        }

        LightManager.Instance.AddLightListener(this);
    }

    public virtual void Close()
    {
        LightManager.Instance.RemoveLightListener(this);
        SetLightActive(false);
    }

    public virtual void OnUpdate()
    {
    }

    public virtual void SetLightActive(bool isActive)
    {
    }

    public virtual void OnHour(int hour)
    {
    }

    public virtual void OnMinute(int minute)
    {
    }

    /// <summary>The lit period includes both of its hours, and may run through midnight.</summary>
    public bool IsLightOnTime(int hour) => activateTime < inactivateTime
        ? hour >= activateTime && hour <= inactivateTime
        : !FollowsClock && (hour >= activateTime || hour <= inactivateTime);

    protected override void OnDestroy() => LightManager.Instance.RemoveLightListener(this);
}
