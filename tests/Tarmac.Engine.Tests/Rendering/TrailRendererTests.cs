/*
 * Checks how a trail lays, ages and clears its points, and the strip and colours it derives from
 * them. Tests move the object and then step the shared headless host, since a point is laid during
 * a step at the position the object has then. Points are ordered from oldest to newest, while the
 * strip runs the other way, from the newest point to the oldest.
 */
using System.Numerics;
using Tarmac.Engine.Core;
using Tarmac.Engine.Hosting;
using Tarmac.Engine.Rendering;

namespace Tarmac.Engine.Tests.Rendering;

public sealed class TrailRendererTests : IDisposable
{
    private const float Frame = 0.05f;
    private readonly HeadlessHost _host = new();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Points_follow_the_object_and_age_out_after_the_trail_time()
    {
        var trail = MakeTrail(time: 0.5f);
        for (var i = 0; i < 10; i++)
        {
            trail.Transform.Position = new Vector3(i, 0f, 0f);
            _host.Step(Frame);
        }

        // The first point was laid in the first of ten steps, so its age is about 0.45 and still
        // under the trail time of 0.5.
        Assert.Equal(10, trail.Points.Count);
        Assert.Equal(new Vector3(9f, 0f, 0f), trail.Points[^1].Position);

        // Standing still: everything older than the trail time goes, only the head point is laid again.
        _host.RunFor(0.6f, Frame);
        Assert.Single(trail.Points);
        Assert.All(trail.Points, p => Assert.True(p.AgeSeconds < 0.5f));
        Assert.Equal(new Vector3(9f, 0f, 0f), trail.Points[0].Position);
    }

    [Fact]
    public void A_point_is_laid_only_after_moving_the_minimum_vertex_distance()
    {
        var trail = MakeTrail(time: 10f);
        trail.MinVertexDistance = 0.1f;
        // Each step moves 0.06, under the minimum of 0.1, so a point is laid only on every second
        // step.
        for (var i = 0; i < 10; i++)
        {
            trail.Transform.Position = new Vector3(i * 0.06f, 0f, 0f);
            _host.Step(Frame);
        }

        // 0, 0.12, 0.24, 0.36, 0.48 (each at least 0.1 from the last one laid).
        Assert.Equal(5, trail.Points.Count);
    }

    [Fact]
    public void Reenabling_clears_the_points_so_no_streak_crosses_a_teleport()
    {
        var trail = MakeTrail(time: 5f);
        for (var i = 0; i < 5; i++)
        {
            trail.Transform.Position = new Vector3(i, 0f, 0f);
            _host.Step(Frame);
        }

        trail.Enabled = false;
        // The object moves while the trail is disabled, and enabling it must empty the points at
        // once, before any step.
        trail.Transform.Position = new Vector3(100f, 50f, 0f);
        trail.Enabled = true;
        Assert.Empty(trail.Points);

        _host.Step(Frame);
        trail.Transform.Position = new Vector3(101f, 50f, 0f);
        _host.Step(Frame);
        var strip = new List<StripVertex>();
        trail.BuildStrip(strip);
        Assert.NotEmpty(strip);
        // The old points lay between 0 and 4, so any vertex left of 99 would belong to a streak
        // across the jump.
        Assert.All(strip, v => Assert.True(v.Position.X > 99f, $"{v.Position}"));
    }

    [Fact]
    public void A_time_of_zero_hides_the_trail_and_drops_its_points()
    {
        var trail = MakeTrail(time: 5f);
        trail.Transform.Position = Vector3.Zero;
        _host.Step(Frame);
        trail.Transform.Position = Vector3.UnitX;
        _host.Step(Frame);

        // A zero time empties the strip immediately, but the stored points go only at the next
        // step.
        trail.Time = 0f;
        var strip = new List<StripVertex>();
        trail.BuildStrip(strip);
        Assert.Empty(strip);
        _host.Step(Frame);
        Assert.Empty(trail.Points);
    }

    [Fact]
    public void The_strip_runs_from_head_to_tail_with_width_and_colour_along_it()
    {
        var trail = MakeTrail(time: 5f);
        trail.StartWidth = 1f;
        trail.EndWidth = 0f;
        trail.ColorGradient = Gradient.Between(Color.White, Color.Black.WithAlpha(0f));
        // The gaps of 1 exceed the minimum distance, so each step lays one point.
        foreach (var x in new[] { 0f, 1f, 2f })
        {
            trail.Transform.Position = new Vector3(x, 0f, 0f);
            _host.Step(Frame);
        }

        var strip = new List<StripVertex>();
        trail.BuildStrip(strip);

        Assert.Equal(6, strip.Count);
        // The strip starts at the newest point, X 2, with its two edges half the start width below
        // and above.
        Assert.Equal(new Vector3(2f, -0.5f, 0f), strip[0].Position, new VectorTolerance());
        Assert.Equal(new Vector3(2f, 0.5f, 0f), strip[1].Position, new VectorTolerance());
        Assert.Equal(1f, strip[0].Color.A, 3);
        // The middle point is halfway along the trail, so its alpha lies halfway between 1 and 0.
        Assert.Equal(0.5f, strip[2].Color.A, 3);
        // The end width is zero, so both edges meet at the tail.
        Assert.Equal(strip[4].Position, strip[5].Position, new VectorTolerance());
    }

    [Fact]
    public void Rewritten_alpha_keys_show_only_once_the_gradient_is_assigned_back()
    {
        var trail = MakeTrail(time: 5f);
        // Alpha is 1 at both ends, so any drop seen below comes from the edited key.
        trail.ColorGradient = new Gradient([new(Color.White, 0f)], [new(1f, 0f), new(1f, 1f)]);

        var gradient = trail.ColorGradient;
        var keys = gradient.AlphaKeys;
        keys[1].Alpha = 0f;
        // The array has been changed but not assigned to anything, so the trail keeps its alpha of
        // 1.
        Assert.Equal(1f, trail.ColorAt(1f).A);

        gradient.AlphaKeys = keys;
        // The gradient read from the trail is detached from it, so updating that gradient changes
        // nothing drawn yet.
        Assert.Equal(1f, trail.ColorAt(1f).A);

        // Only this assignment reaches the trail: alpha now falls from 1 to 0, which gives 0.5
        // halfway.
        trail.ColorGradient = gradient;
        Assert.Equal(0f, trail.ColorAt(1f).A);
        Assert.Equal(0.5f, trail.ColorAt(0.5f).A, 4);
    }

    private TrailRenderer MakeTrail(float time)
    {
        var o = new SceneObject(_host.Runtime, "trail");
        // The small minimum distance lets the moves in these tests lay a point each step, unless a
        // test raises it.
        return o.AddComponent(new TrailRenderer { Time = time, MinVertexDistance = 0.01f });
    }
}
