using System.Numerics;
using Tarmac.Engine.Core;
using Tarmac.Engine.Tweens;

namespace Tarmac.Game.Apron.ZhuangHuo;

/// <summary>One plane of the cargo scene: its loading ramp (may be missing), its tail door and the marker of the boom's highest point at its door.</summary>
public sealed class ZhuangHuoPlaneScript : Script
{
    public const float RampClosedX = 6f;
    public const float RampSeconds = 0.5f;
    public const float TailAfterSeconds = 0.5f;
    public const float TailSeconds = 1f;

    public SceneObject? gameObject_ChuanSongDai;
    public SceneObject gameObject_WeiBa = null!;
    public SceneObject gameObject_FeiJiChuanSongMaxY = null!;

    /// <summary>Slides the ramp in and, half a second later, swings the tail door shut.</summary>
    public void CloseRamp()
    {
        if (gameObject_ChuanSongDai is not { } ramp)
        {
            return;
        }

        Runtime.Tweens.MoveLocalAxis(ramp.Transform, Axis.X, RampClosedX, RampSeconds);
        Core.App.GetTool().Delay(TailAfterSeconds, () => Runtime.Tweens.RotateTo(gameObject_WeiBa.Transform, Vector3.Zero, TailSeconds, RotatePath.Shortest));
    }
}
