/*
 * Follows a player's login through sign-up, relaunch, refusal and failure, on a game whose backend
 * lives in the test's own process. A typical test logs in, remembers AccountId, relaunches so that
 * the login kept in the "logins" folder is used, and then compares the account. FlakyLine.Install
 * replaces the game's HTTP client, so a test calls it before the requests it means to count or
 * spoil. Each test has its own game and disposes it at the end.
 */
using System.Runtime.Versioning;
using System.Security.Cryptography;
using System.Text;
using static Campfire.Game.StateServices;
using static Campfire.Game.Tests.PlatformTestGame;

namespace Campfire.Game.Tests;

public sealed class LoginTests
{
    /// <summary>
    /// The avatar's file name, without its extension, is the account's id, which is also what
    /// SetRealNameCode takes. It tells two accounts apart even if their nicknames are equal.
    /// </summary>
    private static string AccountId => Path.GetFileNameWithoutExtension(Store.AvatarUrl)!;

    [Fact]
    public void ALoginThroughThePanelChecksOnceAndContinuesOnce()
    {
        using var game = TestGame.AtLogin();
        var line = FlakyLine.Install(game);
        var continued = 0;
        Store.CheckLogin(() => continued++);
        game.ExpectError(TestGame.FirstStartError);

        game.SignUp("阿狸").Wait(1);
        // Counted before the explicit CheckRealName below, which may send a request of its own.
        // Other requests may stand in the list as well; this one must be there exactly once.
        Assert.Single(line.Requests, "GET /me/real-name");
        // A further check after a passed login must neither run the continuation again nor bring
        // the panel back.
        Store.CheckRealName();
        game.Wait(1);

        Assert.Equal((1, true, false), (continued, Store.UserVerified, game.IsOpen<StoreLoginPanel>()));
    }

    [Fact]
    public void AStoredLoginKnowsThePlayerAsSoonAsTheCheckHasPassed()
    {
        using var game = TestGame.AtLogin().SignUp("<size=99>狸").WaitForGamePlay();
        var avatar = Store.AvatarUrl;

        game.Relaunch().WaitUntil(() => Store is StoreSDKHandler { UserVerified: true });

        // Compared as soon as UserVerified turns true, before the game runs on, so the name and
        // the picture's address must be set by then. The angle brackets typed at sign-up come back
        // as full-width ones, which the game's text cannot take for a size tag.
        Assert.Equal(("＜size=99＞狸", avatar), (Store.NickName, Store.AvatarUrl));
        Sprite? picture = null;
        game.WaitForGamePlay();
        Store.SetNickNameAndAvatar((_, sprite) => picture = sprite);
        game.WaitUntil(() => picture is not null);
    }

    /// <summary>
    /// Marked because the test reads a Unix file mode, which Windows does not support.
    /// </summary>
    [Fact]
    [UnsupportedOSPlatform("windows")]
    public void TheTokenIsPrivateUnloggedAndKeptFromOtherBackends()
    {
        using var game = TestGame.LoggedIn();
        var file = Directory.GetFiles(Path.Combine(game.DataFolder, "logins")).Single();
        // The first line of a login file is the token itself.
        var token = File.ReadLines(file).First();

        Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(file));
        Assert.DoesNotContain(Log.Recent, entry => entry.Message.Contains(token));

