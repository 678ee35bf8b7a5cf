namespace Campfire.Game;

/// <summary>Stands over the title while nobody is logged in.</summary>
public sealed partial class StoreLoginPanel : UIBase
{
    public static void OpenOnce()
    {
        if (!UIManager.Instance.ExistUI<StoreLoginPanel>())
        {
            // Beneath the loading screen, which may still be finishing its bar.
            UIManager.Instance.OpenUI<StoreLoginPanel>(UIParentType.TopCanvas)?.Node.SetAsFirstSibling();
        }
    }

    public override void OnOpen(object?[] args)
    {
        Log.Info("打开了登录面板");
        txt_version.Text = App.Version;
    }

    public override void OnClose() => SdkManager.Instance.ToolHandler.CheckRealName();

    [BindButton(nameof(btn_login))]
    private void Login() => SdkManager.Instance.ToolHandler.Login();

    [BindEvent(EventConstant.StoreLoginPanel_Close)]
    private void ClosedBy(EventArg arg) => Close();
}
