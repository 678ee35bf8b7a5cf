/*
 * Turns plain calls into OpenUI calls, choosing the layer and passing the arguments that the
 * panel's OnOpen reads by position, so the order here must match the order there. Informing and
 * advert hints go through OpenCommonHint, which checks for silencing and then hands a HintData to
 * OpenHint. Helpers with nothing to show return without opening a panel.
 */
namespace Campfire.Game;

/// <summary>Opens the shared popups, each on its own layer with its own arguments.</summary>
public static partial class UIManagerExtender
{
    private const float DoubleClickSeconds = 0.35f;

    /// <summary>
    /// A null cancelHandle hides the cancel button. A cancel that does nothing therefore needs an
    /// empty action, as OpenAdHint passes.
    /// </summary>
    public static void OpenCommonHint(
        this UIManager manager,
        string title,
        string content,
        Action? confirmHandle,
        bool isJump = false,
        Action? cancelHandle = null,
        string confirm = HintData.DefaultConfirm,
        string cancel = HintData.DefaultCancel,
        string extraInfo = "",
        int blockId = 0,
        bool isScroll = false,
        bool withAd = false)
    {
        // A silenced hint counts as confirmed: its action runs at once and no dialog opens. An id
        // of 0 skips the lookup, so such a hint goes on to open.
        if (blockId != 0 && SaveDataModel.PublicProxy.HintBlocked(blockId))
        {
            confirmHandle?.Invoke();
            return;
        }

        manager.OpenHint(new HintData
        {
            confirmHandle = confirmHandle,
            cancelHandle = cancelHandle,
            title = title,
            content = content,
            confirm = confirm,
            cancel = cancel,
            isJump = isJump,
            confirmExtraInfo = extraInfo,
            blockId = blockId,
            isScroll = isScroll,
            withAd = withAd,
        });
    }

    /// <summary>Opens the confirm dialog that a hint describes, without asking whether the player has silenced it.</summary>
    public static void OpenHint(this UIManager manager, HintData hint) => manager.OpenUI<CommonHintPanel>(UIParentType.HintPanel, hint, 0);

    /// <summary>A dialog that only informs.</summary>
    public static void OpenTipsHint(
        this UIManager manager,
        string title,
        string content,
        Action? confirmHandle = null,
        string confirm = HintData.DefaultConfirm,
        bool isScroll = false) =>
        manager.OpenCommonHint(title, content, confirmHandle, confirm: confirm, isScroll: isScroll);

    /// <summary>Offers an advert; <paramref name="confirmHandle"/> is its reward.</summary>
    public static void OpenAdHint(this UIManager manager, string content, Action confirmHandle, int blockId, int adPlaceId) =>
        manager.OpenCommonHint(
            HintData.DefaultTitle,
            content,
            () => SdkManager.Instance.UserTryToWatchAd(confirmHandle, adPlaceId),
            cancelHandle: () => { },
            blockId: blockId,
            withAd: true);

    /// <summary>
    /// Moving the node to the end of its siblings draws the notice over the other panels of that
    /// layer; the move is skipped when OpenUI returns null. With closable false, confirming still
    /// runs the call but leaves the notice up, so it can be confirmed repeatedly.
    /// </summary>
    public static void OpenForceHint(this UIManager manager, string content, bool closable, Action? call) =>
        manager.OpenUI<ForceHintPanel>(UIParentType.TopCanvas, closable, content, call)?.Node.SetAsLastSibling();

    public static void OpenSkinPurchaseHint(this UIManager manager, long price, string name, Sprite? spr, Action call)
    {
        // Silencing this question means agreeing to it: the call runs immediately, without showing
        // the price.
        if (SaveDataModel.PublicProxy.HintBlocked(SettingIdConstant.HintBlock_购买皮肤提示))
        {
            call();
            return;
        }

        manager.OpenUI<SkinPurchasePanel>(UIParentType.TopCanvas, price, name, spr, call)?.Node.SetAsLastSibling();
    }

    /// <summary>
    /// Null or empty content opens nothing, so callers may pass an optional message unchecked.
    /// </summary>
    public static void OpenBannerTip(this UIManager manager, string? content)
    {
        if (!string.IsNullOrEmpty(content))
        {
            manager.OpenUI<BannerTipView>(UIParentType.TopCanvas, content);
        }
    }

