using System.Text.Json;
using Campfire.Backend;

namespace Campfire.Desktop;

/// <summary>What the window shows: the game, connected to its backend.</summary>
internal static class GameSession
{
    private const string VersionObject = "GameVersion";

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
        if (settings.BackendUrl is null)
        {
            _ = Task.Run(() => Warm(connection, settings));
        }

        GameBoot.Start();
        return connection;
    }

    /// <summary>
    /// The backend in the process answers on the thread that asks, so the title's first question would wait for the HTTP
    /// client, the database and the reading of JSON to start up. Asked the same on another core while the window opens,
    /// they are ready when the title asks. Best effort: a failure is met again, and reported, by the title's own question.
    /// </summary>
    private static void Warm(HttpClient client, GameSettings settings)
    {
        try
        {
            using var question = new HttpRequestMessage(HttpMethod.Get, $"{settings.ServerUrl}/cloud/{VersionObject}");
            question.Headers.TryAddWithoutValidation("X-App-Id", settings.ClientId);
            question.Headers.TryAddWithoutValidation("X-App-Key", settings.ClientToken);
            using var answer = client.Send(question);
            using var _ = JsonDocument.Parse(answer.Content.ReadAsStream());
        }
        catch (Exception failure) when (failure is HttpRequestException or JsonException or IOException or ObjectDisposedException)
        {
            // Left for the title to meet.
        }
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
