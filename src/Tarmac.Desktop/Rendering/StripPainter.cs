using System.Numerics;
using Raylib_cs;
using Tarmac.Engine.Rendering;

namespace Tarmac.Desktop.Rendering;

/// <summary>
/// Draws trails and lines as triangle strips with a colour at every vertex (so gradients and fading alpha show),
/// each vertex projected through the camera. A quad with a vertex behind the camera is skipped.
/// </summary>
public sealed class StripPainter
{
    private readonly List<StripVertex> _vertices = [];

    public void DrawTrail(TrailRenderer trail, Camera camera, int screenHeight)
    {
        _vertices.Clear();
        trail.BuildStrip(_vertices);
        Draw(camera, screenHeight);
    }

    public void DrawLine(LineRenderer line, Camera camera, int screenHeight)
    {
        _vertices.Clear();
        line.BuildStrip(_vertices);
        Draw(camera, screenHeight);
    }

    private void Draw(Camera camera, int screenHeight)
    {
        if (_vertices.Count < 4)
        {
            return;
        }

        Span<Vector2> corners = stackalloc Vector2[4];
        Span<Raylib_cs.Color> colors = stackalloc Raylib_cs.Color[4];
        var projection = camera.DrawnProjection();
        Rlgl.SetTexture(0);
        for (var i = 0; i + 3 < _vertices.Count; i += 2)
        {
            // Left and right at this point, then right and left at the next: one quad of the strip.
            if (!Project(camera, projection, screenHeight, i, 0, corners, colors) || !Project(camera, projection, screenHeight, i + 1, 1, corners, colors)
                || !Project(camera, projection, screenHeight, i + 3, 2, corners, colors) || !Project(camera, projection, screenHeight, i + 2, 3, corners, colors))
            {
                continue;
            }

            Rlgl.CheckRenderBatchLimit(6);
            Rlgl.Begin((int)DrawMode.Triangles);
            Emit(corners, colors, 0, 1, 2);
            Emit(corners, colors, 0, 2, 3);
            Rlgl.End();
        }
    }

    private bool Project(Camera camera, in ScreenProjection projection, int screenHeight, int vertex, int slot, Span<Vector2> corners,
        Span<Raylib_cs.Color> colors)
    {
        var v = _vertices[vertex];
        var screen = projection.Project(v.Position);
        if (screen.Z < camera.NearClip || screen.Z > camera.FarClip || !float.IsFinite(screen.X + screen.Y))
        {
            return false;
        }

        corners[slot] = new Vector2(screen.X, screenHeight - screen.Y);
        colors[slot] = ColorBytes.From(v.Color);
        return true;
    }

    private static void Emit(ReadOnlySpan<Vector2> corners, ReadOnlySpan<Raylib_cs.Color> colors, int a, int b, int c)
    {
        foreach (var i in (ReadOnlySpan<int>)[a, b, c])
        {
            Rlgl.Color4ub(colors[i].R, colors[i].G, colors[i].B, colors[i].A);
            Rlgl.Vertex2f(corners[i].X, corners[i].Y);
        }
    }
}
