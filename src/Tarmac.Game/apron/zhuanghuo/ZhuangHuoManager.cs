/*
 * Runs the scene as a chain of delayed steps, started by the truck reaching the stop trigger and
 * ended by the cargo count reaching 0. Counting from the trigger, the boom rises after 2 s, the
 * belt and cargo start at 2.5 s, the belt's loop sound at 3.1 s and the finger guide at 5.5 s.
 * StartBelt has the spawner set the count, and SetCrateCount calls Finish when it drops to 0. The
 * layout must fill the references before adding this script, since OnCreate already uses the
 * planes.
 */
using Tarmac.Engine.Core;
using Tarmac.Engine.Physics;
using Tarmac.Engine.Timing;
using Tarmac.Engine.Tweens;
using Tarmac.Game.Apron.Trucks;
using Tarmac.Game.Core;
using Tarmac.Game.Kit;
using static Tarmac.Game.Core.GameEnums;

namespace Tarmac.Game.Apron.ZhuangHuo;

/// <summary>
/// The cargo-loading scene: the truck drives up by itself and stops at the plane, the boom rises to the plane's door
/// and the belt starts; the child drags each piece of cargo onto the belt. When the count of pieces still to go falls
/// to 0 the boom comes down, the plane closes, the driver cheers and the destination's flight loads. The plane is
/// chosen from the shared scene data when the manager is created.
/// </summary>
public sealed partial class ZhuangHuoManager : Script
{
    public const float BeginDelaySeconds = 0.5f;
    public const float RaiseAfterSeconds = 2f;
    public const float BoomBelowDoor = 0.7f;
    public const float RaiseSeconds = 2f;
    public const float BeltAfterSeconds = 0.5f;
    public const float LoopAfterSeconds = 0.6f;
    public const float GuideAfterSeconds = 3f;
    public const float LowerSeconds = 3f;
    public const float LoadAfterSeconds = 2f;
    public const float LoadDelaySeconds = 0.5f;
    public const float WobbleDepth = 0.1f;
    public const float WobbleDownSeconds = 0.5f;
    public const float WobbleUpSeconds = 0.8f;
    /// <summary>
    /// Slightly longer than the upward tween, so the next wobble cannot start until the boom is
    /// back up.
    /// </summary>
    public const float WobbleEndSeconds = 0.82f;
    public const string MusicSound = "bgm_plane_drag";
    public const string RiseSound = "truck_belt_rise";
    public const string BeltStartSound = "conve_truck_star";
    public const string BeltLoopSound = "conve_truck_loop";
    public const string BeltEndSound = "conve_truck_end";
    public const string DownSound = "truck_belt_down";
    public const string CreakSoundPrefix = "metal_creak";

    public ZhuangHuoPlaneScript zhuangHuoPlaneScript_JingYu = null!;
    public ZhuangHuoPlaneScript zhuangHuoPlaneScript_GouGou = null!;
    public ZhuangHuoPlaneScript zhuangHuoPlaneScript_ShaYu = null!;
    public ZhuangHuoPlaneScript zhuangHuoPlaneScript_DaBai = null!;
    public ZhuangHuoPlaneScript zhuangHuoPlaneScript_LuoBo = null!;
    public ZhuangHuoPlaneScript zhuangHuoPlaneScript_Dalv = null!;
    public ZhuangHuoPlaneScript zhuangHuoPlaneScript_XiongMao = null!;
    public ZhuangHuoPlaneScript zhuangHuoPlaneScript = null!;
    public CrectBoxScript crectBoxScript = null!;
    public ZhuangHuoCarScript zhuangHuoCarScript = null!;
    public ChuanSongScript chuanSongScript = null!;
    public SceneObject gameObject_ZhiJia = null!;
    public RigidBody rigidbody2D_ZhiJia = null!;
    public SceneObject gameObject_TingChe = null!;
    public RigidBody rigidbody2D_ZhuanZhou1 = null!;
    public RigidBody rigidbody2D_ZhuanZhou2 = null!;
    public PolygonCollider polygonCollider2D_targetArea = null!;
    public FingerGuideSlide guideObj = null!;
    /// <summary>
    /// Read only when the guide's delay runs out, so clearing it before then keeps the guide
    /// hidden.
    /// </summary>
    public bool needguide = true;
    /// <summary>
    /// Starts at 0, which does not finish the scene, because SetCrateCount acts only on a change.
    /// The spawner raises it to 6 for crates or 3 for animals.
    /// </summary>
    public int xiangZiCount;
    public bool m_wobbling;

