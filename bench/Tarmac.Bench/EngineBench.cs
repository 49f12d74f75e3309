using System.Numerics;
using Tarmac.Engine.Core;
using Tarmac.Game.Core;

namespace Tarmac.Bench;

/// <summary>The engine under load: many objects with per-frame hooks and many pending delays.</summary>
internal static class EngineBench
{
    private const int Objects = 1_000;
    private const int Delays = 10_000;

    public static BenchResult Run(int frames)
    {
        using var host = SceneBench.NewHost();
        for (var i = 0; i < Objects; i++)
        {
            new SceneObject(host.Runtime, $"spinner{i}").AddComponent(new Spinner());
        }

        var tool = App.GetTool();
        for (var i = 0; i < Delays; i++)
        {
            // Far enough out that none comes due while the frames are timed.
            tool.Delay(10_000f + i, static () => { });
        }

        return new BenchResult($"engine objects={Objects} delays={Delays}", FrameTimer.MillisecondsPerFrame(host, frames));
    }

    private sealed class Spinner : Script
    {
        protected override void OnFrame()
            => Transform.LocalRotation *= Quaternion.CreateFromAxisAngle(Vector3.UnitZ, Runtime.Clock.DeltaTime);
    }
}
