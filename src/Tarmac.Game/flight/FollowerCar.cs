using System.Numerics;
using Tarmac.Engine.Core;
using Tarmac.Engine.Timing;
using Tarmac.Engine.Tweens;

namespace Tarmac.Game.Flight;

/// <summary>
/// A simpler follower: the offset eases by 0.02 a step at most, the object moves toward the target plus the offset at
/// <see cref="speed"/> per second, then <see cref="offPos"/> is added; only x is clamped.
/// </summary>
public sealed class FollowerCar : Component
{
    public const float OffsetStep = 0.02f;

    public Transform? player;
    public Vector3 AddPos;
    public Vector3 AddPos_intime;
    public float speed = 2f;
    public Vector3 offPos;
    public float MinCameraX = float.MinValue;
    public float MaxCameraX = float.MaxValue;

    protected override void OnPhysicsStep()
    {
        if (player is null)
        {
            return;
        }

        AddPos_intime = Vector3.Distance(AddPos_intime, AddPos) < FollowPlayer.OffsetSnap ? AddPos : Approach.Step(AddPos_intime, AddPos, OffsetStep);
        var goal = player.Position + AddPos_intime;
        var position = Vector3.Lerp(Transform.Position, goal, Math.Clamp(speed * Clock.FixedDeltaTime, 0f, 1f)) + offPos;
        var x = position.X < MinCameraX ? MinCameraX : position.X > MaxCameraX ? MaxCameraX : position.X;
        Transform.Position = new Vector3(x, position.Y, position.Z);
    }
}
