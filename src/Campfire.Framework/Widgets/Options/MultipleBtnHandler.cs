namespace Campfire.Framework;

/// <summary>Toggles: each button shows its child "Mark" while its value is in the chosen list.</summary>
public abstract class MultipleBtnHandler<T> : ButtonGroup<T>
    where T : struct, Enum
{
    public const string MarkName = "Mark";

    private Dictionary<T, Node> _reflectMarkDic = [];
    private Action<List<T>>? _callback;

    /// <summary>The very list given to <see cref="Init"/>, changed in place.</summary>
    public List<T> curMultipleTypes { get; private set; } = [];

    /// <summary>The callback is called at once, with the list.</summary>
    public virtual void Init(Action<List<T>>? callback, List<T> chosen)
    {
        (_callback, curMultipleTypes) = (callback, chosen);
        BindButtons();
    }

    public void BindButtons()
    {
        Bind(Toggle);
        _reflectMarkDic = _reflectBtnDic.ToDictionary(pair => pair.Key, pair => pair.Value.Node.Find(MarkName)!);
        foreach (var (value, mark) in _reflectMarkDic)
        {
            WriteName(mark, _reflectBtnNameDic[value]);
        }

        _callback?.Invoke(curMultipleTypes);
        RefreshView();
    }

    public virtual void RefreshView()
    {
        ShowEnabledButtons();
        foreach (var (value, mark) in _reflectMarkDic)
        {
            mark.SetActive(curMultipleTypes.Contains(value));
        }
    }

    /// <summary>Does what a tap on the value's button does.</summary>
    public void ChooseButton(T inOrExcludeTheType)
    {
        if (!_reflectBtnDic.ContainsKey(inOrExcludeTheType))
        {
            throw new ArgumentOutOfRangeException(nameof(inOrExcludeTheType));
        }

        Toggle(inOrExcludeTheType);
    }

    /// <summary>A disabled value also leaves the list, without a callback.</summary>
    public override void SetButtonActivate(T type, bool isActive)
    {
        base.SetButtonActivate(type, isActive);
        if (!isActive)
        {
            curMultipleTypes.Remove(type);
        }
    }

    private void Toggle(T value)
    {
        if (!curMultipleTypes.Remove(value))
        {
            curMultipleTypes.Add(value);
        }

        _callback?.Invoke(curMultipleTypes);
        AudioManager.Instance.PlayClick();
        RefreshView();
    }
}
