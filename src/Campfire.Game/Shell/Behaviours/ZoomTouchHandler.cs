namespace Campfire.Game;

/// <summary>Reads a two-finger pinch, from <see cref="OnOpenIng"/> to <see cref="OnCloseIng"/>.</summary>
public sealed class ZoomTouchHandler : Component
{
    private const float Sensitivity = 0.01f;

    public event Action<float>? onValueChangeDelta;

    /// <summary>Fingers that move apart report a negative change, as a camera's size needs it.</summary>
    public bool isRevert { get; set; } = true;

    public float scale { get; set; } = 1;

    public bool isWorking { get; set; }

    public bool isDoubleTouching { get; set; }

    /// <summary>From the second finger to the first, a frame ago.</summary>
    public Vector2 last { get; set; }

    /// <summary>There is nothing to prepare.</summary>
    public void Init()
    {
    }

    public void OnOpenIng() => GameUpdateManager.Instance.AddUpdater(ReadPinch);

    public void OnCloseIng() => GameUpdateManager.Instance.RemoveUpdater(ReadPinch);

    public void OnTouchEnd() => isDoubleTouching = false;

    protected override void OnDestroy() => OnCloseIng();

    private void ReadPinch()
    {
        if (Input.TouchCount < 2)
        {
            OnTouchEnd();
            return;
        }

        var span = Input.TouchPosition(0) - Input.TouchPosition(1);
        if (isDoubleTouching)
        {
            var change = scale * Clock.DeltaTime * (span.LengthSquared() - last.LengthSquared()) * Sensitivity;
            onValueChangeDelta?.Invoke(isRevert ? -change : change);
        }

        (isDoubleTouching, last) = (true, span);
    }
}
