using System.Diagnostics;
using Raylib_cs;
using Tarmac.Desktop.Input;
using Tarmac.Desktop.Pictures;
using Tarmac.Desktop.Rendering;
using Tarmac.Engine.Core;

namespace Tarmac.Desktop.Hosting;

/// <summary>
/// The wait at a scene's arrival: every picture of the new scene starts rasterising at once, and the window keeps the
/// last frame it showed (polling its events and uploading what is ready) without stepping the game until they are all
/// uploaded or half a second has gone. So the scene's first frames do not wait for pictures, and its clock (and its
/// fade-in) starts once they are there. The mouse and keys are read every turn and queued for the game, which sees
/// them in its next frame: a tap made during the wait is not lost.
/// </summary>
internal sealed class PictureHold(FrameRenderer renderer, TextureCache textures, RaylibInput input)
{
    public static readonly TimeSpan Longest = TimeSpan.FromSeconds(0.5);

    // A short sleep per turn: the rasterising workers need the cores more than this loop does.
    private static readonly TimeSpan Nap = TimeSpan.FromMilliseconds(2);

    /// <summary>Asks for the runtime's pictures and waits for them; <paramref name="waited"/> hears each turn's wall time.</summary>
    public void Run(Runtime runtime, Action<double>? waited)
    {
        renderer.Prepare(runtime);
        var held = Stopwatch.StartNew();
        var turn = new Stopwatch();
        while (textures.HasPending && held.Elapsed < Longest && !Raylib.WindowShouldClose())
        {
            turn.Restart();

            // What the window's last poll brought (the frame's own, on the first turn) is read before the next poll
            // replaces it; the last turn's poll is read by the frame after the wait.
            input.Poll(runtime.Screen.Height);
            Thread.Sleep(Nap);
            textures.BeginFrame();
            Raylib.PollInputEvents();
            waited?.Invoke(turn.Elapsed.TotalMilliseconds);
        }
    }
}
