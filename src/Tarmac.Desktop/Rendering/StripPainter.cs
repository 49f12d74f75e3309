using System.Numerics;
using Raylib_cs;
using Tarmac.Engine.Rendering;

namespace Tarmac.Desktop.Rendering;

/// <summary>
/// Draws trails and lines as strips of quads with a colour at every vertex (so gradients and fading alpha show),
/// each vertex projected through the camera once. A quad with a vertex behind the camera, or wholly off the screen,
/// is skipped.
/// </summary>
public sealed class StripPainter
{
    private const int BatchQuads = 64;

    private readonly List<StripVertex> _vertices = [];
    private readonly VertexColors _colors = new();
    private Vector2[] _screen = [];
    private bool[] _shown = [];

    public void DrawTrail(TrailRenderer trail, Camera camera, int screenWidth, int screenHeight)
    {
        _vertices.Clear();
        trail.BuildStrip(_vertices);
        Draw(camera, screenWidth, screenHeight);
    }

    public void DrawLine(LineRenderer line, Camera camera, int screenWidth, int screenHeight)
    {
        _vertices.Clear();
        line.BuildStrip(_vertices);
        Draw(camera, screenWidth, screenHeight);
    }

    private void Draw(Camera camera, int screenWidth, int screenHeight)
    {
        if (_vertices.Count < 4)
        {
            return;
        }

        Project(camera, screenHeight);
        var inBatch = 0;
        _colors.Reset();
        Rlgl.SetTexture(0);
        for (var i = 0; i + 3 < _vertices.Count; i += 2)
        {
            // Left and right at this point, then right and left at the next: one quad of the strip.
            int a = i, b = i + 1, c = i + 3, d = i + 2;
            if (!_shown[a] || !_shown[b] || !_shown[c] || !_shown[d] || IsOffScreen(a, b, c, d, screenWidth, screenHeight))
            {
                continue;
            }

            // PERF: one begin and end per run of quads, as for meshes; a sea's 400-point outline is one run.
            if (inBatch == 0)
            {
                Rlgl.CheckRenderBatchLimit(BatchQuads * 4);
                Rlgl.Begin((int)DrawMode.Quads);
            }

            // PERF: as a quad, four vertices where two triangles took six.
            Emit(a);
            Emit(b);
            Emit(c);
            Emit(d);
            if (++inBatch == BatchQuads)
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
        if (_screen.Length < _vertices.Count)
        {
            _screen = new Vector2[_vertices.Count];
            _shown = new bool[_vertices.Count];
        }

        var projection = camera.DrawnProjection();
        float near = camera.NearClip, far = camera.FarClip;
        for (var i = 0; i < _vertices.Count; i++)
        {
            var screen = projection.Project(_vertices[i].Position);
            _shown[i] = screen.Z >= near && screen.Z <= far && float.IsFinite(screen.X + screen.Y);
            _screen[i] = new Vector2(screen.X, screenHeight - screen.Y);
        }
    }

    /// <summary>All four corners beyond the same edge of the screen.</summary>
    private bool IsOffScreen(int a, int b, int c, int d, int width, int height)
    {
        Vector2 p = _screen[a], q = _screen[b], r = _screen[c], s = _screen[d];
        return (p.X < 0f && q.X < 0f && r.X < 0f && s.X < 0f) || (p.X > width && q.X > width && r.X > width && s.X > width)
            || (p.Y < 0f && q.Y < 0f && r.Y < 0f && s.Y < 0f) || (p.Y > height && q.Y > height && r.Y > height && s.Y > height);
    }

    private void Emit(int index)
    {
        _colors.Use(_vertices[index].Color);
        Rlgl.Vertex2f(_screen[index].X, _screen[index].Y);
    }
}
