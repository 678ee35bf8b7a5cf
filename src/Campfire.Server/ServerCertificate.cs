using System.Net;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;
using System.Text;
using Campfire.Backend;

namespace Campfire.Server;

/// <summary>What the server shows over HTTPS: the operator's certificate, or one that it made for itself once.</summary>
public static class ServerCertificate
{
    public const string FileName = "server-certificate.pfx";

    private const string PemMark = "-----BEGIN";
    private const string ServerAuthentication = "1.3.6.1.5.5.7.3.1";
    private const int LeastRsaBits = 2048;

    /// <summary>Far more than a certificate, its chain and its key take, in bytes.</summary>
    private const int MaxFileBytes = 1 << 20;

    /// <summary>The curves that TLS here signs with: P-256, P-384 and P-521.</summary>
    private static readonly string[] ServingCurves = ["1.2.840.10045.3.1.7", "1.3.132.0.34", "1.3.132.0.35"];
    private static readonly TimeSpan Lifetime = TimeSpan.FromDays(3650);

    /// <summary>The SHA-256 of the certificate, which the games compare with the one they were given.</summary>
    public static string Fingerprint(X509Certificate2 certificate) => string.Join(
        ':', Convert.ToHexString(certificate.GetCertHash(HashAlgorithmName.SHA256)).Chunk(2).Select(pair => new string(pair)));

    /// <summary>A PEM file that holds the certificate and its key, or a PFX file.</summary>
    public static X509Certificate2 Load(string file, string? password) => Read(file, () =>
    {
        var content = ReadSmallFile(file);
        var text = Encoding.UTF8.GetString(content);
        return !text.Contains(PemMark, StringComparison.Ordinal)
            ? X509CertificateLoader.LoadPkcs12(content, password)
            : password is null
                ? X509Certificate2.CreateFromPem(text, text)
                : X509Certificate2.CreateFromEncryptedPem(text, text, password);
    });

    /// <summary>A line for the operator about a certificate that games trust only by its fingerprint; else null.</summary>
    public static string? Warning(X509Certificate2 certificate, DateTime utcNow)
    {
        DateTime from = certificate.NotBefore.ToUniversalTime(), until = certificate.NotAfter.ToUniversalTime();
        var fault = utcNow > until ? $"expired on {until:u}" : utcNow < from ? $"is valid only from {from:u}" : null;
        return fault is null ? null : $"Warning: the certificate {fault}; games trust it only by its fingerprint.";
    }

    /// <summary>
    /// The certificate that the server keeps in its data folder, made on the first start. It stays, so that the
    /// fingerprint that the players were given stays true.
    /// </summary>
    public static X509Certificate2 LoadOrCreate(string dataDirectory)
    {
        var file = Path.Combine(dataDirectory, FileName);
        if (Path.Exists(file))
        {
            return Read(
                file,
                () => X509CertificateLoader.LoadPkcs12(ReadSmallFile(file), null),
                " Delete it to make a new one; the fingerprint changes with it.");
        }

        var pfx = CreateSelfSigned();
        WritePrivately(file, pfx);
        return X509CertificateLoader.LoadPkcs12(pfx, null);
    }

    private static byte[] CreateSelfSigned()
    {
        using var key = ECDsa.Create(ECCurve.NamedCurves.nistP256);
        var request = new CertificateRequest("CN=Campfire Live server", key, HashAlgorithmName.SHA256);
        var names = new SubjectAlternativeNameBuilder();
        names.AddDnsName("localhost");
        names.AddIpAddress(IPAddress.Loopback);
        names.AddIpAddress(IPAddress.IPv6Loopback);
        request.CertificateExtensions.Add(names.Build());
        request.CertificateExtensions.Add(new X509BasicConstraintsExtension(false, false, 0, true));
        request.CertificateExtensions.Add(new X509KeyUsageExtension(X509KeyUsageFlags.DigitalSignature, true));
        request.CertificateExtensions.Add(new X509EnhancedKeyUsageExtension([new Oid("1.3.6.1.5.5.7.3.1")], false));

        var now = DateTimeOffset.UtcNow;
        using var certificate = request.CreateSelfSigned(now.AddDays(-1), now + Lifetime);
        return certificate.Export(X509ContentType.Pfx);
    }

