using System.Numerics;
using Raylib_cs;
using Tarmac.Desktop.Pictures;
using Tarmac.Engine.Fluids;
using Tarmac.Engine.Rendering;

namespace Tarmac.Desktop.Rendering;

/// <summary>
/// Draws a particle system's live particles: each a soft disc (solid to half its radius, then fading to clear at
/// its edge) in its colour, or the system's picture tinted by that colour when it has one; a liquid's drops as small
/// solid discs.
/// </summary>
public sealed class ParticlePainter(TextureCache textures)
{
    private const int Segments = 20;
    private const float SolidFraction = 0.5f;
    private const float LiquidFadeSeconds = 0.4f;

    private const int DropSegments = 10;

    private static readonly Vector2[] Ring = MakeRing(Segments);
    private static readonly Vector2[] DropRing = MakeRing(DropSegments);
    private readonly List<DrawnParticle> _particles = [];

    public void Draw(ParticleSystem system, Camera camera, int screenHeight)
    {
        _particles.Clear();
        system.CollectDrawn(_particles);
        foreach (var p in _particles)
        {
            var centre = camera.WorldToScreenPointAsDrawn(p.Position);
            if (centre.Z < camera.NearClip || centre.Z > camera.FarClip || p.Color.A <= 0f)
            {
                continue;
            }

            var edge = camera.WorldToScreenPointAsDrawn(p.Position + new Vector3(p.Size * 0.5f, 0f, 0f));
            var radius = Vector2.Distance(new Vector2(centre.X, centre.Y), new Vector2(edge.X, edge.Y));
            if (!(radius > 0.25f) || !float.IsFinite(radius))
            {
                continue;
            }

            var at = new Vector2(centre.X, screenHeight - centre.Y);
            if (system.Picture is { } picture)
            {
                DrawPicture(picture, at, radius, p.Color);
            }
            else
            {
                DrawDisc(at, radius, ColorBytes.From(p.Color));
            }
        }
    }

    /// <summary>Draws a liquid's drops as solid discs in the plane of its manager.</summary>
    public static void DrawLiquid(LiquidManager liquid, Camera camera, int screenHeight)
    {
        var particles = liquid.World.Particles;
        var z = liquid.Transform.Position.Z;
        var half = liquid.World.ParticleRadius * liquid.DrawnSizeFactor * 0.5f;
        for (var i = 0; i < particles.Count; i++)
        {
            var p = particles[i];
            var centre = camera.WorldToScreenPointAsDrawn(new Vector3(p.Position, z));
            var edge = camera.WorldToScreenPointAsDrawn(new Vector3(p.Position.X + half, p.Position.Y, z));
            var radius = Vector2.Distance(new Vector2(centre.X, centre.Y), new Vector2(edge.X, edge.Y));
            if (centre.Z < camera.NearClip || centre.Z > camera.FarClip || !(radius > 0.25f) || !float.IsFinite(radius))
            {
                continue;
            }

            // A drop fades over the last of its life instead of blinking out where it lies.
            var fade = Math.Clamp((p.LifetimeSeconds - p.AgeSeconds) / LiquidFadeSeconds, 0f, 1f);
            DrawDrop(new Vector2(centre.X, screenHeight - centre.Y), radius, ColorBytes.From(p.Color with { A = p.Color.A * fade }));
        }
    }

    private void DrawPicture(Sprite picture, Vector2 centre, float radius, Engine.Rendering.Color color)
    {
        if (textures.Get(picture, radius * 2f, radius * 2f) is not { } texture)
        {
            return;
        }

        var destination = new Rectangle(centre.X - radius, centre.Y - radius, radius * 2f, radius * 2f);
        QuadPainter.DrawUpright(texture, destination, ColorBytes.From(color));
    }

    private static void DrawDisc(Vector2 centre, float radius, Raylib_cs.Color color)
    {
        var clear = color with { A = 0 };
        Rlgl.SetTexture(0);
        Rlgl.CheckRenderBatchLimit(Segments * 9);
        Rlgl.Begin((int)DrawMode.Triangles);
        for (var i = 0; i < Segments; i++)
        {
            var a = Ring[i];
            var b = Ring[i + 1];
            var innerA = centre + (a * (radius * SolidFraction));
            var innerB = centre + (b * (radius * SolidFraction));
            var outerA = centre + (a * radius);
            var outerB = centre + (b * radius);
            Vertex(centre, color);
            Vertex(innerA, color);
            Vertex(innerB, color);
            Vertex(innerA, color);
            Vertex(outerA, clear);
            Vertex(outerB, clear);
            Vertex(innerA, color);
            Vertex(outerB, clear);
            Vertex(innerB, color);
        }

        Rlgl.End();
    }

    /// <summary>A solid disc of few sides: drops are small and many, so their edges need no softening.</summary>
    private static void DrawDrop(Vector2 centre, float radius, Raylib_cs.Color color)
    {
        Rlgl.SetTexture(0);
        Rlgl.CheckRenderBatchLimit(DropSegments * 3);
        Rlgl.Begin((int)DrawMode.Triangles);
        for (var i = 0; i < DropSegments; i++)
        {
            Vertex(centre, color);
            Vertex(centre + (DropRing[i] * radius), color);
            Vertex(centre + (DropRing[i + 1] * radius), color);
        }

        Rlgl.End();
    }

    private static void Vertex(Vector2 at, Raylib_cs.Color color)
    {
        Rlgl.Color4ub(color.R, color.G, color.B, color.A);
        Rlgl.Vertex2f(at.X, at.Y);
    }

    private static Vector2[] MakeRing(int segments)
    {
        var ring = new Vector2[segments + 1];
        for (var i = 0; i <= segments; i++)
        {
            var angle = MathF.Tau * i / segments;
            ring[i] = new Vector2(MathF.Cos(angle), MathF.Sin(angle));
        }

        return ring;
    }
}
