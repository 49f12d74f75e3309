using System.Runtime.InteropServices;

namespace Tarmac.Desktop.Hosting;

/// <summary>
/// Gives freed native memory back to the system. The C allocator keeps what textures, Skia and the GL driver free
/// (one pool per worker thread), so without this the resident memory stays at its peak after a scene is released.
/// </summary>
internal static partial class NativeHeap
{
    // glibc's mallopt parameters for the most allocator pools and for the size from which a block is mapped on its own.
    private const int ArenaMaxParameter = -8;
    private const int Arenas = 2;
    private const int MmapThresholdParameter = -3;
    private const int MappedFromBytes = 256 * 1024;

    private static bool isUnavailable = !OperatingSystem.IsLinux();

    /// <summary>
    /// Keeps the C allocator to a couple of pools: by default every thread that rasterises gets its own, and what each
    /// keeps after a scene is freed adds up. And large blocks (rasterised pictures, the GL driver's textures) are mapped
    /// each on its own, so freeing one gives it back at once: by default the allocator raises that size to the largest
    /// block freed, after which pictures of every size were cut from the pools and left them ever more fragmented, the
    /// resident memory creeping up with each round of scenes. Call before the worker threads start.
    /// </summary>
    public static void LimitPools()
    {
        Call(static () => MallOpt(ArenaMaxParameter, Arenas));
        Call(static () => MallOpt(MmapThresholdParameter, MappedFromBytes));
    }

    public static void GiveBack() => Call(static () => MallocTrim(0));

    private static void Call(Func<int> call)
    {
        if (isUnavailable)
        {
            return;
        }

        try
        {
            _ = call();
        }
        // Not glibc (musl has no malloc_trim): nothing to give back this way.
        catch (Exception e) when (e is EntryPointNotFoundException or DllNotFoundException)
        {
            isUnavailable = true;
        }
    }

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int MallOpt(int parameter, int value);

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int MallocTrim(nuint pad);
}
