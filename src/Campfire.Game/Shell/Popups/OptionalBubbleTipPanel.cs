/*
 * Shows up to four buttons at a world position, pairing names and actions by index. Build makes a
 * fixed set of buttons, and OnOpen relabels and rewires them for each opening. A tap goes through
 * InvokeEvent, which does not close the bubble itself; the closing event does.
 */
namespace Campfire.Game;

/// <summary>A bubble of options. Arguments: their names, their actions and a world position.</summary>
public sealed class OptionalBubbleTipPanel : UIBase
{
    private const int OptionCount = 4;

    private Button[] _btnList = [];
    private Label[] _tmpOptions = [];
    private Node trans_content = null!;
    private List<string> _buttonNameList = [];
    private List<Action?> _eventList = [];

    public override void OnOpen(object?[] args)
    {
        (_buttonNameList, _eventList, trans_content.Position) = ((List<string>)args[0]!, (List<Action?>)args[1]!, (Vector2)args[2]!);
        // The action count decides what shows: two actions use buttons 0 and 1 and hide 2 and 3.
        // The name list must be at least as long as the actions shown.
        foreach (var (index, button) in _btnList.Index())
        {
            // Without this, handlers from an earlier opening would fire as well.
            button.RemoveAllListeners();
            button.SetActive(index < _eventList.Count);
            if (index < _eventList.Count)
            {
                _tmpOptions[index].Text = _buttonNameList[index];
                button.Clicked += () => InvokeEvent(index);
            }
        }
    }

    /// <summary>
    /// This is the list received in OnOpen, not a copy, so whoever still holds it sees it emptied.
    /// </summary>
    public override void OnClose() => _eventList.Clear();

    public void InvokeEvent(int index)
    {
        if (index >= _eventList.Count)
        {
            Log.Error("为什么index比传入的event数量多？");
        }
        else if (_eventList[index] is { } action)
        {
            action();
        }
        else
        {
            UIManager.Instance.OpenBannerTip("暂未开放！");
        }
    }

    protected override Node Build()
    {
        trans_content = Kit.Column(14, Enumerable.Range(0, OptionCount).Select(_ => Kit.SecondaryButton("", 320, 96)));
        _btnList = [.. trans_content.GetAllInChildren<Button>()];
        _tmpOptions = [.. trans_content.GetAllInChildren<Label>()];
        return Kit.Layer(trans_content.Padded(Insets.All(24)).Framed(Frames.Bubble).Blocking());
    }

    [BindEvent(EventConstant.OptionalBubbleTipPanel_Closed)]
    private void CloseByEvent(EventArg arg) => Close();
}
