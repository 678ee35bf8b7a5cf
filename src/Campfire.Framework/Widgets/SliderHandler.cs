using System.Globalization;

namespace Campfire.Framework;

/// <summary>Drives a slider, with an optional text of its value and a graphic that is tinted by it.</summary>
public sealed class SliderHandler(Slider slider) : Component
{
    private float _curValue;
    private Action<float>? _callback;

    public Slider Slider { get; } = slider;

    public Label? text_progress { get; init; }

    /// <summary>The text also shows the maximum, as in "4/10".</summary>
    public bool ShowLimit { get; init; }

    public Graphic? Graphic { get; init; }

    /// <summary>The tints of <see cref="Graphic"/>, evenly spaced from 0 to the maximum.</summary>
    public IReadOnlyList<Color> Gradient { get; init; } = [Color.White];

    public float MaxValue
    {
        get => Slider.MaxValue;
        set
        {
            Slider.MaxValue = value;
            RefreshView();
        }
    }

    public void Init(float startVal = 0, float maxValue = 100, Action<float>? call = null, bool initCallback = false)
    {
        Slider.MaxValue = maxValue;
        Slider.RemoveAllListeners();
        Slider.ValueChanged += value => SetValue(value);
        _callback = call;
        SetValue(startVal, initCallback);
    }

    /// <summary>With the callback, it is called even when the value stays the same.</summary>
    public void SetValue(float value, bool withCallback = true)
    {
        _curValue = value;
        Slider.SetValueWithoutNotify(value);
        RefreshView();
        if (withCallback)
        {
            _callback?.Invoke(value);
        }
    }

    private void RefreshView()
    {
        text_progress?.Text = _curValue.ToString("f0", CultureInfo.InvariantCulture) + (ShowLimit ? $"/{MaxValue}" : "");
        var stop = (MaxValue > 0 ? Math.Clamp(_curValue / MaxValue, 0, 1) : 0) * (Gradient.Count - 1);
        Graphic?.Color = Color.Lerp(Gradient[(int)stop], Gradient[(int)MathF.Ceiling(stop)], stop % 1);
    }
}
