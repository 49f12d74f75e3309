using System.Numerics;
using Tarmac.Engine.Core;
using Tarmac.Engine.Rendering;

namespace Tarmac.Game.Core;

/// <summary>
/// A layout aid: by <see cref="DrawType"/>, the main camera's outline or a frame of set size around the object,
/// drawn in the overlay only while <see cref="DeveloperMode"/> is on.
/// </summary>
public sealed class MyGizmosTool : Component
{
    public float 当前物体画框宽度;
    public float 当前物体画框高度;
    public Color m_color = Color.White;
    public DrawType DrawType;

    /// <summary>
    /// The object frame (closed, through the corners around the object's world x and y, in <see cref="m_color"/>), the
    /// camera outline of <see cref="GizmosTool"/>, or nothing.
    /// </summary>
    public IReadOnlyList<GizmoSegment> Outline()
    {
        switch (DrawType)
        {
            case DrawType.当前物体画框:
                var centre = new Vector2(Transform.Position.X, Transform.Position.Y);
                var half = new Vector2(当前物体画框宽度 / 2f, 当前物体画框高度 / 2f);
                Vector2[] corners = [centre - half, centre + new Vector2(half.X, -half.Y), centre + half, centre + new Vector2(-half.X, half.Y)];
                return [.. corners.Select((c, i) => new GizmoSegment(c, corners[(i + 1) % 4], m_color))];
            case DrawType.摄像机框:
                return GizmosTool.CameraOutline(Runtime);
            default:
                return [];
        }
    }

    protected override void OnOverlay(OverlayPass overlay) => GizmoOverlay.Draw(Runtime, overlay, Outline);
}
