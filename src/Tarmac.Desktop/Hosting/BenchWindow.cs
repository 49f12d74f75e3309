using System.Diagnostics;
using Raylib_cs;
using Tarmac.Desktop.Pictures;
using Tarmac.Desktop.Rendering;
using Tarmac.Engine.Core;
using Tarmac.Engine.Rendering;

namespace Tarmac.Desktop.Hosting;

/// <summary>
/// The bench's window: times frames of a runtime drawn in the real window, and a reference frame (the window cleared
/// and one picture drawn over all of it) in the same window, so a busy machine slows both alike and their ratio holds.
/// </summary>
public sealed class BenchWindow : IDisposable
{
    private const int WarmUpFrames = 30;
    private const int Turns = 10;

    /// <summary>
    /// The least time each warm-up lasts, whatever the frames: the runtime compiles hot code again, optimised, only
    /// after it has run a while, and a scene timed before that reads up to a third dearer.
    /// </summary>
    private static readonly TimeSpan WarmUpTime = TimeSpan.FromSeconds(1);

    private readonly TextureCache _textures;
    private readonly FrameRenderer _renderer;

    private BenchWindow()
    {
        _textures = new TextureCache(static message => Console.Error.WriteLine($"[warning] {message}"));
        _renderer = new FrameRenderer(_textures);
    }

    public int Width => Raylib.GetScreenWidth();

    public int Height => Raylib.GetScreenHeight();

    /// <summary>Opens the window; null when it cannot be opened (no display).</summary>
    public static BenchWindow? Open()
    {
        if (!DisplayEnvironment.HasDisplay(Environment.GetEnvironmentVariable) || !GameWindow.Open(DesktopHost.Title))
        {
            return null;
        }

        Raylib.SetTargetFPS(0);
        return new BenchWindow();
    }

    /// <summary>
    /// Milliseconds per frame of <paramref name="runtime"/> (stepped by 1/60 s and drawn) and of the reference frame
    /// (the window cleared, then <paramref name="reference"/> drawn over all of it), after a warm-up of each: wall time,
    /// and the processor time of all the process's threads (the GL driver's among them), which a busy machine disturbs
    /// less. The two are timed in turns of a tenth of the frames, so a change in the machine's load falls on both.
    /// </summary>
    public BenchTiming Compare(Runtime runtime, Sprite reference, int frames)
    {
        runtime.Renderer = _renderer;
        runtime.Screen.Resize(Width, Height);
        try
        {
            void Step() => runtime.Step(DesktopHost.FixedFrameSeconds);
            void Reference() => DrawReference(reference);
            WarmUp(Step);
            WarmUp(Reference);
            var turn = Math.Max(1, frames / Turns);
            (double Wall, double Processor) runtimeMs = default, referenceMs = default;
            for (var i = 0; i < Turns; i++)
            {
                var r = Time(turn, Reference);
                var s = Time(turn, Step);
                referenceMs = (referenceMs.Wall + r.Wall, referenceMs.Processor + r.Processor);
                runtimeMs = (runtimeMs.Wall + s.Wall, runtimeMs.Processor + s.Processor);
            }

            return new BenchTiming(runtimeMs.Wall / Turns, referenceMs.Wall / Turns, runtimeMs.Processor / Turns, referenceMs.Processor / Turns);
        }
        finally
        {
            runtime.Renderer = null;
        }
    }

    /// <summary>
    /// Runs <paramref name="runtime"/> in the window for a warm-up, untimed: a run visits every scene so once before
    /// timing any, so the code they share is compiled at its best for the first scene timed as for the last.
    /// </summary>
    public void WarmUp(Runtime runtime)
    {
        runtime.Renderer = _renderer;
        runtime.Screen.Resize(Width, Height);
        try
        {
            WarmUp(() => runtime.Step(DesktopHost.FixedFrameSeconds));
        }
        finally
        {
            runtime.Renderer = null;
        }
    }

    public void Dispose()
    {
        _renderer.Dispose();
        _textures.Dispose();
        Raylib.CloseWindow();
    }

    private void DrawReference(Sprite picture)
    {
        _textures.BeginFrame();
        Raylib.BeginDrawing();
        Raylib.ClearBackground(Raylib_cs.Color.Black);
        if (_textures.Get(picture, Width, Height) is { } texture)
        {
            QuadPainter.DrawUpright(texture, new Rectangle(0f, 0f, Width, Height), Raylib_cs.Color.White);
        }

        Raylib.EndDrawing();
    }

    private static void WarmUp(Action frame)
    {
        var watch = Stopwatch.StartNew();
        for (var i = 0; i < WarmUpFrames || watch.Elapsed < WarmUpTime; i++)
        {
            frame();
        }
    }

    /// <summary>Wall and processor milliseconds per frame.</summary>
    private static (double Wall, double Processor) Time(int frames, Action frame)
    {
        using var process = Process.GetCurrentProcess();
        var processor = process.TotalProcessorTime;
        var watch = Stopwatch.StartNew();
        for (var i = 0; i < frames; i++)
        {
            frame();
        }

        var wall = watch.Elapsed.TotalMilliseconds;
        process.Refresh();
        return (wall / frames, (process.TotalProcessorTime - processor).TotalMilliseconds / frames);
    }
}
