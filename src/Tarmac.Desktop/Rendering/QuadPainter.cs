using System.Numerics;
using Raylib_cs;
using Tarmac.Desktop.Pictures;
using Tarmac.Engine.Rendering;

namespace Tarmac.Desktop.Rendering;

/// <summary>
/// Draws sprites and overlay rectangles with raylib. A sprite is a textured quad through its four world corners
/// as the camera projects them, so rotation, scale and mirroring need nothing more; its picture is rasterised at
/// the size it covers on screen.
/// </summary>
public sealed class QuadPainter(TextureCache textures)
{
    // Texture coordinates of the corners in WorldCorners order (lower left, lower right, upper right, upper left);
    // a texture's first row is the picture's top.
    private static readonly Vector2[] CornerUv = [new(0f, 1f), new(1f, 1f), new(1f, 0f), new(0f, 0f)];

    /// <summary>Texels kept between an unblended band and its clear neighbours, past the reach of filtering.</summary>
    private const float BandMargin = 2f;

    /// <summary>The least on-screen area of an opaque band drawn without blending.</summary>
    private const float MinUnblendedPixels = 256f * 128f;

    /// <summary>
    /// While set, pictures are only asked of the cache at the size they would be drawn, off screen too, and nothing is
    /// drawn: a new scene's pictures start rasterising before its first frame.
    /// </summary>
    public bool IsPreparing { get; set; }

    /// <summary>Draws the sprite as <paramref name="camera"/> sees it; nothing when it is off screen or behind the camera.</summary>
    public void DrawSprite(SpriteRenderer renderer, Camera camera, int screenWidth, int screenHeight)
    {
        Span<Vector3> corners = stackalloc Vector3[4];
        if (renderer.Sprite is not { } sprite || !renderer.GetWorldCorners(corners))
        {
            return;
        }

        DrawPicture(sprite, corners, renderer.Color, renderer.FlipX, renderer.FlipY, camera, screenWidth, screenHeight);
    }

    /// <summary>Whether any of the sprite would be drawn: it has a picture, and it lies in front of the camera and on the screen.</summary>
    public static bool IsOnScreen(SpriteRenderer renderer, Camera camera, int screenWidth, int screenHeight)
    {
        Span<Vector3> corners = stackalloc Vector3[4];
        Span<Vector2> points = stackalloc Vector2[4];
        return renderer.GetWorldCorners(corners) && Project(corners, camera, screenWidth, screenHeight, points, offScreenToo: false);
    }

    /// <summary>The pixels of the sprite's box on screen within <paramref name="rows"/>; none while it is tinted clear or not shown.</summary>
    public static float ShownArea(SpriteRenderer renderer, Camera camera, (int Top, int Bottom) rows, int screenWidth, int screenHeight)
    {
        Span<Vector3> corners = stackalloc Vector3[4];
        Span<Vector2> points = stackalloc Vector2[4];
        if (!(renderer.Color.A > 0f) || !renderer.GetWorldCorners(corners) || !Project(corners, camera, screenWidth, screenHeight, points, offScreenToo: false))
        {
            return 0f;
        }

        var (min, max) = (points[0], points[0]);
        foreach (var p in points)
        {
            (min, max) = (Vector2.Min(min, p), Vector2.Max(max, p));
        }

        var across = MathF.Min(max.X, screenWidth) - MathF.Max(min.X, 0f);
        var down = MathF.Min(max.Y, rows.Bottom) - MathF.Max(min.Y, rows.Top);
        return across > 0f && down > 0f ? across * down : 0f;
    }

