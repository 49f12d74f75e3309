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
        if (Sprite is null)
        {
            return [];
        }

        var size = Sprite.WorldSize;
        var left = -Sprite.Pivot.X * size.X;
        var bottom = -Sprite.Pivot.Y * size.Y;
        var world = Transform.DrawnWorldMatrix;
        return
        [
            Vector3.Transform(new Vector3(left, bottom, 0f), world),
            Vector3.Transform(new Vector3(left + size.X, bottom, 0f), world),
            Vector3.Transform(new Vector3(left + size.X, bottom + size.Y, 0f), world),
            Vector3.Transform(new Vector3(left, bottom + size.Y, 0f), world),
        ];
    }
}
