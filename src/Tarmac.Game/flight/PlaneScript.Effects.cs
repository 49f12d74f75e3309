/*
 * Handles what is seen and heard around the plane while it flies: engine sounds, camera lead,
 * wheels, wobble and animation speed. SetPlayerState picks the engine sound and the camera offset,
 * and lift-off and landing call SetWheels. Timed work runs in routines; the jet and boost routines
 * carry names so that a later state can cancel them before they act. Camera offsets are just
 * targets handed to FollowPlayer, which eases toward them in its own physics step.
 */
using System.Numerics;
using Tarmac.Engine.Timing;
using Tarmac.Game.Core;

namespace Tarmac.Game.Flight;

/// <summary>The plane's jet sounds, boost camera, wheels, wind wobble, animation freeze and thaw.</summary>
public sealed partial class PlaneScript
{
    public const string JetIdleSound = "plane_jet_idel";
    public const string JetHighSound = "plane_jet_high";
    public const string JetStartSound = "plane_jet_start";
    public const string WheelOutSound = "plane_wheel_out";
    public const string WheelInSound = "plane_wheel_in";
    public const string ThawSound = "plane_thaw";
    public const float JetStartDelay = 0.1f;
    public const float JetHighAfterStart = 0.9f;

    private const string BoostCameraRoutineName = "BoostCamera";
    private const string JetHighRoutineName = "PlayJetHigh";
    private const string JetIdleRoutineName = "PlayJetIdle";
    private const string JetWindDownRoutineName = "PlayJetWindDown";

    /// <summary>
    /// Cancels the waiting routines as well as the sounds: a routine still inside its 0.1 s wait
    /// would otherwise start its sound after the release and overlap the next one.
    /// </summary>
    public void StopJetSounds()
    {
        StopRoutine(JetHighRoutineName);
        StopRoutine(JetIdleRoutineName);
        StopRoutine(JetWindDownRoutineName);
        var audio = App.GetAudio();
        audio.ReleaseAfter(JetIdleSound, 0f, false);
        audio.ReleaseAfter(JetHighSound, 0f, false);
        audio.ReleaseAfter(JetStartSound, 0f, false);
    }

    public void PlayJetHigh()
    {
        StopJetSounds();
        StartRoutine(JetHigh(), JetHighRoutineName);
    }

    public void PlayJetIdle()
    {
        StopJetSounds();
        StartRoutine(JetOnce(JetIdleSound, loop: true), JetIdleRoutineName);
    }

    public void PlayJetWindDown()
    {
        StopJetSounds();
        StartRoutine(JetOnce(JetIdleSound, loop: false), JetWindDownRoutineName);
    }

    /// <summary>
    /// LunState holds the last position asked for, true for down, so repeating a command does
    /// nothing. Lowering shows the wheels before the tweens run in reverse, since the retraction
    /// left them hidden.
    /// </summary>
    public void SetWheels(bool down)
    {
        if (down && !LunState)
        {
            App.GetAudio().PlayAudio(WheelOutSound, false, 1f, 1f);
            LunState = true;
            ShowWheels(true);
            TweenRotation_Lun1?.PlayReverse();
            TweenRotation_Lun2?.PlayReverse();
        }
        else if (!down && LunState)
        {
            LunState = false;
            // The sound and the hiding wait for the first wheel's tween, so the wheels stay
            // visible while they fold; without that tween the wait is 0.
            App.GetTool().Delay(TweenRotation_Lun1?.Duration ?? 0f, OnWheelsRetracted);
            if (m_WheelTweenFirstUse)
            {
                m_WheelTweenFirstUse = false;
                SetTweensEnabled();
            }
            else
            {
                TweenRotation_Lun1?.PlayForward();
                TweenRotation_Lun2?.PlayForward();
            }
        }
    }

    public void OnWheelsRetracted()
    {
        App.GetAudio().PlayAudio(WheelInSound, false, 1f, 1f);
        ShowWheels(false);
    }

    /// <summary>A 2 s yaw wobble of the plane and a matching bob of the camera, each ending where it began.</summary>
    public void StartWindBumps()
    {
        // Relative steps instead of saved values let the plane and the camera keep moving under
        // their own logic during the wobble, because what is added is later subtracted.
        StartRoutine(Bump(() => Transform.EulerAngles += new Vector3(0f, 3f, 0f), () => Transform.EulerAngles -= new Vector3(0f, 3f, 0f)));
        if (m_followPlayer is { } follow)
        {
            StartRoutine(Bump(() => follow.Transform.Position += new Vector3(0f, 0.1f, 0f), () => follow.Transform.Position -= new Vector3(0f, 0.1f, 0f)));
        }
    }

