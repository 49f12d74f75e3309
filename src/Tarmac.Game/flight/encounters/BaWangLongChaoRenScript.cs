/*
 * Runs the encounter as a chain of states that mostly drives itself: SetState does what a state
 * needs on entry and books the next one with a timer, while OnPhysicsStep does the continuous work
 * of catching up, counting down and flying off. BaWangLongChaoRenHelp sets it going with
 * State.Start, after the builder has filled the public fields. The plane is under system control
 * from Greet until the last timer of LetGo hands it back.
 */
using System.Numerics;
using Tarmac.Engine.Animation;
using Tarmac.Engine.Core;
using Tarmac.Engine.Tweens;
using Tarmac.Engine.UI;
using Tarmac.Game.Core;

namespace Tarmac.Game.Flight.Encounters;

/// <summary>
/// The super-dino: he catches up with the plane, greets it from ahead, grabs it from above and carries it at double
/// boost speed, bouncing between <see cref="minHeight"/> and <see cref="maxHeight"/>. Each tap on him makes him laugh
/// and adds a second; after two taps, or when <see cref="flytime"/> runs out, he laughs, lets go and flies off.
/// </summary>
public sealed partial class BaWangLongChaoRenScript : Script
{
    public const string FlyAnimation = "1fly";
    public const string HeaveAnimation = "2heave";
    public const string LaughAnimation = "4laugh";
    public const string CarryAnimation = "6fly";
    public const float FlySeconds = 6f;

    /// <summary>How far the greeting anchor swings back toward the plane, and the camera's close-up offset meanwhile.</summary>
    public static readonly Vector3 GreetingSwing = new(5f, 0f, 0f);
    public static readonly Vector3 CloseUpOffset = new(3f, 0f, -8f);

    /// <summary>Where he heads once he lets go, relative to himself, and how far he gets each physics step.</summary>
    public static readonly Vector3 LeaveHeading = new(20f, 20f, 0f);
    public const float LeaveStep = 0.3f;

    public SceneObject BaWangLongDingWei1 = null!;
    public SceneObject BaWangLongDingWei2 = null!;
    public Skeleton m_skeletonAnimaiton = null!;
    public float maxHeight;
    public float minHeight;
    /// <summary>
    /// Seconds of carrying left: EnterFly sets it, each accepted tap adds one, and the physics
    /// steps of Fly count it down.
    /// </summary>
    public float flytime;
    /// <summary>
    /// The camera limits of the stretch, kept here because Start widens them and LetGo has to
    /// restore them.
    /// </summary>
    public float maxHeight_camera;
    public float minHeight_camera;
    public bool CanClick;
    public float ClickCount;
    public FollowPlayer m_followPlayer = null!;
    public MainGameManager _MainGameManager = null!;
    public State m_State = State.None;

    /// <summary>
    /// A run passes through the stored states in rising order, from None by GotoTarget_Hi to Leave,
    /// where it stays.
    /// </summary>
    public enum State
    {
        None = 0,
        Start = 1,
        GotoTarget_Hi = 2,
        GotoTarget_Zhua = 3,
        ZhuaFeiJi = 4,
        Fly = 5,
        FangKaiFeiJi = 6,
        LeaveLaugh = 7,
        Leave = 8,
        Ene = 9,
    }

    /// <summary>
    /// Null when there is no manager or no plane; callers test for it and skip the step that needs
    /// the plane.
    /// </summary>
    private PlaneScript? Plane => _MainGameManager?.m_planeScript;

