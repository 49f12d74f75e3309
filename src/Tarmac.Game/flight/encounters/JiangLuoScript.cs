using System.Numerics;
using Tarmac.Engine.Core;

namespace Tarmac.Game.Flight.Encounters;

/// <summary>
/// The landing approach: takes the plane out of the child's hands, flies it down at <see cref="m_angle"/> toward
/// <see cref="TargetH"/>, flattening the descent over the last 8 units, levels it there and hands it to the plane's
/// landing roll, which stops it between <see cref="m_JiangLuoDian"/> and <see cref="m_TingDian"/>.
/// </summary>
public sealed class JiangLuoScript : Script
{
    /// <summary>Above TargetH + this the full descent angle holds; below it the angle falls off linearly.</summary>
    public const float FlareHeight = 8f;

    /// <summary>Below TargetH + this the plane flies level.</summary>
    public const float LevelOffHeight = 1f;

    /// <summary>How far the level flight settles toward TargetH per physics step.</summary>
    public const float SettleStep = 0.01f;

    public float TargetH;
    public MainGameManager _MainGameManager = null!;
    public float m_angle = -10f;
    public SceneObject m_JiangLuoDian = null!;
    public SceneObject m_TingDian = null!;
    public State m_State = State.None;

    public enum State
    {
        None = 0,
        GoToTargetH = 1,
        PingFei = 2,
        End = 3,
    }

    private PlaneScript? Plane => _MainGameManager?.m_planeScript;

    public void BeginApproach()
    {
        if (Plane is not { } plane)
        {
            Runtime.Log.Warning($"{DescribeForLog()}: there is no plane to land");
            return;
        }

        plane.SetPlayerState(PlaneScript.PlayerState.GotoEndH);
        plane.EndX = m_JiangLuoDian.Transform.Position.X;
        plane.TingX = m_TingDian.Transform.Position.X;
        SetState(State.GoToTargetH);
    }

    public void SetState(State state)
    {
        if (state == m_State)
        {
            return;
        }

        if (state == State.GoToTargetH && Plane is { } plane)
        {
            plane.m_Check = false;
            plane.SystemControlVelocity = new Vector3(plane.m_HastenVelocity.X, plane.m_HastenVelocity.Y, 0f);
            plane.m_AccelerationIncreaseRotationZ = plane.startAccelerationIncreaseRotationZ;
            plane.SystemTargetAngle = m_angle;
        }

        m_State = state;
    }

    protected override void OnPhysicsStep()
    {
        if (Plane is not { } plane)
        {
            return;
        }

        switch (m_State)
        {
            case State.GoToTargetH:
                Descend(plane);
                break;
            case State.PingFei:
                Settle(plane);
                break;
        }
    }

    private void Descend(PlaneScript plane)
    {
        var y = plane.Transform.Position.Y;
        if (y > TargetH + LevelOffHeight && y < TargetH + FlareHeight)
        {
            plane.SystemTargetAngle = m_angle * (y - TargetH) / FlareHeight;
        }
        else if (y < TargetH + LevelOffHeight)
        {
            m_State = State.PingFei;
            plane.SystemTargetAngle = 0f;
            plane.m_AccelerationIncreaseRotationZ = 3f * plane.startAccelerationIncreaseRotationZ;
        }
    }

    private void Settle(PlaneScript plane)
    {
        var position = plane.Transform.Position;
        var y = MoveTowards(position.Y, TargetH, SettleStep);
        plane.Transform.Position = position with { Y = y };
        if (y != TargetH)
        {
            return;
        }

        plane.SetPlayerState(PlaneScript.PlayerState.End_Slow);
        (_MainGameManager.captainScript ?? plane.captainScript)?.ReactHappy();
        m_State = State.End;
    }

    private static float MoveTowards(float from, float to, float maxStep)
        => MathF.Abs(to - from) <= maxStep ? to : from + (MathF.Sign(to - from) * maxStep);
}
