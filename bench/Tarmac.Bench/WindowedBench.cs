using System.Globalization;
using Tarmac.Desktop.Hosting;
using Tarmac.Engine.Rendering;

namespace Tarmac.Bench;

/// <summary>
/// Each scene drawn in the real window, timed in turns with a reference frame (the window cleared and one picture over
/// all of it) in the same window, so the ratio between them holds on a busy machine. Every scene is run once, untimed,
/// before any is timed.
/// </summary>
internal static class WindowedBench
{
    /// <summary>The reference frame's picture: a full-screen sky.</summary>
    public const string ReferencePicture = "Textures/Loading/Sky";

    public static int Run(IReadOnlyList<string> scenes, int frames)
    {
        using var window = BenchWindow.Open();
        if (window is null)
        {
            Console.Error.WriteLine("Tarmac.Bench: --windowed needs a display (run it under xvfb-run)");
            return 1;
        }

        foreach (var scene in scenes)
        {
            using var host = SceneBench.NewHost();
            host.Runtime.Scenes.LoadNow(scene);
            window.WarmUp(host.Runtime);
        }

        foreach (var scene in scenes)
        {
            using var host = SceneBench.NewHost();
            if (host.Runtime.Resources.Load<Sprite>(ReferencePicture) is not { } sky)
            {
                Console.Error.WriteLine($"Tarmac.Bench: the reference picture {ReferencePicture} is missing");
                return 1;
            }

            host.Runtime.Scenes.LoadNow(scene);
            var t = window.Compare(host.Runtime, sky, frames);
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"{scene} windowed_ms_per_frame={t.Runtime:F3} reference_ms_per_frame={t.Reference:F3} reference_ratio={t.Runtime / t.Reference:F3} cpu_ratio={t.RuntimeProcessor / t.ReferenceProcessor:F3} window={window.Width}x{window.Height}"));
        }

        return 0;
    }
}
