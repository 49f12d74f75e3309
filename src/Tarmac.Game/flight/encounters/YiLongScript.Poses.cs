/*
 * Runs what the pterosaur does once he has reached the plane, through coroutines, delayed calls
 * and event handlers that share the class's fields. LandRoutine plays the landing, starts
 * WeighRoutine beside it and ends by entering InPlane. From there SetYiLongState moves between
 * Idel and Laugh as OnClick reports taps. Fly, reached through FlyAway or the ride's countdown,
 * cuts him off from the plane's events and starts DepartRoutine, which ends by entering Leave.
 */
using System.Numerics;
using Tarmac.Engine.Animation;
using Tarmac.Engine.Core;
using Tarmac.Engine.Timing;
using Tarmac.Engine.Tweens;
using Tarmac.Game.Core;

namespace Tarmac.Game.Flight.Encounters;

/// <summary>The pterosaur's poses on the plane, his taps, his bobbing with the plane, and his landing and departure.</summary>
public sealed partial class YiLongScript
{
    public const string CrashBeginAnimation = "2crash-1begin";
    public const string CrashLoopAnimation = "2crash-2loop";
    public const string CrashFirstClickAnimation = "2crash-3click";
    public const string CrashDizzyLoopAnimation = "2crash-4loop";
    public const string CrashClickAnimation = "2crash-5click";
    public const string CrashEndAnimation = "2crash-6end";
    public const string GraspBeginAnimation = "3grasp-1begin";
    public const string GraspLoopAnimation = "3grasp-2loop";
    public const string GraspClickAnimation = "3grasp-3click";
    public const string GraspEndAnimation = "3grasp-3end";

    private bool IsRight => direction == YiLongDirection.Right;

    public void SetYiLongState(YiLongState state)
    {
        if (state == m_yiLongState)
        {
            return;
        }

        var skeleton = YiLong_SkeletonAnimation.State;
        switch (state)
        {
            case YiLongState.Idel:
                // The left variant has a single sitting loop. From the right he sits in the crash
                // loop until his first laugh clears m_firstClick, and in the dizzy loop from then
                // on.
                skeleton.SetAnimation(0, !IsRight ? GraspLoopAnimation : m_firstClick ? CrashLoopAnimation : CrashDizzyLoopAnimation, true);
                break;
            case YiLongState.Laugh:
                // Adds to the 2 s of a counted tap: with 6 s left, a tap that counts and starts a
                // laugh leaves 8.5.
                AllTime += 0.5f;
                App.GetTool().PressBounce(YiLong_SkeletonAnimation.Object, 0f);
                App.GetAudio().PlayAudio("click_dino", false, 1f, 1f);
                App.GetTool().Delay(0.5f, PlayClickReaction);
                break;
            case YiLongState.Fly:
                // Undoes the subscription made on entering InPlane. With the running bob killed as
                // well, nothing tied to the plane's bobbing moves his holder while DepartRoutine
                // flies it.
                if (Plane?.skeletonAnimation_Plane is { } planeSkeleton)
                {
                    planeSkeleton.State.Event -= OnPlaneEvent;
                }

                m_bobTween?.Kill();
                if (IsRight)
                {
                    skeleton.SetAnimation(0, CrashEndAnimation, false);
                    App.GetAudio().ReleaseAfter(HaloSound, 0f, false);
                    App.GetTool().Delay(0.59f, ResumeFlyLoop);
                }
                else
                {
                    skeleton.SetAnimation(0, GraspEndAnimation, false);
                    App.GetTool().Delay(0.93f, ResumeFlyLoop);
                }

                StartRoutine(DepartRoutine(), nameof(DepartRoutine));
                break;
        }

        m_yiLongState = state;
    }

    /// <summary>A tap on him: a laugh while he sits; counted once per 2 s, and the first counted tap sends him off 2 s later.</summary>
    public void OnClick(SceneObject tapped)
    {
        switch (m_yiLongState)
        {
            case YiLongState.Idel:
                CountTap();
                SetYiLongState(YiLongState.Laugh);
                break;
            case YiLongState.Laugh:
                CountTap();
                break;
        }

        // More taps while the index is still 1 schedule FlyAway again; the repeats meet the
        // same-state return in SetYiLongState, so he departs once.
        if (ClickIndex == 1)
        {
            App.GetTool().Delay(2f, FlyAway);
        }
    }

    /// <summary>
    /// The type stays InPlane until DepartRoutine ends, so the countdown is still running. Ten
    /// seconds outlast that routine's roughly 2.5 s, which keeps the timeout from firing in the
    /// middle of it.
    /// </summary>
    public void FlyAway()
    {
        SetYiLongState(YiLongState.Fly);
        AllTime = 10f;
    }

    public void PlayClickReaction()
    {
        var skeleton = YiLong_SkeletonAnimation.State;
        if (!IsRight)
        {
            skeleton.SetAnimation(0, GraspClickAnimation, false);
            App.GetTool().Delay(2.533f, BackToIdle);
        }
        else if (m_firstClick)
        {
            m_firstClick = false;
            skeleton.SetAnimation(0, CrashFirstClickAnimation, false);
            App.GetAudio().ReleaseAfter(HaloSound, 0f, false);
            App.GetAudio().PlayAudio("dino_bird_eye", false, 1f, 1f);
            App.GetTool().Delay(2f, BackToIdle);
        }
        else
        {
            skeleton.SetAnimation(0, CrashClickAnimation, false);
            App.GetTool().Delay(1.33f, BackToIdle);
        }

        App.GetAudio().PlayRandom(m_cryAudios, false);
    }

