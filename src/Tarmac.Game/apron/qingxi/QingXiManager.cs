using System.Numerics;
using Tarmac.Engine.Animation;
using Tarmac.Engine.Core;
using Tarmac.Engine.Physics;
using Tarmac.Engine.Rendering;
using Tarmac.Engine.Tweens;
using Tarmac.Game.Apron.JetPack;
using Tarmac.Game.Core;
using Tarmac.Game.Kit;
using static Tarmac.Game.Core.GameEnums;

namespace Tarmac.Game.Apron.QingXi;

/// <summary>
/// The wash scene: a jet-pack dinosaur flies in and hovers after the child's finger; a tap on a dirt spot sends it to
/// the spot's work point, where it sprays the dirt off into a dust cloud that bursts away. A tap while it flies there
/// or washes is remembered (the last one wins) and washed next. With every spot clean it cheers, leaves past the upper
/// right corner and the route goes on to its check scene. The plane's layout is chosen from the shared scene data when
/// the manager is created.
/// </summary>
public sealed partial class QingXiManager : Script
{
    public const float BeginDelaySeconds = 0.5f;
    public const float StartPlayDelaySeconds = 0.02f;
    public const float HappySeconds = 1.7f;
    public const float LoadDelaySeconds = 0.5f;
    public const float ArrivedDistance = 1f;
    public const float AtWorkDistance = 0.2f;
    public const float LeftDistance = 0.1f;
    public const string FlyAnimation = "1fly-2loop";
    public const string HappyAnimation = "6happy";

    public GestureInputManager gestureInputManager = null!;
    public QingXiPlane qingXiPlane_luobo = null!;
    public QingXiPlane qingXiPlane_shayu = null!;
    public List<SceneObject> gameObjects_WuZi = [];
    public List<SpriteRenderer> spriteRenderers_WuZi = [];
    public List<SceneObject> gameObject_target = [];
    public List<BoxCollider> boxCollider2Ds_WuZi = [];
    public List<Skeleton> skeletonAnimations_Dusts = [];
    public List<SceneObject> gameObjects_Dusts = [];
    public List<SceneObject> gameObjects_shan = [];
    public List<HintDian> hintDians = [];
    public ParticleSystem m_particleSystem = null!;
    public int index;
    public int allNumber;
    public SceneObject fuZhiLongDingWei = null!;
    public Skeleton skeletonAnimation_FuZhiLong = null!;
    public SceneObject FuZhiLongDingWei_Fly = null!;
    public SceneObject FuZhiLongDingWei_UpDown = null!;
    public PositionTween FuZhiLongDingWei_TweenPosition = null!;
    public Vector3 currentVelocity;
    public float smoothtime;
    public float maxSpped;
    public int NextIndex = -1;
    public FuZhiLongType m_fuZhiLongType = FuZhiLongType.None;

    private readonly GestureInputManager.FingerDownHandler _followFinger;

    public QingXiManager() => _followFinger = FollowFinger;

    public enum FuZhiLongType
    {
        None = 0,
        GetIn = 1,
        StartPlay = 2,
        Fly = 3,
        GoToTarget = 4,
        Clean = 5,
        Happy = 6,
        Leave = 7,
        End = 8,
    }

    public void BeginScene() => FadeScene.FadeIn();

    /// <summary>Takes the holder's dirt spots as the scene's own and activates the holder's object.</summary>
    public void SelectPlaneHolder(QingXiPlane holder)
    {
        gameObjects_WuZi = holder.gameObjects_WuZi;
        spriteRenderers_WuZi = holder.spriteRenderers_WuZi;
        gameObject_target = holder.gameObject_target;
        boxCollider2Ds_WuZi = holder.boxCollider2Ds_WuZi;
        skeletonAnimations_Dusts = holder.skeletonAnimations_Dusts;
        gameObjects_Dusts = holder.gameObjects_Dusts;
        gameObjects_shan = holder.gameObjects_shan;
        hintDians = holder.hintDians;
        holder.Object.SetActive(true);
    }

    /// <summary>A tap on spot <paramref name="i"/>: washed at once in Fly, else bounced and remembered.</summary>
    public void OnTargetTap(int i)
    {
        App.GetAudio().PlayAudio(JetPackFlight.TapSound, false, 1f, 1f);
        if (m_fuZhiLongType == FuZhiLongType.Fly)
        {
            GoToTarget(i);
            return;
        }

        App.GetTool().PressBounce(gameObjects_WuZi[i], 0f);
        NextIndex = i;
    }

    /// <summary>Sends the dinosaur to spot <paramref name="i"/>'s work point; the spot cannot be tapped again.</summary>
    public void GoToTarget(int i)
    {
        index = i;
        NextIndex = -1;
        hintDians[i].Hide();
        App.GetTool().PressBounce(boxCollider2Ds_WuZi[i].Object, 0f);
        boxCollider2Ds_WuZi[i].Enabled = false;
        JetPackFlight.SendTo(FuZhiLongDingWei_Fly, FuZhiLongDingWei_UpDown, FuZhiLongDingWei_TweenPosition, gameObject_target[i].Transform.Position);
        SetState((int)FuZhiLongType.GoToTarget);
        StopFingerFollow();
    }

    public void StartFingerFollow() => gestureInputManager.AddFingerDown(_followFinger);

    public void StopFingerFollow() => gestureInputManager.RemoveFingerDown(_followFinger);

    /// <summary>The anchor goes where the finger landed, inside the band clear of the screen's edges.</summary>
    public void FollowFinger(int fingerId, Vector2 screenPosition)
        => FuZhiLongDingWei_Fly.Transform.Position = JetPackFlight.FingerPoint(Runtime, screenPosition);

    protected override void OnCreate()
    {
        var plane = App.GetData().planeName;
        switch (plane)
        {
            case PlaneName.ShaYu:
                SelectPlaneHolder(qingXiPlane_shayu);
                break;
            case PlaneName.LuoBo:
                SelectPlaneHolder(qingXiPlane_luobo);
                break;
            default:
                SelectPlaneHolder(qingXiPlane_shayu);
                Runtime.Log.Message(JetPackFlight.MissingPlaneLog + plane);
                break;
        }
    }

    protected override void OnFirstFrame()
    {
        App.GetTool().Delay(BeginDelaySeconds, BeginScene);
        if (m_fuZhiLongType == FuZhiLongType.None)
        {
            SetState((int)FuZhiLongType.GetIn);
        }
    }

    protected override void OnPhysicsStep()
    {
        var state = m_fuZhiLongType;
        if (state is not (FuZhiLongType.GetIn or FuZhiLongType.Fly or FuZhiLongType.GoToTarget or FuZhiLongType.Leave))
        {
            return;
        }

        var distance = JetPackFlight.Follow(fuZhiLongDingWei.Transform, FuZhiLongDingWei_UpDown.Transform.Position, ref currentVelocity, smoothtime, maxSpped, Runtime.Clock.DeltaTime);
        if (state == FuZhiLongType.GetIn && distance < ArrivedDistance)
        {
            SetState((int)FuZhiLongType.StartPlay);
        }
        else if (state == FuZhiLongType.GoToTarget && distance < AtWorkDistance)
        {
            SetState((int)FuZhiLongType.Clean);
        }
        else if (state == FuZhiLongType.Leave && distance < LeftDistance)
        {
            SetState((int)FuZhiLongType.End);
            fuZhiLongDingWei.SetActive(false);
        }
    }
}
