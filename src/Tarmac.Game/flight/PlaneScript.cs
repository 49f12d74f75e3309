/*
 * Runs a flight from take-off to the win overlay as a state machine. OnCreate copies the starting
 * speeds; the first frame subscribes to finger-up and enters TakeOff_JiaSu, and timers then lead
 * through TakeOff_QiFei and TakeOff_ZhuanZheng to Inertia. In cruise the finger switches between
 * Inertia, Hasten and Slow, and encounters can take over with the control states. End_Slow brakes
 * the plane to a stop, after which a delayed FinishFlight enters End. SetPlayerState does the work
 * of entering a state, while the physics step acts on m_playerState for as long as it lasts.
 */
using System.Numerics;
using Tarmac.Engine.Animation;
using Tarmac.Engine.Core;
using Tarmac.Engine.Gestures;
using Tarmac.Engine.Physics;
using Tarmac.Engine.Resources;
using Tarmac.Engine.Tweens;
using Tarmac.Game.Core;

namespace Tarmac.Game.Flight;

/// <summary>
/// The player's plane in a flight scene: its flight state machine, the per-step motion along its nose, the height
/// band, finger steering, flight effects, wheels and jet sounds, and the hand-over to the win overlay after landing.
/// Encounters steer it through <see cref="SetPlayerState"/>, <see cref="SetFlightEffect"/> and the public fields.
/// </summary>
public sealed partial class PlaneScript : Script
{
    /// <summary>
    /// These times chain together. Counted from the first frame, lift-off comes at 2 s, the cheer
    /// at 2 + 2 = 4 s, level-off at 2 + 8 = 10 s and the height band at 10 + 2 = 12 s. The camera
    /// limits below ease from 2 + 6 = 8 s to 12 s, so they settle just as the band starts; changing
    /// one value shifts that match.
    /// </summary>
    public const float TakeOffRunSeconds = 2f;
    public const float CheerAfterSeconds = 2f;
    public const float LevelOffAfterSeconds = 8f;
    public const float BandAfterLevelOffSeconds = 2f;
    public const float CruiseMinHeight = 20f;
    public const float CruiseMaxHeight = 45f;

    /// <summary>The band the saucer and the black hole hand the plane back in; the landing approach starts from it.</summary>
    public const float LowBandMinHeight = 5f;
    public const float LowBandMaxHeight = 20f;
    public const float TakeOffCameraMinY = 27f;
    public const float TakeOffCameraMaxY = 36.5f;
    public const float TakeOffCameraEaseSeconds = 4f;
    public const float TakeOffCameraEaseDelay = 6f;
    public const float MaxSteerAngle = 25f;
    public const float FinishAfterStopSeconds = 0.5f;

    public static readonly Vector3 CruiseCameraOffset = new(0f, 0f, -15f);
    public static readonly Vector3 BoostCameraOffsetFirst = new(-2f, 0f, -15f);
    public static readonly Vector3 BoostCameraOffsetSecond = new(7f, 0f, -15f);

    public FlightEffect m_FlightEffect = FlightEffect.Nnormal;
    public PlayerState m_playerState = PlayerState.None;
    public CaptainScript? captainScript;
    public MainGameManager? mainGameManager;
    public FollowPlayer? m_followPlayer;
    public Transform m_controlPos = null!;
    /// <summary>
    /// Lets the finger act in OnFrame. SetPlayerState clears it for HeiDongSystemControl,
    /// BaWangLongSystemControl and GotoEndH, and does not set it again when those states are left.
    /// </summary>
    public bool m_UserControl = true;
    /// <summary>
    /// Turns on the clamp to the band between m_MinHeight and m_MaxHeight; set when level-off ends
    /// or by an earlier boost.
    /// </summary>
    public bool m_Check;
    public RigidBody? m_PlaneRigidBody;
    public Skeleton? skeletonAnimation_Plane;
    /// <summary>
    /// X is the current speed along the nose, not a speed along the world's x axis; the motion step
    /// does not use Y.
    /// </summary>
    public Vector2 m_Velocity;

