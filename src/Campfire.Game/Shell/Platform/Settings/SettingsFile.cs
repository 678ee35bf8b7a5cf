/*
 * Turns settings.json and two command-line values into one immutable GameSettings. Load starts
 * from the file, or from the defaults when there is none, and lays the command line over it. Read
 * folds the JSON object's properties one after another through Apply, which wraps each value in a
 * Setting and asks it for the form that its key demands. A value that does not fit ends in a
 * SettingsException naming its source, so the caller never receives half-read settings.
 */
using System.Text.Json;

namespace Campfire.Game;

/// <summary>Reads the optional settings.json of the data folder.</summary>
public static class SettingsFile
{
    public const string Name = "settings.json";

    /// <summary>
    /// A strict parse would refuse comments and a comma after the last property, which people leave
    /// in files that they edit by hand.
    /// </summary>
    private static readonly JsonDocumentOptions HandWritten = new()
    {
        AllowTrailingCommas = true,
        CommentHandling = JsonCommentHandling.Skip,
    };

    /// <param name="backendUrl">The command line's server, which takes the place of the file's.</param>
    /// <param name="backendFingerprint">The command line's certificate fingerprint, which takes the place of the file's.</param>
    /// <exception cref="SettingsException">The file, or one of those, cannot be used.</exception>
    public static GameSettings Load(string dataDirectory, string? backendUrl = null, string? backendFingerprint = null)
    {
        var path = Path.Combine(dataDirectory, Name);
        // File.Exists is also false for a folder of that name, so that gives the defaults too, not
        // a refusal.
        var settings = File.Exists(path) ? Read(path) : new GameSettings();
        // The file has been checked in full by now, so a bad backendUrl in it is refused even when
        // the command line would replace it. Null means that the option was not given; an empty
        // text counts as given and is refused.
        if (backendUrl is not null)
        {
            settings = settings with { BackendUrl = new Setting("--backend", backendUrl).SecureHost() };
        }

        // Each option replaces its own key and no other: a fingerprint from the file stays in
        // force beside a server from the command line.
        return backendFingerprint is null
            ? settings
            : settings with { BackendFingerprint = new Setting("--backend-fingerprint", backendFingerprint).Fingerprint() };
    }

    private static GameSettings Read(string path)
    {
        try
        {
            // EnumerateObject throws InvalidOperationException when the root is an array or a bare
            // value, which the filter below turns into a refusal. Aggregate runs to its end here,
            // before the document is disposed. When a key stands twice, the later value wins,
            // though both have to pass their check.
            using var document = JsonDocument.Parse(File.ReadAllText(path), HandWritten);
            return document.RootElement.EnumerateObject().Aggregate(new GameSettings(), Apply);
        }
        catch (Exception failure)
            when (failure is JsonException or InvalidOperationException or IOException or UnauthorizedAccessException)
        {
            // A SettingsException from Apply is not in the filter, so it passes through with its
            // own message and its key.
            throw new SettingsException($"无法把 {Name} 读作一个 JSON 对象：{failure.Message}");
        }
    }