    public void FreezeAnimation(float seconds) => StartRoutine(EaseAnimation(1f, 0f, seconds));

    public void UnfreezeAnimation(float seconds) => StartRoutine(EaseAnimation(0f, 1f, seconds));

    /// <summary>
    /// Without an ice skeleton just the sound plays. The shards appear where the ice was but
    /// unrotated, so they do not take over the plane's tilt.
    /// </summary>
    public void Thaw()
    {
        App.GetAudio().PlayAudio(ThawSound, false, 1f, 1f);
        if (m_skeletonAnimation_Ice is not { } ice)
        {
            return;
        }

        ice.Object.SetActive(false);
        if (m_Obj_Ice is { } shards)
        {
            var spawned = Runtime.Instantiate(shards);
            spawned.Transform.Position = ice.Transform.Position;
            spawned.Transform.Rotation = Quaternion.Identity;
        }
    }

    /// <summary>
    /// BoostCamera passes false because it runs inside the very routine that true would stop.
    /// States that end a boost pass true, or the second offset could still arrive after they reset
    /// the camera.
    /// </summary>
    private void SetCameraOffset(Vector3 offset, bool stopBoost)
    {
        if (stopBoost)
        {
            StopRoutine(BoostCameraRoutineName);
        }

        if (m_followPlayer is { } follow)
        {
            follow.AddPos = offset;
        }
    }

    /// <summary>
    /// Aims the camera 2 units behind the plane, then after 1 s 7 units ahead. As the offset eases
    /// by at most 0.1 a physics step, a full swing from -2 to 7 takes about 90 steps.
    /// </summary>
    private IEnumerator<Wait?> BoostCamera()
    {
        SetCameraOffset(BoostCameraOffsetFirst, stopBoost: false);
        yield return Wait.Seconds(1f);
        SetCameraOffset(BoostCameraOffsetSecond, stopBoost: false);
    }

    /// <summary>
    /// The looping sound begins 0.1 + 0.9 = 1 s after the call, which leaves the start sound room
    /// to play first.
    /// </summary>
    private IEnumerator<Wait?> JetHigh()
    {
        yield return Wait.Seconds(JetStartDelay);
        App.GetAudio().PlayAudio(JetStartSound, false, 1f, 1f);
        yield return Wait.Seconds(JetHighAfterStart);
        App.GetAudio().PlayAudio(JetHighSound, true, 1f, 1f);
    }

    private static IEnumerator<Wait?> JetOnce(string sound, bool loop)
    {
        yield return Wait.Seconds(JetStartDelay);
        App.GetAudio().PlayAudio(sound, loop, 1f, 1f);
    }

    /// <summary>
    /// Makes 20 moves 0.1 s apart, forth on even i and back on odd. The count has to stay even, or
    /// the last move forth would not be undone.
    /// </summary>
    private static IEnumerator<Wait?> Bump(Action forth, Action back)
    {
        for (var i = 0; i < 20; i++)
        {
            (i % 2 == 0 ? forth : back)();
            yield return Wait.Seconds(0.1f);
        }
    }

    /// <summary>
    /// Ramps linearly from the given start, whatever TimeScale was before: from 1 to 0 over 2 s,
    /// the value after 0.5 s is 0.75. For 0 seconds or less the loop is skipped and the last
    /// assignment sets the end value, which also clears rounding drift.
    /// </summary>
    private IEnumerator<Wait?> EaseAnimation(float from, float to, float seconds)
    {
        var value = from;
        var elapsed = 0f;
        while (elapsed < seconds)
        {
            yield return Wait.PhysicsStep;
            const float dt = Clock.FixedDeltaTime;
            elapsed += dt;
            value = seconds > 0f ? value + ((to - from) * dt / seconds) : to;
            if (skeletonAnimation_Plane is { } skeleton)
            {
                skeleton.TimeScale = Math.Clamp(value, 0f, 1f);
            }
        }

        if (skeletonAnimation_Plane is { } done)
        {
            done.TimeScale = Math.Clamp(to, 0f, 1f);
        }
    }

    private void ShowWheels(bool shown)
    {
        TweenRotation_Lun1?.Object.SetActive(shown);
        TweenRotation_Lun2?.Object.SetActive(shown);
    }

    private void SetTweensEnabled()
    {
        if (TweenRotation_Lun1 is { } first)
        {
            first.Enabled = true;
        }

        if (TweenRotation_Lun2 is { } second)
        {
            second.Enabled = true;
        }
    }
}
