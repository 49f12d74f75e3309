using System.Numerics;
using Raylib_cs;
using Tarmac.Engine.Rendering;

namespace Tarmac.Desktop.Rendering;

/// <summary>
/// Draws a mesh renderer's triangles with a colour at every vertex, each vertex projected through the camera once. A
/// triangle with a vertex outside the camera's clip range, indexing past the vertices, or wholly off the screen is
/// skipped.
/// </summary>
public sealed class MeshPainter
{
    private const int BatchTriangles = 128;

    private readonly VertexColors _colors = new();
    private Vector2[] _screen = [];
    private bool[] _shown = [];

    public void Draw(MeshRenderer renderer, Camera camera, int screenWidth, int screenHeight)
    {
        var mesh = renderer.Mesh;
        var count = mesh.Vertices.Count;
        Project(mesh, camera.DrawnProjection().Through(renderer.Transform.DrawnWorldMatrix), camera, screenHeight);

        var triangles = mesh.Triangles;
        var inBatch = 0;
        _colors.Reset();
        Rlgl.SetTexture(0);
        for (var t = 0; t + 2 < triangles.Count; t += 3)
        {
            int a = triangles[t], b = triangles[t + 1], c = triangles[t + 2];
            if ((uint)a >= (uint)count || (uint)b >= (uint)count || (uint)c >= (uint)count
                || !_shown[a] || !_shown[b] || !_shown[c] || IsOffScreen(a, b, c, screenWidth, screenHeight))
            {
                continue;
            }

            // PERF: one begin and end per run of triangles; a long surface is mostly off the screen and skipped above.
            if (inBatch == 0)
            {
                Rlgl.CheckRenderBatchLimit(BatchTriangles * 3);
                Rlgl.Begin((int)DrawMode.Triangles);
            }

            Emit(mesh, a);
            Emit(mesh, b);
            Emit(mesh, c);
            if (++inBatch == BatchTriangles)
            {
                Rlgl.End();
                inBatch = 0;
            }
        }

        if (inBatch > 0)
        {
            Rlgl.End();
        }
    }

    private void Project(Engine.Rendering.Mesh mesh, ScreenProjection projection, Camera camera, int screenHeight)
    {
        var vertices = mesh.Vertices;
        if (_screen.Length < vertices.Count)
        {
            _screen = new Vector2[vertices.Count];
            _shown = new bool[vertices.Count];
        }

        float near = camera.NearClip, far = camera.FarClip;
        for (var i = 0; i < vertices.Count; i++)
        {
            var screen = projection.Project(vertices[i]);
            _shown[i] = screen.Z >= near && screen.Z <= far && float.IsFinite(screen.X + screen.Y);
            _screen[i] = new Vector2(screen.X, screenHeight - screen.Y);
        }
    }

    /// <summary>All three corners beyond the same edge of the screen.</summary>
    private bool IsOffScreen(int a, int b, int c, int width, int height)
    {
        Vector2 p = _screen[a], q = _screen[b], r = _screen[c];
        return (p.X < 0f && q.X < 0f && r.X < 0f) || (p.X > width && q.X > width && r.X > width)
            || (p.Y < 0f && q.Y < 0f && r.Y < 0f) || (p.Y > height && q.Y > height && r.Y > height);
    }

    private void Emit(Engine.Rendering.Mesh mesh, int index)
    {
        _colors.Use(mesh.ColorAt(index));
        Rlgl.Vertex2f(_screen[index].X, _screen[index].Y);
    }
}
