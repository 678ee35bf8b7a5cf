using Campfire.Backend;

namespace Campfire.Desktop;

/// <summary>What the window shows: the game, connected to its backend.</summary>
internal static class GameSession
{
    public static IDisposable Start(LaunchOptions options)
    {
        var settings = LoadSettings(options);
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
            return SettingsFile.Load(App.PersistentPath, options.BackendUrl);
        }
        catch (SettingsException exception)
        {
            throw new LaunchException(exception.Message);
        }
    }
}
