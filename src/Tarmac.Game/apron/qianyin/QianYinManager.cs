/*
 * Runs the tow as a chain of states in which each step starts the next by a trigger or a delay.
 * OnCreate picks the plane, and OnFirstFrame then sends the tractor off. OnFirstStop brakes it and
 * starts the hooking delay, HookPlane hands control to the child, and OnSecondStop takes control
 * back and ends the tow. SetState holds the entry actions, while m_qianYinCarScript remembers the
 * current state so that a repeated request does nothing.
 */
using Tarmac.Engine.Core;
using Tarmac.Engine.Physics;
using Tarmac.Game.Apron.Trucks;
using Tarmac.Game.Core;
using Tarmac.Game.Kit;
using static Tarmac.Game.Core.GameEnums;
using MoveState = Tarmac.Game.Kit.CarMoveTool2D.MoveState;

namespace Tarmac.Game.Apron.QianYin;

/// <summary>
/// The tow scene: the tractor drives up to the plane by itself and stops at the first trigger, the plane is hooked a
/// second later, then the child drives the tractor with the plane in tow to the second trigger, where the driver
/// cheers and the route goes on to its check scene. The plane and the camera's target are chosen when the manager is
/// created, from the plane in the shared scene data.
/// </summary>
public sealed class QianYinManager : Script
{
    public const string SceneName = "qianyin";
    public const string MusicSound = "bgm_plane_drag";
    public const string FirstStopName = "第一触发停车";
    public const string SecondStopName = "第二触发停车";
    public const string MissingPlaneLog = "所选飞机不存在次场景程序出错：";
    public const float BeginDelaySeconds = 0.5f;
    public const float HookDelaySeconds = 1f;
    public const float MusicStopDelaySeconds = 0.4f;
    public const float NextServiceDelaySeconds = 2f;
    public const float LoadDelaySeconds = 0.5f;

    public SceneObject plane_xiaohong = null!;
    public SceneObject plane_xiaolv = null!;
    public SceneObject target_xiaohong = null!;
    public SceneObject target_xiaolv = null!;
    /// <summary>
    /// Null until ChoosePlane runs; HookPlane later attaches this plane to the tractor.
    /// </summary>
    public SceneObject? plane;
    public SceneObject qianYinCar = null!;
    public QianYinCarScript qianYinCarScript = null!;
    public CameraFollow cameraFollow = null!;
    public SceneObject qinyinLeft = null!;
    public SceneObject guideButton = null!;
    public TowState m_qianYinCarScript = TowState.None;

    public enum TowState
    {
        None = 0,
        自动向右 = 1,
        接入车 = 2,
        Play = 3,
        End = 4,
    }

    /// <summary>
    /// Runs the entry actions of the new state and stores it only afterwards. A direct SetState
    /// call inside a case would therefore be overwritten at the end, which is why follow-up states
    /// come from delays or triggers.
    /// </summary>
    public void SetState(int state)
    {
        var next = (TowState)state;
        if (next == m_qianYinCarScript)
        {
            return;
        }

        switch (next)
        {
            case TowState.自动向右:
                // The layout builds the tractor inactive, so it is switched on before it is told
                // to move.
                qianYinCar.SetActive(true);
                qianYinCarScript.SetState(MoveState.MoveLeft);
                Collider2DEvent.GetOrAdd(qianYinCar).Event_TriggerEnter2D += OnFirstStop;
                break;
            case TowState.接入车:
                App.GetTool().Delay(HookDelaySeconds, HookPlane);
                break;
            case TowState.Play:
                qianYinCarScript.SetUserControl(true);
                // OnFirstStop stays subscribed beside this handler; each one checks the trigger's
                // name and ignores the other's stop.
                Collider2DEvent.GetOrAdd(qianYinCar).Event_TriggerEnter2D += OnSecondStop;
                break;
            case TowState.End:
                // Counted from the second stop, the music is released after 0.4 s and
                // LoadNextService runs after 2 s, which leaves the driver time to cheer.
                App.GetTool().Delay(MusicStopDelaySeconds, () => App.GetAudio().ReleaseAfter(MusicSound, 0f, false));
                qianYinCarScript.driver.ReactHappy();
                App.GetTool().Delay(NextServiceDelaySeconds, LoadNextService);
                break;
        }

        m_qianYinCarScript = next;
    }

    /// <summary>
    /// The layout leaves both planes inactive, so only the chosen one appears, and the camera
    /// follows the target that belongs to it.
    /// </summary>
    public void ChoosePlane(SceneObject chosen, SceneObject target)
    {
        plane = chosen;
        cameraFollow._Target = target.Transform;
        chosen.SetActive(true);
    }

    public void OnFirstStop(SceneObject self, Collider other)
    {
        if (other.Object.Name != FirstStopName)
        {
            return;
        }

        // The tow leads back past this point. Were the trigger still on, entering it again would
        // brake the tractor and start a second hooking.
        other.Object.Transform.Parent?.Object.SetActive(false);
        qianYinCarScript.SetState(MoveState.Brake);
        qinyinLeft.SetActive(true);
        SetState((int)TowState.接入车);
        guideButton.SetActive(true);
    }

    public void OnSecondStop(SceneObject self, Collider other)
    {
        if (other.Object.Name != SecondStopName)
        {
            return;
        }

        qianYinCarScript.SetUserControl(false);
        qianYinCarScript.SetState(MoveState.Brake);
        // Entering the trigger again brakes once more, but SetState ignores the repeated End, so
        // the cheer and the scene change are not scheduled twice.
        SetState((int)TowState.End);
    }

    /// <summary>The plane rides with the tractor from now on; the child takes the wheel.</summary>
    public void HookPlane()
    {
        // Keeping the world position leaves the plane where it is parked when its parent changes;
        // from then on the tractor's movement carries it.
        plane?.Transform.SetParent(qianYinCar.Transform, keepWorld: true);
        SetState((int)TowState.Play);
    }

    public void BeginScene() => FadeScene.FadeIn();

    public void LoadNextService()
    {
        // This runs from a delay, so another scene may be active by now; in that case nothing is
        // loaded.
        if (Runtime.Scenes.ActiveSceneName == SceneName)
        {
            App.GetLevel().LoadLevel(App.GetData().anJianZhuangHuo.ToString(), LoadDelaySeconds, LoadMode.LoadingCacheStreamFadeInAsync);
        }
    }

    protected override void OnCreate()
    {
        switch (App.GetData().planeName)
        {
            case PlaneName.XiaoLv:
                ChoosePlane(plane_xiaolv, target_xiaolv);
                break;
            case PlaneName.XiaoHong:
                ChoosePlane(plane_xiaohong, target_xiaohong);
                break;
            default:
                // XiaoHong stands in for a plane without a case, and the log names the plane that
                // was asked for.
                ChoosePlane(plane_xiaohong, target_xiaohong);
                Runtime.Log.Message(MissingPlaneLog + App.GetData().planeName);
                break;
        }
    }

    protected override void OnFirstFrame()
    {
        App.GetAudio().PlayAudio(MusicSound, true, 1f, 1f);
        App.GetTool().Delay(BeginDelaySeconds, BeginScene);
        // The tractor sets off at once, while the fade-in begins only after 0.5 s.
        SetState((int)TowState.自动向右);
    }
}