    public void SetState(State state)
    {
        // This does not stop a second Start, since Start is never stored. Callers must check for
        // None first, as BaWangLongChaoRenHelp does.
        if (state == m_State)
        {
            return;
        }

        switch (state)
        {
            case State.Start:
                Plane?.FreezeAnimation(3f);
                m_followPlayer.EaseCameraHeightLimits(10.8f, 44f, 4f, 0f);
                BaWangLongDingWei1.SetActive(true);
                m_skeletonAnimaiton.State.SetAnimation(0, FlyAnimation, true);
                App.GetTool().Delay(1f, Greet);

                // He catches up in GotoTarget_Hi's physics steps; Start itself is never stored.
                m_State = State.GotoTarget_Hi;
                return;
            case State.GotoTarget_Zhua:
                Play("superdino_fly_down");
                if (Plane?.BaWangLongDingWei_Zhua is { } grip)
                {
                    App.GetTool().StartMoveTask(grip.Transform, BaWangLongDingWei1, BaWangLongDingWei2, -2f, 1f, 0f, Grabbed);
                }
                else
                {
                    Runtime.Log.Warning($"{DescribeForLog()}: the plane has no grip anchor; the super-dino lets it be");
                }

                break;
            case State.ZhuaFeiJi:
                m_skeletonAnimaiton.State.SetAnimation(0, HeaveAnimation, false);
                Play("superdino_tired");
                // Nose up while he heaves; the angle still holds when Fly begins, so the carrying
                // opens with a climb.
                App.GetTool().Delay(0.3f, () => SetPlaneAngle(20f));
                App.GetTool().Delay(2f, () =>
                {
                    m_skeletonAnimaiton.State.SetAnimation(0, CarryAnimation, true);
                    SetState(State.Fly);
                });
                break;
            case State.Fly:
                EnterFly();
                break;
            case State.LeaveLaugh:
                SetPlaneAngle(0f);
                SetPlaneSpeed(Plane?.m_NormalVelocity);
                Laugh();
                App.GetTool().Delay(0.8f, () => Play("superdino_go"));
                App.GetTool().Delay(1.3f, () => SetState(State.Leave));
                break;
            case State.Leave:
                LetGo();
                break;
        }

        // Stored after the entry actions, so a case that called SetState directly would have its
        // new state overwritten here. Follow-up states therefore come from timers.
        m_State = state;
    }

    /// <summary>A tap on him while he takes taps: one more second of flight and a laugh; the second ends the carrying.</summary>
    public void OnClick(SceneObject tapped)
    {
        if (!CanClick)
        {
            return;
        }

        flytime += 1f;
        App.GetTool().PressBounce(m_skeletonAnimaiton.Object, 0f);
        Play("click_dino");
        // Closed until AfterTapLaugh, 0.5 + 1.3 = 1.8 s later, so quick repeated taps count once.
        CanClick = false;
        ClickCount += 1f;
        App.GetTool().Delay(0.5f, () =>
        {
            Laugh();
            App.GetTool().Delay(1.3f, AfterTapLaugh);
        });
    }

    protected override void OnPhysicsStep()
    {
        var dt = Runtime.Clock.DeltaTime;
        switch (m_State)
        {
            case State.GotoTarget_Hi when Plane?.BaWangLongDingWei_Hi is { } hi:
                var carrier = BaWangLongDingWei1.Transform;
                // Covers a share of the remaining gap each step, 4% at a step of 0.02 s, so he
                // slows as he nears the anchor. The clamp keeps a long step from overshooting.
                carrier.Position = Vector3.Lerp(carrier.Position, hi.Transform.Position, Math.Clamp(2f * dt, 0f, 1f));
                break;
            case State.Fly:
                flytime -= dt;
                if (flytime < 0f)
                {
                    // No bounce after letting go: it would overwrite the level angle of the release and tip the plane away.
                    SetState(State.LeaveLaugh);
                    break;
                }

                Bounce();
                break;
            case State.Leave:
                var at = BaWangLongDingWei1.Transform.Position;
                // The target is taken anew from his current place, so he never reaches it and
                // keeps an even pace.
                BaWangLongDingWei1.Transform.Position = Approach.Step(at, at + LeaveHeading, LeaveStep);
                break;
        }
    }

