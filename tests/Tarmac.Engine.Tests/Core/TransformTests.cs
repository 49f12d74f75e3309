/*
 * Exercises the transform tree of scene objects: composing world values from local ones,
 * reparenting, Euler angles, lookup by path, sibling order and the refusals that protect the tree.
 * xUnit builds a new instance of the class for each test case, so each works in its own headless
 * host, which Dispose releases. Make creates named objects in that host's runtime, and AssertNear
 * compares vectors by distance, since rotations leave rounding errors.
 */
using System.Numerics;
using Tarmac.Engine.Core;
using Tarmac.Engine.Hosting;

namespace Tarmac.Engine.Tests.Core;

public sealed class TransformTests : IDisposable
{
    private readonly HeadlessHost _host = new();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void World_values_compose_through_a_moved_turned_and_scaled_parent()
    {
        var parent = Make("parent");
        parent.Transform.Position = new Vector3(10, 0, 0);
        parent.Transform.EulerAngles = new Vector3(0, 0, 90);
        parent.Transform.LocalScale = new Vector3(2, 2, 2);
        var child = Make("child");
        child.Transform.SetParent(parent.Transform, keepWorld: false);
        child.Transform.LocalPosition = new Vector3(1, 0, 0);

        // The local offset of 1 along x is doubled by the parent's scale, turned by 90 degrees
        // onto +y and added to (10, 0, 0), which gives (10, 2, 0).
        AssertNear(new Vector3(10, 2, 0), child.Transform.Position);
        AssertNear(new Vector3(2, 2, 2), child.Transform.LossyScale);
        Assert.Equal(90f, child.Transform.EulerAngles.Z, 3);

        // Writing the world position runs the chain backwards: the offset (0, -4) turned back by
        // 90 degrees is (-4, 0), and dividing by the scale of 2 leaves (-2, 0).
        child.Transform.Position = new Vector3(10, -4, 0);
        AssertNear(new Vector3(-2, 0, 0), child.Transform.LocalPosition);
    }

    [Fact]
    public void Reparenting_keeps_the_world_pose_or_the_local_values_as_asked()
    {
        var parent = Make("parent");
        parent.Transform.Position = new Vector3(5, 5, 0);
        parent.Transform.LocalScale = new Vector3(2, 2, 1);
        var kept = Make("kept");
        kept.Transform.Position = new Vector3(1, 1, 0);
        var moved = Make("moved");
        moved.Transform.Position = new Vector3(1, 1, 0);

        // Without keepWorld the world pose is kept, so the local values must change: the position
        // becomes (1 - 5) / 2 = -2 and the scale 1 / 2 = 0.5.
        kept.Transform.SetParent(parent.Transform);
        moved.Transform.SetParent(parent.Transform, keepWorld: false);

        AssertNear(new Vector3(1, 1, 0), kept.Transform.Position);
        AssertNear(new Vector3(-2, -2, 0), kept.Transform.LocalPosition);
        AssertNear(new Vector3(0.5f, 0.5f, 1), kept.Transform.LocalScale);
        // Here the local (1, 1) is kept and now read relative to the parent: 5 + 1 * 2 = 7.
        AssertNear(new Vector3(7, 7, 0), moved.Transform.Position);
    }

    [Theory]
    [InlineData(0f, 0f, 0f)]
    [InlineData(30f, 45f, 60f)]
    [InlineData(350f, 10f, 200f)]
    [InlineData(90f, 0f, 0f)]
    [InlineData(0f, 270f, 359f)]
    public void Euler_angles_read_back_in_0_to_360_and_describe_the_same_rotation(float x, float y, float z)
    {
        var o = Make("o");
        o.Transform.LocalEulerAngles = new Vector3(x, y, z);
        var read = o.Transform.LocalEulerAngles;

        // Different angle triples can describe one rotation, so the values read back are checked
        // only for their range, and the rotations are compared by what they do to a vector.
        Assert.All([read.X, read.Y, read.Z], a => Assert.InRange(a, 0f, 359.9999f));
        var again = Make("again");
        again.Transform.LocalEulerAngles = read;
        // The probe lies on no coordinate axis; one that did would not show a wrong turn about
        // that axis.
        var probe = new Vector3(1, 2, 3);
        AssertNear(Vector3.Transform(probe, o.Transform.LocalRotation), Vector3.Transform(probe, again.Transform.LocalRotation));
    }

    [Fact]
    public void Euler_angles_apply_z_then_x_then_y()
    {
        var o = Make("o");
        o.Transform.LocalEulerAngles = new Vector3(90, 90, 0);

        // Turning x by 90 points +y at +z; then y by 90 carries +z to +x.
        AssertNear(new Vector3(1, 0, 0), o.Transform.Up);
    }

    [Fact]
    public void Children_are_found_by_name_and_path_and_keep_their_sibling_order()
    {
        var root = Make("root");
        var a = Make("a");
        var b = Make("b");
        var wheel = Make("Wheel");
        a.Transform.SetParent(root.Transform);
        b.Transform.SetParent(root.Transform);
        wheel.Transform.SetParent(b.Transform);

        Assert.Same(wheel.Transform, root.Transform.Find("b/Wheel"));
        // Wheel sits under b, so null here shows that each part of the path is matched below the
        // part before it, not anywhere under root.
        Assert.Null(root.Transform.Find("a/Wheel"));
        b.Transform.SetAsFirstSibling();
        Assert.Equal(["b", "a"], root.Transform.Children.Select(c => c.Object.Name));
        Assert.Equal(1, a.Transform.GetSiblingIndex());
    }

    [Fact]
    public void A_transform_cannot_become_a_child_of_its_own_descendant()
    {
        var root = Make("root");
        var child = Make("child");
        child.Transform.SetParent(root.Transform);

        // root is already the parent of child, so accepting this call would close a loop in the
        // tree.
        var error = Assert.Throws<InvalidOperationException>(() => root.Transform.SetParent(child.Transform));
        Assert.Contains("root", error.Message);
    }

    [Fact]
    public void A_transform_cannot_take_a_parent_from_another_runtime()
    {
        using var other = new HeadlessHost();
        var foreign = new SceneObject(other.Runtime, "foreign");
        var parent = Make("parent");
        var child = Make("child");
        child.Transform.SetParent(parent.Transform);

        var error = Assert.Throws<InvalidOperationException>(() => child.Transform.SetParent(foreign.Transform));

        Assert.Contains("another runtime", error.Message);
        // The refusal has to leave both sides untouched: child keeps its old parent and foreign
        // gains no child.
        Assert.Same(parent.Transform, child.Transform.Parent);
        Assert.Empty(foreign.Transform.Children);
    }

    [Fact]
    public void Non_finite_values_are_ignored()
    {
        var o = Make("o");
        o.Transform.LocalPosition = new Vector3(1, 2, 3);
        // One NaN component discards the whole vector; y and z are not taken over as 0.
        o.Transform.LocalPosition = new Vector3(float.NaN, 0, 0);
        AssertNear(new Vector3(1, 2, 3), o.Transform.LocalPosition);
    }

    private SceneObject Make(string name) => new(_host.Runtime, name);

    /// <summary>
    /// A NaN in either vector makes the distance NaN, and the comparison is then false, so such a
    /// result fails the assert.
    /// </summary>
    private static void AssertNear(Vector3 expected, Vector3 actual)
        => Assert.True(Vector3.Distance(expected, actual) < 1e-4f, $"expected {expected}, got {actual}");
}
