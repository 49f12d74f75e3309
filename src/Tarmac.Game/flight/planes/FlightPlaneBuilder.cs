using System.Numerics;
using Tarmac.Engine.Animation;
using Tarmac.Engine.Core;
using Tarmac.Engine.Physics;
using Tarmac.Engine.Rendering;
using Tarmac.Engine.Tweens;
using Tarmac.Game.Apron.ChangeWheel;
using Tarmac.Game.Flight.Encounters;
using Tarmac.Game.Kit;
using static Tarmac.Game.Core.GameEnums;

namespace Tarmac.Game.Flight.Planes;

/// <summary>
/// Builds a flyable plane object, inactive, tagged "Player": the plane's own side view (skeleton "Animations/Plane&lt;Name&gt;"
/// over the pictures in Textures/Planes/&lt;Name&gt;/), the captain in the bubble cockpit, the engine fan, two folding wheels,
/// two trails and the engine's exhaust, the anchors encounters use, the ice cover, and a <see cref="PlaneScript"/> with its flight values.
/// The root keeps scale 1 (the saucer scales it to zero and back); the pictures sit in a child at <see cref="ModelScale"/>.
/// </summary>
public static class FlightPlaneBuilder
{
    public const float ModelScale = 1.3f;

    /// <summary>Height of the plane's origin above the ground it stands on, in world units (wheel bottom at -1.62 x the model scale).</summary>
    public const float StandHeight = 2.1f;

    public const int TrailOrder = 5;
    public const int WheelOrder = 9;
    public const int BodyOrder = 10;
    public const int CaptainOrder = 11;
    public const int CanopyOrder = 12;
    public const int FanOrder = 13;
    public const string FlyAnimation = "fly";
    public const string SpinAnimation = "spin";
    public const float WheelFoldSeconds = 1f;

    /// <summary>A fitted wheel (drawn 1.18 units across for the wheel change) at the size of this plane's tyre.</summary>
    public const float FittedWheelScale = 0.36f;

    private const string FanSkeletonPath = "Animations/PlaneFan";

    public static PlaneScript Build(Runtime runtime, string objectName, PlaneName look, Vector3 position)
    {
        var kit = new LayoutKit(runtime, "flight plane");
        var root = new SceneObject(runtime, objectName) { Tag = TagNames.Player };
        root.Transform.Position = position;
        root.SetActive(false);
        var model = kit.Child(root.Transform, "Model", Vector3.Zero, ModelScale);

        var body = model.AddComponent(new Skeleton { Data = kit.LoadSkeleton("Animations/Plane" + look) });
        body.State.SetAnimation(0, FlyAnimation, true);
        model.AddComponent(new PlaneOrder { order = BodyOrder });
        model.AddComponent(new ApplyCustomShader());
        var captain = CaptainBuilder.Build(model.Transform, new Vector3(1.86f, 0.34f, 0f), 0.55f, 0, CaptainOrder);
        kit.PictureChild(model.Transform, "Canopy", $"Textures/Planes/{look}/Canopy", Vector3.Zero, CanopyOrder);

        var fanObject = kit.Child(model.Transform, "Fan", new Vector3(0.79f, -0.78f, 0f));
        var fan = fanObject.AddComponent(new Skeleton { Data = kit.LoadSkeleton(FanSkeletonPath), SortingOrder = FanOrder });
        fan.State.SetAnimation(0, SpinAnimation, true);

        var noseWheel = Wheel(kit, model.Transform, look, "Lun1", 1.75f, GameSceneChangeWheelHelp.WheelKind.Font);
        var mainWheel = Wheel(kit, model.Transform, look, "Lun2", -0.35f, GameSceneChangeWheelHelp.WheelKind.Back);
        // One object holds both trails, so the black hole hides them together while it moves the plane far.
        var trailHolder = kit.Child(root.Transform, "Trails", Vector3.Zero);
        var trails = new[]
        {
            Trail(kit, trailHolder.Transform, "Trail Wing", new Vector3(-0.6f, -1.35f, 0.01f), 0.32f),
            Trail(kit, trailHolder.Transform, "Trail Tail", new Vector3(-3.0f, 1.5f, 0.01f), 0.22f),
        };
        var exhaust = Exhaust(kit, root.Transform);
        var trailScript = root.AddComponent(new TrailScript { trailRandererBigTools = trails, particleSystemsTools = [exhaust] });

        var body2D = root.AddComponent(new RigidBody { Type = BodyType.Kinematic });
        root.AddComponent(new BoxCollider { Size = new Vector2(6.6f, 1.4f), Offset = new Vector2(0.3f, -0.1f) });

        var plane = new PlaneScript
        {
            captainScript = captain,
            m_controlPos = kit.Child(root.Transform, "ControlPos", Vector3.Zero).Transform,
            m_PlaneRigidBody = body2D,
            skeletonAnimation_Plane = body,
            m_trailScirpt = trailScript,
            TrailObj = trailHolder,
            TweenRotation_Lun1 = noseWheel,
            TweenRotation_Lun2 = mainWheel,
            EndH = StandHeight,
        };
        AddAnchors(kit, root.Transform, plane);
        PlaneIceBuilder.Build(kit, model.Transform, plane);
        plane.m_shanDianScript = ShanDianBuilder.AddFlash(kit, root.Transform);
        root.AddComponent(new PlaneScript_LuoXuanJiang { planeScript = plane, skeletonanimation = fan, speed = 2f });
        return root.AddComponent(plane);
    }

