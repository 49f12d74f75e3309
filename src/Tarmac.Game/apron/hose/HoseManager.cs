using Tarmac.Engine.Core;
using Tarmac.Engine.Physics;
using Tarmac.Engine.Tweens;
using Tarmac.Game.Apron.Trucks;
using Tarmac.Game.Core;
using Tarmac.Game.Kit;
using static Tarmac.Game.Core.GameEnums;

namespace Tarmac.Game.Apron.Hose;

/// <summary>
/// What the pump and the refuel scene share: the tank truck drives in by itself and stops before the plane, its hose
/// falls loose with its end hung on the truck's port, the plane's filler flap opens and the child is shown where to
/// drag the nozzle; once the service is done the driver cheers and the route goes on to its check scene. The two
/// scenes differ only in their names, planes and a few timings, which their managers give.
/// </summary>
public abstract class HoseManager : Script
{
    public const float BeginDelaySeconds = 0.5f;
    public const float PrepareDelaySeconds = 2f;
    public const float PortDelaySeconds = 1f;
    public const float FlapOpenX = 0.75f;
    public const float FlapSeconds = 1f;
    public const float NextServiceDelaySeconds = 2.5f;
    public const float LoadDelaySeconds = 0.5f;
    public const string BirdSound = "amb_bird";
    public const string FlapSound = "plane_oiling";
    public const string MissingPlaneLog = "所选飞机不存在次场景程序出错：";

    public SceneObject youmen = null!;
    public SceneObject gameObject_TingChe = null!;
    public List<RigidBody> centernSegment = [];
    public RigidBody endSegment = null!;
    public SceneObject FingerGuideSlide_m = null!;

    /// <summary>The scene that must still be active for the route to go on.</summary>
    public abstract string SceneName { get; }

    /// <summary>The tank truck of this scene.</summary>
    public abstract PortTruck Truck { get; }

    /// <summary>The nozzle of this scene.</summary>
    public abstract HoseNozzleDrag Nozzle { get; }

    /// <summary>How long after the hose falls the truck's port bounces.</summary>
    protected abstract float PortBounceDelaySeconds { get; }

    /// <summary>The plane used when the chosen one has no layout here.</summary>
    protected abstract PlaneName FallbackPlane { get; }

    public void BeginScene()
    {
        FadeScene.FadeIn();
        App.GetAudio().PlayAudio(BirdSound, true, 1f, 1f);
    }

    /// <summary>The truck's head reaches the stop line: it brakes, and 2 s later its hose falls loose.</summary>
    public void OnStopTrigger(SceneObject self, Collider other)
    {
        if (other.Object.Tag != TagNames.ChouShuiCheTou)
        {
            return;
        }

        Truck.SetState(CarMoveTool2D.MoveState.Brake);
        App.GetTool().Delay(PrepareDelaySeconds, PrepareHose);
    }

    public void PrepareHose()
    {
        gameObject_TingChe.Transform.Parent?.Object.SetActive(false);
        foreach (var segment in centernSegment)
        {
            segment.Type = BodyType.Dynamic;
        }

        endSegment.Transform.SetParent(Truck.gameObject_JiaYouKou.Transform, keepWorld: true);
        OpenFlap();
        App.GetTool().PressBounce(Truck.gameObject_JiaYouKou, PortBounceDelaySeconds);
        FingerGuideSlide_m.SetActive(true);
        App.GetTool().Delay(PortDelaySeconds, EnablePort);
    }

    public void OpenFlap() => SlideFlap(FlapOpenX);

    public void CloseFlap() => SlideFlap(0f);

    public void EnablePort() => Truck.boxCollider2D_JiaYouKou.Enabled = true;

    /// <summary>The nozzle is back on the truck: the driver cheers and the route goes on.</summary>
    public void OnServiceDone()
    {
        Truck.driver.ReactHappy();
        App.GetTool().Delay(NextServiceDelaySeconds, LoadNextService);
    }

    /// <summary>Goes on to the route's check scene, unless the child has already left this scene.</summary>
    public void LoadNextService()
    {
        if (Runtime.Scenes.ActiveSceneName == SceneName)
        {
            App.GetLevel().LoadLevel(App.GetData().anJianZhuangHuo.ToString(), LoadDelaySeconds, LoadMode.LoadingCacheStreamFadeInAsync);
        }
    }

    /// <summary>Shows the layout of <paramref name="plane"/> and takes its flap and slide guide; false when it has none here.</summary>
    protected abstract bool SelectPlane(PlaneName plane);

    /// <summary>Shows a plane's layout and takes its flap and slide guide as the scene's own.</summary>
    protected void ShowPlane(SceneObject planeObject, SceneObject flap, SceneObject guide)
    {
        planeObject.SetActive(true);
        youmen = flap;
        FingerGuideSlide_m = guide;
    }

    protected override void OnCreate()
    {
        var data = App.GetData();
        if (!SelectPlane(data.planeName))
        {
            Runtime.Log.Message(MissingPlaneLog + data.planeName);
            data.planeName = FallbackPlane;
            SelectPlane(FallbackPlane);
        }
    }

    protected override void OnFirstFrame()
    {
        App.GetTool().Delay(BeginDelaySeconds, BeginScene);
        Collider2DEvent.GetOrAdd(gameObject_TingChe).Event_TriggerEnter2D += OnStopTrigger;
        Truck.SetState(CarMoveTool2D.MoveState.MoveRight);
    }

    private void SlideFlap(float x)
    {
        App.GetAudio().PlayAudio(FlapSound, false, 1f, 1f);
        Runtime.Tweens.MoveLocalAxis(youmen.Transform, Axis.X, x, FlapSeconds).SetOwner(this);
    }
}
