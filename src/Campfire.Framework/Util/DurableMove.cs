using System.Runtime.InteropServices;

namespace Campfire.Framework;

/// <summary>
/// Moves a file over another so that the move itself is on the disk when it returns, not only the file's bytes: until
/// its folder is flushed, a power cut may undo a rename that the system has already reported.
/// </summary>
public static partial class DurableMove
{
    private const uint ReplaceExisting = 0x1;
    private const uint WriteThrough = 0x8;
    private const int AccessDenied = 5;

    private const int Interrupted = 4;

    // The folder's file system cannot flush a folder at all, so there is nothing further to wait for.
    private const int NotSupported = 22;

    private static readonly int OpenFlags = OperatingSystem.IsMacOS() ? 0x1000000 : 0x80000; // O_RDONLY | O_CLOEXEC

    /// <summary>The source's bytes must already be flushed. Fails as <see cref="File.Move(string, string, bool)"/> does.</summary>
    public static void Over(string source, string target)
    {
        if (OperatingSystem.IsWindows())
        {
            if (!MoveFileEx(Path.GetFullPath(source), Path.GetFullPath(target), ReplaceExisting | WriteThrough))
            {
                var error = Marshal.GetLastPInvokeError();
                var message = $"{Marshal.GetPInvokeErrorMessage(error)} : '{target}'";
                throw error == AccessDenied ? new UnauthorizedAccessException(message) : new IOException(message);
            }

            return;
        }

        File.Move(source, target, overwrite: true);
        FlushFolder(Path.GetDirectoryName(Path.GetFullPath(target))!);
    }

    /// <summary>Puts on the disk which names the folder holds, on Linux and macOS.</summary>
    public static void FlushFolder(string folder)
    {
        var handle = Retried(() => OperatingSystem.IsMacOS() ? MacOpen(folder, OpenFlags) : LinuxOpen(folder, OpenFlags));
        if (handle < 0)
        {
            throw Failure(folder);
        }

        try
        {
            if (Retried(() => OperatingSystem.IsMacOS() ? MacFSync(handle) : LinuxFSync(handle)) < 0
                && Marshal.GetLastPInvokeError() != NotSupported)
            {
                throw Failure(folder);
            }
        }
        finally
        {
            _ = OperatingSystem.IsMacOS() ? MacClose(handle) : LinuxClose(handle);
        }
    }

    private static int Retried(Func<int> call)
    {
        int result;
        while ((result = call()) < 0 && Marshal.GetLastPInvokeError() == Interrupted)
        {
        }

        return result;
    }

    private static IOException Failure(string folder) =>
        new($"{Marshal.GetPInvokeErrorMessage(Marshal.GetLastPInvokeError())} : '{folder}'");

    [LibraryImport("kernel32.dll", EntryPoint = "MoveFileExW", SetLastError = true, StringMarshalling = StringMarshalling.Utf16)]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool MoveFileEx(string existingName, string newName, uint flags);

    [LibraryImport("libc.so.6", EntryPoint = "open", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int LinuxOpen(string path, int flags);

    [LibraryImport("libc.so.6", EntryPoint = "fsync", SetLastError = true)]
    private static partial int LinuxFSync(int handle);

    [LibraryImport("libc.so.6", EntryPoint = "close", SetLastError = true)]
    private static partial int LinuxClose(int handle);

    [LibraryImport("libSystem.dylib", EntryPoint = "open", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int MacOpen(string path, int flags);

    [LibraryImport("libSystem.dylib", EntryPoint = "fsync", SetLastError = true)]
    private static partial int MacFSync(int handle);

    [LibraryImport("libSystem.dylib", EntryPoint = "close", SetLastError = true)]
    private static partial int MacClose(int handle);
}
