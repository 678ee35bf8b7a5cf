/*
 * Runs the real command line inside the test process and checks which certificate it serves, makes
 * or refuses. Tests of success go through `ServeAndAsk`, which starts the server, makes one HTTPS
 * request, stops it and compares the printed fingerprint with the one seen in the handshake. Tests
 * of failure prepare an unusable file and look for the reason in the text that `Refusal` returns.
 * A temporary folder serves as the data directory and also holds the certificate files that the
 * tests write.
 */
using System.CommandLine;
using System.Net;
using System.Runtime.Versioning;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;
using System.Text;
using System.Text.RegularExpressions;
using Campfire.Server;

namespace Campfire.Backend.Tests;

/// <summary>The server's command line over HTTPS, on a free loopback port.</summary>
public sealed partial class HttpsServerTests : IDisposable
{
    /// <summary>
    /// Has a space and characters outside ASCII, so it must survive as a single argument and in the
    /// encoding of both file formats.
    /// </summary>
    private const string Password = "秘密 pass";

    private readonly string folder = Directory.CreateTempSubdirectory("campfire-https-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    [UnsupportedOSPlatform("windows")]
    public async Task WithoutACertificateTheServerMakesOneOnceKeepsItPrivateAndTellsItsFingerprint()
    {
        var first = await ServeAndAsk([]);
        // The second run finds the file that the first one left in the folder. Had it made a new
        // certificate, the fingerprints would differ.
        var second = await ServeAndAsk([]);

        Assert.Equal(first, second);
        var file = Path.Combine(folder, ServerCertificate.FileName);
        Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(file));
    }

    [Theory]
    [InlineData("pem", false)]
    [InlineData("pem", true)]
    [InlineData("pfx", true)]
    public async Task TheServerShowsTheCertificateItIsGiven(string kind, bool withPassword)
    {
        using var given = MakeCertificate();
        var file = Path.Combine(folder, "given." + kind);
        var password = withPassword ? Password : null;
        if (kind == "pfx")
        {
            await File.WriteAllBytesAsync(file, given.Export(X509ContentType.Pfx, password));
        }
        else
        {
            // A PEM certificate does not contain its key, so the key is exported apart, encrypted
            // if there is a password, and appended to the same file. A PFX holds both.
            var key = password is null
                ? given.GetECDsaPrivateKey()!.ExportPkcs8PrivateKeyPem()
                : given.GetECDsaPrivateKey()!.ExportEncryptedPkcs8PrivateKeyPem(
                    password, new PbeParameters(PbeEncryptionAlgorithm.Aes256Cbc, HashAlgorithmName.SHA256, 1000));
            // The line break keeps the END line of the certificate apart from the BEGIN line of
            // the key.
            await File.WriteAllTextAsync(file, given.ExportCertificatePem() + "\n" + key);
        }

        string[] secret = password is null ? [] : ["--certificate-password", password];
        string[] options = ["--certificate", file, .. secret];

        Assert.Equal(ServerCertificate.Fingerprint(given), await ServeAndAsk(options));
        // With a certificate given, the server must not also make one of its own in the data
        // folder.
        Assert.False(File.Exists(Path.Combine(folder, ServerCertificate.FileName)));
    }

    [Theory]
    [InlineData("--urls http://127.0.0.1:PORT --certificate given.pfx", "--urls has none")]
    [InlineData("--urls https://127.0.0.1:PORT --certificate missing.pfx", "missing.pfx")]
    [InlineData("--urls https://127.0.0.1:PORT --certificate given.pfx --certificate-password wrong", "cannot be read")]
    [InlineData("--urls https://127.0.0.1:PORT --certificate public.pem", "cannot be read")]
    [InlineData("--urls https://127.0.0.1:PORT --certificate public.pfx", "without its private key")]
    public async Task AnUnusableCertificateIsRefusedInOneLine(string command, string message)
    {
        using var given = MakeCertificate();
        await File.WriteAllBytesAsync(Path.Combine(folder, "given.pfx"), given.Export(X509ContentType.Pfx, Password));
        await File.WriteAllTextAsync(Path.Combine(folder, "public.pem"), given.ExportCertificatePem());
        // `RawData` is the encoded certificate alone, so the copy loaded from it has no private
        // key.
        using var withoutKey = X509CertificateLoader.LoadCertificate(given.RawData);
        await File.WriteAllBytesAsync(Path.Combine(folder, "public.pfx"), withoutKey.Export(X509ContentType.Pfx));

        string[] files = ["given.pfx", "missing.pfx", "public.pem", "public.pfx"];
        // File names become full paths only after the split, so a space in the path of the
        // temporary folder cannot break a word in two.
        var words = command.Replace("PORT", $"{FreePort.Take(1)[0]}", StringComparison.Ordinal).Split(' ')
            .Select(word => files.Contains(word) ? Path.Combine(folder, word) : word);

        Assert.Contains(message, await Refusal([.. words]));
    }

