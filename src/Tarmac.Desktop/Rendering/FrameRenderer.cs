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
public sealed class FrameRenderer : IFrameRenderer, IDisposable
{
    /// <summary>The screens' worth of sprites a still backdrop must cover before copying it beats drawing it.</summary>
    private const float BackdropLeastScreens = 1.5f;

    /// <summary>
    /// How long a frame waits for pictures it lacks: half a frame budget, since a scene's first frames cost more than
    /// most while its pictures upload, and a picture that comes late (one first shown after its scene's arrival,
    /// still to be parsed) must not stall them.
    /// </summary>
    private static readonly TimeSpan LongestPictureWait = TimeSpan.FromMilliseconds(8);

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
    private readonly BackdropPicture _backdrop = new();
    private readonly StillRun _stillRun = new();
    private readonly List<StillItem> _stillItems = [];
    private Runtime? _drawing;
    private (int Width, int Height) _screen;
    private (int Top, int Bottom) _scissor;
    private long _frame;
    private Camera? _backdropCamera;
    private Camera? _fillCamera;
    private readonly Func<Renderer, bool> _isOnScreen;
    private long _backdropFrame = -1;

    public FrameRenderer(TextureCache textures)
    {
        _isOnScreen = r => r is not SpriteRenderer sprite || QuadPainter.IsOnScreen(sprite, _fillCamera!, _screen.Width, _screen.Height);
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
        _frame++;
        _scissor = (0, _screen.Height);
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
    /// waits for them, rasterised side by side, for <see cref="LongestPictureWait"/> at most, and draws the world
    /// again with those that came (the others show a frame or two later).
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

            _textures.FinishSkipped(LongestPictureWait);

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

            // Preparing asks for the pictures off screen too; drawing leaves off-screen sprites out before anything
            // else measures them (a flight's route holds hundreds, a screen's worth of them at a time).
            _fillCamera = camera;
            _queue.Fill(camera, inWorld, preparing ? null : _isOnScreen);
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

    /// <summary>
    /// Draws the queue, each renderer scissored to the rows that nothing opaque drawn after it covers; the still
    /// sprites at its start are copied from the backdrop picture when they were drawn into it before.
    /// </summary>
    private void DrawUncovered(Camera camera, int width, int height)
    {
        _covered.Measure(_queue.Count, i => _queue[i] is SpriteRenderer s ? _painter.OpaqueBlock(s, camera, width, height) : null, width, height);
        var (still, redraw) = PlanBackdrop(camera, width, height);
        if (redraw)
        {
            if (_backdrop.Begin(width, height, camera.Background!.Value))
            {
                DrawRange(0, still, camera, width, height);
                _backdrop.End();
            }
            else
            {
                _stillRun.Forget();
                still = 0;
            }
        }

        if (still > 0)
        {
            SetRows(_covered[still - 1], width, height);
            _backdrop.Show();
        }

        DrawRange(still, _queue.Count, camera, width, height);
    }

    /// <summary>How many renderers at the queue's start the backdrop picture shows this frame, and whether it must be drawn again first.</summary>
    private (int Count, bool Redraw) PlanBackdrop(Camera camera, int width, int height)
    {
        // The picture holds the camera's clear colour under its sprites; a camera drawing over another's has none.
        if (camera.Background is not { } background || (_backdropFrame == _frame && _backdropCamera != camera))
        {
            return (0, false);
        }

        _backdropCamera = camera;
        _backdropFrame = _frame;
        _stillItems.Clear();
        for (var i = 0; i < _queue.Count && _queue[i] is SpriteRenderer { Sprite: { } picture } sprite; i++)
        {
            var rows = _covered[i];
            _stillItems.Add(new StillItem(sprite, picture, sprite.Color, sprite.FlipX, sprite.FlipY, sprite.Transform.DrawnWorldMatrix, rows, QuadPainter.ShownArea(sprite, camera, rows, width, height)));
        }

        var view = new StillView(camera, camera.DrawnProjection(), background, width, height, _textures.Changes);
        return _stillRun.Next(_frame, view, _stillItems, BackdropLeastScreens * width * height);
    }

    /// <summary>Draws the queue's renderers from <paramref name="from"/> up to <paramref name="to"/>, each under its rows.</summary>
    private void DrawRange(int from, int to, Camera camera, int width, int height)
    {
        for (var i = from; i < to; i++)
        {
            var rows = _covered[i];
            if (rows.Bottom <= rows.Top)
            {
                continue;
            }

            SetRows(rows, width, height);
            Draw(_queue[i], camera, width, height);
        }

        SetRows((0, height), width, height);
    }

    private void SetRows((int Top, int Bottom) rows, int width, int height)
    {
        if (rows == _scissor)
        {
            return;
        }

        // Both flush the quads batched so far, under the scissor they were meant for.
        Raylib.EndScissorMode();
        if (rows != (0, height))
        {
            Raylib.BeginScissorMode(0, rows.Top, width, rows.Bottom - rows.Top);
        }

        _scissor = rows;
    }

    /// <summary>Frees the backdrop picture; call before closing the window.</summary>
    public void Dispose() => _backdrop.Dispose();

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
