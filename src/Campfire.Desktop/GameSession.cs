using Campfire.Backend;

namespace Campfire.Desktop;

/// <summary>What the window shows: the game, connected to its backend.</summary>
internal static class GameSession
{
    /// <summary>Reads the settings, so that unusable ones are refused before the window opens.</summary>
    public static Func<IDisposable> Prepare(LaunchOptions options)
    {
        var settings = LoadSettings(options);
        return () => Start(settings);
    }

    private static IDisposable Start(GameSettings settings)
    {
        var connection = BackendConnection.Open(settings, () => new EmbeddedBackend(new BackendOptions(App.PersistentPath)
        {
            Time = Clock.Device,
            ClientId = settings.ClientId,
            ClientToken = settings.ClientToken,
            OnStorageFailure = Log.Error,
        }));
        GameBoot.Start();
        return connection;
    }

    private static GameSettings LoadSettings(LaunchOptions options)
    {
        try
        {
            return SettingsFile.Load(App.PersistentPath, options.BackendUrl, options.BackendFingerprint);
        }
        catch (SettingsException exception)
        {
            throw new LaunchException(exception.Message);
        }
    }
}
