/*
 * Tests RopeChain.Build, which lays a chain of jointed rigid bodies under a carrier and draws it
 * with a Rope, and RopeEnd, which ties a segment to a target. The segments start as kinematic
 * bodies that go with the carrier; tests turn the middle ones dynamic to let them hang from the
 * two ends. After running the host, they compare segment positions with the line, the end points
 * and the joint spacing.
 */
using System.Numerics;
using Tarmac.Engine.Core;
using Tarmac.Engine.Hosting;
using Tarmac.Engine.Physics;
using Tarmac.Engine.Rendering;
using Tarmac.Game.Kit;

namespace Tarmac.Game.Tests.Kit;

/// <summary>A hose of ten jointed segments laid straight between two posts 4.5 units apart.</summary>
public sealed class RopeChainTests : IDisposable
{
    private const float Spacing = 0.5f;
    private readonly HeadlessHost _host = new();
    private readonly Rope _rope;
    private readonly IReadOnlyList<RigidBody> _segments;
    private readonly SceneObject _carrier;

    public RopeChainTests()
    {
        var kit = new LayoutKit(_host.Runtime, "rope test");
        _carrier = kit.Child(null, "carrier", new Vector3(0f, 3f, 0f));
        // Ten points make nine gaps of 0.5. They are relative to the carrier, so the segments lie
        // at a world height of 3.
        var points = Enumerable.Range(0, 10).Select(i => new Vector3(i * Spacing, 0f, 0f)).ToList();
        (_rope, _segments) = RopeChain.Build(kit, _carrier.Transform, "Hose", points, 0.1f, 0, 0.2f, 7);
    }

    public void Dispose() => _host.Dispose();

    private LineRenderer Line => _rope.Object.GetComponent<LineRenderer>()!;

    [Fact]
    public void A_laid_rope_keeps_its_shape_while_carried_and_its_line_runs_through_the_segments()
    {
        // The rope first rests for half a second, so a sag before the carrying would also show in
        // the height check.
        _host.RunFor(0.5f);
        _carrier.Transform.Position = new Vector3(2f, 3f, 0f);
        _host.RunFor(0.5f);

        Assert.All(_segments, s => Assert.Equal(3f, s.Transform.Position.Y, 0.001f));
        Assert.Equal(2f, _segments[0].Transform.Position.X, 0.001f);
        // The line must match the segments exactly, which requires it to be updated after they
        // have moved in the same frame.
        Assert.Equal(_segments.Select(s => s.Transform.Position), Line.Positions);
        Assert.Equal((0.2f, 7), (Line.StartWidth, Line.SortingOrder));
    }

    [Fact]
    public void Made_dynamic_between_kinematic_ends_the_middle_sags_and_the_joints_hold()
    {
        _host.Step();
        // Skips the first and last segments, so indexes 1 to 8 become dynamic and the kinematic
        // ends keep holding the chain.
        foreach (var segment in _segments.Skip(1).Take(_segments.Count - 2))
        {
            segment.Type = BodyType.Dynamic;
        }

        _host.RunFor(0.3f);
        var before = _segments[5].Transform.Position.Y;
        _carrier.Transform.Position = new Vector3(0f, 3f, 0f);
        // Brings the ends from 4.5 to 3 units apart. The chain is still 4.5 long, and this slack
        // is what lets the middle drop by more than 0.5.
        _segments[^1].Transform.Position = _segments[^1].Transform.Position - new Vector3(1.5f, 0f, 0f);
        _host.RunFor(3f);

        Assert.True(_segments[5].Transform.Position.Y < before - 0.5f, $"the middle hangs ({_segments[5].Transform.Position.Y})");
        AssertJoined();
        Assert.Equal(3f, _segments[0].Transform.Position.Y, 0.001f);
        Assert.Equal(_segments.Select(s => s.Transform.Position), Line.Positions);
    }

    [Fact]
    public void A_rope_end_follows_a_dragged_target_and_pulls_the_loose_segments_after_it()
    {
        var nozzle = new SceneObject(_host.Runtime, "nozzle");
        // The nozzle starts exactly on the last segment, so attaching the RopeEnd causes no jump
        // that would jerk the joints.
        nozzle.Transform.Position = _segments[^1].Transform.Position;
        _segments[^1].Object.AddComponent(new RopeEnd { target = nozzle.Transform });
        _host.Step();
        foreach (var segment in _segments.Skip(1).Take(_segments.Count - 2))
        {
            segment.Type = BodyType.Dynamic;
        }

        for (var i = 0; i < 60; i++)
        {
            // Sixty steps move the nozzle by (-1.8, -1.2), from (4.5, 3) to (2.7, 1.8). That is
            // about 2.95 from the fixed end, within the chain's 4.5, so the joints can hold.
            nozzle.Transform.Position += new Vector3(-0.03f, -0.02f, 0f);
            _host.Step();
        }

        // Gives the loose segments time to settle before the spacing is measured.
        _host.RunFor(1f);

        Assert.Equal(nozzle.Transform.Position.X, _segments[^1].Transform.Position.X, 0.01f);
        Assert.Equal(nozzle.Transform.Position.Y, _segments[^1].Transform.Position.Y, 0.01f);
        Assert.Equal(BodyType.Kinematic, _segments[^1].Type);
        AssertJoined();
        Assert.DoesNotContain(_host.Log, e => e.Level is Engine.Logging.LogLevel.Warning or Engine.Logging.LogLevel.Error);
    }

    [Fact]
    public void A_rope_end_without_a_body_says_so_and_holds_nothing()
    {
        // This object has no RigidBody, so the RopeEnd has nothing to move and must report that in
        // the log.
        var lone = new SceneObject(_host.Runtime, "lone");
        lone.AddComponent(new RopeEnd { target = _carrier.Transform });
        _host.Step();

        Assert.Contains(_host.Log, e => e.Text.Contains("rope end needs a rigid body", StringComparison.Ordinal));
    }

    /// <summary>
    /// Checks that neighbouring segments are 0.45 to 0.55 apart, which leaves the joints a little
    /// stretch under load.
    /// </summary>
    private void AssertJoined()
    {
        for (var i = 1; i < _segments.Count; i++)
        {
            var gap = Vector3.Distance(_segments[i].Transform.Position, _segments[i - 1].Transform.Position);
            Assert.InRange(gap, Spacing - 0.05f, Spacing + 0.05f);
        }
    }
}
