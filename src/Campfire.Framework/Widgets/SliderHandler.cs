using System.Globalization;

namespace Campfire.Framework;

/// <summary>Drives a slider, with an optional text of its value and a graphic that is tinted by it.</summary>
public sealed class SliderHandler(Slider _slider) : Component
{
    private float _curValue;
    private Action<float>? _callback;

    public Slider Slider => _slider;

    public Label? text_progress { get; init; }

    /// <summary>The text also shows the maximum, as in "4/10".</summary>
    public bool ShowLimit { get; init; }

    public Graphic? _graphic { get; init; }

    /// <summary>The tints of <see cref="_graphic"/>, evenly spaced from 0 to the maximum.</summary>
    public IReadOnlyList<Color> _gradient { get; init; } = [Color.White];

    public float MaxValue
    {
        get => _slider.MaxValue;
        set
        {
            _slider.MaxValue = value;
            RefreshView();
        }
    }

    /// <param name="released">Called once when the player lets go, where <paramref name="call"/> follows every move.</param>
    public void Init(
        float startVal = 0, float maxValue = 100, Action<float>? call = null, bool initCallback = false, Action<float>? released = null)
    {
        _slider.MaxValue = maxValue;
        _slider.RemoveAllListeners();
        _slider.ValueChanged += value => SetValue(value);
        _slider.Released += released;
        _callback = call;
        SetValue(startVal, initCallback);
    }

    /// <summary>With the callback, it is called even when the value stays the same.</summary>
    public void SetValue(float value, bool withCallback = true)
    {
        _curValue = value;
        _slider.SetValueWithoutNotify(value);
        RefreshView();
        if (withCallback)
        {
            _callback?.Invoke(value);
        }
    }

    private void RefreshView()
    {
        text_progress?.Text = _curValue.ToString("f0", CultureInfo.InvariantCulture) + (ShowLimit ? $"/{MaxValue}" : "");
        var stop = (MaxValue > 0 ? Math.Clamp(_curValue / MaxValue, 0, 1) : 0) * (_gradient.Count - 1);
        _graphic?.Color = Color.Lerp(_gradient[(int)stop], _gradient[(int)MathF.Ceiling(stop)], stop % 1);
    }
}
