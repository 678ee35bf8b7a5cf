namespace Campfire.Framework;

/// <summary>Buttons that each stand for one value: button i has value i and name i of the two arrays.</summary>
public abstract class ButtonGroup<T> : TemplatedComponent
    where T : struct, Enum
{
    /// <summary>Filled by the template.</summary>
    protected List<Button> _buttons = [];

    public abstract T[] EnumArray { get; set; }

    public abstract string[] NameArray { get; set; }

    protected Dictionary<T, string> _reflectBtnNameDic { get; } = [];

    protected OrderedDictionary<T, Button> _reflectBtnDic { get; } = [];

    protected Dictionary<T, bool> _reflectBtnActivaDic { get; } = [];

    public bool ButtonIsActivate(T type) => _reflectBtnActivaDic[type];

    /// <summary>Enables a value and shows its button, or disables and hides it.</summary>
    public virtual void SetButtonActivate(T type, bool isActive)
    {
        _reflectBtnDic[type].SetActive(isActive);
        _reflectBtnActivaDic[type] = isActive;
    }

    private protected static void WriteName(Node node, string name) =>
        node.GetAllInChildren<Label>().OrderBy(label => label.IsRich).FirstOrDefault()?.Text = name;

    private protected void Bind(Action<T> onTap)
    {
        _reflectBtnNameDic.Clear();
        _reflectBtnDic.Clear();
        _reflectBtnActivaDic.Clear();
        foreach (var (i, button) in _buttons.Index())
        {
            var value = EnumArray[i];
            (_reflectBtnNameDic[value], _reflectBtnDic[value], _reflectBtnActivaDic[value]) = (NameArray[i], button, true);
            WriteName(button.Node, NameArray[i]);
            button.RemoveAllListeners();
            button.Clicked += () => onTap(value);
        }
    }

    private protected void ShowEnabledButtons()
    {
        foreach (var (value, button) in _reflectBtnDic)
        {
            button.SetActive(_reflectBtnActivaDic[value]);
        }
    }
}
