/*
 * Carries the wheel change from loading to the next scene through a chain of callbacks, delays and
 * two states. OnFirstFrame enters ZhunagLun; OnWheelsLoaded then leads through MoveCameraForDrive
 * to ChangeLun, whose stop trigger leads to OnTruckParked and EnableWheelDrags. The later of
 * OnFrontFitted and OnBackFitted finishes through OnWheelsChanged. Parking has no state of its own
 * and is marked by anzhuangStart. OnFrame raises m_onIdle, whose handler SetState swaps, and the
 * guide routines read m_userState before each hop.
 */
using Tarmac.Engine.Core;
using Tarmac.Engine.Physics;
using Tarmac.Engine.Timing;
using Tarmac.Engine.Tweens;
using Tarmac.Game.Core;
using Tarmac.Game.Kit;

namespace Tarmac.Game.Apron.ChangeWheel;

/// <summary>The state setter of the wheel change, the steps from loading to fitting, and the hints.</summary>
public sealed partial class ChangeWheelManager
{
    public const float CameraForDriveDelaySeconds = 2f;
    /// <summary>
    /// Slightly longer than CameraDriveSeconds, so the 2 s camera move ends 0.1 s before ChangeLun
    /// hands over the truck.
    /// </summary>
    public const float ChangeLunDelaySeconds = 2.1f;
    public const float CameraDriveSeconds = 2f;
    public const float CameraParkSeconds = 3f;
    /// <summary>
    /// Equal to CameraParkSeconds, so the wheels become draggable just as the camera move ends;
    /// change the two together.
    /// </summary>
    public const float ParkSeconds = 3f;
    public const float NextServiceDelaySeconds = 2f;
    public const float GuideStepSeconds = 0.5f;
    public const int FittedOrder = 85;
    public const string MusicSound = "bgm_plane_drag";
    public const string FittedSound = "wheel_in_plane";
    public const string WheelDragsLog = "打开拖拽轮子碰撞";
    private const string LoadGuide = "LoadGuideRoutine";
    private const string FitGuide = "FitGuideRoutine";

    public ChangeWheelManager()
    {
        // StartRoutine finds a routine by its name, so both are registered in the constructor,
        // before any idle hint can ask for them.
        RegisterRoutine(LoadGuide, LoadGuideRoutine);
        RegisterRoutine(FitGuide, FitGuideRoutine);
    }

    /// <summary>Does nothing for the current state; otherwise runs the entry actions of <paramref name="state"/> and stores it.</summary>
    public void SetState(int state)
    {
        var next = (GameState)state;
        // Without this check a repeated call would subscribe the idle and trigger handlers again,
        // and each hint or stop would then run twice.
        if (next == m_gameState)
        {
            return;
        }

        switch (next)
        {
            case GameState.ZhunagLun:
                AddIdleHandler(StartLoadGuide);
                break;
            case GameState.ChangeLun:
                App.GetAudio().PlayAudio(MusicSound, true, 1f, 1f);
                GuideButton.SetActive(true);
                // This matches the handler added under ZhunagLun because delegates compare by
                // target and method, so no reference to the first one is kept.
                RemoveIdleHandler(StartLoadGuide);
                AddIdleHandler(StartFitGuide);
                Collider2DEvent.GetOrAdd(gameObject_TingChe).Event_TriggerEnter2D += OnStopTrigger;
                changeWheelCarScript.SetUserControl(true);
                break;
            default:
                break;
        }

        m_gameState = next;
    }

    /// <summary>Both wheels lie on the truck: the loading ends and, 4.1 s later, the drive to the plane begins.</summary>
    public void OnWheelsLoaded()
    {
        // Off until EnableWheelDrags, so the loaded wheels cannot be dragged off the truck during
        // the drive.
        foreach (var collider in circleCollider2Ds_ZhuangLun)
        {
            collider.Enabled = false;
        }

        GameObject_ZhuangShanLeft.SetActive(false);
        GameObject_ZhuangShanRight.SetActive(false);
        changeWheelCarScript.driver.ReactHappy();
        App.GetTool().Delay(CameraForDriveDelaySeconds, MoveCameraForDrive);
    }

    /// <summary>The camera rises to show the way to the plane, and a little later the child may drive.</summary>
    public void MoveCameraForDrive()
    {
        // The target sits in a rig scaled to 0.4, so a height of 3 lifts it 3 × 0.4 = 1.2 units in
        // truck space.
        MoveCameraTarget(3f, 0f, CameraDriveSeconds);
        App.GetTool().Delay(ChangeLunDelaySeconds, () => SetState((int)GameState.ChangeLun));
    }

