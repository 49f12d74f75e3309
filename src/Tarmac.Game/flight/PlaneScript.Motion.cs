/*
 * Moves the plane in physics steps and reads the finger in frames. OnFrame turns the first finger
 * into a world target, which may change the state or, while boosting, set the steering angle
 * through SteerBoost. Step then takes a target speed and angle from the state, moves the plane
 * along its nose and applies the runway and height-band corrections. The two halves meet in
 * m_playerState, m_TargetPos, m_TargetAngle and the turn rate, so steering shows from the next
 * physics step on.
 */
using System.Numerics;
using Tarmac.Engine.Core;
using Tarmac.Engine.Physics;
using Tarmac.Engine.Rendering;
using Tarmac.Engine.Tweens;
using Tarmac.Engine.UI;
using Tarmac.Game.Core;
using Tarmac.Game.Kit;

namespace Tarmac.Game.Flight;

/// <summary>The plane's motion in each physics step and its finger steering in each frame.</summary>
public sealed partial class PlaneScript
{
    public const float LandingRollStartSpeed = 10f;
    public const float RunwaySnapPerStep = 0.02f;
    public const float TouchdownSoundHeight = 0.2f;

    /// <summary>Steering angle, in degrees, of a direction: 0 straight right, 90 straight up, -90 straight down.</summary>
    public static float SteeringAngle(Vector3 direction)
    {
        // Atan2(X, Y) measures clockwise from straight up; 90 minus that measures
        // counter-clockwise from the right. Direction (1, 1) gives 90 - 45 = 45. Results over 180
        // come from directions down and to the left: (-1, -1) gives 225, returned as -45.
        var angle = 90f - (MathF.Atan2(direction.X, direction.Y) * 180f / MathF.PI);
        return angle > 180f ? 180f - angle : angle;
    }

    /// <summary>Shrinks <see cref="m_CheckAngel"/> linearly to 0 over the last 20 units before the band's edge the target points at.</summary>
    public void UpdateCheckAngle()
    {
        // In the cruise band of 20 to 45, at y = 30 with a target below, d = 20 + 20 - 30 = 10 and
        // the limit is 25 - 10 / 20 * 25 = 12.5 degrees. The two 20-unit zones overlap in that
        // band, so the side the target lies on decides which one counts.
        var y = Transform.Position.Y;
        float d;
        if (y < m_MinHeight + 20f && m_TargetPos.Y < y)
        {
            d = m_MinHeight + 20f - y;
        }
        else if (y > m_MaxHeight - 20f && m_TargetPos.Y > y)
        {
            d = y - m_MaxHeight + 20f;
        }
        else
        {
            m_CheckAngel = MaxSteerAngle;
            return;
        }

        m_CheckAngel = MaxSteerAngle - (d / 20f * MaxSteerAngle);
    }

    protected override void OnPhysicsStep()
    {
        var dt = Runtime.Clock.DeltaTime;
        var before = Transform.Position;
        Step(dt);
        var moved = Transform.Position - before;
        // Taken from the real displacement, so the height clamp and the runway easing are
        // included; a zero time step gives zero instead of a division by it.
        m_FlightVelocity = dt > 0f ? new Vector2(moved.X, moved.Y) / dt : Vector2.Zero;
    }

