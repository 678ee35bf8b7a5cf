namespace Campfire.Framework;

/// <summary>A tip that rises from the world position it is opened with, rests, and then fades.</summary>
public abstract class FloatTipViewBase : UIBase
{
    private float floatTimer;
    private float servivalTimer;

    /// <summary>Canvas units a second.</summary>
    protected virtual float speed => 120;

    /// <summary>The seconds of the rise.</summary>
    protected virtual float FloatTime => 0.8f;

    /// <summary>The seconds of the rest.</summary>
    protected virtual float ServivalTime => 0.2f;

    public override void OnOpen(object?[] args)
    {
        Node.Position = (Vector2)args[0]!;
        (floatTimer, servivalTimer) = (FloatTime, ServivalTime);
        RunEveryFrame(Float);
    }

    /// <summary>A derived tip closes itself here.</summary>
    protected virtual void FadeToClose()
    {
    }

    private void Float()
    {
        if (floatTimer > 0)
        {
            floatTimer -= Clock.DeltaTime;
            Node.Position += Vector2.UnitY * (Clock.DeltaTime * speed);
        }
        else if (servivalTimer > 0)
        {
            servivalTimer -= Clock.DeltaTime;
        }
        else
        {
            StopEveryFrame();
            FadeToClose();
        }
    }
}
