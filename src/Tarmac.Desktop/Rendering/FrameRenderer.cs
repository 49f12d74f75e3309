using Raylib_cs;
using Tarmac.Desktop.Pictures;
using Tarmac.Engine.Animation;
using Tarmac.Engine.Core;
using Tarmac.Engine.Fluids;
using Tarmac.Engine.Rendering;
using Tarmac.Engine.UI;

namespace Tarmac.Desktop.Rendering;

/// <summary>
/// Draws each frame in the window (the engine calls it inside its step): every enabled camera in order of depth,
/// each clearing to its background when it has one and drawing the sprites, trails, lines, meshes, particles and skeletons on the layers
/// it sees, interleaved in one draw order (a camera under a UI root draws that root's widgets with them, see
/// <see cref="UIPainter"/>), then the overlay on top (<see cref="OverlayPainter"/>, which also measures its text). Frames asked of <see cref="Capture"/> are written out before they are shown.
/// </summary>
public sealed class FrameRenderer : IFrameRenderer
{
    private readonly TextureCache _textures;
    private readonly QuadPainter _painter;
    private readonly StripPainter _strips = new();
    private readonly MeshPainter _meshes = new();
    private readonly ParticlePainter _particles;
    private readonly SkeletonPainter _skeletons;
    private readonly RenderQueue _queue = new();
    private readonly CoveredRows _covered = new();
    private readonly UIPainter _ui;
    private readonly OverlayPainter _overlay;
    private Runtime? _drawing;
    private (int Width, int Height) _screen;

    public FrameRenderer(TextureCache textures)
    {
        _textures = textures;
        _painter = new QuadPainter(textures);
        _particles = new ParticlePainter(textures);
        _skeletons = new SkeletonPainter(_painter);
        var font = new LabelFont(message => _drawing?.Log.Warning(message));
        var labels = new LabelPainter(font);
        _overlay = new OverlayPainter(_painter, font);
        _ui = new UIPainter(_painter, labels, (renderer, camera) => Draw(renderer, camera, _screen.Width, _screen.Height));
    }

    public ScreenCapture Capture { get; } = new();

    /// <summary>
    /// Starts rasterising every picture the cameras would draw now, off screen ones too, at the size they would be
    /// drawn, and draws nothing: called when a scene has arrived, so its pictures are ready by its first frames.
    /// </summary>
    public void Prepare(Runtime runtime)
    {
        _drawing = runtime;
        _screen = (runtime.Screen.Width, runtime.Screen.Height);
        _textures.MayDefer = true;
        _painter.IsPreparing = true;
        try
        {
            DrawWorld(runtime);
        }
        finally
        {
            _painter.IsPreparing = false;
            _textures.MayDefer = false;
        }
    }

    public void DrawFrame(Runtime runtime)
    {
        _drawing = runtime;
        _screen = (runtime.Screen.Width, runtime.Screen.Height);
        runtime.Overlay.TextMetrics = _overlay.Metrics;
        _textures.BeginFrame();
        Raylib.BeginDrawing();
        try
        {
            // PERF: in the middle of a fade (where scenes switch) the world cannot show through, so it is not drawn.
            if (ScreenCover.HidesWorld(runtime.Overlay.Commands, _screen.Width, _screen.Height, ScreenCover.OpaqueAlpha))
            {
                Raylib.ClearBackground(ColorBytes.From(Tarmac.Engine.Rendering.Color.Black));
            }
            else
            {
                DrawWorldWithPictures(runtime);
            }

            _overlay.Draw(runtime.Overlay.Commands, runtime.Screen.Height);

            Capture.TakeIfRequested(runtime.Log);
        }
        finally
        {
            Raylib.EndDrawing();
        }
    }

