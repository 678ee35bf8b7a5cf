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

    // The file of a login kept under an earlier name, until this server has answered for its token; null once filed here.
    private string? _earlier;

    public LoginFile(GameSettings settings)
    {
        // A file for each server, so that no server is ever sent another's token; hashed, so that no address leads elsewhere.
        var folder = Path.Combine(App.PersistentPath, Folder);
        _path = Path.Combine(folder, Name(ServerIdentity.Of(settings), NameBytes));
        Guarded(() =>
        {
            // A login kept by address alone was sent to whichever server the settings named there; one kept by the host as
            // spelled there was this server's. Either is read from where it lies, and moves here only when this server has
            // answered for it: a start with a mistyped pin is refused before any answer, and must not carry it off to an
            // identity that no later start names.
            var spelled = Path.Combine(folder, Name(ServerIdentity.AsSpelled(settings), NameBytes));
            var earlier = Path.Combine(folder, Name(settings.ServerUrl, EarlierNameBytes));
            if (((string[])[_path, spelled, earlier]).FirstOrDefault(File.Exists) is { } file
                && File.ReadAllLines(file) is [var token, var mark] && IsToken(token))
            {
                (Token, IsLoggedIn, _earlier) = (token, mark == LoggedInMark, file == _path ? null : file);
            }
        });
    }

    public string? Token { get; private set; }

    public bool IsLoggedIn { get; private set; }

    public static bool IsToken(string text) => text.Length is > 0 and <= MaxTokenLength && text.All(char.IsAsciiLetterOrDigit);

    /// <summary>
    /// Moves a login kept under an earlier name to this server's file, once, now that the server has answered for its token
    /// through a trusted connection: no other server at the address is then ever sent it.
    /// </summary>
    public void Adopt()
    {
        if (_earlier is { } earlier)
        {
            Guarded(() =>
            {
                File.Move(earlier, _path);
                _earlier = null;
            });
        }
    }

    /// <summary>When the file cannot be written, the login still lasts until the game ends.</summary>
    public void Store(string token, bool isLoggedIn)
    {
        (Token, IsLoggedIn) = (token, isLoggedIn);
        Guarded(() => WritePrivately(_earlier ?? _path, $"{token}\n{(isLoggedIn ? LoggedInMark : LoggedOutMark)}\n"));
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

    private static void WritePrivately(string path, string text)
    {
        var options = new FileStreamOptions { Mode = FileMode.CreateNew, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows())
        {
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        }

        // A draft that the token is not written to would hold it in a second place, and take room from a full disk.
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        DraftFile.Replace(path, draft =>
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
