using System.Security.Cryptography;
using System.Text;

namespace Campfire.Game;

/// <summary>
/// The player's token for one server, in a file that only the user can read. The token is the only key to the account,
/// so logging out keeps it and only notes that the player has to log in again.
/// </summary>
internal sealed class LoginFile
{
    private const string Folder = "logins";
    private const string LoggedInMark = "logged-in";
    private const string LoggedOutMark = "logged-out";
    private const int MaxTokenLength = 256;

    // Bytes of the name's hash. The earlier names, of the address alone, are shorter, so that none is taken for a new one.
    private const int NameBytes = 16;
    private const int EarlierNameBytes = 8;

    private readonly string _path;

    public LoginFile(GameSettings settings)
    {
        // A file for each server, so that no server is ever sent another's token; hashed, so that no address leads elsewhere.
        var folder = Path.Combine(App.PersistentPath, Folder);
        _path = Path.Combine(folder, Name(ServerIdentity.Of(settings), NameBytes));
        Guarded(() =>
        {
            // A login kept by address alone was sent to whichever server the settings named there, as at this start: it
            // moves to this server, once, so that no other server at the address is ever sent it.
            var earlier = Path.Combine(folder, Name(settings.ServerUrl, EarlierNameBytes));
            if (!File.Exists(_path) && File.Exists(earlier))
            {
                File.Move(earlier, _path);
            }

            if (File.Exists(_path) && File.ReadAllLines(_path) is [var token, var mark] && IsToken(token))
            {
                (Token, IsLoggedIn) = (token, mark == LoggedInMark);
            }
        });
    }

    public string? Token { get; private set; }

    public bool IsLoggedIn { get; private set; }

    public static bool IsToken(string text) => text.Length is > 0 and <= MaxTokenLength && text.All(char.IsAsciiLetterOrDigit);

    /// <summary>When the file cannot be written, the login still lasts until the game ends.</summary>
    public void Store(string token, bool isLoggedIn)
    {
        (Token, IsLoggedIn) = (token, isLoggedIn);
        Guarded(() => WritePrivately($"{token}\n{(isLoggedIn ? LoggedInMark : LoggedOutMark)}\n"));
    }

    private static string Name(string text, int bytes) =>
        Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(text)), 0, bytes);

    private static void Guarded(Action access)
    {
        try
        {
            access();
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Error("登录信息读写失败：" + failure.Message);
        }
    }

    private void WritePrivately(string text)
    {
        var options = new FileStreamOptions { Mode = FileMode.CreateNew, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows())
        {
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        }

        // A draft that the token is not written to would hold it in a second place, and take room from a full disk.
        Directory.CreateDirectory(Path.GetDirectoryName(_path)!);
        DraftFile.Replace(_path, draft =>
        {
            // Made anew, so that it has the mode above.
            File.Delete(draft);
            using var stream = new FileStream(draft, options);
            stream.Write(Encoding.UTF8.GetBytes(text));
            stream.Flush(flushToDisk: true);
            return true;
        });
    }
}