    public void BackToIdle()
    {
        // FlyAway may have come during the laugh: the grasp reaction ends 0.5 + 2.533 s after the
        // tap, later than the 2 s to departure. Without this check he would go back to sitting
        // while he leaves.
        if (m_yiLongState == YiLongState.Laugh)
        {
            SetYiLongState(YiLongState.Idel);
        }
    }

    public void ResumeFlyLoop() => YiLong_SkeletonAnimation.State.SetAnimation(0, FlyLoopAnimation, true);

    /// <summary>He rides the plane's bob: up as it starts rising ("down"), down as it starts sinking ("up").</summary>
    public void OnPlaneEvent(TrackEntry entry, SkeletonEvent e)
    {
        var lift = IsRight ? 0.25f : 0.1f;
        switch (e.Name)
        {
            case "down":
                m_downEvent = true;
                Bob(lift);
                break;
            // Ignored until a first "down" has lifted him, or he would sink below his seat by a
            // lift he never got.
            case "up" when m_downEvent:
                Bob(-lift);
                break;
        }
    }

    private void Bob(float dy)
    {
        var t = YiLongDingWei.Transform;
        m_bobTween = Runtime.Tweens.MoveLocalAxis(t, Axis.Y, t.LocalPosition.Y + dy, 1.335f).SetEase(Ease.InOutQuad).SetOwner(this);
    }

    private void CountTap()
    {
        // OnPhysicsStep ticks ClickTime down during InPlane. It starts at 0, so the first such
        // step makes it negative and a tap can count.
        if (ClickTime < 0f)
        {
            ClickTime = 2f;
            ClickIndex++;
            AllTime += 2f;
        }
    }

    /// <summary>
    /// He is already the plane's child here, and OnPhysicsStep keeps drawing him to his anchor
    /// while the clips play. InPlane follows after 0.5 + 0.667 = 1.167 s from the right, or 2 s
    /// from the left.
    /// </summary>
    private IEnumerator<Wait?> LandRoutine()
    {
        var skeleton = YiLong_SkeletonAnimation.State;
        skeleton.SetAnimation(0, IsRight ? CrashBeginAnimation : GraspBeginAnimation, false);
        yield return Wait.Seconds(0.5f);

        StartRoutine(WeighRoutine(), nameof(WeighRoutine));
        yield return Wait.Seconds(IsRight ? 0.667f : 1.5f);

        if (IsRight)
        {
            skeleton.SetAnimation(0, CrashLoopAnimation, true);
            App.GetAudio().PlayAudio(HaloSound, true, 1f, 1f);
        }
        else
        {
            skeleton.SetAnimation(0, GraspLoopAnimation, true);
        }

        SetState(YiLongType.InPlane);
    }

    /// <summary>For a second his weight presses the plane down 0.02 a step, and from the right tips its nose down too.</summary>
    private IEnumerator<Wait?> WeighRoutine()
    {
        Plane?.captainScript?.ReactAngry();
        var elapsed = 0f;
        do
        {
            // Time only sets how long this lasts; the push itself is a fixed amount per step. With
            // steps of 0.02 s, about 50 passes lower the plane by 1 unit and tip it by 10 degrees.
            elapsed += Runtime.Clock.DeltaTime;
            if (PlaneObject is { } plane)
            {
                plane.Transform.Position += new Vector3(0f, -0.02f, 0f);
                if (IsRight)
                {
                    plane.Transform.Rotation *= Quaternion.CreateFromAxisAngle(Vector3.UnitZ, -0.2f * MathF.PI / 180f);
                }
            }

            yield return Wait.PhysicsStep;
        }
        while (elapsed < 1f);
    }

    private IEnumerator<Wait?> DepartRoutine()
    {
        yield return Wait.Seconds(0.5f);

        // Keeping the world position avoids a visible jump as he stops being carried by the plane.
        YiLongDingWei.Transform.SetParent(Transform, keepWorld: true);
        var t = 0f;
        while (t < 1f && m_startWing is { } wing)
        {
            // The fraction grows while each step starts from his current place, so he closes in
            // faster and faster. It reaches 1 within about 2 s, which puts him exactly on the wing
            // point, read afresh each step. With no wing point the loop is skipped.
            t = MathF.Min(t + (Runtime.Clock.DeltaTime * 0.5f), 1f);
            var at = YiLongDingWei.Transform.Position;
            if (Vector3.Distance(at, wing.Transform.Position) < 0.1f)
            {
                t = 1f;
            }

            YiLongDingWei.Transform.Position = Vector3.Lerp(at, wing.Transform.Position, t);
            yield return Wait.PhysicsStep;
        }

        var (width, height) = (Runtime.Screen.Width, Runtime.Screen.Height);
        if (IsRight)
        {
            tempV3pos = ScreenPoint.World(Runtime, 0f, height / 4 * 3, new Vector3(-3f, 3f, 0f));
        }
        else
        {
            maxSpped *= 3f;
            tempV3pos = ScreenPoint.World(Runtime, width, height, new Vector3(15f, 10f, 0f));
        }

        // Comes last because Leave makes OnPhysicsStep steer for tempV3pos, which until now held
        // his entry point.
        SetState(YiLongType.Leave);
    }
}
