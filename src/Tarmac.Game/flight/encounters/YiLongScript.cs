/*
 * Drives the pterosaur encounter as a state machine: SetState does the work of entering a state,
 * and OnPhysicsStep moves him or counts time according to the current one. Start takes control
 * from the player, and a second later PrepareApproach places him off screen and enters GetInto.
 * Within 1 unit of his anchor he goes on to GoToPlane, whose LandRoutine leads to InPlane. After
 * the ride DepartRoutine enters Leave, which schedules ReleasePlane to give control back, and End
 * destroys his holder. m_yiLongType holds the phase of the encounter, while m_yiLongState holds
 * his pose on board.
 */
using System.Numerics;
using Tarmac.Engine.Animation;
using Tarmac.Engine.Core;
using Tarmac.Engine.Tweens;
using Tarmac.Engine.UI;
using Tarmac.Game.Core;

namespace Tarmac.Game.Flight.Encounters;

/// <summary>
/// The pterosaur: he flies in and settles on the plane, crashing onto it from the right (a companion flies past) or
/// grasping it from the upper left, weighs it down and rides along for 7 s. A tap makes him laugh; the first counted
/// tap makes him let go 2 s later. Meanwhile the plane cruises under <see cref="PlaneScript.FlightEffect.YiLongInPanle"/>
/// and cannot be steered.
/// </summary>
public sealed partial class YiLongScript : Script
{
    public const string FlyLoopAnimation = "1fly-loop";
    public const string HaloSound = "dino_bird_halo";
    public const float OnBoardSeconds = 7f;

    public MainGameManager _MainGameManager = null!;
    public Skeleton YiLong_SkeletonAnimation = null!;
    public Skeleton? PeiPao_SkeletonAnimation;
    public SceneObject YiLongDingWei = null!;
    public SceneObject? PeiPaoDingWei;
    public SceneObject? m_planeDingWei;
    public SceneObject? m_startWing;
    /// <summary>
    /// A world point used twice: PrepareApproach stores his entry point here, and DepartRoutine
    /// later the point he flies off to.
    /// </summary>
    public Vector3 tempV3pos;
    public YiLong_PeiPao? yiLong_PeiPao;
    /// <summary>
    /// Seconds until another tap can count; below zero means ready.
    /// </summary>
    public float ClickTime;
    public int ClickIndex;
    /// <summary>
    /// Seconds left on board: 7 on entering InPlane, plus 2 for each counted tap and 0.5 for each
    /// laugh.
    /// </summary>
    public float AllTime;
    /// <summary>
    /// Speed carried from one smoothing step to the next, also across a change of phase;
    /// PrepareApproach zeroes it.
    /// </summary>
    public Vector3 currentVelocity;

    /// <summary>His approach chases an anchor that moves on with the plane: a damped follower trails it by about its speed times this, which must stay under the 1 unit at which he lands even at the plane's top speed.</summary>
    public float smoothtime = 0.05f;

    /// <summary>Well above the plane's top speed, or he never catches it.</summary>
    public float maxSpped = 40f;

    public FollowPlayer m_followPlayer = null!;
    public float maxHeight_camera;
    public float minHeight_camera;
    public bool m_firstClick = true;
    /// <summary>
    /// Gates the camera changes on Start, GoToPlane and Leave alike. It has to keep one value
    /// through an encounter, or the limits eased on Start are not put back on Leave.
    /// </summary>
    public bool texie = true;
    public string[] m_cryAudios = [];
    public YiLongDirection direction = YiLongDirection.Right;
    public YiLongType m_yiLongType = YiLongType.None;
    public YiLongState m_yiLongState = YiLongState.None;
    public bool m_downEvent;
    public TweenHandle? m_bobTween;

    /// <summary>
    /// The usual path is Start, GetInto, GoToPlane, InPlane, Leave, End. GameOver comes between
    /// InPlane and Leave when the countdown runs out; a departure caused by a tap goes from InPlane
    /// straight to Leave.
    /// </summary>
    public enum YiLongType
    {
        None,
        Start,
        GetInto,
        GoToPlane,
        InPlane,
        Leave,
        GameOver,
        End,
    }

    public enum YiLongState
    {
        None,
        Idel,
        Laugh,
        Fly,
    }

    public enum YiLongDirection
    {
        Right,
        Left,
    }

    private PlaneScript? Plane => _MainGameManager?.m_planeScript;

    private SceneObject? PlaneObject => _MainGameManager?.m_Player ?? Plane?.Object;

