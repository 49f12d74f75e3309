using System.Numerics;
using Tarmac.Engine.Rendering;

namespace Tarmac.Game.Screens.Loading;

/// <summary>What a camera shows, in world units, on the plane through a point (at that point's depth).</summary>
internal static class ViewArea
{
    public static Rect Around(Camera camera, Vector3 worldPoint)
    {
        var depth = Vector3.Dot(worldPoint - camera.Transform.Position, camera.Transform.Forward);
        var lowerLeft = camera.ViewportToWorldPoint(new Vector3(0f, 0f, depth));
        var upperRight = camera.ViewportToWorldPoint(new Vector3(1f, 1f, depth));
        return new Rect(lowerLeft.X, lowerLeft.Y, upperRight.X - lowerLeft.X, upperRight.Y - lowerLeft.Y);
    }

    /// <summary>Half the drawn width of a picture at its object's scale; 0 without a picture.</summary>
    public static float HalfWidthOf(SpriteRenderer? renderer)
        => renderer?.Sprite is { } sprite ? sprite.WorldSize.X * MathF.Abs(renderer.Transform.LossyScale.X) / 2f : 0f;
}