    /// <summary>
    /// Draws a picture through four world corners (lower left, lower right, upper right, upper left of the picture),
    /// tinted by <paramref name="color"/>; nothing when it is off screen or behind the camera. Only the part of the
    /// picture its texture holds is drawn (its clear margins are left out), through the matching part of the quad.
    /// </summary>
    public void DrawPicture(Sprite sprite, ReadOnlySpan<Vector3> corners, Engine.Rendering.Color color, bool flipX, bool flipY, Camera camera, int screenWidth, int screenHeight)
    {
        Span<Vector2> points = stackalloc Vector2[4];
        if (!Project(corners, camera, screenWidth, screenHeight, points, IsPreparing))
        {
            return;
        }

        var drawnWidth = Vector2.Distance(points[0], points[1]);
        var drawnHeight = Vector2.Distance(points[0], points[3]);
        // PERF: a picture tinted wholly clear (one waiting to fade in) is still asked for, so its texture is kept, but
        // not drawn: on a software-rendered display it would cost its whole area in fill for nothing.
        var tint = ColorBytes.From(color);
        if (textures.Get(sprite, drawnWidth, drawnHeight) is not { } picture || IsPreparing || tint.A == 0)
        {
            return;
        }

        if (!picture.Region.IsWhole)
        {
            Span<Vector3> part = stackalloc Vector3[4];
            PartCorners(corners, picture.Region, flipX, flipY, part);
            Project(part, camera, screenWidth, screenHeight, points, offScreenToo: false);
        }

        // PERF: on a software-rendered display blending costs a read of every pixel under the quad; the picture's
        // rows that are opaque right across, under a wholly opaque tint, look the same written straight over what is below.
        if (tint.A == byte.MaxValue && picture.OpaqueRows is { } band && IsUpright(points) && OpaqueBand(band, picture.Texture.Height, points) is { } rows)
        {
            DrawRows(picture.Texture, tint, points, flipX, flipY, 0f, rows.Top);
            Rlgl.DrawRenderBatchActive();
            Rlgl.DisableColorBlend();
            DrawRows(picture.Texture, tint, points, flipX, flipY, rows.Top, rows.Bottom);
            Rlgl.DrawRenderBatchActive();
            Rlgl.EnableColorBlend();
            DrawRows(picture.Texture, tint, points, flipX, flipY, rows.Bottom, 1f);
            return;
        }

        DrawRows(picture.Texture, tint, points, flipX, flipY, 0f, 1f);
    }

    /// <summary>
    /// The opaque band to draw without blending, as fractions of the texture from its top, kept
    /// <see cref="BandMargin"/> texels in from its edges so filtering there reads no clear texel; null when too small
    /// on screen to be worth the two extra batches.
    /// </summary>
    private static (float Top, float Bottom)? OpaqueBand((float Top, float Bottom) band, int textureHeight, ReadOnlySpan<Vector2> points)
    {
        var margin = BandMargin / MathF.Max(1f, textureHeight);
        var (top, bottom) = (band.Top + margin, band.Bottom - margin);
        var area = Vector2.Distance(points[0], points[1]) * Vector2.Distance(points[0], points[3]) * (bottom - top);
        return area >= MinUnblendedPixels ? (top, bottom) : null;
    }

    /// <summary>
    /// The quad's strip between two fractions of its texture from the top (0 and 1 for all of it): its corners' own
    /// texture coordinates, with the rows moved to the strip's, and its screen points moved along its sides to match.
    /// </summary>
    private static void DrawRows(Texture2D texture, Raylib_cs.Color tint, ReadOnlySpan<Vector2> points, bool flipX, bool flipY, float from, float to)
    {
        if (!(to > from))
        {
            return;
        }

        Rlgl.SetTexture(texture.Id);
        Rlgl.Begin((int)DrawMode.Quads);
        Rlgl.Color4ub(tint.R, tint.G, tint.B, tint.A);
        Rlgl.Normal3f(0f, 0f, 1f);
        for (var i = 0; i < 4; i++)
        {
            var uv = CornerUv[i];
            var u = flipX ? 1f - uv.X : uv.X;
            var v = flipY ? 1f - uv.Y : uv.Y;
            // Corners 0 and 3, and 1 and 2, are the two ends of a side running from the picture's top to its bottom.
            var other = points[3 - i];
            var (topPoint, bottomPoint) = v == 0f ? (points[i], other) : (other, points[i]);
            var row = v == 0f ? from : to;
            var at = Vector2.Lerp(topPoint, bottomPoint, row);
            Rlgl.TexCoord2f(u, row);
            Rlgl.Vertex2f(at.X, at.Y);
        }

        Rlgl.End();
        Rlgl.SetTexture(0);
    }