    /// <summary>
    /// Entering the current state again does nothing, so routines and subscriptions are not
    /// doubled. GetInto and GameOver have no entry work: they just change what OnPhysicsStep does.
    /// The new type is recorded last, so the code of a case still sees the old one.
    /// </summary>
    public void SetState(YiLongType state)
    {
        if (state == m_yiLongType)
        {
            return;
        }

        switch (state)
        {
            case YiLongType.Start:
                if (texie)
                {
                    m_followPlayer.EaseCameraHeightLimits(9.8f, 44f, 3f, 0f);
                }

                // ReleasePlane reverses the effect and the loss of control, one second after Leave
                // begins.
                if (Plane is { } plane)
                {
                    plane.SetFlightEffect(PlaneScript.FlightEffect.YiLongInPanle);
                    plane.SetPlayerState(PlaneScript.PlayerState.Inertia);
                    plane.m_UserControl = false;
                }

                App.GetTool().Delay(1f, PrepareApproach);
                break;
            case YiLongType.GoToPlane:
                if (texie)
                {
                    m_followPlayer.AddPos = BaWangLongChaoRenScript.CloseUpOffset;
                }

                // From here the plane carries him, and the local height that Bob changes is
                // measured against it.
                YiLongDingWei.Transform.SetParent(PlaneObject?.Transform, keepWorld: true);
                StartRoutine(LandRoutine(), nameof(LandRoutine));
                break;
            case YiLongType.InPlane:
                AllTime = OnBoardSeconds;
                SetYiLongState(YiLongState.Idel);
                if (Plane?.skeletonAnimation_Plane is { } planeSkeleton)
                {
                    planeSkeleton.State.Event += OnPlaneEvent;
                }

                UIEventListener.Get(YiLong_SkeletonAnimation.Object).onClick += OnClick;
                break;
            case YiLongType.Leave:
                Plane?.captainScript?.ReactHappy();
                if (texie)
                {
                    m_followPlayer.AddPos = PlaneScript.CruiseCameraOffset;
                    m_followPlayer.EaseCameraHeightLimits(minHeight_camera, maxHeight_camera, 3f, 0f);
                }

                App.GetTool().Delay(1f, ReleasePlane);
                break;
            case YiLongType.End:
                YiLongDingWei.Destroy();
                break;
        }

        m_yiLongType = state;
    }

    /// <summary>Puts him (and, from the right, his companion) just outside the screen and sends him toward his anchor on the plane.</summary>
    public void PrepareApproach()
    {
        var (width, height) = (Runtime.Screen.Width, Runtime.Screen.Height);
        if (direction == YiLongDirection.Right)
        {
            tempV3pos = ScreenPoint.World(Runtime, width, height / 2, new Vector3(10f, 3f, 0f));
            // The companion starts 3 units left of and 2 above him, which is 7 right of and 5
            // above the middle of the screen's right edge, and heads for a point 6 beyond the left
            // edge.
            if (yiLong_PeiPao is { } companion && PeiPaoDingWei is { } companionRoot)
            {
                companion.PeiPaoEndPos = ScreenPoint.World(Runtime, 0f, height / 2, new Vector3(-6f, 0f, 0f));
                companion.Fly = true;
                companionRoot.Transform.Position = tempV3pos + new Vector3(-3f, 2f, 0f);
                companionRoot.SetActive(true);
                PeiPao_SkeletonAnimation?.State.SetAnimation(0, FlyLoopAnimation, true);
            }

            m_planeDingWei = Plane?.YiLongDingWei_1;
            m_startWing = Plane?.YiLongStartWing1;
        }
        else
        {
            Plane?.captainScript?.ReactLookAround();
            tempV3pos = ScreenPoint.World(Runtime, 0f, height * 2 / 3, new Vector3(-10f, -3f, 0f));
            m_planeDingWei = Plane?.YiLongDingWei_2;
            m_startWing = Plane?.YiLongStartWing2;
        }

        YiLongDingWei.Transform.Position = tempV3pos;
        // Has to follow the placing above: reparenting keeps the world position, and from then on
        // he is carried along with his new parent while he closes in.
        if (direction == YiLongDirection.Left)
        {
            YiLongDingWei.Transform.SetParent(Plane?.PlayerDingWei?.Transform, keepWorld: true);
        }

        currentVelocity = Vector3.Zero;
        YiLongDingWei.SetActive(true);
        YiLong_SkeletonAnimation.State.SetAnimation(0, FlyLoopAnimation, true);
        SetState(YiLongType.GetInto);
    }

    public void ReleasePlane()
    {
        if (Plane is { } plane)
        {
            plane.SetFlightEffect(PlaneScript.FlightEffect.Nnormal);
            plane.SetPlayerState(PlaneScript.PlayerState.Inertia);
            plane.m_UserControl = true;
        }
    }

    protected override void OnCreate() => m_cryAudios = ["dino_bird_cry", "dino_bird_cry2", "dino_bird_cry3"];

    protected override void OnPhysicsStep()
    {
        var dt = Runtime.Clock.DeltaTime;
        switch (m_yiLongType)
        {
            // With no anchor this case does not match, and he stays where PrepareApproach put him.
            case YiLongType.GetInto when m_planeDingWei is { } anchor:
                if (MoveToward(anchor.Transform.Position, smoothtime, dt) < 1f)
                {
                    SetState(YiLongType.GoToPlane);
                }

                break;
            // Ten times softer than the approach, so he eases into his seat. Distance does not end
            // this phase; LandRoutine does.
            case YiLongType.GoToPlane when m_planeDingWei is { } anchor:
                MoveToward(anchor.Transform.Position, 0.5f, dt);
                break;
            case YiLongType.InPlane:
                if (AllTime > 0f)
                {
                    AllTime -= dt;
                    // GameOver goes first and stops this countdown, so the timeout fires once; Fly
                    // then starts the departure.
                    if (AllTime < 0f)
                    {
                        SetState(YiLongType.GameOver);
                        SetYiLongState(YiLongState.Fly);
                    }
                }

                if (ClickTime >= 0f)
                {
                    ClickTime -= dt;
                }

                break;
            case YiLongType.Leave:
                if (MoveToward(tempV3pos, 2f, dt) < 1f)
                {
                    SetState(YiLongType.End);
                }

                break;
        }
    }

    /// <summary>One smoothed step of his root toward the point; the distance left.</summary>
    private float MoveToward(Vector3 target, float smoothSeconds, float dt)
    {
        // Works on the world position, so the same step serves whether or not he has the plane as
        // parent.
        var t = YiLongDingWei.Transform;
        t.Position = Approach.Smooth(t.Position, target, ref currentVelocity, smoothSeconds, dt, maxSpped);
        return Vector3.Distance(t.Position, target);
    }
}
