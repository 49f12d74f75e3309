/*
 * Checks that a camera moved only in physics steps is drawn at an evenly advancing pose, frame by
 * frame. A mover shifts the camera 0.02 to the right per step, and the test samples where the
 * world origin lands on the drawn screen.
 */
using System.Numerics;
using Tarmac.Engine.Core;
using Tarmac.Engine.Hosting;
using Tarmac.Engine.Rendering;
using Tarmac.Engine.Tests.Core;

namespace Tarmac.Engine.Tests.Rendering;

public sealed class CameraDrawnPoseTests
{
    [Fact]
    public void A_camera_moved_in_physics_steps_draws_a_still_point_sliding_evenly_across_the_screen()
    {
        using var host = new HeadlessHost();
        var o = new SceneObject(host.Runtime, "camera");
        o.Transform.Position = new Vector3(0, 0, -10);
        var camera = o.AddComponent(new Camera { IsMain = true });
        o.AddComponent(new InterpolationMover { EachStep = () => o.Transform.Position += new Vector3(0.02f, 0, 0) });
        host.StepFrames(10);

        var drawn = new List<float>();
        for (var i = 0; i < 30; i++)
        {
            host.Step();
            drawn.Add(camera.WorldToScreenPointAsDrawn(Vector3.Zero).X);
        }

        // The camera moves right, so the still point slides left and earlier minus later is
        // positive. Uneven blending would push some gap over 10% from the average.
        var gaps = drawn.Zip(drawn.Skip(1), (a, b) => a - b).ToList();
        Assert.All(gaps, g => Assert.InRange(g, gaps.Average() * 0.9f, gaps.Average() * 1.1f));
        Assert.True(gaps.Average() > 0f);
    }
}
