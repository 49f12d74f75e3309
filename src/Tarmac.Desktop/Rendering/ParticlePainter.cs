using System.Numerics;
using Raylib_cs;
using Tarmac.Desktop.Pictures;
using Tarmac.Engine.Fluids;
using Tarmac.Engine.Rendering;

namespace Tarmac.Desktop.Rendering;

/// <summary>
/// Draws a particle system's live particles: each a soft disc (solid to half its radius, then fading to clear at
/// its edge) in its colour, or the system's picture tinted by that colour when it has one; a liquid's drops as small
/// solid discs. Discs are textured quads (<see cref="DiscTextures"/>), batched into one run per renderer.
/// </summary>
public sealed class ParticlePainter(TextureCache textures)
{
    private const float LiquidFadeSeconds = 0.4f;

    // PERF: room checked once for this many quads, so a run of discs is not cut into a draw call per disc.
    private const int QuadsPerRun = 256;

    private readonly List<DrawnParticle> _particles = [];
    private int _inRun;

    public void Draw(ParticleSystem system, Camera camera, int screenHeight)
    {
        _particles.Clear();
        system.CollectDrawn(_particles);
        var projection = camera.DrawnProjection();
        foreach (var p in _particles)
        {
            var centre = projection.Project(p.Position);
            if (centre.Z < camera.NearClip || centre.Z > camera.FarClip || p.Color.A <= 0f)
            {
                continue;
            }

            var edge = projection.Project(p.Position + new Vector3(p.Size * 0.5f, 0f, 0f));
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
                Disc(textures.Discs.Soft, at, radius, ColorBytes.From(p.Color));
            }
        }

        EndRun();
    }

    /// <summary>Draws a liquid's drops as solid discs in the plane of its manager.</summary>
    public void DrawLiquid(LiquidManager liquid, Camera camera, int screenHeight)
    {
        var particles = liquid.World.Particles;
        var z = liquid.Transform.Position.Z;
        var half = liquid.World.ParticleRadius * liquid.DrawnSizeFactor * 0.5f;
        var projection = camera.DrawnProjection();
        var disc = textures.Discs.Solid;
        for (var i = 0; i < particles.Count; i++)
        {
            var p = particles[i];
            var centre = projection.Project(new Vector3(p.Position, z));
            var edge = projection.Project(new Vector3(p.Position.X + half, p.Position.Y, z));
            var radius = Vector2.Distance(new Vector2(centre.X, centre.Y), new Vector2(edge.X, edge.Y));
            if (centre.Z < camera.NearClip || centre.Z > camera.FarClip || !(radius > 0.25f) || !float.IsFinite(radius))
            {
                continue;
            }

            // A drop fades over the last of its life instead of blinking out where it lies.
            var fade = Math.Clamp((p.LifetimeSeconds - p.AgeSeconds) / LiquidFadeSeconds, 0f, 1f);
            Disc(disc, new Vector2(centre.X, screenHeight - centre.Y), radius, ColorBytes.From(p.Color with { A = p.Color.A * fade }));
        }

        EndRun();
    }

    private void DrawPicture(Sprite picture, Vector2 centre, float radius, Engine.Rendering.Color color)
    {
        if (textures.Get(picture, radius * 2f, radius * 2f) is not { } texture)
        {
            return;
        }

        EndRun();
        var destination = new Rectangle(centre.X - radius, centre.Y - radius, radius * 2f, radius * 2f);
        QuadPainter.DrawUpright(texture, destination, ColorBytes.From(color));
    }

    /// <summary>One disc texture over the square around <paramref name="centre"/> (screen pixels, top-left origin), tinted.</summary>
    private void Disc(Texture2D texture, Vector2 centre, float radius, Raylib_cs.Color color)
    {
        if (_inRun == 0)
        {
            Rlgl.CheckRenderBatchLimit(QuadsPerRun * 4);
            Rlgl.SetTexture(texture.Id);
            Rlgl.Begin((int)DrawMode.Quads);
        }

        Rlgl.Color4ub(color.R, color.G, color.B, color.A);
        Corner(centre.X - radius, centre.Y - radius, 0f, 0f);
        Corner(centre.X - radius, centre.Y + radius, 0f, 1f);
        Corner(centre.X + radius, centre.Y + radius, 1f, 1f);
        Corner(centre.X + radius, centre.Y - radius, 1f, 0f);
        if (++_inRun == QuadsPerRun)
        {
            EndRun();
        }
    }

    private void EndRun()
    {
        if (_inRun == 0)
        {
            return;
        }

        Rlgl.End();
        Rlgl.SetTexture(0);
        _inRun = 0;
    }

    private static void Corner(float x, float y, float u, float v)
    {
        Rlgl.TexCoord2f(u, v);
        Rlgl.Vertex2f(x, y);
    }
}
