using System.Numerics;
using Tarmac.Engine.Animation;
using Tarmac.Engine.Core;
using Tarmac.Engine.UI;
using Tarmac.Game.Core;

namespace Tarmac.Game.Flight.Encounters;

/// <summary>
/// The grasping dino: he drops from the top of the screen onto the plane, lands with a thump that presses it down
/// and sits on it. A tap makes him grasp the plane and cry; left alone he sits again. After the second counted tap,
/// or when his <see cref="AllTime"/> runs out, he opens a parachute and floats away to the upper left. Meanwhile the
/// plane cruises under <see cref="PlaneScript.FlightEffect.JiaLongIn"/> and cannot be steered.
/// </summary>
public sealed partial class JiaLongScript : Script
{
    public const string LandingAnimation = "6landing2";
    public const string SitAnimation = "2drop-loop";
    public const string BlinkAnimation = "2drop-loopzhayan";
    public const string GraspBeginAnimation = "3grasp-1begin";
    public const string GraspAnimation = "3grasp-2loop";
    public const string GraspEndAnimation = "3grasp-3end";
    public const string OpenAnimation = "4open";
    public const string FloatAnimation = "5fly";
    public const string CrySound = "dino_cry";
    public const float OnBoardSeconds = 8f;
    public const float GraspHoldSeconds = 2f;

    public MainGameManager _MainGameManager = null!;
    public Skeleton JiaLong_SkeletonAnimation = null!;
    public SceneObject JiaLongDingWei = null!;
    public float GraspingTime;
    public float DropingTime;
    public float ClickTime;
    public int ClickIndex;
    public float AllTime;
    public Vector3 currentVelocity;
    /// <summary>
    /// He falls toward a seat that moves on with the plane: a damped follower trails a moving point by about its speed
    /// times the smoothing time, so that lag must stay under the 1 unit at which he lands, and his speed limit well
    /// above the plane's.
    /// </summary>
    public float smoothtime = 0.1f;
    public float maxSpped = 30f;
    public bool texie = true;
    public float maxHeight_camera;
    public float minHeight_camera;
    public FollowPlayer m_followPlayer = null!;
    public Vector3 m_leavePos;
    public JiaLongDirection direction = JiaLongDirection.Right;
    public JiaLongType m_jiaLongType = JiaLongType.None;
    public JiaLongState m_jiaLongState = JiaLongState.None;

    public enum JiaLongType
    {
        None,
        Drop,
        GoToPlane,
        InPlane,
        Leave,
        GameOver,
        End,
    }

    public enum JiaLongState
    {
        None,
        StartGrasp_TweenShark,
        StartGrasp,
        Grasping,
        StartDrop,
        Droping,
        Fly,
    }

    public enum JiaLongDirection
    {
        Right,
        Left,
    }

    private PlaneScript? Plane => _MainGameManager?.m_planeScript;

    private SceneObject? PlaneObject => _MainGameManager?.m_Player ?? Plane?.Object;

    public void StartEvent()
    {
        if (m_jiaLongType == JiaLongType.None)
        {
            SetState(JiaLongType.Drop);
        }
    }

    public void SetState(JiaLongType state)
    {
        if (state == m_jiaLongType)
        {
            return;
        }

        switch (state)
        {
            case JiaLongType.Drop:
                if (texie)
                {
                    m_followPlayer.EaseCameraHeightLimits(9.8f, 44f, 3f, 0f);
                }

                if (Plane is { } plane)
                {
                    plane.SetFlightEffect(PlaneScript.FlightEffect.JiaLongIn);
                    plane.SetPlayerState(PlaneScript.PlayerState.Inertia);
                    plane.m_UserControl = false;
                }

                App.GetTool().Delay(1f, PrepareDrop);
                break;
            case JiaLongType.GoToPlane:
                if (texie)
                {
                    m_followPlayer.AddPos = BaWangLongChaoRenScript.CloseUpOffset;
                }

                JiaLongDingWei.Transform.SetParent(PlaneObject?.Transform, keepWorld: true);
                StartRoutine(Land(), nameof(Land));
                break;
            case JiaLongType.InPlane:
                AllTime = OnBoardSeconds;
                SetGraspState(JiaLongState.Droping);
                UIEventListener.Get(JiaLong_SkeletonAnimation.Object).onClick += OnClick;
                break;
            case JiaLongType.Leave:
                if (texie)
                {
                    m_followPlayer.AddPos = PlaneScript.CruiseCameraOffset;
                    m_followPlayer.EaseCameraHeightLimits(minHeight_camera, maxHeight_camera, 3f, 0f);
                }

                Plane?.captainScript?.ReactHappy();
                App.GetTool().Delay(1f, ReleasePlane);
                break;
            case JiaLongType.GameOver:
                App.GetTool().Delay(1f, FlyAway);
                break;
            case JiaLongType.End:
                JiaLongDingWei.SetActive(false);
                break;
        }

        m_jiaLongType = state;
    }

