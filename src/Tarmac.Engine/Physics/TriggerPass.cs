using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Dynamics;
using AetherCollision = nkast.Aether.Physics2D.Collision.Collision;
using ATransform = nkast.Aether.Physics2D.Common.Transform;

namespace Tarmac.Engine.Physics;

/// <summary>
/// Finds what every trigger overlaps after a step, by box query and exact shape test. The library only makes contacts
/// when a body is dynamic; this pass also sees kinematic and static bodies, and sees them in the step they arrive.
/// A pair counts when at least one of its colliders rides a rigid body (of any type) and the layer matrix allows it,
/// so a trigger that rides none (a static zone) is tested only against the fixtures that do, box first: a scene of
/// many static zones (a water surface's detectors) then costs little more than its moving bodies.
/// </summary>
internal sealed class TriggerPass
{
    private readonly QueryReportFixtureDelegate _report;
    private readonly List<(Fixture Fixture, AABB Box)> _riding = [];
    private ContactTracker _tracker = null!;
    private Collider _trigger = null!;
    private Fixture _fixture = null!;
    private int _child;
    private ATransform _triggerTransform;

    public TriggerPass() => _report = Report;

    public void Run(World world, List<Collider> colliders, ContactTracker tracker)
    {
        _tracker = tracker;
        CollectRidingFixtures(colliders);
        foreach (var collider in colliders)
        {
            if (!collider.IsTrigger || !collider.IsInWorld)
            {
                continue;
            }

            _trigger = collider;
            _triggerTransform = collider.Host!.Body.GetTransform();
            var isStatic = collider.Host.Owner is null;
            foreach (var fixture in collider.Fixtures)
            {
                _fixture = fixture;
                for (_child = 0; _child < fixture.Shape.ChildCount; _child++)
                {
                    fixture.Shape.ComputeAABB(out var box, ref _triggerTransform, _child);
                    if (isStatic)
                    {
                        TestRiding(ref box);
                    }
                    else
                    {
                        world.QueryAABB(_report, ref box);
                    }
                }
            }
        }
    }

    private void CollectRidingFixtures(List<Collider> colliders)
    {
        _riding.Clear();
        foreach (var collider in colliders)
        {
            if (collider.IsInWorld && collider.Host!.Owner is not null)
            {
                // From the body's pose now: a moved body is put on its target after the step, past its tree proxy.
                var pose = collider.Host.Body.GetTransform();
                foreach (var fixture in collider.Fixtures)
                {
                    for (var child = 0; child < fixture.Shape.ChildCount; child++)
                    {
                        fixture.Shape.ComputeAABB(out var box, ref pose, child);
                        _riding.Add((fixture, box));
                    }
                }
            }
        }
    }

    /// <summary>The same report as the tree query gives, for the fixtures riding a body whose box meets this one.</summary>
    private void TestRiding(ref AABB box)
    {
        for (var i = 0; i < _riding.Count; i++)
        {
            var (fixture, riding) = _riding[i];
            if (AABB.TestOverlap(ref box, ref riding))
            {
                Report(fixture);
            }
        }
    }

    private bool Report(Fixture candidate)
    {
        if (candidate.Tag is not Collider other || other == _trigger || candidate.Body == _fixture.Body)
        {
            return true;
        }

        var bothStatic = _trigger.Host!.Owner is null && other.Host?.Owner is null;
        if (bothStatic || !LayersAllow(_fixture, candidate) || _tracker.IsSeen(_trigger, other, true))
        {
            return true;
        }

        var otherTransform = candidate.Body.GetTransform();
        for (var child = 0; child < candidate.Shape.ChildCount; child++)
        {
            if (AetherCollision.TestOverlap(_fixture.Shape, _child, candidate.Shape, child, ref _triggerTransform, ref otherTransform))
            {
                _tracker.Touch(_trigger, other, true);
                break;
            }
        }

        return true;
    }

    private static bool LayersAllow(Fixture a, Fixture b)
        => (a.CollisionCategories & b.CollidesWith) != 0 && (b.CollisionCategories & a.CollidesWith) != 0;
}
