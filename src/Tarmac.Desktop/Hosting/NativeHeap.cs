using System.Runtime.InteropServices;

namespace Tarmac.Desktop.Hosting;

/// <summary>
/// Gives freed native memory back to the system. The C allocator keeps what textures, Skia and the GL driver free
/// (one pool per worker thread), so without this the resident memory stays at its peak after a scene is released.
/// </summary>
internal static partial class NativeHeap
{
    private static bool isUnavailable = !OperatingSystem.IsLinux();

    public static void GiveBack()
    {
        if (isUnavailable)
        {
            return;
        }

        try
        {
            _ = MallocTrim(0);
        }
        // Not glibc (musl has no malloc_trim): nothing to give back this way.
        catch (Exception e) when (e is EntryPointNotFoundException or DllNotFoundException)
        {
            isUnavailable = true;
        }
    }

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int MallocTrim(nuint pad);
}
