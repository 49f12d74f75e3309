using System.Numerics;
using Tarmac.Engine.Animation;
using Tarmac.Engine.Rendering;

namespace Tarmac.Desktop.Rendering;

/// <summary>Draws a skeleton's posed attachment pictures in slot draw order, each tinted by slot colour × skeleton colour.</summary>
public sealed class SkeletonPainter(QuadPainter painter)
{
    private readonly List<PosedAttachment> _posed = [];

    public void Draw(Skeleton skeleton, Camera camera, int screenWidth, int screenHeight)
    {
        _posed.Clear();
        skeleton.GetPosedAttachments(_posed);
        Span<Vector3> corners = stackalloc Vector3[4];
        foreach (var part in _posed)
        {
            part.GetCorners(corners);
            painter.DrawPicture(part.Sprite, corners, part.Color, false, false, camera, screenWidth, screenHeight);
        }
    }
}
