using Tarmac.Engine.Animation;
using Tarmac.Engine.Core;
using Tarmac.Engine.Physics;
using Tarmac.Engine.Rendering;
using Tarmac.Game.Core;
using Tarmac.Game.Kit;

namespace Tarmac.Game.Apron.ChuBing;

/// <summary>
/// The de-icing scene: the child taps an ice patch, the driver pulls the lever, the blower arm swings to the patch and
/// the warm air melts the ice. A tap while the arm is busy is remembered (the last one wins) and worked next; with
/// nothing remembered the arm folds back over the truck, clear of the patches still to do. When every
/// patch is clear the driver cheers and the route goes on to its check scene. The plane's layout (patches and arm) is
/// chosen from the shared scene data when the manager is created.
/// </summary>
public sealed partial class ChuBingManager : Script
{
    public const float BeginDelaySeconds = 0.5f;
    public const float ShowTargetsDelaySeconds = 1f;
    public const float StartPlayDelaySeconds = 1f;
    public const float DrivingQueueDelaySeconds = 1f;
    public const float LeverSeconds = 0.5f;
    public const float MeltSeconds = 4f;
    public const float HappySeconds = 1.66f;
    public const float LoadDelaySeconds = 0.5f;
    public const string PullAnimation = "idle10-pull";
    public const string DrivingAnimation = "idle01_driving";
    public const string JoyfulAnimation = "idle03_joyful";
    public const string MusicSound = "bgm_plane_drag";
    public const string EngineSound = "amb_car_idle";
    public const string TapSound = "click_repair";
    public const string ServoSound = "servo_mech_big";
    public const string AirSound = "air_blow_loop2";
    public const string HappySoundPrefix = "happy";
    public const string MissingPlaneLog = "所选飞机不存在次场景程序出错：";

    public ChuBingPlane chuBingPlane_Yu = null!;
    public ChuBingPlane chuBingPlane_YuMi = null!;
    public ChuBingPlane chuBingPlane_XiongMao = null!;
    public ParticleSystem particleSystem = null!;
    public List<SceneObject> gameObjects_Bing = [];
    public List<SceneObject> gameObjects_shan = [];
    public List<SceneObject> gameObjects_liushan = [];
    public List<BoxCollider> boxCollider2Ds_Bing = [];
    public List<HintDian> hintDians = [];
    public List<SpriteRenderer> spriteRenderer_Bing = [];
    public ChuBingMoveScript chuBingMoveScript = null!;
    public Skeleton skeletonAnimiaton_bawanglong = null!;
    public SceneObject Obj_BaShouControl = null!;
    public SceneObject obj_hangzhanlou = null!;
    public int index;
    public int NextIndex = -1;
    public int allNumber;
    public readonly List<string> voiceNames = ["player_happy5", "player_ready1", "player_ready2", "player_ready3"];
    public GameType m_GameType = GameType.None;

    public enum GameType
    {
        None = 0,
        GetIn = 1,
        StartPlay = 2,
        Play = 3,
        GoToTarget = 4,
        Clean = 5,
        Happy = 6,
        End = 7,
    }

    /// <summary>Fades the scene in, enters GetIn and starts the music and the truck's engine.</summary>
    public void BeginScene()
    {
        FadeScene.FadeIn();
        SetState((int)GameType.GetIn);
        App.GetAudio().PlayAudio(MusicSound, true, 1f, 1f);
        App.GetAudio().PlayAudio(EngineSound, true, 1f, 1f);
    }

    /// <summary>Takes the holder's patches and arm as the scene's own and activates the holder's object.</summary>
    public void SelectPlaneHolder(ChuBingPlane holder)
    {
        gameObjects_Bing = holder.gameObjects_Bing;
        gameObjects_shan = holder.gameObjects_shan;
        gameObjects_liushan = holder.gameObjects_liushan;
        boxCollider2Ds_Bing = holder.boxCollider2Ds_Bing;
        hintDians = holder.hintDians;
        spriteRenderer_Bing = holder.spriteRenderer_Bing;
        chuBingMoveScript = holder.chuBingMoveScript;
        holder.Object.SetActive(true);
    }

    /// <summary>Shows the patches' marks, lets them be tapped, and a second later starts play.</summary>
    public void ShowTargets()
    {
        foreach (var mark in gameObjects_shan)
        {
            mark.SetActive(true);
        }

        foreach (var collider in boxCollider2Ds_Bing)
        {
            collider.Enabled = true;
        }

        App.GetTool().Delay(StartPlayDelaySeconds, () => SetState((int)GameType.StartPlay));
    }

    /// <summary>A tap on patch <paramref name="i"/>: worked at once in Play, else bounced and remembered.</summary>
    public void OnTargetTap(int i)
    {
        App.GetAudio().PlayAudio(TapSound, false, 1f, 1f);
        if (m_GameType == GameType.Play)
        {
            GoToTarget(i);
            return;
        }

        App.GetTool().PressBounce(gameObjects_Bing[i], 0f);
        NextIndex = i;
    }

    /// <summary>Sends the arm to patch <paramref name="i"/>; the patch cannot be tapped again.</summary>
    public void GoToTarget(int i)
    {
        index = i;
        NextIndex = -1;
        hintDians[i].Hide();
        App.GetTool().PressBounce(gameObjects_Bing[i], 0f);
        boxCollider2Ds_Bing[i].Enabled = false;
        SetState((int)GameType.GoToTarget);
    }

    /// <summary>The patch's ice is gone: its melted effect shows, and the next patch, play or the cheer follows.</summary>
    public void FinishTarget()
    {
        gameObjects_liushan[index].SetActive(true);
        allNumber -= 1;
        if (allNumber <= 0)
        {
            SetState((int)GameType.Happy);
        }
        else if (NextIndex == -1)
        {
            // Resting in this patch's pose would leave the arm across another patch while the child chooses.
            chuBingMoveScript.MoveToRest();
            SetState((int)GameType.Play);
        }
        else
        {
            GoToTarget(NextIndex);
            App.GetAudio().PlayAudio(TapSound, false, 1f, 1f);
            NextIndex = -1;
        }
    }

    protected override void OnCreate()
    {
        switch (App.GetData().GetPlaneModel(App.GetData().planeName))
        {
            case 1:
                SelectPlaneHolder(chuBingPlane_YuMi);
                break;
            case 2:
                SelectPlaneHolder(chuBingPlane_XiongMao);
                obj_hangzhanlou.SetActive(false);
                break;
            case 3:
                SelectPlaneHolder(chuBingPlane_Yu);
                break;
            default:
                SelectPlaneHolder(chuBingPlane_YuMi);
                Runtime.Log.Message(MissingPlaneLog + App.GetData().planeName);
                break;
        }
    }

    protected override void OnFirstFrame() => App.GetTool().Delay(BeginDelaySeconds, BeginScene);
}
