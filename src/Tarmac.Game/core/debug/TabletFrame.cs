using Tarmac.Engine.Core;
using Tarmac.Engine.Rendering;

namespace Tarmac.Game.Core;

/// <summary>
/// While <see cref="DeveloperMode"/> is on, keeps its object's <see cref="MyGizmosTool"/> frame on the main camera and
/// sized to what a 4:3 tablet shows of that camera's view at the outline depth (scenes make and switch cameras as they play).
/// </summary>
public sealed class TabletFrame : Component
{
    public const float TabletAspect = 4f / 3f;

    public static readonly Color FrameColor = Color.FromHex("#FFD400FF");

    protected override void OnLateFrame()
    {
        if (!DeveloperMode.IsOn(Runtime) || Object.GetComponent<MyGizmosTool>() is not { } gizmo)
        {
            return;
        }

        if (Camera.MainOf(Runtime) is not { } camera)
        {
            gizmo.DrawType = DrawType.不画框;
            return;
        }

        if (Transform.Parent != camera.Transform)
        {
            Transform.SetParent(camera.Transform, keepWorld: false);
        }

        gizmo.DrawType = DrawType.当前物体画框;
        gizmo.当前物体画框高度 = 2f * camera.HalfExtentsAt(GizmosTool.OutlineDepth).HalfHeight;
        gizmo.当前物体画框宽度 = gizmo.当前物体画框高度 * TabletAspect;
        gizmo.m_color = FrameColor;
    }
}
