using System.Numerics;
using Raylib_cs;
using Tarmac.Engine.Rendering;

namespace Tarmac.Desktop.Rendering;

/// <summary>
/// Draws a mesh renderer's triangles with a colour at every vertex, each vertex projected through the camera. A
/// triangle with a vertex outside the camera's clip range, or indexing past the vertices, is skipped.
/// </summary>
public sealed class MeshPainter
{
    private readonly List<Vector3> _world = [];
    private readonly List<Vector2> _screen = [];
    private readonly List<bool> _shown = [];

    public void Draw(MeshRenderer renderer, Camera camera, int screenHeight)
    {
        _world.Clear();
        renderer.CollectWorldVertices(_world);
        Project(camera, screenHeight);

        var mesh = renderer.Mesh;
        var triangles = mesh.Triangles;
        Rlgl.SetTexture(0);
        for (var t = 0; t + 2 < triangles.Count; t += 3)
        {
            int a = triangles[t], b = triangles[t + 1], c = triangles[t + 2];
            if (!IsShown(a) || !IsShown(b) || !IsShown(c))
            {
                continue;
            }

            Rlgl.CheckRenderBatchLimit(3);
            Rlgl.Begin((int)DrawMode.Triangles);
            Emit(mesh, a);
            Emit(mesh, b);
            Emit(mesh, c);
            Rlgl.End();
        }
    }

    private void Project(Camera camera, int screenHeight)
    {
        _screen.Clear();
        _shown.Clear();
        foreach (var vertex in _world)
        {
            var screen = camera.WorldToScreenPointAsDrawn(vertex);
            var shown = screen.Z >= camera.NearClip && screen.Z <= camera.FarClip && float.IsFinite(screen.X + screen.Y);
            _screen.Add(new Vector2(screen.X, screenHeight - screen.Y));
            _shown.Add(shown);
        }
    }

    private bool IsShown(int index) => index >= 0 && index < _shown.Count && _shown[index];

    private void Emit(Engine.Rendering.Mesh mesh, int index)
    {
        var color = ColorBytes.From(mesh.ColorAt(index));
        Rlgl.Color4ub(color.R, color.G, color.B, color.A);
        Rlgl.Vertex2f(_screen[index].X, _screen[index].Y);
    }
}