    /// <summary>
    /// The file holds the private key, so only the user may read it. A file torn by a crash fails to load the next time,
    /// with the advice to delete it, before its fingerprint can have been passed on.
    /// </summary>
    private static void WritePrivately(string file, byte[] content)
    {
        var options = new FileStreamOptions { Mode = FileMode.CreateNew, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows())
        {
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        }

        OwnerOnly.CreateFolder(Path.GetDirectoryName(file)!);
        using var stream = new FileStream(file, options);
        stream.Write(content);
    }

    /// <summary>The whole file, which is refused by its size before it is read whole.</summary>
    private static byte[] ReadSmallFile(string file)
    {
        if (Directory.Exists(file))
        {
            throw new IOException("it is a folder, not a file.");
        }

        using var stream = File.OpenRead(file);
        var content = new byte[MaxFileBytes + 1];
        var length = stream.CanSeek && stream.Length > MaxFileBytes
            ? content.Length
            : stream.ReadAtLeast(content, content.Length, throwOnEndOfStream: false);
        return length <= MaxFileBytes
            ? content[..length]
            : throw new IOException($"it is larger than {MaxFileBytes >> 20} MiB, far more than a certificate and its key take.");
    }

    /// <summary>A file that cannot be read, or holds no key or usage that HTTPS can serve with, is refused in one line.</summary>
    private static X509Certificate2 Read(string file, Func<X509Certificate2> read, string advice = "")
    {
        X509Certificate2 certificate;
        try
        {
            certificate = read();
        }
        catch (Exception failure)
            when (failure is CryptographicException or ArgumentException or IOException or UnauthorizedAccessException)
        {
            var cause = failure.Message.TrimEnd('.');
            throw new RefusedException($"The certificate in {file} cannot be read: {cause}.{advice}");
        }

        var unusable = !certificate.HasPrivateKey ? "comes without its private key" : Unservable(certificate);
        if (unusable is not null)
        {
            certificate.Dispose();
            throw new RefusedException($"The certificate in {file} {unusable}.{advice}");
        }

        return certificate;
    }

    /// <returns>Why TLS here cannot serve with the certificate, or null if it can.</returns>
    private static string? Unservable(X509Certificate2 certificate)
    {
        // As the web server reads it: without the extension a certificate may serve; with it, only for server authentication.
        var usages = certificate.Extensions.OfType<X509EnhancedKeyUsageExtension>().ToList();
        var usable = usages.SelectMany(usage => usage.EnhancedKeyUsages.Cast<Oid>())
            .Any(oid => oid.Value == ServerAuthentication);
        if (usages.Count > 0 && !usable)
        {
            return "is not for servers: its extended key usage leaves out server authentication";
        }

        using var rsa = certificate.GetRSAPrivateKey();
        if (rsa is not null)
        {
            return rsa.KeySize >= LeastRsaBits
                ? null
                : $"has a {rsa.KeySize}-bit RSA key; HTTPS here takes {LeastRsaBits} bits or more";
        }

        using var ecdsa = certificate.GetECDsaPrivateKey();
        if (ecdsa is not null)
        {
            var curve = ecdsa.ExportParameters(includePrivateParameters: false).Curve;
            var name = curve.Oid?.FriendlyName ?? curve.Oid?.Value ?? "of its own";
            return curve.IsNamed && ServingCurves.Contains(curve.Oid?.Value)
                ? null
                : $"has an ECDSA key on the curve {name}; HTTPS here takes P-256, P-384 or P-521";
        }

        var kind = certificate.PublicKey.Oid.FriendlyName ?? certificate.PublicKey.Oid.Value;
        return $"has a {kind} key; HTTPS takes RSA or ECDSA";
    }
}
