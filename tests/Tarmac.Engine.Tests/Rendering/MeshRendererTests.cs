/*
 * Checks that a mesh can be reshaped in place, and that bad triangle lists are refused. The first
 * test edits the mesh owned by a renderer and reads its vertices through the object's transform;
 * the second uses a bare mesh.
 */
using System.Numerics;
using Tarmac.Engine.Core;
using Tarmac.Engine.Hosting;
using Tarmac.Engine.Rendering;

namespace Tarmac.Engine.Tests.Rendering;

public sealed class MeshRendererTests
{
    [Fact]
    public void A_mesh_reshaped_in_place_is_drawn_through_its_object_and_keeps_its_colours()
    {
        using var host = new HeadlessHost();
        var holder = new SceneObject(host.Runtime, "water");
        holder.Transform.Position = new Vector3(10f, 0f, 0f);
        holder.Transform.LocalScale = new Vector3(2f, 2f, 1f);
        var renderer = holder.AddComponent(new MeshRenderer());
        renderer.Mesh.SetVertices([Vector3.Zero, Vector3.UnitX, Vector3.UnitY]);
        // Only two colours are given for three vertices; the third must read as white.
        renderer.Mesh.SetColors([Color.White, Color.Black]);
        renderer.Mesh.SetTriangles([0, 1, 2]);

        // Only the vertices are replaced; the triangles and colours set earlier must survive.
        renderer.Mesh.SetVertices([Vector3.Zero, Vector3.UnitX, new Vector3(0f, 3f, 0f)]);
        var world = new List<Vector3>();
        renderer.CollectWorldVertices(world);

        Assert.True(renderer.HasTriangles);
        // Each vertex is scaled by 2 and then moved by 10 along X, so (0, 3, 0) becomes (10, 6,
        // 0).
        Assert.Equal([new Vector3(10f, 0f, 0f), new Vector3(12f, 0f, 0f), new Vector3(10f, 6f, 0f)], world);
        Assert.Equal(Color.Black, renderer.Mesh.ColorAt(1));
        Assert.Equal(Color.White, renderer.Mesh.ColorAt(2));
    }

    /// <summary>
    /// Two indices do not make a triangle, and index 3 is one past the last of three vertices.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0, 1 })]
    [InlineData(new[] { 0, 1, 3 })]
    public void Triangles_that_are_not_whole_or_point_past_the_vertices_are_refused(int[] triangles)
    {
        var mesh = new Mesh();
        mesh.SetVertices([Vector3.Zero, Vector3.UnitX, Vector3.UnitY]);

        Assert.ThrowsAny<ArgumentException>(() => mesh.SetTriangles(triangles));
        // A refused list leaves no triangles behind.
        Assert.Equal(0, mesh.TriangleCount);
    }
}