    private void Step(float dt)
    {
        var rate = m_AccelerationIncreaseRotationZ;
        // None, UFOSystemControl and End reach the default case: the plane does not fly on by
        // itself there, though the height band below still applies.
        var moves = true;
        switch (m_playerState)
        {
            case PlayerState.TakeOff_JiaSu:
                SpeedToward(m_HastenVelocity.X);
                break;
            case PlayerState.TakeOff_QiFei:
                SpeedToward(m_HastenVelocity.X);
                m_AccelerationIncreaseRotationZ = startAccelerationIncreaseRotationZ;
                // With the default of 18, the climb angle stays between 13 and 23 degrees wherever
                // the target lies.
                m_TargetAngle = Math.Clamp(AngleToward(m_TargetPos), m_CheckAngel_QiFei - 5f, m_CheckAngel_QiFei + 5f);
                TurnTo(m_TargetAngle, m_AccelerationIncreaseRotationZ, dt);
                break;
            case PlayerState.TakeOff_ZhuanZheng:
                SpeedToward(m_HastenVelocity.X);
                TurnTo(0f, rate, dt);
                break;
            case PlayerState.Inertia:
                SpeedToward(m_NormalVelocity.X);
                TurnTo(0f, rate, dt);
                break;
            case PlayerState.Hasten:
                SpeedToward(m_HastenVelocity.X);
                TurnTo(m_TargetAngle, rate, dt);
                break;
            case PlayerState.Slow:
                SpeedToward(m_SlowVelocity.X);
                TurnTo(0f, rate, dt);
                break;
            // The control states turn at twice the rate and take their speed from
            // SystemControlVelocity.X, which whoever enters them has to set; at zero the plane
            // slows to a halt.
            case PlayerState.HeiDongSystemControl:
                SpeedToward(SystemControlVelocity.X);
                TurnTo(0f, 2f * rate, dt);
                break;
            case PlayerState.BaWangLongSystemControl or PlayerState.GotoEndH:
                SpeedToward(SystemControlVelocity.X);
                TurnTo(SystemTargetAngle, 2f * rate, dt);
                break;
            case PlayerState.End_Slow:
                RollOut();
                TurnTo(SystemTargetAngle, 2f * rate, dt);
                break;
            default:
                moves = false;
                break;
        }

        if (moves)
        {
            // The speed acts along the nose, so the plane climbs and descends by being rotated.
            Transform.Position += Transform.Right * (m_Velocity.X * dt);
        }

        if (m_playerState == PlayerState.End_Slow)
        {
            TouchDown();
        }

        // m_Check stays off during take-off, when the plane can still be below the cruise band;
        // clamping then would jump it up to m_MinHeight.
        if (m_Check)
        {
            var p = Transform.Position;
            if (p.Y > m_MaxHeight || p.Y < m_MinHeight)
            {
                Transform.Position = new Vector3(p.X, p.Y > m_MaxHeight ? m_MaxHeight : m_MinHeight, p.Z);
            }
        }
    }

    protected override void OnFrame()
    {
        if (_gestures is not { IsActiveAndEnabled: true } gestures || gestures.Fingers.Count == 0 || !m_UserControl)
        {
            return;
        }

        captainScript?.SetDriveState(CaptainScript.DriveState.Drive);
        if (Camera.MainOf(Runtime) is not { } camera)
        {
            return;
        }

        var screen = gestures.Fingers[0].Position;
        // Using the plane's own screen depth puts the finger's world point at the plane's distance
        // from the camera, so their X and Y can be compared.
        var depth = camera.WorldToScreenPoint(Transform.Position).Z;
        var world = camera.ScreenToWorldPoint(new Vector3(screen, depth));
        // A finger on a shell button (home, the dialogs) is the button's alone: it neither boosts, slows nor steers.
        if (IsOverPlaneOrEnemy(new Vector2(world.X, world.Y)) || UIEventSystem.IsOverWidget(Runtime, screen))
        {
            return;
        }

        m_TargetPos = world;
        var position = Transform.Position;
        // Slow has no case: sliding the finger ahead while slowing changes nothing until it is
        // lifted and OnFingerUp returns to Inertia. Entering Hasten does not steer yet; that
        // starts with the next frame.
        switch (m_playerState)
        {
            case PlayerState.TakeOff_ZhuanZheng when m_TargetPos.X > position.X && position.Y > m_MinHeight:
                // An early boost has to switch the height band on itself, because EndLevelOff
                // skips its work once the state has changed.
                m_Check = true;
                SetPlayerState(PlayerState.Hasten);
                break;
            case PlayerState.Inertia when m_TargetPos.X > position.X:
                SetPlayerState(PlayerState.Hasten);
                break;
            case PlayerState.Inertia when m_TargetPos.X < position.X:
                SetPlayerState(PlayerState.Slow);
                break;
            case PlayerState.Hasten:
                SteerBoost(position);
                break;
        }
    }

    /// <summary>
    /// UpdateCheckAngle comes first because the final clamp uses its limit. Within m_OffsetY of an
    /// edge, with the target beyond the plane on that side, the plane levels off at double turn
    /// rate. With a floor of 20, a plane at 21.5 levels for a lower target but may climb at up to
    /// 25 degrees for a higher one.
    /// </summary>
    private void SteerBoost(Vector3 position)
    {
        UpdateCheckAngle();
        var nearFloor = position.Y < m_MinHeight + m_OffsetY && m_TargetPos.Y < position.Y;
        var nearCeiling = position.Y > m_MaxHeight - m_OffsetY && m_TargetPos.Y > position.Y;
        if (nearFloor || nearCeiling)
        {
            m_AccelerationIncreaseRotationZ = 2f * startAccelerationIncreaseRotationZ;
            m_TargetAngle = 0f;
            return;
        }

        m_AccelerationIncreaseRotationZ = startAccelerationIncreaseRotationZ;
        m_TargetAngle = SafeMath.Clamp(AngleToward(m_TargetPos), -m_CheckAngel, m_CheckAngel);
    }