    private static void AddAnchors(LayoutKit kit, Transform root, PlaneScript plane)
    {
        plane.PlayerDingWei = kit.Child(root, "PlayerDingWei", Vector3.Zero);
        plane.UFODingWei = kit.Child(root, "UFODingWei", new Vector3(0f, 3.2f, 0f));
        plane.RocketDingWei = kit.Child(root, "RocketDingWei", new Vector3(-0.6f, 1.3f, 0f));
        plane.BaWangLongDingWei_Hi = kit.Child(root, "BaWangLongDingWei_Hi", new Vector3(10f, 1f, 0f));
        plane.BaWangLongDingWei_Zhua = kit.Child(root, "BaWangLongDingWei_Zhua", new Vector3(0.3f, 1.5f, 0f));
        plane.JiaLongDingWei_Drop = kit.Child(root, "JiaLongDingWei_Drop", new Vector3(-0.8f, 0.75f, 0f));
        plane.JiaLongDingWei_OpenParachute = kit.Child(root, "JiaLongDingWei_OpenParachute", new Vector3(1.2f, 3.6f, 0f));
        plane.YiLongDingWei_1 = kit.Child(root, "YiLongDingWei_1", new Vector3(1f, 1.5f, 0f));
        plane.YiLongDingWei_2 = kit.Child(root, "YiLongDingWei_2", new Vector3(1.5f, 2.2f, 0f));
        plane.YiLongStartWing1 = kit.Child(root, "YiLongStartWing1", new Vector3(-12f, 6f, 0f));
        plane.YiLongStartWing2 = kit.Child(root, "YiLongStartWing2", new Vector3(12f, 6f, 0f));
    }

    private static RotationTween Wheel(LayoutKit kit, Transform model, PlaneName look, string name, float x, GameSceneChangeWheelHelp.WheelKind kind)
    {
        // The wheel object turns about the top of its strut, under the fuselage.
        var wheel = kit.Child(model, name, new Vector3(x, -0.55f, 0.001f));
        kit.PictureChild(wheel.Transform, "Picture", $"Textures/Planes/{look}/Wheel", new Vector3(0f, -0.54f, 0f), WheelOrder);

        // Over the tyre, empty until a wheel change has fitted new wheels.
        var fitted = kit.PictureChild(wheel.Transform, "FittedWheel", (Sprite?)null, new Vector3(0f, -0.88f, -0.0005f), WheelOrder, FittedWheelScale);
        fitted.Object.AddComponent(new GameSceneChangeWheelHelp { type = kind });
        wheel.AddComponent(new PolygonCollider { Points = [new(-0.2f, -0.05f), new(0.2f, -0.05f), new(0.2f, -1.07f), new(-0.2f, -1.07f)] });
        return wheel.AddComponent(new RotationTween
        {
            From = Vector3.Zero,
            To = new Vector3(0f, 0f, -90f),
            Duration = WheelFoldSeconds,
            Ease = Ease.InOutQuad,
            Enabled = false,
        });
    }

    private static TrailRandererBigTool Trail(LayoutKit kit, Transform root, string name, Vector3 local, float width)
    {
        var trail = kit.Child(root, name, local);
        trail.AddComponent(new TrailRenderer
        {
            Time = 1.1f,
            StartWidth = width,
            EndWidth = 0f,
            MinVertexDistance = 0.2f,
            ColorGradient = new Gradient(
                [new GradientColorKey(Color.White, 0f), new GradientColorKey(Color.FromHex("#D8ECFA"), 1f)],
                [new GradientAlphaKey(0.9f, 0f), new GradientAlphaKey(0.5f, 0.5f), new GradientAlphaKey(0f, 1f)]),
        });

        // Ordered from the plane's activation on, before the fading tool's first frame orders it again.
        trail.AddComponent(new TrailRendererHelp { OrderInLayer = TrailOrder });
        return trail.AddComponent(new TrailRandererBigTool { Order = TrailOrder });
    }

    private static ParticleSystemTool Exhaust(LayoutKit kit, Transform root)
    {
        // Puffs leave the back of the engine and drift behind; the cone points along the system's up axis, so it is turned to -x.
        var exhaust = kit.Child(root, "Exhaust", new Vector3(0.2f, -1.0f, 0.02f));
        exhaust.Transform.LocalEulerAngles = new Vector3(0f, 0f, 90f);
        exhaust.AddComponent(new ParticleSystem
        {
            StartColor = Color.White.WithAlpha(0.7f),
            StartSize = 0.35f,
            StartSpeed = 2.5f,
            StartLifetime = 0.7f,
            EmissionRate = 18f,
            ConeAngle = 12f,
            SimulationSpace = SimulationSpace.World,
            ColorOverLifetime = Gradient.Between(Color.White.WithAlpha(0.8f), Color.FromHex("#D8ECFA").WithAlpha(0f)),
            SortingOrder = TrailOrder + 1,
        });
        exhaust.AddComponent(new ParticleDepth());
        return exhaust.AddComponent(new ParticleSystemTool());
    }
}
