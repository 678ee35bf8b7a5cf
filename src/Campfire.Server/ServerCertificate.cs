using System.Net;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;
using Campfire.Backend;

namespace Campfire.Server;

/// <summary>What the server shows over HTTPS: the operator's certificate, or one that it made for itself once.</summary>
public static class ServerCertificate
{
    public const string FileName = "server-certificate.pfx";

    private const string PemMark = "-----BEGIN";
    private static readonly TimeSpan Lifetime = TimeSpan.FromDays(3650);

    /// <summary>The SHA-256 of the certificate, which the games compare with the one they were given.</summary>
    public static string Fingerprint(X509Certificate2 certificate) => string.Join(
        ':', Convert.ToHexString(certificate.GetCertHash(HashAlgorithmName.SHA256)).Chunk(2).Select(pair => new string(pair)));

    /// <summary>A PEM file that holds the certificate and its key, or a PFX file.</summary>
    public static X509Certificate2 Load(string file, string? password) =>
        Read(file, () => !File.ReadAllText(file).Contains(PemMark, StringComparison.Ordinal)
            ? X509CertificateLoader.LoadPkcs12FromFile(file, password)
            : password is null
                ? X509Certificate2.CreateFromPemFile(file)
                : X509Certificate2.CreateFromEncryptedPemFile(file, password));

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
                () => X509CertificateLoader.LoadPkcs12FromFile(file, null),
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

    /// <summary>A file that cannot be read, or holds no key that HTTPS can sign with, is refused in one line.</summary>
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
            throw new RefusedException($"The certificate in {file} cannot be read: {failure.Message}{advice}");
        }

        var kind = certificate.PublicKey.Oid.FriendlyName ?? certificate.PublicKey.Oid.Value;
        var unusable = !certificate.HasPrivateKey ? "comes without its private key"
            : HasServingKey(certificate) ? null
            : $"has a {kind} key; HTTPS takes RSA or ECDSA";
        if (unusable is not null)
        {
            certificate.Dispose();
            throw new RefusedException($"The certificate in {file} {unusable}.{advice}");
        }

        return certificate;
    }

    private static bool HasServingKey(X509Certificate2 certificate)
    {
        using var rsa = certificate.GetRSAPrivateKey();
        using var ecdsa = certificate.GetECDsaPrivateKey();
        return rsa is not null || ecdsa is not null;
    }
}