    /// <summary>Reports inconsistent data to the player and to the log.</summary>
    public static void LogError(this UIManager manager, string msg)
    {
        manager.OpenBannerTip(msg);
        Log.Error("错误：" + msg);
    }

    /// <param name="above">Stands the tip over the point, where hanging under it would cover what the player needs.</param>
    public static void OpenCardDescriptionTip(
        this UIManager manager, string content, Vector2 pos, UIParentType parentType = UIParentType.None, bool above = false) =>
        manager.OpenUI<DescriptionTipPanel_Card>(parentType, content, pos, above);

    public static void OpenAttributeDescriptionTip(
        this UIManager manager, string content, Vector2 pos, UIParentType parentType = UIParentType.HintPanel) =>
        manager.OpenUI<DescriptionTipPanel_Attribute>(parentType, content, pos);

    /// <summary>
    /// Both lists are handed over as they are, and the panel clears the actions when it closes, so
    /// pass a list that nobody else needs. A null action still gets a button, which answers a tap
    /// with a banner saying the option is not open yet.
    /// </summary>
    public static void OpenOptionalBubbleTip(this UIManager manager, List<string> actNames, List<Action?> acts, Vector2 pos)
    {
        // Checks only that neither list is empty; their lengths are not compared here.
        if (actNames.Count > 0 && acts.Count > 0)
        {
            manager.OpenUI<OptionalBubbleTipPanel>(UIParentType.World, actNames, acts, pos);
        }
    }

    /// <summary>
    /// Opens under the given node instead of a shared layer. The position is set after opening, and
    /// is skipped when no view comes back.
    /// </summary>
    public static void FloatConditionLog(this UIManager manager, Node trans_parent, string content, Vector2 pos) =>
        manager.OpenUI<FloatConditionLogView>(trans_parent, content)?.Node.Position = pos;

    public static void FocusView(this UIManager manager, Node trans) => manager.OpenUI<FocusCardView>(trans);

    public static void PickableView(this UIManager manager, Node trans) => manager.OpenUI<PickableView>(trans);

    /// <summary>
    /// An open loading panel is reused: it is sent a progress of 0 and the new text, so a second
    /// one is not stacked over it. In that case delayCloseTime has no effect, as it is passed only
    /// when the panel is opened here.
    /// </summary>
    public static void OnLocalLoading(this UIManager manager, string tipcontent, float delayCloseTime)
    {
        if (manager.ExistUI<LoadingPanel>())
        {
            EventManager.SendEvent(EventConstant.LoadingPanel_Process, 0f, tipcontent);
        }
        else
        {
            manager.OpenUI<LoadingPanel>(UIParentType.TopCanvas, tipcontent, delayCloseTime);
        }
    }

    public static void OpenWaitingPanel(this UIManager manager, Action? onOverTime) =>
        manager.OpenUI<WaitingPanel>(UIParentType.TopCanvas, [onOverTime]);

    /// <summary>
    /// The time is in seconds; SwallowDoubleClick, for example, passes 0.35.
    /// </summary>
    public static void OpenAnimProtectorPanel(this UIManager manager, float timer) =>
        manager.OpenUI<AnimProtectorPanel>(UIParentType.TopCanvas, timer);

    /// <summary>Keeps the second half of a double click from a button that has just appeared under the pointer.</summary>
    public static void SwallowDoubleClick(this UIManager manager) => manager.OpenAnimProtectorPanel(DoubleClickSeconds);

    /// <summary>Opens a panel that was made without the resource facade, over everything else.</summary>
    internal static void OpenOnTop<T>(this UIManager manager, Node made, params object?[] args)
        where T : UIBase, new()
    {
        // OpenExistedUI is given no layer, so the node must be attached to the top canvas here,
        // before the panel opens on it. It also takes the panel type's name.
        made.Named(typeof(T).Name).SetParent(manager.GetPanelParent(UIParentType.TopCanvas));
        manager.OpenExistedUI<T>(made, args)?.Node.SetAsLastSibling();
    }
}