    private bool IsOverPlaneOrEnemy(Vector2 point)
    {
        foreach (var collider in Runtime.Physics.OverlapPointAll(point))
        {
            if (collider.Object.CompareTag(TagNames.Enemy) || collider.Object.CompareTag(TagNames.Player))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>
    /// Measures from m_controlPos if it is set, otherwise from the plane. A target exactly on that
    /// point gives a zero direction, since normalizing a zero vector would yield NaN.
    /// </summary>
    private float AngleToward(Vector3 target)
    {
        var from = m_controlPos is null ? Transform.Position : m_controlPos.Position;
        var direction = target - from;
        direction.Z = 0f;
        m_Direction = direction.LengthSquared() > 0f ? Vector3.Normalize(direction) : Vector3.Zero;
        return SteeringAngle(m_Direction);
    }

    /// <summary>
    /// The change is per physics step and not scaled by time: at 0.15 a step, going from 8 to 14
    /// takes 40 steps.
    /// </summary>
    private void SpeedToward(float speed) => m_Velocity.X = Approach.Step(m_Velocity.X, speed, m_VelocityRecessionRate);

    /// <summary>
    /// Covers the fraction rate * dt of the remaining rotation, so the turn slows down near its
    /// target, and the clamp to 1 prevents overshoot. A rate of 2 with a dt of 0.02 closes 4
    /// percent a step.
    /// </summary>
    private void TurnTo(float angleDegrees, float rate, float dt)
    {
        var target = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, angleDegrees * MathF.PI / 180f);
        Transform.Rotation = Quaternion.Slerp(Transform.Rotation, target, Math.Clamp(rate * dt, 0f, 1f));
    }

    private void RollOut()
    {
        // Once stopped the plane stays stopped; the finish is scheduled exactly once.
        if (_finishScheduled)
        {
            m_Velocity.X = 0f;
            return;
        }

        // Constant braking of v * v / (2 * distance); the 100 is LandingRollStartSpeed squared, so
        // the two must change together. With 50 units to go the braking is 1 unit per second
        // squared and the plane stops after 10 s. If the stop point is already behind, the speed
        // is 0 at once.
        var speed = m_EndDistance > 0f
            ? LandingRollStartSpeed - (100f / (2f * m_EndDistance) * (Runtime.Clock.Time - m_EndStartTime))
            : 0f;
        if (speed > 0f)
        {
            m_Velocity.X = speed;
            return;
        }

        m_Velocity.X = 0f;
        _finishScheduled = true;
        App.GetTool().Delay(FinishAfterStopSeconds, FinishFlight);
    }

    /// <summary>
    /// Runs after the move of the same step and does nothing until x passes EndX. From there y
    /// nears EndH by 0.02 a step, so the last 0.2 units take 10 steps. The two pending flags keep
    /// the freeze and the wheel sound from repeating in later steps.
    /// </summary>
    private void TouchDown()
    {
        var p = Transform.Position;
        if (p.X <= EndX)
        {
            return;
        }

        if (m_EndXPending)
        {
            m_EndXPending = false;
            DisableWheelColliders();
            m_trailScirpt?.StopTrails();
            FreezeAnimation(2f);
        }

        if (m_TouchdownSoundPending && MathF.Abs(p.Y - EndH) < TouchdownSoundHeight)
        {
            m_TouchdownSoundPending = false;
            App.GetAudio().PlayAudio("plane_wheel", false, 1f, 1f);
        }

        Transform.Position = new Vector3(p.X, Approach.Step(p.Y, EndH, RunwaySnapPerStep), p.Z);
    }

    private void DisableWheelColliders()
    {
        foreach (var tween in new[] { TweenRotation_Lun1, TweenRotation_Lun2 })
        {
            if (tween?.GetComponent<PolygonCollider>() is { } collider)
            {
                collider.Enabled = false;
            }
        }
    }
}
