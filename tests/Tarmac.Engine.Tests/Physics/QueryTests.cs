/*
 * Point, box, circle and ray queries are checked against three unit boxes in a row, which the
 * constructor creates anew for each test. No test runs a physics step, so the queries must work on
 * colliders that were just added, moved or disabled. The gaps between the boxes decide which sizes
 * and distances hit or miss.
 */
using System.Numerics;
using Tarmac.Engine.Core;
using Tarmac.Engine.Hosting;
using Tarmac.Engine.Physics;

namespace Tarmac.Engine.Tests.Physics;

public sealed class QueryTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly Collider _a;
    private readonly Collider _b;
    private readonly Collider _trigger;

    /// <summary>Three unit boxes on the x axis, made just now (no step has run): a at 0, b at 3 on layer 2, a trigger at 6.</summary>
    public QueryTests()
    {
        _a = Add("a", 0f, 0, trigger: false);
        _b = Add("b", 3f, 2, trigger: false);
        _trigger = Add("t", 6f, 0, trigger: true);
    }

    private PhysicsWorld Physics => _host.Runtime.Physics;

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_point_finds_the_collider_containing_it_within_the_layer_mask()
    {
        Assert.Same(_a, Physics.OverlapPoint(new Vector2(0.2f, 0.1f)));
        Assert.Null(Physics.OverlapPoint(new Vector2(1.5f, 0f)));
        // Masks hold one bit per layer. Box b is on layer 2, so a mask with just bit 0 hides it,
        // and 1 << 2 finds it.
        Assert.Null(Physics.OverlapPoint(new Vector2(3f, 0f), layerMask: 1 << 0));
        Assert.Same(_b, Physics.OverlapPoint(new Vector2(3f, 0f), layerMask: 1 << 2));
        Assert.Same(_trigger, Physics.OverlapPoint(new Vector2(6f, 0f)));
        Assert.Null(Physics.OverlapPoint(new Vector2(6f, 0f), includeTriggers: false));
    }

    [Fact]
    public void Boxes_and_circles_find_every_collider_they_overlap_in_creation_order()
    {
        // The boxes leave a gap from 0.5 to 2.5. A width of 2.2 around 1.5 spans 0.4 to 2.6 and
        // touches both, while 1.8 spans 0.6 to 2.4 and fits between them.
        Assert.Equal([_a, _b], Physics.OverlapBoxAll(new Vector2(1.5f, 0f), new Vector2(2.2f, 0.5f)));
        Assert.Empty(Physics.OverlapBoxAll(new Vector2(1.5f, 0f), new Vector2(1.8f, 0.5f)));

        // Turned 90°, the same box is tall and thin and misses both.
        Assert.Empty(Physics.OverlapBoxAll(new Vector2(1.5f, 0f), new Vector2(2.2f, 0.5f), angleDegrees: 90f));
        // The circle reaches from 3.3 to 5.7, past the edge of b at 3.5 and that of the trigger at
        // 5.5.
        Assert.Equal([_b, _trigger], Physics.OverlapCircleAll(new Vector2(4.5f, 0f), 1.2f));
        Assert.Same(_b, Physics.OverlapCircle(new Vector2(4.5f, 0f), 1.2f, includeTriggers: false));
    }

    [Fact]
    public void A_ray_reports_the_nearest_hit_with_its_point_normal_and_distance()
    {
        // The direction has length 2, yet the distance expected below is the plain 4.5 units from
        // -5 to the face at -0.5. The length of the direction must not scale the result.
        var hit = Physics.Raycast(new Vector2(-5f, 0f), new Vector2(2f, 0f));

        Assert.NotNull(hit);
        Assert.Same(_a, hit.Value.Collider);
        Assert.InRange(hit.Value.Distance, 4.48f, 4.5f);
        Assert.InRange(hit.Value.Point.X, -0.52f, -0.49f);
        Assert.Equal(-1f, hit.Value.Normal.X, 3);

        Assert.Same(_b, Physics.Raycast(new Vector2(-5f, 0f), Vector2.UnitX, layerMask: 1 << 2)?.Collider);
        // The nearest face is 4.5 away, so a ray of length 4 stops short of it.
        Assert.Null(Physics.Raycast(new Vector2(-5f, 0f), Vector2.UnitX, distance: 4f));
        // The ray starts beyond b, so the trigger is all that lies ahead, and it is left out.
        Assert.Null(Physics.Raycast(new Vector2(4.5f, 0f), Vector2.UnitX, includeTriggers: false));
        Assert.Equal([_a, _b, _trigger], Physics.RaycastAll(new Vector2(-5f, 0f), Vector2.UnitX).Select(h => h.Collider));
    }

    [Fact]
    public void Queries_see_moves_made_since_the_last_step_and_ignore_disabled_colliders()
    {
        _a.Transform.Position = new Vector3(0f, 10f, 0f);
        _b.Enabled = false;

        Assert.Same(_a, Physics.OverlapPoint(new Vector2(0f, 10f)));
        Assert.Null(Physics.OverlapPoint(new Vector2(3f, 0f)));
        // This ray runs up through the place where b stands, from y = -5 to 5, so the miss comes
        // from b being disabled.
        Assert.Null(Physics.Raycast(new Vector2(3f, -5f), Vector2.UnitY, 10f));
    }

    [Fact]
    public void Questions_that_are_not_numbers_find_nothing_and_say_so()
    {
        Assert.Null(Physics.OverlapPoint(new Vector2(float.NaN, 0f)));
        // A zero vector gives the ray no direction, so it counts as an unusable question along
        // with NaN and infinity.
        Assert.Null(Physics.Raycast(Vector2.Zero, Vector2.Zero));
        Assert.Empty(Physics.OverlapBoxAll(Vector2.Zero, new Vector2(float.PositiveInfinity, 1f)));
        Assert.Contains(_host.Log, e => e.Text.Contains("not a number", StringComparison.Ordinal));
    }

    /// <summary>
    /// Adds a collider without a rigid body and leaves its size at the default, which the distances
    /// in these tests take to be 1 by 1.
    /// </summary>
    private Collider Add(string name, float x, int layer, bool trigger)
    {
        var o = new SceneObject(_host.Runtime, name) { Layer = layer };
        o.Transform.Position = new Vector3(x, 0f, 0f);
        return o.AddComponent(new BoxCollider { IsTrigger = trigger });
    }
}
