using System.Numerics;
using Tarmac.Engine.Core;
using Tarmac.Engine.Rendering;

namespace Tarmac.Game.Screens.Win;

/// <summary>
/// Scales the overlay so that it fills the height of the camera it hangs from, whatever that camera's field of
/// view: the overlay is drawn for a view 11.55 units tall at its depth (a 60 degree camera 10 units away).
/// </summary>
public sealed class WinSceneFit : Component
{
    public const float DesignHalfHeight = 5.7735f;

    public void Fit()
    {
        if (Object.Transform.Parent?.Object.GetComponent<Camera>() is not { IsOrthographic: false } camera)
        {
            return;
        }

        var depth = Transform.LocalPosition.Z;
        if (depth <= 0f)
        {
            return;
        }

        var scale = camera.HalfExtentsAt(depth).HalfHeight / DesignHalfHeight;
        Transform.LocalScale = new Vector3(scale, scale, 1f);
    }

    protected override void OnFirstFrame() => Fit();

    protected override void OnLateFrame() => Fit();
}
