using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Tarmac.Desktop.Audio;

/// <summary>
/// Keeps ALSA's library from writing its own error lines to standard error while the audio device is opened: on a
/// machine without a sound card it prints dozens while probing, and the engine reports the outcome in one line.
/// Anywhere else (no ALSA library, not Linux) this does nothing.
/// </summary>
internal static unsafe class AlsaMessages
{
    private const string Library = "libasound.so.2";

    /// <summary>Runs <paramref name="action"/> with ALSA's error lines silenced, then restores ALSA's own handler.</summary>
    public static void Quiet(Action action)
    {
        var setHandler = FindSetHandler();
        if (setHandler is null)
        {
            action();
            return;
        }

        setHandler(&Ignore);
        try
        {
            action();
        }
        finally
        {
            // A null handler puts ALSA's default (standard error) back.
            setHandler(null);
        }
    }

    private static delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<nint, int, nint, int, nint, void>, int> FindSetHandler()
    {
        // The library stays loaded: the audio device's backend opens the same one and shares its handler.
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad(Library, out var handle)
            || !NativeLibrary.TryGetExport(handle, "snd_lib_error_set_handler", out var export))
        {
            return null;
        }

        return (delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<nint, int, nint, int, nint, void>, int>)export;
    }

    // ALSA calls this as a variadic function; the fixed arguments arrive as usual and the rest are left unread.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Ignore(nint file, int line, nint function, int error, nint format)
    {
    }
}