    public ZhuangHuoManager() => RegisterRoutine(nameof(Wobble), Wobble);

    public int GetCrateCount() => xiangZiCount;

    /// <summary>Stores the count of pieces still to go; at 0 the scene finishes.</summary>
    public void SetCrateCount(int n)
    {
        // Setting the same count again does nothing, so a repeated 0 cannot run Finish twice.
        if (n == xiangZiCount)
        {
            return;
        }

        xiangZiCount = n;
        if (n == 0)
        {
            Finish();
        }
    }

    /// <summary>A piece landed on the belt: the boom dips and springs back, once at a time.</summary>
    public void WobbleBoom()
    {
        if (m_wobbling)
        {
            return;
        }

        m_wobbling = true;
        StartRoutine(nameof(Wobble));
    }

    protected override void OnCreate()
    {
        // A plane name without its own case gets the ShaYu plane, so this never leaves the choice
        // open.
        zhuangHuoPlaneScript = App.GetData().planeName switch
        {
            PlaneName.XiaoGou => zhuangHuoPlaneScript_GouGou,
            PlaneName.DaBAI => zhuangHuoPlaneScript_DaBai,
            PlaneName.LuoBo => zhuangHuoPlaneScript_LuoBo,
            PlaneName.JingYu => zhuangHuoPlaneScript_JingYu,
            PlaneName.DaLv => zhuangHuoPlaneScript_Dalv,
            PlaneName.XiongMao => zhuangHuoPlaneScript_XiongMao,
            _ => zhuangHuoPlaneScript_ShaYu,
        };
        // The plane builder leaves every variant inactive; only the chosen one is shown.
        zhuangHuoPlaneScript.Object.SetActive(true);
    }

    protected override void OnFirstFrame()
    {
        App.GetTool().Delay(BeginDelaySeconds, BeginScene);
        // Subscribed before the truck is set moving, so its arrival cannot be missed.
        Collider2DEvent.GetOrAdd(gameObject_TingChe).Event_TriggerEnter2D += OnStopTrigger;
        zhuangHuoCarScript.SetState(CarMoveTool2D.MoveState.MoveRight);
        Play(MusicSound, true);
    }

    public void OnStopTrigger(SceneObject self, Collider other)
    {
        // Other colliders may enter the trigger too; only the one tagged as the truck's front
        // counts.
        if (other.Object.Tag != TagNames.ZhuangHuoCheTou)
        {
            return;
        }

        zhuangHuoCarScript.SetState(CarMoveTool2D.MoveState.Brake);
        App.GetTool().Delay(RaiseAfterSeconds, () =>
        {
            // Switches off the stop trigger together with its root once the truck has had its 2 s
            // to brake.
            gameObject_TingChe.Transform.Parent?.Object.SetActive(false);
            RaiseBelt();
        });
    }

    private static void BeginScene() => FadeScene.FadeIn();

