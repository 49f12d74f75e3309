namespace Tarmac.Game.Core;

/// <summary>What a <see cref="MyGizmosTool"/> outlines.</summary>
public enum DrawType
{
    不画框 = 0,
    摄像机框 = 1,
    当前物体画框 = 2,
}