    /// <summary>
    /// How fast the plane moved in the world over the last physics step, in units per second. Its kinematic body
    /// is carried by the transform and so reads still; what leaves the plane (the booster) takes this instead.
    /// </summary>
    public Vector2 m_FlightVelocity;
    /// <summary>
    /// Target speeds of Inertia, Hasten and Slow, of which the motion step reads X. Flight effects
    /// overwrite them, scaling from the start copies below.
    /// </summary>
    public Vector2 m_NormalVelocity = new(8f, 0f);
    public Vector2 m_HastenVelocity = new(14f, 0f);
    public Vector2 m_SlowVelocity = new(4f, 0f);
    public Vector2 startNormalVelocity;
    public Vector2 startHastenVelocity;
    public Vector2 startSlowVelocity;
    public Vector3 m_TargetPos;
    public Vector3 m_Direction;
    public float m_TargetAngle;
    public float m_CheckAngel = MaxSteerAngle;
    public float m_CheckAngel_QiFei = 18f;
    /// <summary>
    /// Past this x the plane may settle onto the runway. TingX is the x where the roll-out ends; it
    /// has to be set before End_Slow is entered, because the distance to it is measured once at
    /// that moment.
    /// </summary>
    public float EndX;
    public float TingX;
    public float m_EndDistance;
    public float m_EndStartTime;
    public float m_AccelerationIncreaseRotationZ = 2f;
    public float startAccelerationIncreaseRotationZ;
    public float m_VelocityRecessionRate = 0.15f;
    /// <summary>
    /// The wide default leaves the climb free; the level-off timer narrows the band to 20 to 45.
    /// </summary>
    public float m_MinHeight = -100f;
    public float m_MaxHeight = 100f;
    public float m_OffsetY = 2f;
    public SceneObject? TrailObj;
    public Skeleton? m_skeletonAnimation_Ice;
    public ObjectTemplate? m_Obj_Ice;

    public Encounters.IceSkeleton? m_IceSkeleton;

    public Vector3 SystemControlVelocity;
    public float SystemTargetAngle;
    public TrailScript? m_trailScirpt;

    /// <summary>The thunder-cloud strike animation on the plane, read by the thunder cloud.</summary>
    public Encounters.ShanDianScript? m_shanDianScript;

    public bool ShanDianQuYu;
    public RotationTween? TweenRotation_Lun1;
    public RotationTween? TweenRotation_Lun2;
    /// <summary>
    /// The plane's resting y on the runway, which TouchDown approaches.
    /// </summary>
    public float EndH;
    /// <summary>
    /// True while the wheels are down. It has to start true, or the SetWheels(false) at lift-off
    /// would be ignored.
    /// </summary>
    public bool LunState = true;
    /// <summary>
    /// This flag and the two after it are one-shots, cleared at first use and not set again by this
    /// class.
    /// </summary>
    public bool m_EndXPending = true;
    public bool m_TouchdownSoundPending = true;
    public bool m_WheelTweenFirstUse = true;
    public SceneObject? PlayerDingWei;
    public SceneObject? UFODingWei;
    public SceneObject? RocketDingWei;
    public SceneObject? BaWangLongDingWei_Hi;
    public SceneObject? BaWangLongDingWei_Zhua;
    public SceneObject? JiaLongDingWei_Drop;
    public SceneObject? JiaLongDingWei_OpenParachute;
    public SceneObject? YiLongDingWei_1;
    public SceneObject? YiLongDingWei_2;
    public SceneObject? YiLongStartWing1;
    public SceneObject? YiLongStartWing2;

    private GestureRecognizer? _gestures;
    /// <summary>
    /// Keeps the delegate that was subscribed so that OnDestroy removes that same one.
    /// </summary>
    private Action<int, Vector2, float>? _fingerUpHandler;
    private bool _finishScheduled;

    public enum PlayerState
    {
        None = 0,
        TakeOff_JiaSu = 1,
        TakeOff_QiFei = 2,
        TakeOff_ZhuanZheng = 3,
        Inertia = 4,
        Hasten = 5,
        Slow = 6,
        HeiDongSystemControl = 7,
        BaWangLongSystemControl = 8,
        UFOSystemControl = 9,
        GotoEndH = 10,
        End_Slow = 11,
        End = 12,
    }

    /// <summary>The number of times <see cref="PlayerState.End"/> was entered (once per flight).</summary>
    public int FinishCount { get; private set; }

    /// <summary>
    /// Asking for the current state does nothing, so its sounds and timers do not restart.
    /// m_playerState changes after the switch, so code called while entering still sees the old
    /// state, and a nested SetPlayerState there would be overwritten by the last line.
    /// </summary>
    public void SetPlayerState(PlayerState state)
    {
        if (state == m_playerState)
        {
            return;
        }

        switch (state)
        {
            case PlayerState.TakeOff_JiaSu:
                PlayJetHigh();
                App.GetTool().Delay(TakeOffRunSeconds, () => SetPlayerState(PlayerState.TakeOff_QiFei));
                break;
            case PlayerState.TakeOff_QiFei:
                EnterLiftOff();
                break;
            case PlayerState.TakeOff_ZhuanZheng:
                App.GetTool().Delay(BandAfterLevelOffSeconds, EndLevelOff);
                break;
            case PlayerState.Inertia:
                PlayJetIdle();
                SetCameraOffset(CruiseCameraOffset, stopBoost: true);
                break;
            case PlayerState.Hasten:
                PlayJetHigh();
                // A previous boost may still be waiting to set its second offset; stopping it
                // keeps two sequences from writing the camera offset.
                StopRoutine(BoostCameraRoutineName);
                StartRoutine(BoostCamera(), BoostCameraRoutineName);
                break;
            case PlayerState.Slow:
                PlayJetWindDown();
                SetCameraOffset(CruiseCameraOffset, stopBoost: true);
                break;
            case PlayerState.HeiDongSystemControl or PlayerState.GotoEndH or PlayerState.BaWangLongSystemControl:
                m_UserControl = false;
                SetCameraOffset(CruiseCameraOffset, stopBoost: true);
                break;
            case PlayerState.UFOSystemControl:
                // Taken while boosting, the camera would otherwise stay ahead and play the encounter half off screen.
                SetCameraOffset(CruiseCameraOffset, stopBoost: true);
                break;
            case PlayerState.End_Slow:
                PlayJetWindDown();
                // Distance and start time are fixed at entry because RollOut computes the speed
                // from the time passed since then, not from the previous speed.
                m_EndDistance = TingX - Transform.Position.X;
                m_EndStartTime = Runtime.Clock.Time;
                SetWheels(true);
                break;
            case PlayerState.End:
                // The same-state check at the top keeps a repeated FinishFlight from counting
                // twice or opening the overlay again. The manager stops the music before the
                // overlay opens.
                FinishCount++;
                mainGameManager?.OnFlightEnd();
                if (mainGameManager?.winSceneScript is { } win)
                {
                    win.ShowWinScene();
                }
                else
                {
                    Runtime.Log.Warning($"{DescribeForLog()}: no win overlay to open at the end of the flight.");
                }

                break;
        }

        m_playerState = state;
    }

