using System.Diagnostics;
using System.Globalization;
using Raylib_cs;
using Tarmac.Desktop.Input;
using Tarmac.Desktop.Pictures;
using Tarmac.Desktop.Rendering;
using Tarmac.Engine.Core;
using Tarmac.Game.Core;

namespace Tarmac.Desktop.Hosting;

/// <summary>
/// The window and its loop: each frame the window's size goes to the engine, input is fed in (scripted touches
/// first), and the engine steps, drawing through the <see cref="FrameRenderer"/>. Runs until the window is closed
/// or, with a frame count, until that many frames have been drawn.
/// </summary>
public sealed class DesktopHost(Runtime runtime, LaunchOptions options, TouchScript? touches)
{
    public const string Title = "Tarmac";
    public const int StartWidth = GameWindow.LargestWidth;
    public const int StartHeight = GameWindow.LargestHeight;
    public const int DefaultFrameRate = 60;

    /// <summary>The clock step of a run with a frame count, whatever the real frame time.</summary>
    public const float FixedFrameSeconds = 1f / 60f;

    private int? _appliedFrameRate;

    /// <summary>
    /// Opens the window, starts <paramref name="firstScene"/> and runs; the process exit status. The real build of the
    /// scene waits for <paramref name="warmBuild"/>, its warm-up (<see cref="SceneWarmUp.Start"/>): built side by side,
    /// the two would only wait for each other's compiling.
    /// </summary>
    public int Run(string firstScene, Task warmBuild)
    {
        if (!GameWindow.Open(Title))
        {
            runtime.Log.Error("the window could not be opened");
            return 1;
        }

        var textures = new TextureCache(runtime.Log.Warning);
        void Release()
        {
            textures.ReleaseUnused();
            NativeHeap.GiveBack();
        }

        try
        {
            runtime.Resources.UnusedAssetsUnloaded += Release;
            runtime.Resources.AssetImported += textures.Prepare;

            // Escape is the game's back key; only the window's close button quits.
            Raylib.SetExitKey(KeyboardKey.Null);
            Loop(firstScene, textures, warmBuild);
            return 0;
        }
        finally
        {
            runtime.Renderer = null;
            runtime.Resources.UnusedAssetsUnloaded -= Release;
            runtime.Resources.AssetImported -= textures.Prepare;
            textures.Dispose();
            Raylib.CloseWindow();
        }
    }

    private void Loop(string firstScene, TextureCache textures, Task warmBuild)
    {
        using var renderer = new FrameRenderer(textures);
        var input = new RaylibInput(runtime.Input);
        runtime.Renderer = renderer;
        ApplyFrameRate();
        runtime.Screen.Resize(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        try
        {
            warmBuild.Wait();
        }
        catch (AggregateException e)
        {
            runtime.Log.Warning($"the warm-up build of \"{firstScene}\" failed: {e.InnerException?.Message}");
        }

        if (options.Plane is { } plane)
        {
            App.GetData().planeName = plane;
        }

        var cycle = options.CycleScenes is { } c ? new SceneCycle(runtime, c.Frames, c.Mode, () => textures.TextureCount) : null;
        var hold = new PictureHold(renderer, textures, input);
        var arrived = false;
        void Arrived(string scene) => arrived = true;
        runtime.Scenes.SceneLoaded += Arrived;
        try
        {
            runtime.Scenes.LoadNow(firstScene);

            // The first scene's pictures rasterise on the workers while its first frame runs its start-up code.
            renderer.Prepare(runtime);
            Run(input, renderer, cycle, () =>
            {
                if (arrived)
                {
                    arrived = false;
                    hold.Run(runtime, cycle is null ? null : cycle.Waited);
                }
            });
        }
        finally
        {
            runtime.Scenes.SceneLoaded -= Arrived;
        }
    }

    /// <summary>The frames, until the window closes or the frame count is reached; <paramref name="afterStep"/> runs after each.</summary>
    private void Run(RaylibInput input, FrameRenderer renderer, SceneCycle? cycle, Action afterStep)
    {
        var timing = new FrameTimeReport();
        var frameWatch = new Stopwatch();

        // The game's clock: wall time from step to step, without the waits after a step (they show no frame).
        var sinceStep = Stopwatch.StartNew();
        for (long frame = 1; !Raylib.WindowShouldClose() && !runtime.IsQuitRequested; frame++)
        {
            frameWatch.Restart();
            timing.FrameStarting(frame);
            runtime.Screen.Resize(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
            ApplyFrameRate();
            foreach (var touch in touches?.At(frame) ?? [])
            {
                input.Apply(touch, runtime.Screen.Height);
            }

            input.Poll(runtime.Screen.Height);
            if (options.LoadAt is { } load && load.Frame == frame)
            {
                App.GetLevel().LoadLevel(load.Scene, 0f, (LoadMode)load.Mode);
            }

            if (options.OpenViewAt is { } view && view.Frame == frame)
            {
                App.GetPrefab().AddView(view.Path);
            }

            RequestCaptures(renderer.Capture, frame);
            runtime.Step(options.Frames is null ? (float)sinceStep.Elapsed.TotalSeconds : FixedFrameSeconds);
            sinceStep.Restart();
            if (frame == 1)
            {
                if (options.Frames is not null)
                {
                    ReportFirstFrame();
                }

                SceneWarmUp.StartOthers([.. runtime.Scenes.Names.Order(StringComparer.Ordinal).Where(s => s != runtime.Scenes.ActiveSceneName)]);
            }

            cycle?.FrameEnded(frame, frameWatch.Elapsed.TotalMilliseconds);
            sinceStep.Stop();
            afterStep();
            sinceStep.Start();
            if (frame >= options.Frames)
            {
                if (timing.Line() is { } line)
                {
                    Console.WriteLine(line);
                }

                return;
            }
        }

        // Closed by the user: the last frame has been shown already, so draw the same state once more to keep it.
        if (options.ScreenshotPath is { } path)
        {
            renderer.Capture.Request(path);
            renderer.DrawFrame(runtime);
        }
    }

    /// <summary>How long the player waited for the first picture: from the process's start to the first frame shown.</summary>
    private static void ReportFirstFrame()
    {
        using var process = Process.GetCurrentProcess();
        var seconds = (DateTime.Now - process.StartTime).TotalSeconds;
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"first_frame_seconds={seconds:F3}"));
    }

    private void RequestCaptures(ScreenCapture capture, long frame)
    {
        if (options.ScreenshotEvery is { } every && options.ScreenshotFolder is { } folder && frame % every == 0)
        {
            capture.Request(Path.Combine(folder, string.Create(CultureInfo.InvariantCulture, $"frame-{frame:D6}.png")));
        }

        if (options.ScreenshotPath is { } path && frame == options.Frames)
        {
            capture.Request(path);
        }
    }

    /// <summary>A counted run is never capped; otherwise the game's own wish, else 60 frames a second.</summary>
    private void ApplyFrameRate()
    {
        var wanted = options.Frames is null ? runtime.TargetFrameRate ?? DefaultFrameRate : 0;
        if (wanted != _appliedFrameRate)
        {
            Raylib.SetTargetFPS(wanted);
            _appliedFrameRate = wanted;
        }
    }
}
