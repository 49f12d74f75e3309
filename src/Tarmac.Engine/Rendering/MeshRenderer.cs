using System.Numerics;

namespace Tarmac.Engine.Rendering;

/// <summary>
/// Draws a <see cref="Rendering.Mesh"/> through its object's drawn world matrix: each triangle filled with its
/// vertices' colours. A triangle that indexes past a vertex list shrunk since is skipped.
/// </summary>
public sealed class MeshRenderer : Renderer
{
    public Mesh Mesh { get; set; } = new();

    public bool HasTriangles => Mesh.TriangleCount > 0 && Mesh.Vertices.Count > 0;

    /// <summary>Adds the vertices in world space as drawn this frame to <paramref name="into"/>.</summary>
    public void CollectWorldVertices(List<Vector3> into)
    {
        var world = Transform.DrawnWorldMatrix;
        var vertices = Mesh.Vertices;
        for (var i = 0; i < vertices.Count; i++)
        {
            into.Add(Vector3.Transform(vertices[i], world));
        }
    }
}
