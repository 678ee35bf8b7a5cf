using System.Runtime.InteropServices;

namespace Campfire.Engine;

/// <summary>
/// The C allocator keeps the pages of freed pictures for later requests, and most of them stay resident; after a trim of the
/// picture cache they are handed back. Only the GNU allocator is asked: elsewhere this does nothing.
/// </summary>
internal static partial class NativeHeap
{
    private static bool _unavailable = !OperatingSystem.IsLinux();

    public static void GiveBack()
    {
        if (_unavailable)
        {
            return;
        }

        try
        {
            _ = MallocTrim(0);
        }
        catch (Exception exception) when (exception is DllNotFoundException or EntryPointNotFoundException)
        {
            _unavailable = true;
        }
    }

    [LibraryImport("libc.so.6", EntryPoint = "malloc_trim")]
    private static partial int MallocTrim(nuint pad);
}
