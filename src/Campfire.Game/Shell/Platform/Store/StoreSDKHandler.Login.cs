/*
 * Takes the player through login and the real-name check to the continuation left with CheckLogin.
 * Login outcomes go to the two callbacks stored by Init. CheckRealName fetches the profile and has
 * the account check it, and AntiAddictionCallBack sorts the result code into a silent retry,
 * entry, a forced exit or a prompt. Two flags keep a login or a check from starting while one is
 * running, so each path that ends one must clear its flag.
 */
namespace Campfire.Game;

// Login, the real-name check and the player's profile.
public sealed partial class StoreSDKHandler
{
    private const string NoLoginLog = "未获取到登录信息：";

    // A backend that keeps asking for the check again would otherwise hold the player on the title without a word.
    private const int MaxSilentRechecks = 3;

    private bool _verified;
    private bool _isLoggingIn;
    private bool _isCheckingRealName;
    private int _silentRechecks;
    private StoreUser? _curUser;
    /// <summary>
    /// The profile last fetched for a check. It becomes the current user, with its nickname and
    /// avatar, when OnLoginAndRealName adopts it.
    /// </summary>
    private StoreUser? _userUnderCheck;
    /// <summary>
    /// Runs once, after the check is passed; a new CheckLogin replaces one that is still waiting.
    /// </summary>
    private Action? afterLoginAndRealName;

    public string? AvatarUrl { get; set; }

    public string? NickName { get; set; }

    /// <summary>
    /// Assignments are ignored: OnLoginAndRealName sets the value and Logout clears it.
    /// </summary>
    public bool UserVerified
    {
        get => _verified;
        set { }
    }

    public void CheckLogin(Action? afterLogin)
    {
        afterLoginAndRealName = afterLogin;
        // TurnAway saves this mark, so it outlasts a restart. The logout has to come before the
        // question below, or the stored login would be taken up again.
        if (SaveDataModel.PublicProxy.NeedRelogin)
        {
            Logout();
        }

        if (_account.IsLoggedIn)
        {
            loginSucCallback?.Invoke();
        }
        else
        {
            Log.Error(NoLoginLog + StoreAccount.NoLogin.Message);
            loginFailCallback?.Invoke();
        }
    }

    public void Login()
    {
        if (!_isLoggingIn)
        {
            // Set before the call, so that an answer given at once clears the flag and is not
            // overwritten by it.
            _isLoggingIn = true;
            _account.LogIn(OnLoggedIn, OnLoginFailed);
        }
    }

    public void LoginQuickly(Action? loginSucCallback) { }

    public void Logout()
    {
        _verified = false;
        _analytics.User = null;
        _account.LogOut();
    }

    public void OpenLoginPanel() => StoreLoginPanel.OpenOnce();

    public void CloseLoginPanel() => EventManager.SendEvent(EventConstant.StoreLoginPanel_Close);

    public void CheckRealName()
    {
        // A login asks twice: once as its panel closes and once by itself.
        if (!_isCheckingRealName)
        {
            _isCheckingRealName = true;
            _account.GetProfile(OnProfile, OnProfileFailed);
        }
    }

    public void AntiAddictionCallBack(int code, string errorMsg)
    {
        // Cleared first, since CheckRealName below does nothing while the flag is set.
        _isCheckingRealName = false;
        // The counter rises just for these three codes. It lets through 0, 1 and 2, so three
        // rechecks are silent; the fourth such result falls to the default case, whose prompt lets
        // the player start the check again with a fresh count.
        if (code is RealNameCode.Exited or RealNameCode.AccountSwitched or RealNameCode.Interrupted
            && _silentRechecks++ < MaxSilentRechecks)
        {
            CheckRealName();
            return;
        }

        _silentRechecks = 0;
        switch (code)
        {
            case RealNameCode.Passed:
                SetNeedRelogin(false);
                OnLoginAndRealName();
                break;
            case RealNameCode.MinorsMayNotPlayNow:
                TurnAway("抱歉，未成年人当前无法游玩！");
                break;
            case RealNameCode.PlayTimeUsedUp:
                TurnAway("抱歉，您的游戏时间已达到上限！");
                break;
            default:
                UIManager.Instance.OpenTipsHint(HintData.DefaultTitle, "实名认证出错：" + errorMsg, CheckRealName);
                break;
        }
    }

