using System.Numerics;

namespace Tarmac.Engine.Rendering;

/// <summary>Draws a picture at its object's transform, tinted by <see cref="Color"/> (alpha fades it).</summary>
public sealed class SpriteRenderer : Renderer, ITintable
{
    public Sprite? Sprite { get; set; }

    public Color Color { get; set; } = Color.White;

    public bool FlipX { get; set; }

    public bool FlipY { get; set; }

    /// <summary>
    /// The picture's four corners in world space as drawn this frame (lower left, lower right, upper right, upper left),
    /// through <see cref="Core.Transform.DrawnWorldMatrix"/>.
    /// </summary>
    public Vector3[] WorldCorners()
    {
        var corners = new Vector3[4];
        return GetWorldCorners(corners) ? corners : [];
    }

    /// <summary>
    /// <see cref="WorldCorners"/> into <paramref name="corners"/> (four at least), without an array per call; false,
    /// and nothing written, when there is no picture.
    /// </summary>
    public bool GetWorldCorners(Span<Vector3> corners)
    {
        if (Sprite is null)
        {
            return false;
        }

        var size = Sprite.WorldSize;
        var left = -Sprite.Pivot.X * size.X;
        var bottom = -Sprite.Pivot.Y * size.Y;
        var world = Transform.DrawnWorldMatrix;
        corners[0] = Vector3.Transform(new Vector3(left, bottom, 0f), world);
        corners[1] = Vector3.Transform(new Vector3(left + size.X, bottom, 0f), world);
        corners[2] = Vector3.Transform(new Vector3(left + size.X, bottom + size.Y, 0f), world);
        corners[3] = Vector3.Transform(new Vector3(left, bottom + size.Y, 0f), world);
        return true;
    }
}
