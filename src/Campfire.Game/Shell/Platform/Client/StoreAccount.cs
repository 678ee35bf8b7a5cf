namespace Campfire.Game;

/// <summary>This device's account at the backend: logging in and out, and the calls that are made in the player's name.</summary>
internal sealed class StoreAccount(BackendClient backend, LoginFile login)
{
    public static readonly StoreError NoLogin = new(StoreError.NotLoggedIn, "尚未登录");

    public bool IsLoggedIn => login.IsLoggedIn;

    /// <summary>Resumes this device's account. Without one that the backend knows, asks for a nickname and makes one.</summary>
    public void LogIn(Action<StoreUser> onUser, Action<StoreError> onError)
    {
        if (login.Token is not { } token)
        {
            SignUp();
            return;
        }

        GetUser(token, user => Enter(user, token), error =>
        {
            if (error.Code == StoreError.NotLoggedIn)
            {
                SignUp();
            }
            else
            {
                onError(error);
            }
        });

        void SignUp() => NicknamePanel.Ask(nickname =>
        {
            if (nickname is null)
            {
                onError(new StoreError(StoreError.Cancelled, "玩家取消了登录"));
            }
            else
            {
                backend.CreateAccount(nickname, created => Enter(created.User, created.Token), onError);
            }
        });

        void Enter(StoreUser user, string validToken)
        {
            login.Store(validToken, isLoggedIn: true);
            onUser(user);
        }
    }

    public void LogOut()
    {
        if (login.Token is { } token)
        {
            login.Store(token, isLoggedIn: false);
        }
    }

    public void GetProfile(Action<StoreUser> onUser, Action<StoreError> onError) =>
        AsPlayer(token => GetUser(token, onUser, onError), onError);

    /// <summary>Asks for no personal data: the result is the code that the backend holds for the account.</summary>
    public void CheckRealName(Action<int, string> onResult)
    {
        AsPlayer(token => backend.GetRealNameResult(token, result => onResult(result.Code, result.Message), Fail), Fail);

        // An HTTP status must not pass for a result code: 500 would read as "passed".
        void Fail(StoreError error) => onResult(StoreError.NoUsableReply, error.Message);
    }

    public void UpdateStatistics(IReadOnlyDictionary<string, double> values, Action? onDone, Action<StoreError> onError) =>
        AsPlayer(token => backend.UpdateStatistics(token, values, onDone, onError), onError);

    public void DeleteStatistic(string name, Action<StoreError> onError) =>
        AsPlayer(token => backend.DeleteStatistic(token, name, onError), onError);

    /// <summary>The first call that the token is sent with at each start; either answer settles which server it is kept for.</summary>
    private void GetUser(string token, Action<StoreUser> onUser, Action<StoreError> onError) => backend.GetUser(
        token,
        user =>
        {
            login.Adopt();
            onUser(user);
        },
        error =>
        {
            if (error.Code == StoreError.NotLoggedIn)
            {
                login.Adopt();
            }

            onError(error);
        });

    private void AsPlayer(Action<string> call, Action<StoreError> onError)
    {
        if (login is { IsLoggedIn: true, Token: { } token })
        {
            call(token);
        }
        else
        {
            // Answers in a later frame, like the backend, so that no caller is re-entered.
            GameUpdateManager.Instance.CreateFrameTimer(1, () => onError(NoLogin));
        }
    }
}
