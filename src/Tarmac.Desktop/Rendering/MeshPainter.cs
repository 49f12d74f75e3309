using System.Numerics;
using Raylib_cs;
using Tarmac.Engine.Rendering;

namespace Tarmac.Desktop.Rendering;

/// <summary>
/// Draws a mesh renderer's triangles with a colour at every vertex, each vertex projected through the camera. A
/// triangle with a vertex outside the camera's clip range, indexing past the vertices, or wholly off the screen is
/// skipped.
/// </summary>
public sealed class MeshPainter
{
    private const int BatchTriangles = 128;

    private readonly List<Vector3> _world = [];
    private readonly List<Vector2> _screen = [];
    private readonly List<bool> _shown = [];

    public void Draw(MeshRenderer renderer, Camera camera, int screenWidth, int screenHeight)
    {
        _world.Clear();
        renderer.CollectWorldVertices(_world);
        Project(camera, screenHeight);

        var mesh = renderer.Mesh;
        var triangles = mesh.Triangles;
        var inBatch = 0;
        Rlgl.SetTexture(0);
        for (var t = 0; t + 2 < triangles.Count; t += 3)
        {
            int a = triangles[t], b = triangles[t + 1], c = triangles[t + 2];
            if (!IsShown(a) || !IsShown(b) || !IsShown(c) || IsOffScreen(a, b, c, screenWidth, screenHeight))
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

    private void Project(Camera camera, int screenHeight)
    {
        _screen.Clear();
        _shown.Clear();
        var projection = camera.DrawnProjection();
        foreach (var vertex in _world)
        {
            var screen = projection.Project(vertex);
            var shown = screen.Z >= camera.NearClip && screen.Z <= camera.FarClip && float.IsFinite(screen.X + screen.Y);
            _screen.Add(new Vector2(screen.X, screenHeight - screen.Y));
            _shown.Add(shown);
        }
    }

    /// <summary>All three corners beyond the same edge of the screen.</summary>
    private bool IsOffScreen(int a, int b, int c, int width, int height)
    {
        Vector2 p = _screen[a], q = _screen[b], r = _screen[c];
        return (p.X < 0f && q.X < 0f && r.X < 0f) || (p.X > width && q.X > width && r.X > width)
            || (p.Y < 0f && q.Y < 0f && r.Y < 0f) || (p.Y > height && q.Y > height && r.Y > height);
    }

    private bool IsShown(int index) => index >= 0 && index < _shown.Count && _shown[index];

    private void Emit(Engine.Rendering.Mesh mesh, int index)
    {
        var color = ColorBytes.From(mesh.ColorAt(index));
        Rlgl.Color4ub(color.R, color.G, color.B, color.A);
        Rlgl.Vertex2f(_screen[index].X, _screen[index].Y);
    }
}