    public PlayerState GetPlayerState() => m_playerState;

    /// <summary>Finger-up handler: a lifted finger ends boosting or slowing.</summary>
    public void OnFingerUp(int fingerId, Vector2 screenPosition, float heldSeconds)
    {
        // Take-off and control states ignore a lifted finger. If another finger is still down,
        // OnFrame can enter Hasten or Slow again from Inertia.
        if (m_playerState is PlayerState.Hasten or PlayerState.Slow)
        {
            SetPlayerState(PlayerState.Inertia);
            captainScript?.SetDriveState(CaptainScript.DriveState.Idle);
        }
    }

    /// <summary>Lands the flight: the End state, with the win overlay.</summary>
    public void FinishFlight() => SetPlayerState(PlayerState.End);

    protected override void OnCreate()
    {
        // Has to happen before an effect rescales the values: SetFlightEffect multiplies these
        // copies, and copies still at zero would bring the plane to a halt.
        startNormalVelocity = m_NormalVelocity;
        startHastenVelocity = m_HastenVelocity;
        startSlowVelocity = m_SlowVelocity;
        startAccelerationIncreaseRotationZ = m_AccelerationIncreaseRotationZ;
        // Detached so that it keeps its place in the world instead of moving along with the plane.
        PlayerDingWei?.Transform.SetParent(null, keepWorld: true);
    }

    protected override void OnFirstFrame()
    {
        SubscribeToFingers();
        SetPlayerState(PlayerState.TakeOff_JiaSu);
    }

    protected override void OnDestroy()
    {
        // A recognizer that outlives the plane would otherwise go on calling it.
        if (_gestures is not null && _fingerUpHandler is not null)
        {
            _gestures.FingerUp -= _fingerUpHandler;
        }

        _gestures = null;
    }

    private void SubscribeToFingers()
    {
        // An inactive recognizer is accepted too, because OnFrame checks again in each frame
        // whether it is active.
        _gestures = Runtime.FindComponent<GestureRecognizer>(includeInactive: true);
        if (_gestures is null)
        {
            Runtime.Log.Warning($"{DescribeForLog()}: there is no gesture recognizer; the plane cannot be steered.");
            return;
        }

        _fingerUpHandler = OnFingerUp;
        _gestures.FingerUp += _fingerUpHandler;
    }

    /// <summary>
    /// Queues the rest of the take-off at once, with the delays all counted from lift-off and not
    /// from one another.
    /// </summary>
    private void EnterLiftOff()
    {
        var tool = App.GetTool();
        tool.Delay(CheerAfterSeconds, () => captainScript?.ReactHappy());
        SetWheels(false);
        m_followPlayer?.EaseCameraHeightLimits(TakeOffCameraMinY, TakeOffCameraMaxY, TakeOffCameraEaseSeconds, TakeOffCameraEaseDelay);
        tool.Delay(LevelOffAfterSeconds, () =>
        {
            // m_Check is normally still off here, so the new band does not move the plane yet, but
            // OnFrame already compares with m_MinHeight to decide whether an early boost is
            // allowed.
            SetPlayerState(PlayerState.TakeOff_ZhuanZheng);
            m_MinHeight = CruiseMinHeight;
            m_MaxHeight = CruiseMaxHeight;
        });
    }

    private void EndLevelOff()
    {
        // During the 2 s wait a finger may have started a boost or an encounter may have taken
        // control; without this check the timer would pull the plane back to Inertia.
        if (m_playerState == PlayerState.TakeOff_ZhuanZheng)
        {
            m_Check = true;
            SetPlayerState(PlayerState.Inertia);
        }
    }

}
