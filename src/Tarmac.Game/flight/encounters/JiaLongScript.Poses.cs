using System.Numerics;
using Tarmac.Engine.Core;
using Tarmac.Engine.Timing;
using Tarmac.Game.Core;

namespace Tarmac.Game.Flight.Encounters;

/// <summary>The grasping dino's poses on the plane and his three timed sequences: landing, weighing down, departing.</summary>
public sealed partial class JiaLongScript
{
    public const float BlinkSeconds = 0.833f;

    /// <summary>
    /// Changes his pose. Once the parachute is open he takes no other pose, and each delayed step of a pose
    /// applies only while he is still in the pose that scheduled it: a late step would otherwise start the looping
    /// cry again during the departure, with nothing left to stop it.
    /// </summary>
    public void SetGraspState(JiaLongState state)
    {
        if (state == m_jiaLongState || m_jiaLongState == JiaLongState.Fly)
        {
            return;
        }

        var audio = App.GetAudio();
        var skeleton = JiaLong_SkeletonAnimation.State;
        switch (state)
        {
            case JiaLongState.StartGrasp_TweenShark:
                App.GetTool().PressBounce(JiaLong_SkeletonAnimation.Object, 0f);
                audio.PlayAudio("click_dino", false, 1f, 1f);
                Then(0.5f, state, JiaLongState.StartGrasp);
                break;
            case JiaLongState.StartGrasp:
                audio.PlayAudio(CrySound, true, 1f, 1f);
                skeleton.SetAnimation(0, GraspBeginAnimation, false);
                Then(0.833f, state, JiaLongState.Grasping);
                break;
            case JiaLongState.Grasping:
                GraspingTime = GraspHoldSeconds;
                skeleton.SetAnimation(0, GraspAnimation, true);
                break;
            case JiaLongState.StartDrop:
                audio.ReleaseAfter(CrySound, 0f, false);
                skeleton.SetAnimation(0, GraspEndAnimation, false);
                Then(0.333f, state, JiaLongState.Droping);
                break;
            case JiaLongState.Droping:
                DropingTime = NextBlink();
                skeleton.SetAnimation(0, SitAnimation, true);
                break;
            case JiaLongState.Fly:
                audio.ReleaseAfter(CrySound, 0f, false);
                audio.PlayAudio("dino_yellow_yell", false, 1f, 1f);
                skeleton.SetAnimation(0, OpenAnimation, false);
                audio.PlayAudio("dino_parachute", false, 1f, 1f);
                skeleton.AddAnimation(0, FloatAnimation, true, 0f);
                StartRoutine(Depart(), nameof(Depart));
                break;
        }

        m_jiaLongState = state;
    }

    /// <summary>His pose's timers, each physics step while he is on board: a blink now and then, the end of a grasp.</summary>
    public void UpdateGraspEvent(float dt)
    {
        switch (m_jiaLongState)
        {
            case JiaLongState.Droping:
                DropingTime -= dt;
                if (DropingTime < 0f)
                {
                    DropingTime = NextBlink();
                    JiaLong_SkeletonAnimation.State.SetAnimation(0, BlinkAnimation, false);
                    App.GetTool().Delay(BlinkSeconds, ResumeDropLoop);
                }

                break;
            case JiaLongState.Grasping:
                GraspingTime -= dt;
                if (GraspingTime < 0f)
                {
                    SetGraspState(JiaLongState.StartDrop);
                }

                break;
        }
    }

    public void ResumeDropLoop()
    {
        if (m_jiaLongState == JiaLongState.Droping)
        {
            JiaLong_SkeletonAnimation.State.SetAnimation(0, SitAnimation, true);
        }
    }

    private void Then(float seconds, JiaLongState from, JiaLongState next)
        => App.GetTool().Delay(seconds, () =>
        {
            if (m_jiaLongState == from)
            {
                SetGraspState(next);
            }
        });

    private float NextBlink() => Runtime.Random.Range(4, 6);

    private IEnumerator<Wait?> Land()
    {
        App.GetAudio().PlayAudio("dino_fall_plane", false, 1f, 1f);
        JiaLong_SkeletonAnimation.State.SetAnimation(0, LandingAnimation, false);
        yield return Wait.Seconds(0.5f);

        StartRoutine(WeighDown(), nameof(WeighDown));
        yield return Wait.Seconds(2.5f);

        JiaLong_SkeletonAnimation.State.AddAnimation(0, SitAnimation, true, 0f);
        SetState(JiaLongType.InPlane);
    }

    /// <summary>His landing presses the plane down by 0.02 a step for a second and lets it back up by half that for as long.</summary>
    private IEnumerator<Wait?> WeighDown()
    {
        Plane?.captainScript?.ReactAngry();
        var t = 0f;
        do
        {
            t += Runtime.Clock.DeltaTime;
            Shift(-0.02f);
            yield return Wait.PhysicsStep;
        }
        while (t < 1f);

        while (t > 0f)
        {
            t -= Runtime.Clock.DeltaTime;
            Shift(0.01f);
            yield return Wait.PhysicsStep;
        }
    }

    private IEnumerator<Wait?> Depart()
    {
        JiaLongDingWei.Transform.SetParent(Transform, keepWorld: true);
        var t = 0f;
        do
        {
            if (Plane?.JiaLongDingWei_OpenParachute is not { } chute)
            {
                break;
            }

            t = MathF.Min(t + (Runtime.Clock.DeltaTime * 0.5f), 1f);
            var at = JiaLongDingWei.Transform.Position;
            if (Vector3.Distance(at, chute.Transform.Position) < 0.1f)
            {
                t = 1f;
            }

            JiaLongDingWei.Transform.Position = Vector3.Lerp(at, chute.Transform.Position, t);
            yield return Wait.PhysicsStep;
        }
        while (t < 1f);

        m_leavePos = ScreenPoint.World(Runtime, 0f, Runtime.Screen.Height / 4 * 3, new Vector3(-3f, 3f, 0f));
        SetState(JiaLongType.Leave);
    }

    private void Shift(float dy)
    {
        if (PlaneObject is { } plane)
        {
            plane.Transform.Position += new Vector3(0f, dy, 0f);
        }
    }
}
