/*
 * Loads the Loading scene into a headless host and checks its camera, plane, clouds, dots and sky
 * as frames go by. The constructor registers the game content and loads the scene, so every test
 * starts from a fresh one. Most tests step frame by frame and compare positions with the previous
 * frame or with the view rectangle from ViewOf, so they follow the scene's motion without knowing
 * its exact speeds.
 */
using System.Numerics;
using Tarmac.Engine.Hosting;
using Tarmac.Engine.Logging;
using Tarmac.Engine.Rendering;
using Tarmac.Game.Kit;
using Tarmac.Game.Screens.Loading;

namespace Tarmac.Game.Tests.Screens;

public sealed class LoadingSceneTests : IDisposable
{
    private readonly HeadlessHost _host = new();

    public LoadingSceneTests()
    {
        // The content has to be registered before the scene can be loaded by name.
        GameContent.Register(_host.Runtime);
        _host.Runtime.Scenes.LoadNow(LoadingLayout.SceneName);
    }

    public void Dispose() => _host.Dispose();

    [Fact]
    public void It_has_a_main_orthographic_camera_of_size_5_at_minus_10_looking_along_z()
    {
        var camera = Camera.MainOf(_host.Runtime);

        Assert.NotNull(camera);
        Assert.True(camera.IsOrthographic);
        Assert.Equal(5f, camera.OrthographicSize);
        Assert.Equal(new Vector3(0f, 0f, -10f), camera.Transform.Position);
        // Compares by distance, because a direction worked out from a rotation may be off by
        // rounding.
        Assert.True(Vector3.Distance(Vector3.UnitZ, camera.Transform.Forward) < 1e-5f);
        Assert.All(_host.Runtime.FindComponents<SpriteRenderer>(), r => Assert.NotNull(r.Sprite));
    }

    [Fact]
    public void Over_600_frames_it_animates_without_a_problem_and_never_leaves()
    {
        var plane = Find("Plane");
        var flight = plane.GetComponent<PlaneFlight>()!;
        var cruise = plane.Transform.Position.Y;
        var previousX = plane.Transform.Position.X;
        var forwardFrames = 0;

        for (var frame = 0; frame < 600; frame++)
        {
            _host.Step();
            var position = plane.Transform.Position;
            forwardFrames += position.X > previousX ? 1 : 0;
            previousX = position.X;
            // The plane may bob only by BobHeight around its starting height; the extra 1e-4 is
            // for rounding.
            Assert.InRange(position.Y, cruise - flight.BobHeight - 1e-4f, cruise + flight.BobHeight + 1e-4f);
        }

        Assert.DoesNotContain(_host.Log, e => e.Level != LogLevel.Message);
        // A single load message shows that the scene was not loaded a second time during the run.
        Assert.Single(_host.Log, e => e.Text.StartsWith("scene loaded", StringComparison.Ordinal));
        Assert.Equal(LoadingLayout.SceneName, _host.Runtime.Scenes.ActiveSceneName);
        Assert.True(flight.Laps >= 1, "the plane should have come round again within ten seconds");
        // Out of 600 steps at most two may fail to move right, which leaves room for the jump back
        // at the end of a lap.
        Assert.True(forwardFrames >= 598, "the plane moves right every frame except when it comes round");
    }

    [Fact]
    public void Clouds_drift_left_and_come_back_on_the_right_without_leaving_the_band_around_the_view()
    {
        var tools = _host.Runtime.FindComponents<CloudMoveTool>();
        var clouds = tools.Select(static c => c.Transform).ToList();
        Assert.InRange(clouds.Count, 2, 3);
        Assert.All(tools, t => Assert.Equal(CloudMoveTool.MoveDirection.Left, t._Direction));
        var wrapped = new bool[clouds.Count];
        var last = clouds.Select(static c => c.Position.X).ToArray();

        // 7200 frames are two minutes at 60 a second, time for every cloud to come round at least
        // once.
        for (var frame = 0; frame < 60 * 120; frame++)
        {
            _host.Step();
            var view = ViewOf(_host);
            for (var i = 0; i < clouds.Count; i++)
            {
                var x = clouds[i].Position.X;
                // Clouds drift left, so an x greater than on the frame before can only be a wrap.
                wrapped[i] |= x > last[i];
                last[i] = x;
                // The band reaches 4 units past the view on each side, and a cloud must stay
                // inside it even on the frame in which it wraps.
                Assert.InRange(x, view.X - 4f, view.Max.X + 4f);
            }
        }

        Assert.All(wrapped, Assert.True);
    }

