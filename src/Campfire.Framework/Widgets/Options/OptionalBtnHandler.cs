namespace Campfire.Framework;

/// <summary>Tabs: exactly one value is chosen, and a marker with its name stands in place of its button.</summary>
public abstract class OptionalBtnHandler<T> : ButtonGroup<T>
    where T : struct, Enum
{
    /// <summary>The marker, a later sibling of the buttons.</summary>
    protected Node trans_curChosenBtn = null!;

    protected Label tmp_curChosenBtnName = null!;

    private Action<T>? _callback;

    public T curChosenType { get; private set; }

    /// <summary>The callback is called at once, with the default.</summary>
    public virtual void Init(Action<T>? callback, T defaultType)
    {
        _callback = callback;
        BindButtons(defaultType);
    }

    public void BindButtons(T defaultType)
    {
        Bind(ChooseButton);
        _callback?.Invoke(defaultType);
        RefreshView(defaultType);
    }

    public virtual void RefreshView(T chosenType)
    {
        curChosenType = chosenType;
        var chosen = _reflectBtnDic[chosenType];
        ShowEnabledButtons();
        chosen.SetActive(false);
        tmp_curChosenBtnName.Text = _reflectBtnNameDic[chosenType];
        trans_curChosenBtn.SetSiblingIndex(_buttons.IndexOf(chosen));
        trans_curChosenBtn.LocalPosition = chosen.Node.LocalPosition;
    }

    public T GetCurChosenType() => curChosenType;

    /// <summary>Does what a tap on the value's button does; nothing for a value without one.</summary>
    public void ChooseButton(T toTheType)
    {
        if (_reflectBtnDic.ContainsKey(toTheType))
        {
            _callback?.Invoke(toTheType);
            AudioManager.Instance.PlayClick();
            RefreshView(toTheType);
        }
    }

    /// <summary>Disabling the chosen value chooses the first enabled one.</summary>
    public override void SetButtonActivate(T type, bool isActive)
    {
        base.SetButtonActivate(type, isActive);
        if (!isActive && type.Equals(curChosenType) && _reflectBtnDic.Keys.Where(ButtonIsActivate).ToArray() is [var first, ..])
        {
            ChooseButton(first);
        }
    }

    public Vector2 GetButtonPos(T type) => _reflectBtnDic[type].Node.Position;
}
