using System.Numerics;
using Tarmac.Engine.Core;
using Tarmac.Engine.Hosting;
using Tarmac.Engine.Physics;
using Tarmac.Engine.Rendering;

namespace Tarmac.Game.Tests.Monkey;

/// <summary>
/// A seeded random finger: it taps, holds and drags at random points of the 1280 x 720 screen, now and then a second
/// finger joins, and it pauses between touches. Every touch ends with its fingers lifted. A finger that aims, as a
/// child who sees what is there does, starts half its touches (and ends a third of its drags) on something a touch
/// would find.
/// </summary>
internal static class MonkeyFinger
{
    private const int Width = 1280;
    private const int Height = 720;

    /// <summary>Plays for about <paramref name="frames"/> frames, or until <paramref name="stop"/> holds after a touch.</summary>
    public static void Play(HeadlessHost host, Random random, int frames, Func<bool>? stop = null, bool aim = false)
    {
        for (var frame = 0; frame < frames && stop?.Invoke() != true;)
        {
            IReadOnlyList<Vector2> targets = aim ? Touchables(host.Runtime) : [];
            frame += random.Next(4) switch
            {
                0 => Tap(host, random, targets),
                1 => Drag(host, random, targets),
                2 => TwoFingers(host, random, targets),
                _ => Idle(host, random),
            };
        }
    }

    /// <summary>The screen point of every enabled collider that a touch there would find.</summary>
    private static List<Vector2> Touchables(Runtime runtime)
    {
        var cameras = runtime.FindComponents<Camera>().FindAll(static c => c.IsActiveAndEnabled && c.EventMask != 0);
        var points = new List<Vector2>();
        foreach (var collider in runtime.FindComponents<Collider>().Where(static c => c.IsActiveAndEnabled))
        {
            foreach (var camera in cameras)
            {
                var s = camera.WorldToScreenPoint(collider.Object.Transform.Position);
                var point = new Vector2(s.X, s.Y);
                if (point.X is >= 0f and < Width && point.Y is >= 0f and < Height && runtime.UIEvents.FindTouched(point)?.Object == collider.Object)
                {
                    points.Add(point);
                    break;
                }
            }
        }

        return points;
    }

    private static int Tap(HeadlessHost host, Random random, IReadOnlyList<Vector2> targets)
    {
        var (x, y) = Point(random, targets, 2);
        var hold = random.Next(1, 4);
        host.TouchDown(0, x, y);
        host.StepFrames(hold);
        host.TouchUp(0, x, y);
        host.Step();
        return hold + 1;
    }

    private static int Drag(HeadlessHost host, Random random, IReadOnlyList<Vector2> targets)
    {
        var (x, y) = Point(random, targets, 2);
        var (toX, toY) = Point(random, targets, 3);
        var steps = random.Next(3, 30);
        host.TouchDown(0, x, y);
        host.Step();
        for (var i = 1; i <= steps; i++)
        {
            host.TouchMove(0, x + ((toX - x) * i / steps), y + ((toY - y) * i / steps));
            host.Step();
        }

        host.TouchUp(0, toX, toY);
        host.Step();
        return steps + 2;
    }

    private static int TwoFingers(HeadlessHost host, Random random, IReadOnlyList<Vector2> targets)
    {
        var (x, y) = Point(random, targets, 2);
        var (x2, y2) = Point(random, targets, 2);
        host.TouchDown(0, x, y);
        host.Step();
        host.TouchDown(1, x2, y2);
        host.StepFrames(3);
        host.TouchMove(1, x2 + 40f, y2 - 30f);
        host.Step();
        host.TouchUp(0, x, y);
        host.Step();
        host.TouchUp(1, x2 + 40f, y2 - 30f);
        host.Step();
        return 7;
    }

    private static int Idle(HeadlessHost host, Random random)
    {
        var frames = random.Next(1, 40);
        host.StepFrames(frames);
        return frames;
    }

    /// <summary>A random point of the screen, or one in <paramref name="oneIn"/> times one of the targets.</summary>
    private static (float X, float Y) Point(Random random, IReadOnlyList<Vector2> targets, int oneIn)
    {
        if (targets.Count > 0 && random.Next(oneIn) == 0)
        {
            var target = targets[random.Next(targets.Count)];
            return (target.X, target.Y);
        }

        return (random.Next(Width), random.Next(Height));
    }
}