    private void RaiseBelt()
    {
        Play(RiseSound, false);
        // Unfreezing the axles is what lets ZhiJiaScissor open the legs as the platform rises.
        rigidbody2D_ZhuanZhou1.FreezeRotation = false;
        rigidbody2D_ZhuanZhou2.FreezeRotation = false;
        // The platform was built Static and becomes Kinematic before the tween moves it.
        rigidbody2D_ZhiJia.Type = BodyType.Kinematic;
        var marker = zhuangHuoPlaneScript.gameObject_FeiJiChuanSongMaxY.Transform;
        // The marker hangs under the plane, the platform under the truck. Moving the marker to the
        // truck with its world position kept puts both local heights in the same space. The
        // marker's world height is 7.3 + 0.65 = 7.95, so with an unscaled truck root the platform
        // stops at 7.25.
        marker.SetParent(gameObject_ZhiJia.Transform.Parent, keepWorld: true);
        Runtime.Tweens.MoveLocalAxis(gameObject_ZhiJia.Transform, Axis.Y, marker.LocalPosition.Y - BoomBelowDoor, RaiseSeconds).SetEase(Ease.OutExpo);
        // This delay runs alongside the 2 s rise, so the belt starts while the boom is still going
        // up.
        App.GetTool().Delay(BeltAfterSeconds, StartBelt);
    }

    private void StartBelt()
    {
        // A delayed call can come due after another scene has become active; nothing here should
        // start then.
        if (Runtime.Scenes.ActiveSceneName != ZhuangHuoLayout.SceneName)
        {
            return;
        }

        polygonCollider2D_targetArea.Enabled = true;
        chuanSongScript.add = true;
        Play(BeltStartSound, false);
        App.GetTool().Delay(LoopAfterSeconds, () => Play(BeltLoopSound, true));
        // This sets the cargo count, so from here on the scene can finish.
        crectBoxScript.SpawnCargo();
        App.GetTool().Delay(GuideAfterSeconds, ShowGuide);
    }

    private void ShowGuide()
    {
        if (needguide)
        {
            guideObj.Object.SetActive(true);
        }
    }

    private void Finish()
    {
        LowerBelt();
        zhuangHuoPlaneScript.CloseRamp();
        zhuangHuoCarScript.driver.ReactHappy();
        App.GetTool().Delay(LoadAfterSeconds, LoadNextService);
    }

    private void LowerBelt()
    {
        // Without the lowest marker the boom and belt stay as they are, but Finish still closes
        // the plane and loads the next scene.
        if (zhuangHuoCarScript.gameObject_CarChuanSongMinY is not { } lowest)
        {
            return;
        }

        App.GetAudio().ReleaseAfter(BeltLoopSound, 0f, false);
        Play(BeltEndSound, false);
        Play(DownSound, false);
        // The belt runs down at one unit a second, so from its full 2.5 it takes 2.5 s to stop.
        chuanSongScript.add = false;
        Runtime.Tweens.MoveLocalAxis(gameObject_ZhiJia.Transform, Axis.Y, lowest.Transform.LocalPosition.Y, LowerSeconds).SetEase(Ease.OutExpo);
    }

    private void LoadNextService()
    {
        if (Runtime.Scenes.ActiveSceneName == ZhuangHuoLayout.SceneName)
        {
            App.GetLevel().LoadLevel(App.GetData().sceneName.ToString(), LoadDelaySeconds, LoadMode.LoadingCacheStreamFadeInAsync);
        }
    }

    private IEnumerator<Wait?> Wobble()
    {
        // The upper bound is exclusive, so this picks metal_creak1, 2 or 3.
        Play(CreakSoundPrefix + Runtime.Random.Range(1, 4), false);
        var boom = gameObject_ZhiJia.Transform;
        Runtime.Tweens.MoveLocalAxis(boom, Axis.Y, boom.LocalPosition.Y - WobbleDepth, WobbleDownSeconds).SetEase(Ease.OutExpo);
        yield return Wait.Seconds(WobbleDownSeconds);
        // Measured from where the boom is now, after the dip: from 5.0 it goes down to 4.9 and
        // back to 5.0.
        Runtime.Tweens.MoveLocalAxis(boom, Axis.Y, boom.LocalPosition.Y + WobbleDepth, WobbleUpSeconds).SetEase(Ease.OutExpo);
        yield return Wait.Seconds(WobbleEndSeconds);
        // Released about 1.32 s after the start; landings in between cause no further wobble.
        m_wobbling = false;
    }

    private static void Play(string clip, bool loop) => App.GetAudio().PlayAudio(clip, loop, 1f, 1f);
}