    /// <summary>
    /// Returns a changed copy, which becomes the settings that the next property is applied to.
    /// </summary>
    private static GameSettings Apply(GameSettings settings, JsonProperty property)
    {
        // A number, a boolean or a JSON null becomes a null text, which no form accepts. So 100001
        // without quotes is refused as a storeAppId, and null cannot be written to restore a
        // default.
        var text = property.Value.ValueKind == JsonValueKind.String ? property.Value.GetString() : null;
        var value = new Setting($"{Name} 中的 {property.Name}", text);
        // Keys match by exact case. An unknown one is refused, so that a misspelt key does not
        // quietly leave its default in force.
        return property.Name switch
        {
            "backendUrl" => settings with { BackendUrl = value.SecureHost() },
            "backendFingerprint" => settings with { BackendFingerprint = value.Fingerprint() },
            "giftCodeUrl" => settings with { GiftCodeUrl = value.SecureHost() },
            "timeUrl0" => settings with { TimeUrl0 = value.Host() },
            "timeUrl1" => settings with { TimeUrl1 = value.Host() },
            "timeUrl2" => settings with { TimeUrl2 = value.Host() },
            "clientId" => settings with { ClientId = value.Id(18, IsLowerLetterOrDigit, "小写字母或数字") },
            "clientToken" => settings with { ClientToken = value.Id(40, char.IsAsciiLetterOrDigit, "字母或数字") },
            "giftCodeNonce" => settings with { GiftCodeNonce = value.Id(4, char.IsAsciiLetterUpper, "大写字母") },
            "storeAppId" => settings with { StoreAppId = value.Id(6, char.IsAsciiDigit, "数字") },
            "channel" => settings with { Channel = value.Label() },
            "advertAppId" => settings with { AdvertAppId = value.Hex(14) },
            "advertAppKey" => settings with { AdvertAppKey = value.Hex(32) },
            "advertPlacementId" => settings with { AdvertPlacementId = value.Hex(14) },
            "updateUrl" => settings with { UpdateUrl = value.Link() },
            "storePageUrl" => settings with { StorePageUrl = value.Link() },
            "chatGroupUrl" => settings with { ChatGroupUrl = value.Link() },
            _ => throw new SettingsException($"{value.Source} 不是已知的设置项"),
        };
    }

    private static bool IsLowerLetterOrDigit(char letter) => char.IsAsciiLetterLower(letter) || char.IsAsciiDigit(letter);

    /// <summary>
    /// One value, with the forms that it may be asked to have. A refusal never repeats the value, which may be a key.
    /// </summary>
    private sealed record Setting(string Source, string? Text)
    {
        public string Label() => Require(!string.IsNullOrWhiteSpace(Text), "非空的文本");

        /// <summary>
        /// A null text has no length, so the comparison is false and All is not reached.
        /// </summary>
        public string Id(int length, Func<char, bool> isAllowed, string alphabet) =>
            Require(Text?.Length == length && Text.All(isAllowed), $"由{length}位{alphabet}组成的文本");

        public string Hex(int length) => Id(length, char.IsAsciiHexDigitLower, "小写十六进制数字");

        /// <summary>
        /// Uri gives the scheme in lower case, so "HTTPS" passes as well. What comes back is the
        /// text as written, not the parsed form.
        /// </summary>
        public string Link() =>
            Require(Uri.TryCreate(Text, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https", " http(s) 链接");

        /// <summary>
        /// Paths are appended to a host, and after a "?" or "#" they would become part of the query
        /// or fragment. Spaces go first, because one after the closing slash would hide it from
        /// TrimEnd: "/api/ " at the end becomes "/api".
        /// </summary>
        public string Host() => Require(!Link().AsSpan().ContainsAny('?', '#'), "不带参数的 http(s) 地址").Trim().TrimEnd('/');

        /// <summary>A host that is sent the player's token or gift codes: in the clear only on this machine.</summary>
        public string SecureHost()
        {
            // The "is var uri" always matches and just names the parsed address. The check judges
            // that address, while the host is returned in the player's spelling.
            var host = Host();
            return new Uri(host) is var uri && (uri.Scheme == "https" || LoopbackAddress.Holds(uri))
                ? host
                : throw Refusal(" https 地址（只有本机的 127.x.x.x、::1 和 localhost 可以用 http）");
        }

        /// <summary>Colons may stand between the digits, as most tools print them.</summary>
        public string Fingerprint()
        {
            // A SHA-256 has 32 bytes, so 64 digits, or 95 characters with a colon between each
            // pair. Either case is accepted, and the result is in the lower case that GameSettings
            // promises.
            var digits = Text?.Replace(":", "", StringComparison.Ordinal);
            return digits is { Length: 64 } && digits.All(char.IsAsciiHexDigit)
                ? digits.ToLowerInvariant()
                : throw Refusal("由64位十六进制数字组成的 SHA-256 指纹（可用冒号分隔）");
        }

        /// <summary>
        /// Each condition passed in must be false for a null Text, since a true one hands Text on
        /// as not null.
        /// </summary>
        private string Require(bool holds, string form) => holds ? Text! : throw Refusal(form);

        private SettingsException Refusal(string form) => new($"{Source} 必须是{form}");
    }
}
