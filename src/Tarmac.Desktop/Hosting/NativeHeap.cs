using System.Runtime.InteropServices;

namespace Tarmac.Desktop.Hosting;

/// <summary>
/// Gives freed native memory back to the system. The C allocator keeps what textures, Skia and the GL driver free
/// (one pool per worker thread), so without this the resident memory stays at its peak after a scene is released.
/// </summary>
internal static partial class NativeHeap
{
    // glibc's mallopt parameter for the most allocator pools.
    private const int ArenaMaxParameter = -8;
    private const int Arenas = 2;

    private static bool isUnavailable = !OperatingSystem.IsLinux();

    /// <summary>
    /// Keeps the C allocator to a couple of pools: by default every thread that rasterises gets its own, and what each
    /// keeps after a scene is freed adds up. Call before the worker threads start.
    /// </summary>
    public static void LimitPools() => Call(static () => MallOpt(ArenaMaxParameter, Arenas));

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
