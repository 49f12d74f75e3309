using Raylib_cs;
using Tarmac.Desktop.Pictures;
using Tarmac.Engine.Animation;
using Tarmac.Engine.Core;
using Tarmac.Engine.Rendering;

namespace Tarmac.Desktop.Rendering;

/// <summary>
/// Draws each frame in the window (the engine calls it inside its step): every enabled camera in order of depth,
/// each clearing to its background when it has one and drawing the sprites, trails, lines, particles and skeletons on the layers
/// it sees, interleaved in one draw order, then the overlay
/// on top. Frames asked of <see cref="Capture"/> are written out before they are shown.
/// </summary>
public sealed class FrameRenderer(TextureCache textures) : IFrameRenderer
{
    private readonly QuadPainter _painter = new(textures);
    private readonly StripPainter _strips = new();
    private readonly ParticlePainter _particles = new(textures);
    private readonly SkeletonPainter _skeletons = new(new QuadPainter(textures));
    private readonly RenderQueue _queue = new();

    public ScreenCapture Capture { get; } = new();

    public void DrawFrame(Runtime runtime)
    {
        Raylib.BeginDrawing();
        try
        {
            DrawWorld(runtime);
            foreach (var command in runtime.Overlay.Commands)
            {
                _painter.DrawOverlay(command, runtime.Screen.Height);
            }

            Capture.TakeIfRequested(runtime.Log);
        }
        finally
        {
            Raylib.EndDrawing();
        }
    }

    private void DrawWorld(Runtime runtime)
    {
        var cameras = runtime.FindComponents<Camera>().FindAll(static c => c.IsActiveAndEnabled);
        if (cameras.Count == 0)
        {
            Raylib.ClearBackground(ColorBytes.From(Tarmac.Engine.Rendering.Color.Black));
            return;
        }

        var renderers = runtime.FindComponents<Renderer>();
        foreach (var camera in cameras.OrderBy(static c => c.Depth))
        {
            if (camera.Background is { } background)
            {
                // The quads of the camera below are still batched; they must land before the clear, not after it.
                Rlgl.DrawRenderBatchActive();
                Raylib.ClearBackground(ColorBytes.From(background));
            }

            _queue.Fill(camera, renderers);
            for (var i = 0; i < _queue.Count; i++)
            {
                Draw(_queue[i], camera, runtime.Screen.Width, runtime.Screen.Height);
            }
        }
    }

    private void Draw(Renderer renderer, Camera camera, int width, int height)
    {
        switch (renderer)
        {
            case SpriteRenderer sprite:
                _painter.DrawSprite(sprite, camera, width, height);
                break;
            case TrailRenderer trail:
                _strips.DrawTrail(trail, camera, height);
                break;
            case LineRenderer line:
                _strips.DrawLine(line, camera, height);
                break;
            case ParticleSystem particles:
                _particles.Draw(particles, camera, height);
                break;
            case Skeleton skeleton:
                _skeletons.Draw(skeleton, camera, width, height);
                break;
        }
    }
}