    [Theory]
    [InlineData("without its key", "without its private key")]
    [InlineData("torn", "cannot be read")]
    [InlineData("locked", "cannot be read")]
    [InlineData("in PEM", "cannot be read")]
    [InlineData("a folder", "cannot be read")]
    [InlineData("with a DSA key", "has a DSA key")]
    public async Task AnUnusableCertificateInTheDataFolderIsRefusedInOneLineAndKept(string kind, string message)
    {
        using var given = MakeCertificate();
        using var withoutKey = X509CertificateLoader.LoadCertificate(given.RawData);
        // The place where the server looks for its own certificate when none is given on the
        // command line.
        var file = Path.Combine(folder, ServerCertificate.FileName);
        var pfx = given.Export(X509ContentType.Pfx);
        if (kind == "a folder")
        {
            Directory.CreateDirectory(file);
        }
        else
        {
            // Each kind spoils the file in one way: no key, only the first half of the bytes, a
            // password that the server does not have, a key type unfit for TLS, or PEM text where
            // a PFX is expected.
            await File.WriteAllBytesAsync(file, kind switch
            {
                "without its key" => withoutKey.Export(X509ContentType.Pfx),
                "torn" => pfx[..(pfx.Length / 2)],
                "locked" => given.Export(X509ContentType.Pfx, Password),
                "with a DSA key" => MakeDsaCertificate(given),
                _ => Encoding.UTF8.GetBytes(
                    given.ExportCertificatePem() + given.GetECDsaPrivateKey()!.ExportPkcs8PrivateKeyPem()),
            });
        }

        // Null stands for the folder, which has no bytes to compare.
        var before = Directory.Exists(file) ? null : await File.ReadAllBytesAsync(file);

        var line = await Refusal(["--urls", FreePort.SecureUrl()]);

        Assert.Contains(message, line);
        Assert.Contains("Delete it to make a new one", line);
        // The refusal must leave the operator's file as it was. If the folder had been removed,
        // the read would throw and fail the test.
        Assert.Equal(before, Directory.Exists(file) ? null : await File.ReadAllBytesAsync(file));
    }

    [Theory]
    [InlineData("for clients only", "leaves out server authentication")]
    [InlineData("RSA-1024", "has a 1024-bit RSA key")]
    [InlineData("secp256k1", "on the curve secP256k1")]
    [InlineData("3 GB", "larger than 1 MiB")]
    [InlineData("a folder", "is a folder")]
    public async Task ACertificateThatHttpsCannotServeWithIsRefusedInOneLine(string kind, string message)
    {
        var file = Path.Combine(folder, "given.pfx");
        if (kind == "a folder")
        {
            Directory.CreateDirectory(file);
        }
        else if (kind == "3 GB")
        {
            // Sparse: it takes no room on the disk, and it must not be read.
            using var huge = File.Create(file);
            // 3 × 2^30 is 3,221,225,472 bytes. The `L` is needed because the shift would overflow
            // an int, and the size is more than one byte array can hold.
            huge.SetLength(3L << 30);
        }
        else
        {
            using var given = MakeCertificate(kind);
            await File.WriteAllBytesAsync(file, given.Export(X509ContentType.Pfx));
        }

        var line = await Refusal(["--urls", FreePort.SecureUrl(), "--certificate", file]);

        Assert.Contains(message, line);
        // The operator must be told which file is meant, not only what is wrong with it.
        Assert.Contains(file, line);
    }

    [Fact]
    public async Task AnExpiredCertificateServesWithOneLineOfWarning()
    {
        using var given = MakeCertificate("expired");
        var file = Path.Combine(folder, "given.pfx");
        await File.WriteAllBytesAsync(file, given.Export(X509ContentType.Pfx));
        var said = new List<string>();

        Assert.Equal(ServerCertificate.Fingerprint(given), await ServeAndAsk(["--certificate", file], said));
        // `Assert.Single` demands exactly one such line. It can be found here because
        // `ServeAndAsk` collects the error output together with the normal output.
        Assert.Contains("expired on", Assert.Single(said, line => line.StartsWith("Warning", StringComparison.Ordinal)));
    }

    private Task<string> Refusal(string[] words) => ServerRefusal.Run(folder, words);