    public void OnLoginAndRealName()
    {
        _verified = true;
        // Null when no profile has been fetched for a check; the player is then let in with the
        // user already known.
        if (_userUnderCheck is { } user)
        {
            Adopt(user);
        }

        EventManager.SendEvent(EventConstant.RankerPanel_AskRank);
        EventManager.SendEvent(EventConstant.SetNickNameAndAvater);
        // Taken out before it runs, so that it cannot run twice and a continuation that calls
        // CheckLogin does not have its new one wiped.
        var continuation = afterLoginAndRealName;
        afterLoginAndRealName = null;
        continuation?.Invoke();
    }

    public void SetNickNameAndAvatar(Action<string, Sprite?> setCallback)
    {
        // The login or an earlier adoption may have left the user here, which spares a request. If
        // the profile has to be fetched and that fails, setCallback is not called.
        if (_curUser is { } known)
        {
            Answer(known);
        }
        else
        {
            _account.GetProfile(Answer, error => Log.Info(NoLoginLog + error.Message));
        }

        void Answer(StoreUser user)
        {
            Adopt(user);
            ResourceManager.Instance.LoadSpriteAsync(user.Avatar, picture => setCallback(user.Nickname, picture));
        }
    }

    public void GetUserLocalOnlyId(Action<string> callBack) => callBack(SaveDataModel.PublicProxy.UserOnlyKey);

    private static void TurnAway(string reason)
    {
        // Saved before the hint opens, so that the next start asks for a login even if the game is
        // closed without the button.
        SetNeedRelogin(true);
        UIManager.Instance.OpenTipsHint(HintData.DefaultTitle, reason, App.Quit);
    }

    private static void SetNeedRelogin(bool isNeeded)
    {
        // Saves the game only on a change, not at every passed check.
        if (SaveDataModel.PublicProxy.NeedRelogin != isNeeded)
        {
            SaveDataModel.PublicProxy.NeedRelogin = isNeeded;
            GameManager.Instance.SaveGame();
        }
    }

    private void Adopt(StoreUser user) => (_curUser, NickName, AvatarUrl) = (user, user.Nickname, user.Avatar);

    private void OnLoggedIn(StoreUser user)
    {
        _isLoggingIn = false;
        // Just the user is kept here; NickName and AvatarUrl wait for Adopt.
        _curUser = user;
        loginSucCallback?.Invoke();
        Log.Info("登录成功：" + user.Id);
    }

    private void OnLoginFailed(StoreError error)
    {
        _isLoggingIn = false;
        Log.Error($"encounter exception:{error.Code} message:{error.Message}");
        // Cancelling is the player's own choice, so it is logged without a banner.
        if (error.Code == StoreError.Cancelled)
        {
            Log.Error("登录取消");
        }
        else
        {
            UIManager.Instance.OpenBannerTip("登录失败：" + error.Message);
        }
    }

    private void OnProfile(StoreUser user)
    {
        _userUnderCheck = user;
        _analytics.User = user.Id;
        _account.CheckRealName(AntiAddictionCallBack);
    }

    private void OnProfileFailed(StoreError error)
    {
        // Without this, every later CheckRealName would be ignored.
        _isCheckingRealName = false;
        Log.Info(NoLoginLog + error.Message);

        // The stored login would only fail again, so wait for the player at the login panel.
        loginFailCallback?.Invoke();
        UIManager.Instance.OpenBannerTip("请先登录！");
    }
}
