/*
 * Checks that a kept login belongs to the server that issued it, even when another server answers
 * at the same address. At each boot the callback in the constructor points the shared address at
 * _current, pins that server's certificate and puts a new FlakyLine in place. StartAt therefore
 * changes _current first and relaunches after, and a test reads _line for the tokens sent since
 * the latest boot.
 */
using System.Security.Cryptography;
using System.Text;
using static Campfire.Game.Tests.PlatformTestGame;

namespace Campfire.Game.Tests;

/// <summary>Two servers, each with its own certificate, that take turns at one address, and a player who knows both.</summary>
public sealed class SameAddressTests : IDisposable
{
    private readonly SelfSignedServer _first = new();
    private readonly SelfSignedServer _second = new();
    private readonly SharedAddress _address = new();
    private readonly TestGame _game;
    private SelfSignedServer _current;
    /// <summary>
    /// Null means that the current server's own fingerprint is used as the pin.
    /// </summary>
    private string? _typedPin;
    private FlakyLine _line = null!;

    public SameAddressTests()
    {
        // Set before the game is made, because the boot callback reads it.
        _current = _first;
        _game = new TestGame(beforeBoot: game =>
        {
            _address.Behind = new Uri(_current.Url);
            var settings = SettingsFile.Load(_current.Folder, _address.HttpsUrl, _typedPin ?? _current.Fingerprint);
            BackendConnection.Open(settings, () => game.Backend).Dispose();
            _line = new FlakyLine(new TrustedServerHandler(settings));
            Http.Client = new HttpClient(_line);
        });
    }

    /// <summary>
    /// The game goes first, while the address and the servers that it talks to still exist.
    /// </summary>
    public void Dispose()
    {
        _game.Dispose();
        _address.Dispose();
        _first.Dispose();
        _second.Dispose();
    }

    [Fact]
    public void EachServerKnowsThePlayerByItsOwnLoginAndHearsNoOtherToken()
    {
        SignUp("阿狸");
        // Copied now, because the next boot puts a new line in place with an empty list.
        var firstTokens = _line.Tokens.ToHashSet();

        StartAt(_second);
        SignUp("小满");
        Assert.DoesNotContain(_line.Tokens, firstTokens.Contains);

        // Each server is started once more without a sign-up, so each name can only come from the
        // login kept for that server.
        Assert.Equal(["阿狸", "小满"], ((SelfSignedServer[])[_first, _second]).Select(server =>
        {
            StartAt(server).WaitForGamePlay();
            return Store.NickName;
        }));
    }

    [Fact]
    public void ALoginKeptByTheAddressAloneStaysWithTheServerThatUsesItFirst()
    {
        SignUp("阿狸");
        var token = FileByTheAddressAlone();

        StartAt(_first).WaitForGamePlay();
        Assert.Equal("阿狸", Store.NickName);

        StartAt(_second);
        SignUp("小满");
        Assert.DoesNotContain(token, _line.Tokens);
        // Two files, one for each server: the second sign-up neither took over nor replaced the
        // first login.
        Assert.Equal(2, Directory.GetFiles(LoginFolder).Length);
    }

    [Fact]
    public void ALoginKeptByTheAddressAloneOutlivesAStartWithAMistypedPin()
    {
        SignUp("阿狸");
        var account = Store.AvatarUrl;
        FileByTheAddressAlone();

        // One digit off: a pin of the right form, which no certificate here has.
        var pin = _first.Fingerprint;
        // A last digit of 0 becomes 1 and any other becomes 0, so the pin always differs: one that
        // ends in 7 now ends in 0.
        _typedPin = pin[..^1] + (pin[^1] == '0' ? '1' : '0');
        _game.Relaunch().WaitFor("没有获取到游戏版本信息:" + TrustedServerHandler.MismatchRefusal);
        _game.ExpectError("云端对象GameVersion获取失败：" + TrustedServerHandler.MismatchRefusal);
        _game.IgnoreErrors(TrustedServerHandler.MismatchRefusal);

        _typedPin = null;
        _game.Relaunch().WaitForGamePlay();
        Assert.Equal(("阿狸", account), (Store.NickName, Store.AvatarUrl));
        // The start that was refused must neither use up the old file nor leave a second one
        // behind.
        Assert.Single(Directory.GetFiles(LoginFolder));
    }

    private string LoginFolder => Path.Combine(_game.DataFolder, "logins");

    /// <summary>Files the one login where the game kept it when a login was filed by the address alone.</summary>
    /// <returns>Its token.</returns>
    private string FileByTheAddressAlone()
    {
        var kept = Directory.GetFiles(LoginFolder).Single();
        // Eight bytes of the hash give a name of 16 hex digits, made from the address without the
        // certificate.
        var byAddress = Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(_address.HttpsUrl)), 0, 8);
        File.Move(kept, Path.Combine(LoginFolder, byAddress));
        return File.ReadLines(Path.Combine(LoginFolder, byAddress)).First();
    }

    private TestGame StartAt(SelfSignedServer server)
    {
        _current = server;
        return _game.Relaunch();
    }

    private void SignUp(string nickname)
    {
        // Fits only a start without a login for the current server, since it waits for the login
        // button and expects the first start's error.
        _game.WaitFor("登录").ExpectError(TestGame.FirstStartError);
        _game.SignUp(nickname).WaitForGamePlay();
    }
}