    [Fact]
    public void The_three_dots_pulse_one_after_the_other()
    {
        var dots = _host.Runtime.FindComponents<DotPulse>();
        Assert.Equal(3, dots.Count);
        var peakFrame = new int[3];
        var peak = new float[3];

        // One full period: each dot's strongest moment, in the order they sit from left to right.
        for (var frame = 1; frame <= 72; frame++)
        {
            _host.Step();
            for (var i = 0; i < 3; i++)
            {
                // Strictly greater keeps the first frame that reaches the highest swell, so a
                // level top does not shift the peak later.
                if (dots[i].Swell > peak[i])
                {
                    (peak[i], peakFrame[i]) = (dots[i].Swell, frame);
                }
            }
        }

        Assert.All(peak, p => Assert.True(p > 0.95f));
        Assert.True(peakFrame[0] < peakFrame[1] && peakFrame[1] < peakFrame[2], $"peaks at frames {string.Join(", ", peakFrame)}");
        // Confirms that index order is also left to right, which gives the comparison of peak
        // frames its meaning.
        Assert.True(dots[0].Transform.Position.X < dots[1].Transform.Position.X && dots[1].Transform.Position.X < dots[2].Transform.Position.X);
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(640, 360)]
    [InlineData(2560, 600)]
    [InlineData(640, 1000)]
    [InlineData(900, 900)]
    public void The_sky_covers_the_whole_view_at_any_window_shape(int width, int height)
    {
        _host.Runtime.Screen.Resize(width, height);
        // The window changes after the scene was loaded, so the sky needs a frame to fit itself to
        // the new shape.
        _host.Step();

        var view = ViewOf(_host);
        var corners = Find("Sky").GetComponent<SpriteRenderer>()!.WorldCorners();
        const float slack = 1e-3f;
        Assert.True(corners.Min(static c => c.X) <= view.X + slack && corners.Max(static c => c.X) >= view.Max.X - slack);
        Assert.True(corners.Min(static c => c.Y) <= view.Y + slack && corners.Max(static c => c.Y) >= view.Max.Y - slack);
        // The bottom edge must lie on the view's bottom, so any surplus height goes over the top,
        // as in the tall 640x1000 window.
        Assert.Equal(view.Y, corners.Min(static c => c.Y), 3);
    }

    /// <summary>
    /// Measures the view 10 units in front of the camera. The camera sits at z -10 and looks along
    /// z, so the corners lie in the plane z 0.
    /// </summary>
    private static Rect ViewOf(HeadlessHost host)
    {
        var camera = Camera.MainOf(host.Runtime)!;
        var lowerLeft = camera.ViewportToWorldPoint(new Vector3(0f, 0f, 10f));
        var upperRight = camera.ViewportToWorldPoint(new Vector3(1f, 1f, 10f));
        return new Rect(lowerLeft.X, lowerLeft.Y, upperRight.X - lowerLeft.X, upperRight.Y - lowerLeft.Y);
    }

    /// <summary>
    /// Throws with the missing name, so a renamed object fails with a clear message instead of a
    /// null reference.
    /// </summary>
    private Engine.Core.SceneObject Find(string name)
        => _host.Runtime.FindObject(name) ?? throw new InvalidOperationException($"the Loading scene has no '{name}'");
}
