/*
 * Moves a title plane through three states: None, Fly and End. TryLaunch, or AfterEnd for a
 * background plane, starts a run through SetState, whose entry methods place the plane or wind it
 * down; OnPhysicsStep then flies it until it passes EndX. Two delayed calls belong to a run: Climb
 * during the near plane's flight, and AfterEnd shortly after End. TitleLayout supplies the type,
 * speeds, wheel tweens and the far plane's trail.
 */
using System.Numerics;
using Tarmac.Engine.Core;
using Tarmac.Engine.Timing;
using Tarmac.Engine.Tweens;
using Tarmac.Game.Core;

namespace Tarmac.Game.Screens.Title;

/// <summary>
/// One title plane. Launched, it accelerates along its own nose towards its cruising speed while turning towards its
/// target angle, and ends its run past x = 50. The near plane (<see cref="FlyType.Jin"/>) takes off from the runway
/// and waits, wheels down, for its next turn; the far plane (<see cref="FlyType.Yuan"/>) crosses with its trail and
/// waits; a background plane crosses again and again by itself.
/// </summary>
public sealed class TitleFly : Script
{
    public const float EndX = 50f;
    public const float StartX = -15f;
    public const float NearStartY = 3.34f;
    public const float FarStartY = 6.67f;
    public const float ClimbAfterSeconds = 2.5f;
    public const float AfterEndSeconds = 0.2f;

    public FlyType type;
    public FlyState m_playerState;
    public Vector2 m_Velocity;
    /// <summary>
    /// Flight reads just X, the cruising speed along the nose in units per second.
    /// </summary>
    public Vector2 m_FlyVelocity;
    public float m_VelocityRecessionRate;
    public float SystemTargetAngle;
    public float m_AccelerationIncreaseRotationZ;
    public RotationTween qianLun = null!;
    public RotationTween houLun = null!;
    public SceneObject? TuoWei;

    public enum FlyType
    {
        Jin,
        Yuan,
        Background,
    }

    public enum FlyState
    {
        None,
        Fly,
        End,
    }

    public void TryLaunch()
    {
        if (m_playerState == FlyState.None)
        {
            SetState(FlyState.Fly);
        }
    }

    /// <summary>
    /// Asking for the current state does nothing, so its entry work and delayed call aren't started
    /// twice. None has no entry work: the plane stays beyond EndX until its next launch.
    /// </summary>
    public void SetState(FlyState state)
    {
        if (state == m_playerState)
        {
            return;
        }

        switch (state)
        {
            case FlyState.Fly:
                EnterFly();
                break;
            case FlyState.End:
                EnterEnd();
                break;
        }

        m_playerState = state;
    }

    public void Climb()
    {
        SystemTargetAngle = Runtime.Random.Range(28f, 35f);
        FoldWheels();
    }

    public void FoldWheels()
    {
        // TitlePlaneBuilder makes these tweens disabled, so they are enabled before they play.
        qianLun.Enabled = true;
        houLun.Enabled = true;
        qianLun.PlayForward();
        houLun.PlayForward();
    }

    public void UnfoldWheels()
    {
        qianLun.PlayReverse();
        houLun.PlayReverse();
    }

    public void AfterEnd()
    {
        switch (type)
        {
            case FlyType.Background:
                // The state is End by now, so Fly passes the same-state check and the crossing
                // repeats without TryLaunch.
                SetState(FlyState.Fly);
                break;
            case FlyType.Yuan:
                TuoWei?.SetActive(false);
                SetState(FlyState.None);
                break;
            default:
                SetState(FlyState.None);
                break;
        }
    }

    protected override void OnPhysicsStep()
    {
        if (m_playerState != FlyState.Fly)
        {
            return;
        }

        var step = Clock.FixedDeltaTime;
        m_Velocity.X = Approach.Step(m_Velocity.X, m_FlyVelocity.X, m_VelocityRecessionRate);
        var target = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, SystemTargetAngle * MathF.PI / 180f);
        // Each step closes a share of the remaining angle, so the turn eases off near the target:
        // a rate of 2 with a 0.02 s step gives 4%. The clamp keeps a large product from
        // overshooting.
        Transform.Rotation = Quaternion.Slerp(Transform.Rotation, target, Math.Clamp(m_AccelerationIncreaseRotationZ * step, 0f, 1f));
        // Moves along the rotation just set, so the path bends with the nose.
        Transform.Position += Transform.Right * (m_Velocity.X * step);
        if (Transform.Position.X > EndX)
        {
            SetState(FlyState.End);
        }
    }

    private void EnterFly()
    {
        switch (type)
        {
            case FlyType.Jin:
                Transform.Rotation = Quaternion.Identity;
                Transform.Position = new Vector3(StartX, NearStartY, 0f);
                App.GetTool().Delay(ClimbAfterSeconds, Climb);
                break;
            case FlyType.Yuan:
                Transform.Position = new Vector3(StartX, FarStartY, 0f);
                TuoWei?.SetActive(true);
                break;
            default:
                Transform.Position = new Vector3(StartX, Runtime.Random.Range(9f, 12f), 0f);
                break;
        }
    }

    private void EnterEnd()
    {
        m_Velocity = Vector2.Zero;
        if (type == FlyType.Jin)
        {
            // Replaces the angle Climb chose, so that the next take-off rolls level until Climb
            // runs again.
            SystemTargetAngle = 0f;
            UnfoldWheels();
        }
        else
        {
            // Aims the next crossing; the present rotation carries over, as EnterFly levels just
            // the near plane.
            SystemTargetAngle = Runtime.Random.Range(1f, 5f);
        }

        App.GetTool().Delay(AfterEndSeconds, AfterEnd);
    }
}
