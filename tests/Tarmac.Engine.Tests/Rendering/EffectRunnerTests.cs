/*
 * Checks when effects advance within a frame and which of them do. Components added to scene
 * objects are advanced by stepping the shared headless host, and the tests read the resulting
 * trail points and particle counts.
 */
using System.Numerics;
using Tarmac.Engine.Core;
using Tarmac.Engine.Hosting;
using Tarmac.Engine.Rendering;

namespace Tarmac.Engine.Tests.Rendering;

public sealed class EffectRunnerTests : IDisposable
{
    private readonly HeadlessHost _host = new();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Trails_advance_after_the_frames_tweens_so_they_record_where_the_tween_put_the_object()
    {
        var o = new SceneObject(_host.Runtime, "mover");
        var trail = o.AddComponent(new TrailRenderer { MinVertexDistance = 0.001f });
        _host.Runtime.Tweens.Run(null, null, "x", 1f, t => o.Transform.Position = new Vector3(t * 10f, 0f, 0f));

        _host.StepFrames(3, 0.1f);

        // Exact equality is intended: a trail advanced before the tween would hold the previous
        // frame's position.
        Assert.Equal(o.Transform.Position.X, trail.Points[^1].Position.X);
        // Guards against a tween that never ran, where both positions would be zero and still
        // match.
        Assert.True(o.Transform.Position.X > 0f);
    }

    [Fact]
    public void Only_enabled_effects_advance()
    {
        var o = new SceneObject(_host.Runtime, "fx");
        var particles = o.AddComponent(new ParticleSystem { EmissionRate = 10f });
        _host.StepFrames(5, 0.1f);
        var count = particles.ParticleCount;

        particles.Enabled = false;
        _host.StepFrames(5, 0.1f);
        Assert.Equal(count, particles.ParticleCount);
        // A disabled effect leaves the runner's count altogether, and enabling it again must
        // resume its emission.
        Assert.Equal(0, _host.Runtime.Effects.Count);

        particles.Enabled = true;
        _host.StepFrames(5, 0.1f);
        Assert.True(particles.ParticleCount > count);
    }
}
