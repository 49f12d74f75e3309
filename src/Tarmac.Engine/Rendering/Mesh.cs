using System.Numerics;
using System.Runtime.InteropServices;

namespace Tarmac.Engine.Rendering;

/// <summary>
/// Triangles over a vertex list in its renderer's local space, with one colour per vertex (blended across each
/// triangle). A mesh may be rebuilt every physics step: <see cref="SetVertices"/> copies into the list it already
/// holds, so a surface of fixed size reshapes without allocating.
/// </summary>
public sealed class Mesh
{
    private readonly List<Vector3> _vertices = [];
    private readonly List<Color> _colors = [];
    private readonly List<int> _triangles = [];

    public IReadOnlyList<Vector3> Vertices => _vertices;

    /// <summary>One per vertex; a vertex without its own colour is drawn white.</summary>
    public IReadOnlyList<Color> Colors => _colors;

    /// <summary>Three vertex indices per triangle.</summary>
    public IReadOnlyList<int> Triangles => _triangles;

    public int TriangleCount => _triangles.Count / 3;

    public void SetVertices(IReadOnlyList<Vector3> vertices)
    {
        _vertices.Clear();
        if (vertices is List<Vector3> list)
        {
            // PERF: a surface reshaped every step hands in a list; it is copied in one go.
            _vertices.AddRange(CollectionsMarshal.AsSpan(list));
            return;
        }

        for (var i = 0; i < vertices.Count; i++)
        {
            _vertices.Add(vertices[i]);
        }
    }

    public void SetColors(IReadOnlyList<Color> colors)
    {
        _colors.Clear();
        for (var i = 0; i < colors.Count; i++)
        {
            _colors.Add(colors[i]);
        }
    }

    /// <summary>Sets the triangles; a count that is not a multiple of three, or an index outside the vertices, throws.</summary>
    public void SetTriangles(IReadOnlyList<int> triangles)
    {
        if (triangles.Count % 3 != 0)
        {
            throw new ArgumentException($"A mesh takes three indices per triangle, not {triangles.Count}.", nameof(triangles));
        }

        _triangles.Clear();
        for (var i = 0; i < triangles.Count; i++)
        {
            if (triangles[i] < 0 || triangles[i] >= _vertices.Count)
            {
                _triangles.Clear();
                throw new ArgumentOutOfRangeException(nameof(triangles), $"Index {triangles[i]} is outside the {_vertices.Count} vertices.");
            }

            _triangles.Add(triangles[i]);
        }
    }

    /// <summary>The box around the vertices in the mesh's own space (empty without vertices).</summary>
    internal VisibilityBox LocalBox()
    {
        var box = new VisibilityBox();
        foreach (var vertex in CollectionsMarshal.AsSpan(_vertices))
        {
            box.Add(vertex);
        }

        return box;
    }

    /// <summary>The colour of vertex <paramref name="index"/> (white when it has none).</summary>
    public Color ColorAt(int index) => index < _colors.Count ? _colors[index] : Color.White;
}
