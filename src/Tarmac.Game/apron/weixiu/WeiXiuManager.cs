using System.Numerics;
using Tarmac.Engine.Animation;
using Tarmac.Engine.Core;
using Tarmac.Engine.Physics;
using Tarmac.Engine.Tweens;
using Tarmac.Game.Apron.JetPack;
using Tarmac.Game.Core;
using Tarmac.Game.Kit;
using static Tarmac.Game.Core.GameEnums;

namespace Tarmac.Game.Apron.WeiXiu;

/// <summary>
/// The repair scene: a jet-pack dinosaur flies in and hovers after the child's finger; a tap on a fault sends it to the
/// fault's work point, where it repairs it in a timed sequence. A tap while it flies there or works is remembered (the
/// last one wins) and worked next. With every fault fixed it cheers, leaves past the upper right corner and the route
/// goes on to its check scene. The plane's layout is chosen from the shared scene data when the manager is created.
/// </summary>
public sealed partial class WeiXiuManager : Script
{
    public const float BeginDelaySeconds = 0.5f;
    public const float StartPlayDelaySeconds = 0.02f;
    public const float HappySeconds = 1.6f;
    public const float LoadDelaySeconds = 0.5f;
    public const float ArrivedDistance = 1f;
    public const float AtWorkDistance = 0.2f;
    public const float LeftDistance = 0.1f;
    public const string FlyAnimation = "1fly-2loop";
    public const string HappyAnimation = "4happy";

    public GestureInputManager gestureInputManager = null!;
    public WeiXiuPlane weiXiuPlane_xiaogou = null!;
    public WeiXiuPlane weiXiuPlane_jingyu = null!;
    public List<SceneObject> gameObject_error = [];
    public List<SceneObject> gameObject_target = [];
    public List<BoxCollider> boxCollider2D_error = [];
    public List<SceneObject> gameObjects_shan = [];
    public List<HintDian> hintDians = [];
    public List<SceneObject> texiao = [];
    public SceneObject gameObject_luosi1_xiaogou = null!;
    public SceneObject gameObject_luosi2_xiaoguo = null!;
    public SceneObject gameObject_youmen_xiaoguo = null!;
    public SceneObject gameObject_luosi1_jingyu = null!;
    public SceneObject gameObject_luosi2_jingyu = null!;
    public SceneObject gameObject_keng1_jingyu = null!;
    public SceneObject gameObject_luosi3_jingyu = null!;
    public SceneObject gameObject_luosi4_jingyu = null!;
    public SceneObject gameObject_keng2_jingyu = null!;
    public int index;
    public int allNumber;
    public SceneObject xunMengLongDingWei = null!;
    public Skeleton skeletonAnimation_XunMengLong = null!;
    public SceneObject XunMengLongDingWei_Fly = null!;
    public SceneObject XunMengLongDingWei_UpDown = null!;
    public PositionTween XunMengLongDingWei_TweenPosition = null!;
    public Vector3 currentVelocity;
    public float smoothtime;
    public float maxSpped;
    public int NextIndex = -1;
    public XunMengLongType m_xunMengLongType = XunMengLongType.None;

    private readonly GestureInputManager.FingerDownHandler _followFinger;

    public WeiXiuManager() => _followFinger = FollowFinger;

    public enum XunMengLongType
    {
        None = 0,
        GetIn = 1,
        StartPlay = 2,
        Fly = 3,
        GoToTarget = 4,
        RepairProblems = 5,
        Happy = 6,
        Leave = 7,
        End = 8,
    }

    public void BeginScene() => FadeScene.FadeIn();

    /// <summary>Takes the holder's faults as the scene's own and activates the holder's object.</summary>
    public void SelectPlaneHolder(WeiXiuPlane holder)
    {
        gameObject_error = holder.gameObject_error;
        gameObject_target = holder.gameObject_target;
        boxCollider2D_error = holder.boxCollider2D_error;
        gameObjects_shan = holder.gameObjects_shan;
        hintDians = holder.hintDians;
        texiao = holder.texiao;
        holder.Object.SetActive(true);
    }

    /// <summary>A tap on fault <paramref name="i"/>: worked at once in Fly, else bounced and remembered.</summary>
    public void OnTargetTap(int i)
    {
        App.GetAudio().PlayAudio(JetPackFlight.TapSound, false, 1f, 1f);
        if (m_xunMengLongType == XunMengLongType.Fly)
        {
            GoToTarget(i);
            return;
        }

        App.GetTool().PressBounce(gameObject_error[i], 0f);
        NextIndex = i;
    }

    /// <summary>Sends the dinosaur to fault <paramref name="i"/>'s work point; the fault cannot be tapped again.</summary>
    public void GoToTarget(int i)
    {
        index = i;
        boxCollider2D_error[i].Enabled = false;
        NextIndex = -1;
        hintDians[i].Hide();
        App.GetTool().PressBounce(gameObject_error[i], 0f);
        JetPackFlight.SendTo(XunMengLongDingWei_Fly, XunMengLongDingWei_UpDown, XunMengLongDingWei_TweenPosition, gameObject_target[i].Transform.Position);
        SetState((int)XunMengLongType.GoToTarget);
        StopFingerFollow();
    }

    public void StartFingerFollow() => gestureInputManager.AddFingerDown(_followFinger);

    public void StopFingerFollow() => gestureInputManager.RemoveFingerDown(_followFinger);

    /// <summary>The anchor goes where the finger landed, inside the band clear of the screen's edges.</summary>
    public void FollowFinger(int fingerId, Vector2 screenPosition)
        => XunMengLongDingWei_Fly.Transform.Position = JetPackFlight.FingerPoint(Runtime, screenPosition);

    protected override void OnCreate()
    {
        var data = App.GetData();
        switch (data.planeName)
        {
            case PlaneName.JingYu:
                SelectPlaneHolder(weiXiuPlane_jingyu);
                break;
            case PlaneName.XiaoGou:
                SelectPlaneHolder(weiXiuPlane_xiaogou);
                break;
            default:
                Runtime.Log.Message(JetPackFlight.MissingPlaneLog + data.planeName);
                data.planeName = PlaneName.JingYu;
                SelectPlaneHolder(weiXiuPlane_jingyu);
                break;
        }
    }

    protected override void OnFirstFrame()
    {
        App.GetTool().Delay(BeginDelaySeconds, BeginScene);
        SetState((int)XunMengLongType.GetIn);
    }

    protected override void OnPhysicsStep()
    {
        var state = m_xunMengLongType;
        if (state is not (XunMengLongType.GetIn or XunMengLongType.Fly or XunMengLongType.GoToTarget or XunMengLongType.Leave))
        {
            return;
        }

        var distance = JetPackFlight.Follow(xunMengLongDingWei.Transform, XunMengLongDingWei_UpDown.Transform.Position, ref currentVelocity, smoothtime, maxSpped, Runtime.Clock.DeltaTime);
        if (state == XunMengLongType.GetIn && distance < ArrivedDistance)
        {
            SetState((int)XunMengLongType.StartPlay);
        }
        else if (state == XunMengLongType.GoToTarget && distance < AtWorkDistance)
        {
            SetState((int)XunMengLongType.RepairProblems);
        }
        else if (state == XunMengLongType.Leave && distance < LeftDistance)
        {
            SetState((int)XunMengLongType.End);
            xunMengLongDingWei.SetActive(false);
        }
    }
}
