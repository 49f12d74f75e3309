/*
 * Keeps the truck's drive state and changes it on touches, on a run-down after release and on
 * outside calls. OnFingerDown compares the finger with the truck's screen position and calls
 * SetState, which runs a hook, sets the wheels and starts a sound; the physics step then applies
 * torque for the stored state. After the finger lifts, OnFrame runs speed_CarFoce down and lets
 * the truck coast. The gesture manager reaches the handlers only while SetUserControl has them
 * added.
 */
using System.Numerics;
using Tarmac.Engine.Core;
using Tarmac.Engine.Physics;
using Tarmac.Engine.Rendering;
using Tarmac.Engine.UI;

namespace Tarmac.Game.Kit;

/// <summary>
/// The motor of a wheeled truck: a body and two wheels driven by wheel torque. A finger ahead of or behind the truck
/// drives or brakes it; scene scripts set the state directly. Subclasses play their looks through the four hooks and
/// register the sound routines the state entries start by name.
/// </summary>
public partial class CarMoveTool2D : Script
{
    public const string InertiaAudio = "PlayInertiaAudio";
    public const string StartAudio = "PlayStartAudio";
    public const string BrakeAudio = "PlayBrakeAudio";
    public const float LockDelaySeconds = 0.2f;

    private const string LockWheelsCall = "LockWheels";

    public RigidBody? carBody;
    public RigidBody? frontWheel;
    public RigidBody? backWheel;
    public float driveSpeed = 8f;
    public bool noAudio;
    public float m_CarDynamic = 500f;
    public GestureInputManager? gestureInputManager;
    public int CurrentSpeedInKmph;
    public bool m_UserControl;
    public bool m_blockedLeft;
    public bool m_blockedRight;
    /// <summary>
    /// Times how long a touch drive runs on after release; Drive takes its torque from
    /// m_CarDynamic, not from this.
    /// </summary>
    public float speed_CarFoce;
    public bool isFoce;
    public bool isWater;
    public MoveState m_state = MoveState.Inertia;

    private readonly GestureInputManager.FingerDownHandler _down;
    private readonly GestureInputManager.FingerUpHandler _up;

    public CarMoveTool2D()
    {
        _down = OnFingerDown;
        _up = OnFingerUp;
        RegisterOperation(LockWheelsCall, LockWheels);
    }

    public enum MoveState
    {
        Inertia = 0,
        MoveLeft = 1,
        MoveRight = 2,
        Brake = 3,
        SystemControl = 4,
    }

    /// <summary>
    /// Asking for the current state does nothing, so hooks and sounds run once per change. Hooks
    /// run before m_state is updated and still see the old state. SystemControl has no case: the
    /// wheels keep their settings and Drive adds no torque.
    /// </summary>
    public void SetState(MoveState state)
    {
        if (state == m_state)
        {
            return;
        }

        switch (state)
        {
            case MoveState.Inertia:
                OnStop();
                SetWheels(drag: 8f, frozen: false);
                PlaySound(InertiaAudio);
                break;
            case MoveState.MoveLeft or MoveState.MoveRight:
                OnMove();
                // A lock still pending from a recent brake would freeze the wheels mid-drive.
                CancelCall(LockWheelsCall);
                SetWheels(drag: 0f, frozen: false);
                PlaySound(StartAudio);
                break;
            case MoveState.Brake:
                OnBrake();
                // High drag slows the wheels first; the null leaves their freeze unchanged until
                // LockWheels runs 0.2 s later.
                SetWheels(drag: 100f, frozen: null);
                CallLater(LockWheelsCall, LockDelaySeconds);
                PlaySound(BrakeAudio);
                break;
        }

        m_state = state;
    }

    public void SetUserControl(bool on)
    {
        if (on == m_UserControl)
        {
            return;
        }

        if (gestureInputManager is null)
        {
            Runtime.Log.Warning($"{DescribeForLog()}: no gesture input manager; fingers cannot drive the truck.");
        }
        else if (on)
        {
            gestureInputManager.AddFingerDown(_down);
            gestureInputManager.AddFingerUp(_up);
        }
        else
        {
            gestureInputManager.RemoveFingerDown(_down);
            gestureInputManager.RemoveFingerUp(_up);
        }

        m_UserControl = on;
    }

    public void OnFingerDown(int fingerId, Vector2 screenPosition)
    {
        // Set before the widget check, so a touch on a widget also halts the run-down in OnFrame.
        isFoce = true;
        if (UIEventSystem.IsOverWidget(Runtime, screenPosition))
        {
            return;
        }

        // Repeated touches build up the run-on time: 0 becomes 100, then 120, and 190 is capped at
        // 200.
        speed_CarFoce = speed_CarFoce < 80f ? 100f : Math.Clamp(speed_CarFoce + 20f, 0f, 200f);
        var truckX = Camera.MainOf(Runtime) is { } camera ? camera.WorldToScreenPoint(Transform.Position).X : 0f;
        var vx = carBody?.Velocity.X ?? 0f;
        // A touch against motion of 3 or more brakes first, a slower truck reverses at once:
        // touching left at X velocity 5 brakes, at 2 it drives left.
        if (screenPosition.X < truckX)
        {
            if (vx >= 3f)
            {
                SetState(MoveState.Brake);
            }
            else if (!m_blockedLeft)
            {
                SetState(MoveState.MoveLeft);
            }
        }
        else
        {
            SetState(vx <= -3f ? MoveState.Brake : MoveState.MoveRight);
        }
    }

    public void OnFingerUp(int fingerId, Vector2 screenPosition, float heldSeconds)
    {
        isFoce = false;
        if (m_state is MoveState.MoveLeft or MoveState.MoveRight && speed_CarFoce <= 80f)
        {
            SetState(MoveState.Inertia);
        }
    }

    /// <summary>The truck has been stopped by a left blocking zone.</summary>
    protected virtual void OnHold()
    {
    }

    /// <summary>A drive to the left or right has started.</summary>
    protected virtual void OnMove()
    {
    }

    /// <summary>The truck has started to brake.</summary>
    protected virtual void OnBrake()
    {
    }

    /// <summary>The truck coasts.</summary>
    protected virtual void OnStop()
    {
    }

    protected override void OnFrame()
    {
        if (isFoce || speed_CarFoce <= 80f)
        {
            return;
        }

        speed_CarFoce -= 150f * Runtime.Clock.DeltaTime;
        // Falling below 100 ends the drive, so a release at 200 runs on for about 0.67 s and one
        // at 100 ends almost at once; the value then keeps falling until it is 80 or less.
        if (speed_CarFoce < 100f && m_state is MoveState.MoveLeft or MoveState.MoveRight)
        {
            SetState(MoveState.Inertia);
        }
    }

    protected override void OnPhysicsStep()
    {
        if (carBody is not null)
        {
            // Metres per second to km/h, cut to a whole number: 2.7 gives 9.72, stored as 9.
            // Vertical motion counts too.
            CurrentSpeedInKmph = (int)(carBody.Velocity.Length() * 3.6f);
        }

        Drive();
        KeepUpright();
    }

    private void PlaySound(string routine)
    {
        if (!noAudio)
        {
            StartRoutine(routine);
        }
    }
}