    /// <summary>
    /// Places him above the screen's top corner and lets him fall. His fall starts only now, from rest: the move
    /// toward the plane waits for this placement, so he never settles early where the scene put him.
    /// </summary>
    public void PrepareDrop()
    {
        m_leavePos = direction == JiaLongDirection.Right
            ? ScreenPoint.World(Runtime, Runtime.Screen.Width, Runtime.Screen.Height, new Vector3(3f, 3f, 0f))
            : ScreenPoint.World(Runtime, 0f, Runtime.Screen.Height, new Vector3(-5f, 3f, 0f));
        JiaLongDingWei.Transform.Position = m_leavePos;
        JiaLongDingWei.Transform.SetParent(Plane?.PlayerDingWei?.Transform, keepWorld: true);
        currentVelocity = Vector3.Zero;
        JiaLongDingWei.SetActive(true);
    }

    /// <summary>A tap on him while he sits on the plane: he grasps it, or grasps on; counted once per 2 s.</summary>
    public void OnClick(SceneObject tapped)
    {
        if (m_jiaLongType != JiaLongType.InPlane)
        {
            return;
        }

        switch (m_jiaLongState)
        {
            case JiaLongState.Grasping:
                CountTap();
                GraspingTime = GraspHoldSeconds;
                break;
            case JiaLongState.Droping:
                CountTap();
                SetGraspState(JiaLongState.StartGrasp_TweenShark);
                break;
        }

        if (ClickIndex == 2)
        {
            App.GetTool().Delay(2.5f, FlyAway);
        }
    }

    public void FlyAway()
    {
        SetGraspState(JiaLongState.Fly);
        AllTime = OnBoardSeconds;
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

    protected override void OnPhysicsStep()
    {
        var dt = Runtime.Clock.DeltaTime;
        switch (m_jiaLongType)
        {
            case JiaLongType.Drop when JiaLongDingWei.ActiveSelf && Plane?.JiaLongDingWei_Drop is { } seat:
                if (MoveToward(seat.Transform.Position, smoothtime, dt) < 1f)
                {
                    SetState(JiaLongType.GoToPlane);
                }

                break;
            case JiaLongType.GoToPlane when Plane?.JiaLongDingWei_Drop is { } seat:
                MoveToward(seat.Transform.Position, 0.5f, dt);
                break;
            case JiaLongType.InPlane:
                if (AllTime > 0f)
                {
                    AllTime -= dt;
                    if (AllTime < 0f)
                    {
                        SetState(JiaLongType.GameOver);
                    }
                }

                if (ClickTime >= 0f)
                {
                    ClickTime -= dt;
                }

                UpdateGraspEvent(dt);
                break;
            case JiaLongType.GameOver:
                UpdateGraspEvent(dt);
                break;
            case JiaLongType.Leave:
                if (MoveToward(m_leavePos, 2f, dt) < 1f)
                {
                    SetState(JiaLongType.End);
                }

                break;
        }
    }

    private void CountTap()
    {
        if (ClickTime < 0f)
        {
            ClickTime = 2f;
            ClickIndex++;
            AllTime += 2f;
        }
    }

    /// <summary>One smoothed step of his root toward the point; the distance left.</summary>
    private float MoveToward(Vector3 target, float smoothSeconds, float dt)
    {
        var t = JiaLongDingWei.Transform;
        t.Position = Tarmac.Engine.Tweens.Approach.Smooth(t.Position, target, ref currentVelocity, smoothSeconds, dt, maxSpped);
        return Vector3.Distance(t.Position, target);
    }
}
