/*
 * Asks the native fontconfig library for a bold font by building a pattern, letting fontconfig
 * complete it, and reading file and face index from the best match. FindBold is the entry and
 * turns a missing library or function into null; Match does the native work and frees its
 * patterns. One static flag remembers that fontconfig cannot be used.
 */
using System.Runtime.InteropServices;

namespace Campfire.Engine;

/// <summary>
/// Where the system keeps the file of a font family, as fontconfig tells it. Only systems with fontconfig answer; elsewhere,
/// and whenever it fails, there is no answer.
/// </summary>
internal static partial class FontFile
{
    private const string Library = "libfontconfig.so.1";
    private const int MatchPattern = 0;
    private const int Matched = 0;
    private const int BoldWeight = 200;

    /// <summary>
    /// Starts true off Linux, so the library is not even looked for there; once true it stays so
    /// for the life of the process.
    /// </summary>
    private static bool _unavailable = !OperatingSystem.IsLinux();

    /// <summary>The file and the number of the face in it, of the bold face that fontconfig matches to the family.</summary>
    public static (string Path, int Index)? FindBold(string family)
    {
        if (_unavailable)
        {
            return null;
        }

        try
        {
            return Match(family);
        }
        catch (Exception exception) when (exception is DllNotFoundException or EntryPointNotFoundException)
        {
            // A library or function that is missing now is taken as missing for good, so later
            // calls skip the costly failed load.
            _unavailable = true;
            return null;
        }
    }

    private static (string Path, int Index)? Match(string family)
    {
        var pattern = PatternCreate();
        nint match = 0;
        try
        {
            // A config of 0 means fontconfig's current configuration, whose rules may add
            // substitute families to the pattern.
            if (!PatternAddString(pattern, "family", family) || !PatternAddInteger(pattern, "weight", BoldWeight)
                || !ConfigSubstitute(0, pattern, MatchPattern))
            {
                return null;
            }

            DefaultSubstitute(pattern);
            // Fontconfig picks the nearest font it has, so an answer does not prove that the
            // family itself is installed.
            match = FontMatch(0, pattern, out _);
            // The path belongs to the matched pattern, so it is copied into a managed string
            // before the finally block frees that pattern.
            return match != 0 && PatternGetString(match, "file", 0, out var file) == Matched
                && PatternGetInteger(match, "index", 0, out var index) == Matched
                ? (Marshal.PtrToStringUTF8(file)!, index)
                : null;
        }
        finally
        {
            PatternDestroy(pattern);
            if (match != 0)
            {
                PatternDestroy(match);
            }
        }
    }

    [LibraryImport(Library, EntryPoint = "FcPatternCreate")]
    private static partial nint PatternCreate();

    [LibraryImport(Library, EntryPoint = "FcPatternDestroy")]
    private static partial void PatternDestroy(nint pattern);

    [LibraryImport(Library, EntryPoint = "FcPatternAddString", StringMarshalling = StringMarshalling.Utf8)]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool PatternAddString(nint pattern, string name, string value);

    [LibraryImport(Library, EntryPoint = "FcPatternAddInteger", StringMarshalling = StringMarshalling.Utf8)]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool PatternAddInteger(nint pattern, string name, int value);

    [LibraryImport(Library, EntryPoint = "FcConfigSubstitute")]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool ConfigSubstitute(nint config, nint pattern, int kind);

    [LibraryImport(Library, EntryPoint = "FcDefaultSubstitute")]
    private static partial void DefaultSubstitute(nint pattern);

    [LibraryImport(Library, EntryPoint = "FcFontMatch")]
    private static partial nint FontMatch(nint config, nint pattern, out int result);

    /// <summary>
    /// Returns a result code, not a truth value: 0 is success, hence the comparison with Matched.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "FcPatternGetString", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int PatternGetString(nint pattern, string name, int index, out nint value);

    [LibraryImport(Library, EntryPoint = "FcPatternGetInteger", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int PatternGetInteger(nint pattern, string name, int index, out int value);
}