    /// <summary>
    /// The screen pixels (top-left origin; left and top included, right and bottom excluded) that the sprite covers
    /// with fully opaque pixels, kept a couple of rows in from its opaque band's edges so filtering lets nothing
    /// through there; null when it covers none (tinted clear, turned or tilted, its picture not ready or with no row
    /// opaque across its width).
    /// </summary>
    public ScreenBlock? OpaqueBlock(SpriteRenderer renderer, Camera camera, int screenWidth, int screenHeight)
    {
        const float rowMargin = 2f;

        // Pixels count as covered when their centre lies inside the quad, not on its edge.
        const float edge = 0.01f;
        Span<Vector3> corners = stackalloc Vector3[4];
        if (renderer.Sprite is not { } sprite || renderer.Color.A < 1f || !renderer.GetWorldCorners(corners))
        {
            return null;
        }

        Span<Vector2> p = stackalloc Vector2[4];
        if (!Project(corners, camera, screenWidth, screenHeight, p, offScreenToo: false) || !IsUpright(p))
        {
            return null;
        }

        if (textures.Get(sprite, Vector2.Distance(p[0], p[1]), Vector2.Distance(p[0], p[3])) is not { OpaqueRows: { } band } picture)
        {
            return null;
        }

        // The band as fractions of the picture from its top, then where a mirrored picture shows it. A band runs across
        // the whole texture, so its texture is the whole width of the picture.
        var r = picture.Region;
        var (top, bottom) = (r.Top + (band.Top * (r.Bottom - r.Top)), r.Top + (band.Bottom * (r.Bottom - r.Top)));
        if (renderer.FlipY)
        {
            (top, bottom) = (1f - bottom, 1f - top);
        }

        // Upright, so a fraction down the picture is the same fraction down its quad (p[3] is its upper left corner).
        var a = p[3].Y + (top * (p[0].Y - p[3].Y));
        var b = p[3].Y + (bottom * (p[0].Y - p[3].Y));
        var block = new ScreenBlock(
            Math.Max(0, (int)MathF.Ceiling(MathF.Min(p[0].X, p[1].X) - 0.5f + edge)),
            Math.Min(screenWidth, (int)MathF.Floor(MathF.Max(p[0].X, p[1].X) - 0.5f - edge) + 1),
            Math.Max(0, (int)MathF.Ceiling(MathF.Min(a, b) + rowMargin)),
            Math.Min(screenHeight, (int)MathF.Floor(MathF.Max(a, b) - rowMargin)));
        return block.Right > block.Left && block.Bottom > block.Top ? block : null;
    }

    /// <summary>Draws one overlay command: its rectangle is in screen points (origin bottom left).</summary>
    public void DrawOverlay(OverlayCommand command, int screenHeight)
    {
        var rect = command.ScreenRect;
        if (!(rect.Width > 0f && rect.Height > 0f))
        {
            return;
        }

        var destination = new Rectangle(rect.X, screenHeight - rect.Y - rect.Height, rect.Width, rect.Height);
        // PERF: as for sprites, nothing wholly clear is drawn (the fade between scenes, most of the time).
        var tint = ColorBytes.From(command.Color);
        if (command.Picture is null)
        {
            if (tint.A > 0)
            {
                Raylib.DrawRectangleRec(destination, tint);
            }
        }
        else if (textures.Get(command.Picture, rect.Width, rect.Height) is { } picture && tint.A > 0)
        {
            DrawUpright(picture, destination, tint);
        }
    }