    private void Greet()
    {
        if (Plane is { } plane)
        {
            plane.SetPlayerState(PlaneScript.PlayerState.BaWangLongSystemControl);
            plane.SystemTargetAngle = 0f;
            SetPlaneSpeed(plane.m_SlowVelocity);
            if (plane.BaWangLongDingWei_Hi is { } hi)
            {
                // He follows this anchor in GotoTarget_Hi, so swinging the anchor moves him too.
                var swing = PositionTween.Start(hi, 1f, hi.Transform.LocalPosition - GreetingSwing);
                swing.Style = TweenStyle.PingPong;
            }
        }

        m_followPlayer.AddPos = CloseUpOffset;
        App.GetTool().Delay(2f, () =>
        {
            Laugh();
            App.GetTool().Delay(1.3f, () =>
            {
                Plane?.BaWangLongDingWei_Hi?.SetActive(false);
                m_skeletonAnimaiton.State.SetAnimation(0, FlyAnimation, true);
                SetState(State.GotoTarget_Zhua);
            });
        });
    }

    private void Grabbed()
    {
        SetState(State.ZhuaFeiJi);
        Play("superdino_plane");
    }

    private void EnterFly()
    {
        flytime = FlySeconds;
        Play("superdino_power");
        Plane?.captainScript?.ReactHappy();
        // The first tap counts 2 s into the flight. Tapped at once, with 4 s left, he has 5; the
        // laugh ends with 3.2 left, a second tap makes it 4.2, and he leaves 1.8 s later with 2.4
        // unused.
        App.GetTool().Delay(2f, () =>
        {
            CanClick = true;
            UIEventListener.Get(BaWangLongDingWei1).onClick += OnClick;
        });
        SetPlaneSpeed(Plane is { } plane ? plane.m_HastenVelocity * 2f : null);
    }

    private void AfterTapLaugh()
    {
        // The time can run out during the laugh: a tap with 0.5 s left gives 1.5 s, less than the
        // 1.8 s until this runs. Without the check, taps would reopen or the leaving would start
        // over.
        if (m_State != State.Fly)
        {
            return;
        }

        if (ClickCount == 2f)
        {
            SetState(State.LeaveLaugh);
            return;
        }

        CanClick = true;
        m_skeletonAnimaiton.State.SetAnimation(0, CarryAnimation, true);
    }

    private void LetGo()
    {
        var plane = Plane;
        plane?.captainScript?.ReactSurprised();
        plane?.UnfreezeAnimation(1f);
        m_followPlayer.EaseCameraHeightLimits(minHeight_camera, maxHeight_camera, 2f, 0f);
        // His world position is kept, so he flies off from where he is without a jump and no
        // longer moves with his former parent.
        BaWangLongDingWei1.Transform.SetParent(Transform, keepWorld: true);
        m_followPlayer.AddPos = PlaneScript.CruiseCameraOffset;
        // The player steers again only now, about 3.3 s after LeaveLaugh began.
        App.GetTool().Delay(2f, () =>
        {
            BaWangLongDingWei1.SetActive(false);
            if (Plane is { } released)
            {
                released.SetPlayerState(PlaneScript.PlayerState.Inertia);
                released.m_UserControl = true;
            }
        });
    }

    /// <summary>While carried the plane turns down above the upper height and up below the lower one.</summary>
    private void Bounce()
    {
        if (Plane is not { } plane)
        {
            return;
        }

        var y = plane.Transform.Position.Y;
        // Between the two heights the last angle stands, so the plane crosses the whole gap before
        // turning. For a band of 10 to 30 the builder gives 15 and 25: it climbs past 25, then
        // dives until below 15.
        if (y > maxHeight)
        {
            plane.SystemTargetAngle = -20f;
        }
        else if (y < minHeight)
        {
            plane.SystemTargetAngle = 20f;
        }
    }

    private void Laugh()
    {
        m_skeletonAnimaiton.State.SetAnimation(0, LaughAnimation, false);
        Play("superdino_laugh");
    }

    private void SetPlaneAngle(float angle)
    {
        if (Plane is { } plane)
        {
            plane.SystemTargetAngle = angle;
        }
    }

    private void SetPlaneSpeed(Vector2? speed)
    {
        // A null speed, as callers pass when there is no plane, leaves the velocity alone.
        if (Plane is { } plane && speed is { } v)
        {
            plane.SystemControlVelocity = new Vector3(v.X, v.Y, 0f);
        }
    }

    private static void Play(string clip) => App.GetAudio().PlayAudio(clip, false, 1f, 1f);
}
