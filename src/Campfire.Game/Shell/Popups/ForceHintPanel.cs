namespace Campfire.Game;

/// <summary>A notice over everything. Arguments: whether confirming closes it, its text, and what confirming does.</summary>
public sealed partial class ForceHintPanel : UIBase
{
    private bool closable;
    private string content = "";
    private Action? call;

    public override void OnOpen(object?[] args)
    {
        (closable, content, call) = ((bool)args[0]!, (string)args[1]!, (Action?)args[2]);
        RefreshView();
    }

    public void RefreshView() => txt_content.Text = content;

    [BindButton(nameof(btn_confirm))]
    private void Confirm()
    {
        var action = call;
        if (closable)
        {
            Close();
        }

        action?.Invoke();
    }
}
