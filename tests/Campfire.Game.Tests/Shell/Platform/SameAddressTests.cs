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
    private FlakyLine _line = null!;

    public SameAddressTests()
    {
        _current = _first;
        _game = new TestGame(beforeBoot: game =>
        {
            _address.Behind = new Uri(_current.Url);
            var settings = SettingsFile.Load(_current.Folder, _address.HttpsUrl, _current.Fingerprint);
            BackendConnection.Open(settings, () => game.Backend).Dispose();
            _line = new FlakyLine(new TrustedServerHandler(settings));
            Http.Client = new HttpClient(_line);
        });
    }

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
        var firstTokens = _line.Tokens.ToHashSet();

        StartAt(_second);
        SignUp("小满");
        Assert.DoesNotContain(_line.Tokens, firstTokens.Contains);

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
        var folder = Path.Combine(_game.DataFolder, "logins");
        var kept = Directory.GetFiles(folder).Single();
        var token = File.ReadLines(kept).First();

        // Where the game kept it when a login was filed by the address alone.
        var byAddress = Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(_address.HttpsUrl)), 0, 8);
        File.Move(kept, Path.Combine(folder, byAddress));

        StartAt(_first).WaitForGamePlay();
        Assert.Equal("阿狸", Store.NickName);

        StartAt(_second);
        SignUp("小满");
        Assert.DoesNotContain(token, _line.Tokens);
        Assert.Equal(2, Directory.GetFiles(folder).Length);
    }

    private TestGame StartAt(SelfSignedServer server)
    {
        _current = server;
        return _game.Relaunch();
    }

    private void SignUp(string nickname)
    {
        _game.WaitFor("登录").ExpectError(TestGame.FirstStartError);
        _game.SignUp(nickname).WaitForGamePlay();
    }
}
