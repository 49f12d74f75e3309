using System.Numerics;
using Tarmac.Engine.Rendering;

namespace Tarmac.Engine.Animation;

/// <summary>
/// One attachment picture as a skeleton draws it this frame: <see cref="World"/> takes points of the picture's
/// frame (world units, its pivot at the origin) to world space; <see cref="Color"/> is slot colour × skeleton colour.
/// </summary>
public readonly record struct PosedAttachment(Slot Slot, AttachmentData Attachment, Sprite Sprite, Matrix4x4 World, Color Color)
{
    /// <summary>The picture's four corners in world space (lower left, lower right, upper right, upper left of the picture).</summary>
    public void GetCorners(Span<Vector3> corners)
    {
        var size = Sprite.WorldSize;
        var left = -Attachment.Pivot.X * size.X;
        var bottom = -Attachment.Pivot.Y * size.Y;
        corners[0] = Vector3.Transform(new Vector3(left, bottom, 0f), World);
        corners[1] = Vector3.Transform(new Vector3(left + size.X, bottom, 0f), World);
        corners[2] = Vector3.Transform(new Vector3(left + size.X, bottom + size.Y, 0f), World);
        corners[3] = Vector3.Transform(new Vector3(left, bottom + size.Y, 0f), World);
    }

    public Vector3[] WorldCorners()
    {
        var corners = new Vector3[4];
        GetCorners(corners);
        return corners;
    }
}
