/*
 * Turns the words of a command line into a running web server or into one change of the database.
 * The root command's own action serves until it is cancelled; each subcommand opens a
 * `BackendService`, makes its one edit and closes it again. Every action goes through `Run`, which
 * builds the `BackendOptions` from the data directory and turns expected failures into one line of
 * text and exit code 1. Text is written to the writers of the `InvocationConfiguration`, not
 * straight to the console, so a caller can capture it.
 */
using System.CommandLine;
using System.Data.Common;
using System.Net.Sockets;
using System.Security.Cryptography.X509Certificates;
using Campfire.Backend;

namespace Campfire.Server;

/// <summary>Serves the backend, or changes its database on the operator's behalf.</summary>
public static class ServerCommandLine
{
    /// <summary>
    /// One shared instance, because `Create` registers it and `Run` looks its value up by it. Being
    /// recursive, it is also accepted after a subcommand's name; being required, its absence is
    /// reported by the parser before an action runs.
    /// </summary>
    private static readonly Option<string> DataDirectory = new("--data-dir")
    {
        Description = "The folder of the database: a server's, or a game's data folder.",
        Required = true,
        Recursive = true,
    };

    public static RootCommand Create()
    {
        // These settings are not recursive, so they belong to the serving command and the
        // subcommands do not accept them.
        var urls = Setting("--urls", "Where to listen; several addresses are separated by ';'.", BackendServer.DefaultUrls);
        var clientId = Setting("--client-id", "Must equal the games' clientId.", BackendOptions.DefaultClientId);
        var clientToken = Setting("--client-token", "Must equal the games' clientToken.", BackendOptions.DefaultClientToken);
        var certificate = new Option<string>("--certificate")
        {
            Description = "The certificate of the https:// addresses: PEM with its key, or PFX. By default, one of its own.",
        };
        var password = new Option<string>("--certificate-password") { Description = "The password of that certificate's key." };
        var root = new RootCommand("The server of Campfire Live, for players who share leaderboards.")
        {
            DataDirectory, urls, clientId, clientToken, certificate, password, AddGiftCode(), SetField(), SetRealNameCode(),
        };

        root.SetAction((line, cancellation) => Run(line, async options =>
        {
            var addresses = line.GetRequiredValue(urls);
            // Checked before a certificate is read or made for them.
            var secure = ServerAddress.ParseAll(addresses).Any(address => address.Secure);
            // Declared before the backend and the app because disposal runs in reverse: the app
            // goes first, then the backend it calls, and the certificate last.
            using var shown = Certificate(line.GetValue(certificate), line.GetValue(password), secure, options.DataDirectory);
            if (shown is not null)
            {
                // A warning does not stop the server. It goes to the error writer, while the
                // fingerprint goes to the normal output.
                if (ServerCertificate.Warning(shown, DateTime.UtcNow) is { } warning)
                {
                    line.InvocationConfiguration.Error.WriteLine(warning);
                }

                line.InvocationConfiguration.Output.WriteLine($"Fingerprint (SHA-256): {ServerCertificate.Fingerprint(shown)}");
            }

            using var backend = new BackendService(
                options with { ClientId = line.GetRequiredValue(clientId), ClientToken = line.GetRequiredValue(clientToken) });
            await using var app = BackendServer.Build(backend, addresses, shown);
            try
            {
                // `Run` does not catch `SocketException`, which is neither an `IOException` nor a
                // `DbException`, so it is translated below into a refusal.
                await app.StartAsync(cancellation);
            }
            catch (SocketException failure)
            {
                // Such as an address that is not this machine's; the web server names the address only when it is in use.
                throw new RefusedException($"The server cannot listen on {addresses}: {failure.Message}.");
            }

            // Printed only once the start has succeeded; the HTTPS tests wait for this line before
            // they connect.
            line.InvocationConfiguration.Output.WriteLine($"Listening on {string.Join(", ", app.Urls)}");
            // Cancellation ends this wait without an exception, so a server that is stopped this
            // way exits with 0.
            await app.WaitForShutdownAsync(cancellation);
        }));
        return root;
    }

    private static X509Certificate2? Certificate(string? file, string? password, bool secure, string dataDirectory)
    {
        if (!secure)
        {
            return file is null ? null : throw new RefusedException("--certificate is for https:// addresses; --urls has none.");
        }

        return file is null ? ServerCertificate.LoadOrCreate(dataDirectory) : ServerCertificate.Load(file, password);
    }

    private static Command AddGiftCode()
    {
        var code = new Argument<string>("code");
        return Edit(
            new Command("add-gift-code", "Add a code that one player can redeem.") { code },
            (backend, line) => backend.GiftCodes.Add(line.GetRequiredValue(code)));
    }

    private static Command SetField()
    {
        Argument<string> className = new("class"), field = new("field"), value = new("value");
        // The order in this initializer is the order of the words on the command line: class,
        // field, value.
        return Edit(
            new Command("set-field", "Set a field of a cloud object.") { className, field, value },
            (backend, line) => backend.CloudObjects.SetField(
                line.GetRequiredValue(className), line.GetRequiredValue(field), line.GetRequiredValue(value)));
    }

    private static Command SetRealNameCode()
    {
        var account = new Argument<string>("account-id");
        // Being an int, a word such as `abc` is rejected by the parser, and the database is not
        // opened.
        var code = new Argument<int>("code");
        return Edit(
            new Command("set-real-name-code", "Set what the real-name check answers for an account.") { account, code },
            (backend, line) => backend.Accounts.SetRealNameCode(line.GetRequiredValue(account), line.GetRequiredValue(code)));
    }

    /// <summary>
    /// The factory supplies the fallback when the option is absent, which is why `GetRequiredValue`
    /// works on options that the user may leave out.
    /// </summary>
    private static Option<string> Setting(string name, string description, string fallback) =>
        new(name) { Description = description, DefaultValueFactory = _ => fallback };

    /// <summary>
    /// Gives a subcommand its action. "Done." is reached only if the edit did not throw; an
    /// exception leaves through `Run`, which is still inside its try block when it calls this work.
    /// </summary>
    private static Command Edit(Command command, Action<BackendService, ParseResult> edit)
    {
        command.SetAction((line, _) => Run(line, options =>
        {
            using var backend = new BackendService(options);
            edit(backend, line);
            line.InvocationConfiguration.Output.WriteLine("Done.");
            return Task.CompletedTask;
        }));
        return command;
    }

    /// <summary>
    /// Returns the exit code of the process: 0 when the work ends, 1 for a failure of the listed
    /// kinds. Other exceptions pass through to the command-line library.
    /// </summary>
    private static async Task<int> Run(ParseResult line, Func<BackendOptions, Task> work)
    {
        var errors = line.InvocationConfiguration.Error;
        try
        {
            await work(new BackendOptions(line.GetRequiredValue(DataDirectory)) { OnStorageFailure = errors.WriteLine });
            return 0;
        }
        catch (Exception failure)
            when (failure is RefusedException or DbException or IOException or UnauthorizedAccessException or FormatException)
        {
            errors.WriteLine(failure.Message);
            return 1;
        }
    }
}