    /// <summary>Draws a picture upright into a screen rectangle (top-left origin), its texture over the part it holds.</summary>
    public static void DrawUpright(PictureTexture picture, Rectangle destination, Raylib_cs.Color tint)
    {
        var r = picture.Region;
        var part = new Rectangle(
            destination.X + (destination.Width * r.Left),
            destination.Y + (destination.Height * r.Top),
            destination.Width * (r.Right - r.Left),
            destination.Height * (r.Bottom - r.Top));
        var texture = picture.Texture;
        Raylib.DrawTexturePro(texture, new Rectangle(0f, 0f, texture.Width, texture.Height), part, Vector2.Zero, 0f, tint);
    }

    /// <summary>The corners on screen (top-left origin); false when the quad is behind the camera, or off screen unless <paramref name="offScreenToo"/>.</summary>
    private static bool Project(ReadOnlySpan<Vector3> corners, Camera camera, int screenWidth, int screenHeight, Span<Vector2> points, bool offScreenToo)
    {
        var nearest = float.PositiveInfinity;
        var farthest = float.NegativeInfinity;
        // PERF: the camera's pose is worked out once for the four corners, not for each.
        var projection = camera.DrawnProjection();
        for (var i = 0; i < 4; i++)
        {
            var screen = projection.Project(corners[i]);
            points[i] = new Vector2(screen.X, screenHeight - screen.Y);
            nearest = MathF.Min(nearest, screen.Z);
            farthest = MathF.Max(farthest, screen.Z);
        }

        // A corner behind a perspective camera's eye has no place on screen.
        var behind = camera.IsOrthographic ? farthest < camera.NearClip : nearest < camera.NearClip;
        return !behind && nearest <= camera.FarClip && (offScreenToo || !IsOffScreen(points, screenWidth, screenHeight));
    }

    /// <summary>
    /// The world corners of a region of the picture, in the same corner order; the region is mirrored with the picture,
    /// so the texture's corners (drawn with the same flips) land on it. Found in the quad's own plane, so a perspective
    /// view projects them exactly.
    /// </summary>
    private static void PartCorners(ReadOnlySpan<Vector3> corners, PictureRegion region, bool flipX, bool flipY, Span<Vector3> part)
    {
        for (var i = 0; i < 4; i++)
        {
            // The picture point this corner's texture coordinate shows, then where a mirrored picture puts it.
            var uv = CornerUv[i];
            var u = (flipX ? 1f - uv.X : uv.X) == 0f ? region.Left : region.Right;
            var v = (flipY ? 1f - uv.Y : uv.Y) == 0f ? region.Top : region.Bottom;
            part[i] = At(corners, flipX ? 1f - u : u, flipY ? 1f - v : v);
        }
    }

    /// <summary>A point of the quad by its fractions across (from the left) and down (from the top).</summary>
    private static Vector3 At(ReadOnlySpan<Vector3> corners, float across, float down)
    {
        var top = Vector3.Lerp(corners[3], corners[2], across);
        var bottom = Vector3.Lerp(corners[0], corners[1], across);
        return Vector3.Lerp(top, bottom, down);
    }

    /// <summary>True when the projected quad is an axis-aligned rectangle (not turned or tilted).</summary>
    private static bool IsUpright(ReadOnlySpan<Vector2> p)
    {
        const float tolerance = 0.01f;
        return MathF.Abs(p[0].Y - p[1].Y) < tolerance && MathF.Abs(p[3].Y - p[2].Y) < tolerance
            && MathF.Abs(p[0].X - p[3].X) < tolerance && MathF.Abs(p[1].X - p[2].X) < tolerance;
    }

    private static bool IsOffScreen(ReadOnlySpan<Vector2> points, int width, int height)
    {
        var min = points[0];
        var max = points[0];
        foreach (var p in points)
        {
            min = Vector2.Min(min, p);
            max = Vector2.Max(max, p);
        }

        return max.X < 0f || max.Y < 0f || min.X > width || min.Y > height || !float.IsFinite(min.X + min.Y + max.X + max.Y);
    }
}