    /// <param name="kind">"expired", "for clients only", "RSA-1024", "secp256k1", or else a plain P-256 one.</param>
    private static X509Certificate2 MakeCertificate(string kind = "")
    {
        using AsymmetricAlgorithm key = kind switch
        {
            "RSA-1024" => RSA.Create(1024),
            "secp256k1" => ECDsa.Create(ECCurve.CreateFromValue("1.3.132.0.10")),
            _ => ECDsa.Create(ECCurve.NamedCurves.nistP256),
        };
        // RSA and ECDSA have separate constructors, and only RSA needs a padding. The result
        // carries its private key and stays usable after `key` is disposed on return.
        var request = key is RSA rsa
            ? new CertificateRequest("CN=camp.example", rsa, HashAlgorithmName.SHA256, RSASignaturePadding.Pkcs1)
            : new CertificateRequest("CN=camp.example", (ECDsa)key, HashAlgorithmName.SHA256);
        if (kind == "for clients only")
        {
            // Once this extension is present, the certificate is good only for the uses it lists,
            // here client authentication. The other kinds omit it and are not restricted.
            request.CertificateExtensions.Add(new X509EnhancedKeyUsageExtension([new Oid("1.3.6.1.5.5.7.3.2")], false));
        }

        var now = DateTimeOffset.UtcNow;
        // The expired one was valid from 30 days ago until yesterday; the others are valid for one
        // day from now.
        return kind == "expired"
            ? request.CreateSelfSigned(now.AddDays(-30), now.AddDays(-1))
            : request.CreateSelfSigned(now, now.AddDays(1));
    }

    /// <summary>A certificate that holds a key, but one that a TLS server cannot sign with.</summary>
    private static byte[] MakeDsaCertificate(X509Certificate2 issuer)
    {
        using var key = DSA.Create(2048);
        using var issuerKey = issuer.GetECDsaPrivateKey()!;
        var signer = X509SignatureGenerator.CreateForECDsa(issuerKey);
        // `CertificateRequest` cannot sign with a DSA key, so the DSA public key is certified with
        // the issuer's ECDSA key instead. `Create` returns a certificate without a private key,
        // which is why the DSA key is attached afterwards.
        using var signed = new CertificateRequest(issuer.SubjectName, new PublicKey(key), HashAlgorithmName.SHA256)
            .Create(issuer.SubjectName, signer, issuer.NotBefore, issuer.NotAfter, [1]);
        using var withKey = signed.CopyWithPrivateKey(key);
        return withKey.Export(X509ContentType.Pfx);
    }

    /// <summary>
    /// Group 1 is the address with its port, to which the request path is appended.
    /// </summary>
    [GeneratedRegex(@"Listening on (https://127\.0\.0\.1:\d+)")]
    private static partial Regex Listening();

    /// <summary>
    /// One pair of hex digits and 31 more after colons make the 32 bytes of a SHA-256 hash. The
    /// final `\n` relies on `Said` having unified the line endings.
    /// </summary>
    [GeneratedRegex(@"Fingerprint \(SHA-256\): ([0-9A-F]{2}(:[0-9A-F]{2}){31})\n")]
    private static partial Regex Fingerprint();

    /// <summary>Starts the server over HTTPS, asks it the time, and stops it.</summary>
    /// <param name="said">Takes the lines that the server printed.</param>
    /// <returns>The fingerprint that the server printed, having checked that it is that of the certificate it showed.</returns>
    private async Task<string> ServeAndAsk(string[] options, List<string>? said = null)
    {
        var text = new StringWriter();
        // The server writes while the test polls the text, so both sides must take turns on the
        // same lock.
        var output = TextWriter.Synchronized(text);
        string Said()
        {
            // The synchronised writer locks itself for each write.
            lock (output)
            {
                return text.ToString().ReplaceLineEndings("\n");
            }
        }

        using var stop = new CancellationTokenSource();
        // Output and errors share one writer, so that warnings and the fingerprint end up in the
        // same text.
        var serving = ServerCommandLine.Create()
            .Parse(["--urls", FreePort.SecureUrl(), "--data-dir", folder, .. options])
            .InvokeAsync(new InvocationConfiguration { Output = output, Error = output }, stop.Token);
        // Also stops when the command has ended by itself, since a server that refused to start
        // would never print the line. The request below then has no address and fails the test.
        while (!Listening().IsMatch(Said()) && !serving.IsCompleted)
        {
            await Task.Delay(20);
        }

        string? shown = null;
        using var handler = new SocketsHttpHandler();
        // The certificates are self-signed, so normal validation would reject them. The callback
        // accepts what it is shown and records the fingerprint for the comparison at the end.
        handler.SslOptions.RemoteCertificateValidationCallback = (_, certificate, _, _) =>
        {
            shown = ServerCertificate.Fingerprint(new X509Certificate2(certificate!));
            return true;
        };
        using var http = new HttpClient(handler);
        var reply = await http.GetAsync(Listening().Match(Said()).Groups[1].Value + "/timestamp.php");

        // Stopping comes before the checks: awaiting the command confirms exit code 0 and ensures
        // that its output is complete when it is read below.
        await stop.CancelAsync();
        Assert.Equal(0, await serving);
        Assert.Equal(HttpStatusCode.OK, reply.StatusCode);
        said?.AddRange(Said().Split('\n', StringSplitOptions.RemoveEmptyEntries));
        var printed = Fingerprint().Match(Said()).Groups[1].Value;
        // Ties the text to the handshake: the server must print the fingerprint of the certificate
        // it really presented.
        Assert.Equal(printed, shown);
        return printed;
    }
}
