using Tarmac.Engine.Core;
using Tarmac.Engine.Gestures;
using Tarmac.Engine.Physics;
using Tarmac.Engine.Rendering;
using Tarmac.Engine.Tweens;
using Tarmac.Game.Apron.Trucks;
using Tarmac.Game.Core;
using Tarmac.Game.Kit;
using static Tarmac.Game.Core.GameEnums;

namespace Tarmac.Game.Apron.ChangeWheel;

/// <summary>
/// The wheel-change scene: the child loads two new wheels from the rack onto the truck, drives the truck to the
/// plane, and drags each new wheel onto one of the plane's old wheels, which hops onto the truck in its place. The
/// fitted wheels are kept in the shared data for later scenes; with both fitted the route goes on to its check scene.
/// While nobody touches the screen for 6 s the wheels that can be moved next hop, one after the other.
/// </summary>
public sealed partial class ChangeWheelManager : Script
{
    public const string SceneName = "changewheel";
    public const float BeginDelaySeconds = 0.5f;
    public const float StopBlinkSeconds = 2f;
    public const float IdleSeconds = 6f;
    public const float LoadDelaySeconds = 0.5f;
    public const string MissingPlaneLog = "所选飞机不存在次场景程序出错：";

    public SceneObject gameObject_CameraTarget = null!;
    public ChangeWheelPlane changeWheelPlane_siji = null!;
    public ChangeWheelPlane changeWheelPlane_yazi = null!;
    public ChangeWheelCarScript changeWheelCarScript = null!;
    public SceneObject gameObject_TingChe = null!;
    public SceneObject GameObject_Zhuang_Left = null!;
    public SceneObject GameObject_Zhuang_Right = null!;
    public SceneObject GameObject_ZhuangShanLeft = null!;
    public SceneObject GameObject_ZhuangShanRight = null!;
    public bool bool_ZhuangLeft;
    public bool bool_ZhuangRight;
    public bool bool_HuanLeft;
    public bool bool_HuanRight;
    public OldCheLunDragScript oldCheLunDragScript_Font = null!;
    public OldCheLunDragScript oldCheLunDragScript_Back = null!;
    public SceneObject fontgo1 = null!;
    public SceneObject fontgo2 = null!;
    public SceneObject fontparent = null!;
    public SceneObject backgo1 = null!;
    public SceneObject backgo2 = null!;
    public SceneObject backparent = null!;
    public CircleCollider circleCollider2Dfontgo1 = null!;
    public CircleCollider circleCollider2Dbackgo1 = null!;
    public ColorTween tweenColor_fontgo2 = null!;
    public ColorTween tweenColor_backgo2 = null!;
    public SpriteRenderer spriteRendererfont = null!;
    public SpriteRenderer spriteRendererback = null!;
    public List<CircleCollider> circleCollider2Ds_ZhuangLun = [];
    public List<CheLunDragScript> cheLunDragScripts = [];
    public SceneObject GuideButton = null!;
    public CheLunDragScript? zhuang_leftlun;
    public CheLunDragScript? zhuang_rightlun;
    public float time_idel;
    public UserState m_userState = UserState.Idel;
    public bool anzhuangStart;
    public GameState m_gameState = GameState.None;
    public IdleHandler? m_onIdle;

    private GestureRecognizer? m_gestures;

    public delegate void IdleHandler();

    public enum UserState
    {
        Idel = 0,
        Activity = 1,
    }

    public enum GameState
    {
        None = 0,
        ZhunagLun = 1,
        ChangeLun = 2,
    }

    public void AddIdleHandler(IdleHandler handler) => m_onIdle += handler;

    public void RemoveIdleHandler(IdleHandler handler) => m_onIdle -= handler;

    /// <summary>Takes the holder's old wheels, mounts, pictures and blinks as the scene's own and shows its plane.</summary>
    public void SelectPlaneHolder(ChangeWheelPlane holder)
    {
        fontgo1 = holder.fontgo1;
        fontgo2 = holder.fontgo2;
        fontparent = holder.fontparent;
        backgo1 = holder.backgo1;
        backgo2 = holder.backgo2;
        backparent = holder.backparent;
        spriteRendererfont = holder.spriteRendererfont;
        spriteRendererback = holder.spriteRendererback;
        oldCheLunDragScript_Font = holder.oldCheLunDragScript_font;
        oldCheLunDragScript_Back = holder.oldCheLunDragScript_back;
        tweenColor_fontgo2 = holder.tweenColor_fontgo2;
        tweenColor_backgo2 = holder.tweenColor_backgo2;
        circleCollider2Dfontgo1 = fontgo1.GetComponent<CircleCollider>()!;
        circleCollider2Dbackgo1 = backgo1.GetComponent<CircleCollider>()!;
        holder.Object.SetActive(true);
    }

    public void BeginScene()
    {
        FadeScene.FadeIn();
        App.GetTool().Delay(StopBlinkSeconds, StopWheelBlink);
    }

    /// <summary>The old wheels stop blinking and show in their own colours.</summary>
    public void StopWheelBlink()
    {
        tweenColor_fontgo2.Enabled = false;
        tweenColor_backgo2.Enabled = false;
        spriteRendererfont.Color = Color.White;
        spriteRendererback.Color = Color.White;
    }

    /// <summary>Goes on to the route's check scene, unless the child has already left this scene.</summary>
    public void LoadNextService()
    {
        if (Runtime.Scenes.ActiveSceneName == SceneName)
        {
            App.GetLevel().LoadLevel(App.GetData().anJianZhuangHuo.ToString(), LoadDelaySeconds, LoadMode.LoadingCacheStreamFadeInAsync);
        }
    }

    protected override void OnCreate()
    {
        var data = App.GetData();
        switch (data.planeName)
        {
            case PlaneName.YaZi:
                SelectPlaneHolder(changeWheelPlane_yazi);
                break;
            case PlaneName.SiJi:
                SelectPlaneHolder(changeWheelPlane_siji);
                break;
            default:
                Runtime.Log.Message(MissingPlaneLog + data.planeName);
                data.planeName = PlaneName.YaZi;
                SelectPlaneHolder(changeWheelPlane_yazi);
                break;
        }
    }

    protected override void OnFirstFrame()
    {
        m_gestures = Runtime.FindComponent<GestureRecognizer>(includeInactive: true);
        SetState((int)GameState.ZhunagLun);
        App.GetTool().Delay(BeginDelaySeconds, BeginScene);
    }

    // The idle watch: a hint every 6 s without a finger on the screen.
    protected override void OnFrame()
    {
        if (m_gestures is { Fingers.Count: > 0 })
        {
            if (m_userState == UserState.Idel)
            {
                time_idel = 0f;
            }

            m_userState = UserState.Activity;
            return;
        }

        m_userState = UserState.Idel;
        time_idel += Runtime.Clock.DeltaTime;
        if (time_idel > IdleSeconds)
        {
            time_idel = 0f;
            EventRaiser.Raise(Runtime.Log, m_onIdle, this, static h => h());
        }
    }
}
