using System.Numerics;
using Tarmac.Engine.Core;
using Tarmac.Engine.Physics;

namespace Tarmac.Game.Apron.ZhuangHuo;

/// <summary>
/// The scissor legs under the lift platform: two crossed bars of fixed length between the truck's bed and the
/// platform, opening as it rises. A bar whose axle is still frozen keeps its angle, so the legs stay folded while the
/// truck drives.
/// </summary>
public sealed class ZhiJiaScissor : Script
{
    public Transform platform = null!;
    public RigidBody axle1 = null!;
    public RigidBody axle2 = null!;
    public float bedY;
    public float barLength = 3.6f;

    protected override void OnLateFrame()
    {
        var height = Math.Clamp(platform.LocalPosition.Y - bedY, 0.05f, barLength - 0.05f);
        var angle = MathF.Atan2(height, MathF.Sqrt((barLength * barLength) - (height * height))) * 180f / MathF.PI;
        Place(axle1, height, angle);
        Place(axle2, height, -angle);
    }

    private void Place(RigidBody axle, float height, float angle)
    {
        if (axle.FreezeRotation)
        {
            return;
        }

        var bar = axle.Transform;
        bar.LocalPosition = bar.LocalPosition with { Y = bedY + (height / 2f) };
        bar.LocalEulerAngles = new Vector3(0f, 0f, angle);
    }
}