        // Points the game at a server for which it has no login. The line goes in afterwards, so
        // the empty list shows that CheckLogin alone sent nothing, and so no token either.
        using var unused = BackendConnection.Open(new GameSettings { BackendUrl = "http://other.example" }, () => game.Backend);
        var line = FlakyLine.Install(game);
        new StoreSDKHandler().CheckLogin(null);
        game.ExpectError(TestGame.FirstStartError);
        Assert.Empty(line.Requests);
    }

    [Theory]
    [InlineData("https://篝火.example", "https://xn--vnx17v.example")]
    [InlineData("http://localhost.:5180", "http://localhost:5180")]
    [InlineData("http://[::ffff:127.0.0.1]:5180", "http://127.0.0.1:5180")]
    public void ALoginKeptUnderOneSpellingOfAServerLogsInUnderEvery(string spelled, string otherSpelling)
    {
        // The callback below reads this variable whenever the game boots, so changing it before
        // Restart points the next boot at the other spelling.
        var url = spelled;
        using var game = TestGame.AtLogin(beforeBoot: game =>
        {
            BackendConnection.Open(new GameSettings { BackendUrl = url }, () => game.Backend).Dispose();
            FlakyLine.Install(game);
        });
        game.LogIn();
        var account = AccountId;

        // Where the game filed it when each spelling was a server of its own.
        var folder = Path.Combine(game.DataFolder, "logins");
        var kept = Directory.GetFiles(folder).Single();
        // The name is the first 16 bytes of the SHA-256 of the address as it was typed, written as
        // 32 hex digits.
        var byThatSpelling = Path.Combine(folder, Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(spelled)), 0, 16));
        // A spelling that the game already uses as it stands gives the same file name, and then
        // there is nothing to move.
        if (kept != byThatSpelling)
        {
            File.Move(kept, byThatSpelling);
        }

        // The spellings are tried in order on one data folder: the first start has to find the
        // moved file, and the second has to find whatever the first one left.
        Assert.Equal([account, account], ((string[])[spelled, otherSpelling]).Select(spelling =>
        {
            url = spelling;
            game.Restart();
            return AccountId;
        }));
    }

    [Fact]
    public void ALoginThatCannotBeKeptLeavesNoDraftAndTheGameGoesOn()
    {
        using var game = TestGame.LoggedIn();
        var folder = Path.Combine(game.DataFolder, "logins");
        var file = Directory.GetFiles(folder).Single();
        File.Delete(file);
        // A folder in the login file's place makes the final write fail, whichever user runs the
        // test. The draft written beside it must then be gone, and the player gets into the game
        // all the same.
        Directory.CreateDirectory(file);

        game.Relaunch().Wait(4).SignUp("阿狸").WaitForGamePlay();
        game.ExpectError("登录信息读写失败");
        game.ExpectError(TestGame.FirstStartError);

        Assert.Empty(Directory.GetFiles(folder, "*.tmp"));
    }

    [Fact]
    public void ACancelledOrFailedLoginLeavesThePanelForAnotherTry()
    {
        using var game = TestGame.AtLogin();
        var line = FlakyLine.Install(game);

        // A blank nickname is turned down inside the panel, which stays open so that it can still
        // be cancelled.
        Assert.True(game.SignUp(" ").Shows("昵称不能为空~"));
        game.Tap("取消").ExpectError("登录取消");
        game.ExpectError("encounter exception:80002");

        line.Spoil(LineFault.Down);
        // A lost connection is reported with code 0, where cancelling gave 80002. Both leave the
        // login button in place, which the next SignUp waits for.
        game.Wait(2).SignUp("阿狸").WaitFor("登录失败：").ExpectError("encounter exception:0");

        line.Mend();
        game.Wait(2).SignUp("阿狸").WaitForGamePlay();
    }

    [Theory]
    [MemberData(nameof(FlakyLine.Faults), MemberType = typeof(FlakyLine))]
    public void AStoredLoginWhoseProfileCannotBeReadWaitsAtThePanelAndKeepsTheAccount(LineFault fault)
    {
        using var game = TestGame.LoggedIn();
        var account = AccountId;
        var line = FlakyLine.Install(game.Relaunch());
        // The line looks for this text anywhere in the request, so "/me/real-name" is spoiled too.
        line.Spoil(fault, "/me");

        game.WaitUntil(() => game.Shows("请先登录！"), seconds: 20);
        // Ten more seconds give an automatic retry time to show up; the profile must have been
        // asked for just once.
        game.Wait(10);
        Assert.Single(line.Requests, "GET /me");

        line.Mend();
        // One tap without a nickname is enough, because the stored login was kept through the
        // failure.
        game.Tap("登录").WaitForGamePlay();
        Assert.Equal(account, AccountId);
    }

    [Fact]
    public void AnAccountThatTheBackendHasLostIsMadeAnew()
    {
        using var game = TestGame.LoggedIn();
        // Closes the database before deleting it. The login file stays, so the relaunched game
        // holds a token for an account that is gone.
        game.Backend.Service.Dispose();
        File.Delete(Path.Combine(game.DataFolder, "backend.db"));

        game.Relaunch().Wait(4).SignUp("重来").WaitForGamePlay();

        Assert.Equal("重来", Store.NickName);
    }

    [Theory]
    [InlineData(RealNameCode.MinorsMayNotPlayNow, "抱歉，未成年人当前无法游玩！")]
    [InlineData(RealNameCode.PlayTimeUsedUp, "抱歉，您的游戏时间已达到上限！")]
    public void ARefusedPlayerQuitsAndMustLogInToTheSameAccountAgain(int code, string message)
    {
        using var game = TestGame.LoggedIn();
        var account = AccountId;
        game.Backend.Service.Accounts.SetRealNameCode(account, code);

        game.Relaunch().WaitFor(message).Tap("确定");
        // The player had logged in before, so a refusal must leave UserVerified false as well as
        // ask the game to quit.
        Assert.Equal((true, false), (App.QuitRequested, Store.UserVerified));

        game.Backend.Service.Accounts.SetRealNameCode(account, RealNameCode.Passed);
        // Even with the code back at Passed, the stored login must not carry the player in by
        // itself. The tap brings back the same account, and after that a restart needs no new
        // login.
        game.Relaunch().WaitFor("登录").ExpectError(TestGame.FirstStartError);
        game.Tap("登录").WaitForGamePlay().Restart();
        Assert.Equal((account, false), (AccountId, Profile.NeedRelogin));
    }

    /// <summary>
    /// Interrupted is tried again without the player, four checks in all, while code 7 and a server
    /// error bring up the dialog after one. The last row has a passing code, so its failure comes
    /// from the line alone.
    /// </summary>
    [Theory]
    [InlineData(7, LineFault.None, 1)]
    [InlineData(RealNameCode.Interrupted, LineFault.None, 4)]
    [InlineData(RealNameCode.Passed, LineFault.ServerError, 1)]
    public void ACheckThatDoesNotPassEndsInADialogThatChecksAgain(int code, LineFault fault, int attempts)
    {
        using var game = TestGame.LoggedIn();
        var account = AccountId;
        game.Backend.Service.Accounts.SetRealNameCode(account, code);
        var line = FlakyLine.Install(game.Relaunch());
        line.Spoil(fault, "real-name");

        game.WaitFor("实名认证出错：");
        Assert.Equal(attempts, line.Requests.Count(request => request.EndsWith("real-name")));

        line.Mend();
        // Mending the line does not change the account's code, so both must be put right before
        // the dialog's button can lead to a check that passes.
        game.Backend.Service.Accounts.SetRealNameCode(account, RealNameCode.Passed);
        game.Tap("确定").WaitForGamePlay();
    }
}
