/*
 * Paints one UI root from a single sorted list that mixes its widgets with the renderers belonging
 * to it. Draw has Collect rebuild that list, then walks it once, and DrawOne hands each thing to
 * the quad painter, the label painter or the drawRenderer callback. Outside the quad painter's
 * preparing state, ClipOf works out a scissor rectangle for each entry before it is drawn. The
 * list and the queue are reused between calls, so drawRenderer must not call Draw on the same
 * instance while the list is being walked.
 */
using System.Numerics;
using Raylib_cs;
using Tarmac.Engine.Core;
using Tarmac.Engine.Rendering;
using Tarmac.Engine.UI;

namespace Tarmac.Desktop.Rendering;

/// <summary>
/// Draws what a UI root's camera shows: the root's visible widgets in increasing depth, with the root's renderers the
/// camera sees (skeletons of figures, particles) among them as if their sorting order were a widget depth (on a tie widgets
/// first, then creation order). Each thing is cut by the clipping of the panels above it.
/// </summary>
public sealed class UIPainter(QuadPainter quads, LabelPainter labels, Action<Renderer, Camera> drawRenderer)
{
    private readonly List<Entry> _entries = [];
    private readonly RenderQueue _queue = new();

    public void Draw(UIRoot root, Camera camera, IReadOnlyList<Renderer> renderers, int width, int height)
    {
        Collect(root, camera, renderers);
        // While the quad painter is preparing, labels and scissoring are both left out, so even
        // things that would be clipped to nothing reach DrawOne.
        if (quads.IsPreparing)
        {
            foreach (var entry in _entries)
            {
                if (entry.Thing is not UILabel)
                {
                    DrawOne(entry.Thing, camera, width, height);
                }
            }

            return;
        }

        // Labels are prepared together before the first is drawn, including those whose clip later
        // turns out empty.
        labels.Prepare(_entries.Select(static e => e.Thing).OfType<UILabel>());
        Rectangle? scissor = null;
        try
        {
            foreach (var entry in _entries)
            {
                var clip = ClipOf(entry.Thing.Object, camera, height);
                // Neighbours in draw order often share a clip, so the scissor changes only when
                // the rectangle differs from the one last set.
                if (!Nullable.Equals(clip, scissor))
                {
                    Scissor(clip);
                    scissor = clip;
                }

                if (clip is { Width: <= 0f } or { Height: <= 0f })
                {
                    continue;
                }

                DrawOne(entry.Thing, camera, width, height);
            }
        }
        finally
        {
            // Runs even when drawing throws, so the clip cannot leak into whatever is drawn next.
            if (scissor is not null)
            {
                Raylib.EndScissorMode();
            }
        }
    }

    private void Collect(UIRoot root, Camera camera, IReadOnlyList<Renderer> renderers)
    {
        _entries.Clear();
        var sequence = 0;
        foreach (var widget in root.Object.GetComponentsInChildren<UIWidget>())
        {
            if (widget.IsVisible)
            {
                _entries.Add(new Entry(widget, widget.Depth, 0, sequence++));
            }
        }

        _queue.Fill(camera, renderers);
        for (var i = 0; i < _queue.Count; i++)
        {
            // The candidates may include renderers under other roots.
            if (UIRoot.Of(_queue[i].Object) != root)
            {
                continue;
            }

            // Numbering follows the queue's order, so renderers with equal SortingOrder stay
            // sorted by layer, then farthest first. Across different orders the layer has no say:
            // order 2 in a high layer draws before order 5 in a low one.
            _entries.Add(new Entry(_queue[i], _queue[i].SortingOrder, 1, sequence++));
        }

        // List.Sort is not stable; the unique Sequence settles remaining ties.
        _entries.Sort(static (a, b) => a.Depth != b.Depth ? a.Depth.CompareTo(b.Depth) : a.Kind != b.Kind ? a.Kind.CompareTo(b.Kind) : a.Sequence.CompareTo(b.Sequence));
    }

    private void DrawOne(Component thing, Camera camera, int width, int height)
    {
        switch (thing)
        {
            case UISprite { Sprite: { } sprite } widget:
                quads.DrawPicture(sprite, widget.WorldCorners(), widget.FinalColor, widget.FlipX, widget.FlipY, camera, width, height);
                break;
            case UITexture { Texture: { } texture } widget:
                quads.DrawPicture(texture, widget.WorldCorners(), widget.FinalColor, false, false, camera, width, height);
                break;
            case UILabel label:
                labels.Draw(label, camera, height);
                break;
            case Renderer renderer:
                drawRenderer(renderer, camera);
                break;
        }
    }

    /// <summary>The screen rectangle (top-left origin) left by the clipping panels above an object; null when none clips.</summary>
    private static Rectangle? ClipOf(SceneObject target, Camera camera, int height)
    {
        Rectangle? clip = null;
        // The walk starts at the object itself, so a panel on it clips it too.
        for (var t = target.Transform; t is not null; t = t.Parent)
        {
            if (t.Object.GetComponent<UIPanel>() is not { IsActiveAndEnabled: true, ClipRect: { } rect } panel)
            {
                continue;
            }

            var a = camera.WorldToScreenPoint(panel.Transform.TransformPoint(new Vector3(rect.X, rect.Y, 0f)));
            var b = camera.WorldToScreenPoint(panel.Transform.TransformPoint(new Vector3(rect.X + rect.Width, rect.Y + rect.Height, 0f)));
            var left = MathF.Min(a.X, b.X);
            // Screen points count Y upwards, rectangles downwards: with height 720 and corners at
            // Y 100 and 300, top is 420.
            var top = height - MathF.Max(a.Y, b.Y);
            var screen = new Rectangle(left, top, MathF.Abs(b.X - a.X), MathF.Abs(b.Y - a.Y));
            clip = clip is { } outer ? Intersect(outer, screen) : screen;
        }

        return clip;
    }

    private static Rectangle Intersect(Rectangle a, Rectangle b)
    {
        var left = MathF.Max(a.X, b.X);
        var top = MathF.Max(a.Y, b.Y);
        var right = MathF.Min(a.X + a.Width, b.X + b.Width);
        var bottom = MathF.Min(a.Y + a.Height, b.Y + b.Height);
        // Rectangles that miss each other give size zero, not negative: spans 0–100 and 150–200
        // yield width 0, which Draw skips.
        return new Rectangle(left, top, MathF.Max(0f, right - left), MathF.Max(0f, bottom - top));
    }

    private static void Scissor(Rectangle? clip)
    {
        Raylib.EndScissorMode();
        if (clip is { } r)
        {
            Raylib.BeginScissorMode((int)MathF.Floor(r.X), (int)MathF.Floor(r.Y), (int)MathF.Ceiling(r.Width), (int)MathF.Ceiling(r.Height));
        }
    }

    /// <summary>
    /// Kind is 0 for a widget and 1 for a renderer, which puts widgets first at equal Depth.
    /// </summary>
    private readonly record struct Entry(Component Thing, int Depth, int Kind, int Sequence);
}