    /// <summary>
    /// Draws the world, starting the rasterising of every picture it lacks at once. Under a fade that hides the world
    /// the missing pictures are left out (they are ready a few frames on, before the fade clears); otherwise the frame
    /// waits for them all, rasterised side by side, and draws the world again.
    /// </summary>
    private void DrawWorldWithPictures(Runtime runtime)
    {
        _textures.MayDefer = true;
        try
        {
            DrawWorld(runtime);
            if (_textures.Deferred == 0 || ScreenCover.HidesWorld(runtime.Overlay.Commands, _screen.Width, _screen.Height))
            {
                return;
            }

            _textures.FinishSkipped();
            _textures.MayDefer = false;

            // The first drawing is still batched; it must land before the clear, not after it.
            Rlgl.DrawRenderBatchActive();
            Raylib.ClearBackground(ColorBytes.From(Tarmac.Engine.Rendering.Color.Black));
            DrawWorld(runtime);
        }
        finally
        {
            _textures.MayDefer = false;
        }
    }

    private void DrawWorld(Runtime runtime)
    {
        var preparing = _painter.IsPreparing;
        var cameras = runtime.FindComponents<Camera>().FindAll(static c => c.IsActiveAndEnabled);
        if (cameras.Count == 0)
        {
            if (!preparing)
            {
                Raylib.ClearBackground(ColorBytes.From(Tarmac.Engine.Rendering.Color.Black));
            }

            return;
        }

        var renderers = runtime.FindComponents<Renderer>();
        // What hangs under a UI root is drawn by that root's camera alone, whatever the world cameras' culling masks.
        var inWorld = renderers.FindAll(static r => UIRoot.Of(r.Object) is null);
        foreach (var camera in cameras.OrderBy(static c => c.Depth))
        {
            if (camera.Background is { } background && !preparing)
            {
                // The quads of the camera below are still batched; they must land before the clear, not after it.
                Rlgl.DrawRenderBatchActive();
                Raylib.ClearBackground(ColorBytes.From(background));
            }

            if (UIRoot.Of(camera.Object) is { } root)
            {
                _ui.Draw(root, camera, renderers, runtime.Screen.Width, runtime.Screen.Height);
                continue;
            }

            _queue.Fill(camera, inWorld);
            if (preparing)
            {
                for (var i = 0; i < _queue.Count; i++)
                {
                    Draw(_queue[i], camera, runtime.Screen.Width, runtime.Screen.Height);
                }

                continue;
            }

            DrawUncovered(camera, runtime.Screen.Width, runtime.Screen.Height);
        }
    }

    /// <summary>Draws the queue, each renderer scissored to the rows that nothing opaque drawn after it covers.</summary>
    private void DrawUncovered(Camera camera, int width, int height)
    {
        _covered.Measure(_queue.Count, i => _queue[i] is SpriteRenderer s ? _painter.OpaqueBlock(s, camera, width, height) : null, width, height);
        var scissor = (Top: 0, Bottom: height);
        for (var i = 0; i < _queue.Count; i++)
        {
            var rows = _covered[i];
            if (rows.Bottom <= rows.Top)
            {
                continue;
            }

            if (rows != scissor)
            {
                // Both flush the quads batched so far, under the scissor they were meant for.
                Raylib.EndScissorMode();
                if (rows != (0, height))
                {
                    Raylib.BeginScissorMode(0, rows.Top, width, rows.Bottom - rows.Top);
                }

                scissor = rows;
            }

            Draw(_queue[i], camera, width, height);
        }

        if (scissor != (0, height))
        {
            Raylib.EndScissorMode();
        }
    }

    private void Draw(Renderer renderer, Camera camera, int width, int height)
    {
        // Only sprites and skeletons are prepared: the others' pictures come and go with their particles.
        if (_painter.IsPreparing && renderer is not (SpriteRenderer or Skeleton))
        {
            return;
        }

        switch (renderer)
        {
            case SpriteRenderer sprite:
                _painter.DrawSprite(sprite, camera, width, height);
                break;
            case TrailRenderer trail:
                _strips.DrawTrail(trail, camera, width, height);
                break;
            case LineRenderer line:
                _strips.DrawLine(line, camera, width, height);
                break;
            case ParticleSystem particles:
                _particles.Draw(particles, camera, height);
                break;
            case Skeleton skeleton:
                _skeletons.Draw(skeleton, camera, width, height);
                break;
            case LiquidManager liquid:
                _particles.DrawLiquid(liquid, camera, height);
                break;
            case MeshRenderer mesh:
                _meshes.Draw(mesh, camera, width, height);
                break;
        }
    }
}
