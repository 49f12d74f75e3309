using System.Numerics;
using Tarmac.Engine.Core;
using Tarmac.Engine.Physics;
using Tarmac.Engine.Timing;
using Tarmac.Engine.Tweens;

namespace Tarmac.Game.Flight;

/// <summary>
/// The flight camera: in each physics step it eases its offset toward <see cref="AddPos"/> (0.1 a step at most), moves
/// toward the plane plus that offset at <see cref="speed"/> per second, and clamps x and y to its limits. Encounters
/// change the y limits over time with <see cref="EaseCameraHeightLimits"/>; the black hole holds it still.
/// </summary>
public sealed class FollowPlayer : Script
{
    public const float OffsetStep = 0.1f;
    public const float OffsetSnap = 0.01f;

    public Transform? player;
    public RigidBody? PlayerRigidbody2D;
    public Vector3 AddPos = new(0f, 0f, -15f);
    public Vector3 AddPos_intime = new(0f, 0f, -15f);
    public Vector3 AddPos_Z;
    public Vector3 AddPos_intime_Z;
    public float speed = 2f;
    public Vector3 offPos;
    public float MinCameraX = float.MinValue;
    public float MaxCameraX = float.MaxValue;
    public float MinCameraY = float.MinValue;
    public float MaxCameraY = float.MaxValue;
    public CameraState m_CameraState = CameraState.Follow;

    public enum CameraState
    {
        Follow = 0,
        HeiDongSystemControl = 1,
    }

    /// <summary>
    /// After <paramref name="delay"/> seconds, moves both y limits linearly from their values then to the new ones over
    /// <paramref name="duration"/> seconds of physics steps; a duration of 0 or less sets them at once after the wait.
    /// </summary>
    public void EaseCameraHeightLimits(float newMinCameraY, float newMaxCameraY, float duration, float delay)
        => StartRoutine(EaseHeightLimits(newMinCameraY, newMaxCameraY, duration, delay));

    protected override void OnPhysicsStep()
    {
        if (m_CameraState != CameraState.Follow || player is null)
        {
            return;
        }

        AddPos_intime = Vector3.Distance(AddPos_intime, AddPos) < OffsetSnap ? AddPos : Approach.Step(AddPos_intime, AddPos, OffsetStep);
        var goal = player.Position + AddPos_intime + offPos;
        var position = Vector3.Lerp(Transform.Position, goal, Math.Clamp(speed * Clock.FixedDeltaTime, 0f, 1f));
        Transform.Position = new Vector3(
            SafeMath.Clamp(position.X, MinCameraX, MaxCameraX), SafeMath.Clamp(position.Y, MinCameraY, MaxCameraY), position.Z);
    }

    private IEnumerator<Wait?> EaseHeightLimits(float newMin, float newMax, float duration, float delay)
    {
        if (delay > 0f)
        {
            yield return Wait.Seconds(delay);
        }

        var fromMin = MinCameraY;
        var fromMax = MaxCameraY;
        var elapsed = 0f;
        while (elapsed < duration)
        {
            yield return Wait.PhysicsStep;
            elapsed += Clock.FixedDeltaTime;
            var t = Math.Min(elapsed / duration, 1f);
            MinCameraY = fromMin + ((newMin - fromMin) * t);
            MaxCameraY = fromMax + ((newMax - fromMax) * t);
        }

        MinCameraY = newMin;
        MaxCameraY = newMax;
    }
}