    /// <summary>The truck reaches the plane: it stops, the child loses the wheel and the old wheels blink until it has parked.</summary>
    public void OnStopTrigger(SceneObject self, Collider other)
    {
        if (other.Object.Tag != TagNames.Player)
        {
            return;
        }

        changeWheelCarScript.SetState(CarMoveTool2D.MoveState.Brake);
        MoveCameraTarget(0f, 5f, CameraParkSeconds);
        changeWheelCarScript.SetUserControl(false);
        tweenColor_fontgo2.Enabled = true;
        tweenColor_backgo2.Enabled = true;
        App.GetTool().Delay(ParkSeconds, OnTruckParked);
    }

    public void OnTruckParked()
    {
        StopWheelBlink();
        // The layout puts the stop line under a group object; switching off that parent takes the
        // trigger with it.
        gameObject_TingChe.Transform.Parent?.Object.SetActive(false);
        // Opens the gate in StartFitGuide. Until now an idle hint in ChangeLun did nothing, as the
        // wheels had no use before parking.
        anzhuangStart = true;
        EnableWheelDrags();
    }

    public void EnableWheelDrags()
    {
        Runtime.Log.Message(WheelDragsLog);
        foreach (var collider in circleCollider2Ds_ZhuangLun)
        {
            collider.Enabled = true;
        }

        circleCollider2Dbackgo1.Enabled = true;
        circleCollider2Dfontgo1.Enabled = true;
        // A slot that holds no wheel is null and is skipped.
        zhuang_leftlun?.SetState(CheLunDragScript.WheelState.none);
        zhuang_rightlun?.SetState(CheLunDragScript.WheelState.none);
    }

    public void OnFrontFitted()
    {
        App.GetAudio().PlayAudio(FittedSound, false, 1f, 1f);
        bool_HuanRight = true;
        // The front wheel sets bool_HuanRight and the back wheel bool_HuanLeft. Whichever is
        // fitted second finds the other flag set and finishes the job: back first leaves
        // bool_HuanLeft true, so this call goes on to OnWheelsChanged.
        if (bool_HuanLeft)
        {
            OnWheelsChanged();
        }

        spriteRendererfont.SortingOrder = FittedOrder;
    }

    public void OnBackFitted()
    {
        App.GetAudio().PlayAudio(FittedSound, false, 1f, 1f);
        bool_HuanLeft = true;
        if (bool_HuanRight)
        {
            OnWheelsChanged();
        }

        spriteRendererback.SortingOrder = FittedOrder;
    }

    /// <summary>Both wheels are new: the driver cheers and the route goes on.</summary>
    public void OnWheelsChanged()
    {
        changeWheelCarScript.driver.ReactHappy();
        // LoadNextService compares the active scene's name first, so leaving during these 2 s
        // means no load is started.
        App.GetTool().Delay(NextServiceDelaySeconds, LoadNextService);
    }

    public void StartLoadGuide() => StartRoutine(LoadGuide);

    public void StartFitGuide()
    {
        if (anzhuangStart)
        {
            StartRoutine(FitGuide);
        }
    }

    private IEnumerator<Wait?> LoadGuideRoutine()
    {
        foreach (var wheel in cheLunDragScripts)
        {
            // A touch ends the hint: the remaining wheels are passed over without a wait. The list
            // must not change while the routine waits, since its enumerator would then throw.
            if (m_userState != UserState.Idel)
            {
                continue;
            }

            wheel.JumpOnRack();
            yield return Wait.Seconds(GuideStepSeconds);
        }
    }

    private IEnumerator<Wait?> FitGuideRoutine()
    {
        if (m_userState != UserState.Idel)
        {
            yield break;
        }

        // The left wheel hops first and the right one 0.5 s later if the screen is still
        // untouched; an empty left slot still costs the wait.
        zhuang_leftlun?.JumpOnTruck();
        yield return Wait.Seconds(GuideStepSeconds);
        if (m_userState == UserState.Idel)
        {
            zhuang_rightlun?.JumpOnTruck();
        }
    }

    private void MoveCameraTarget(float y, float z, float seconds)
    {
        var target = gameObject_CameraTarget.Transform;
        Runtime.Tweens.MoveLocalAxis(target, Axis.Y, y, seconds).SetEase(Ease.InOutQuad).SetOwner(this);
        Runtime.Tweens.MoveLocalAxis(target, Axis.Z, z, seconds).SetEase(Ease.InOutQuad).SetOwner(this);
    }
}
