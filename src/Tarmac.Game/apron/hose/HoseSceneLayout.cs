using System.Numerics;
using Tarmac.Engine.Animation;
using Tarmac.Engine.Core;
using Tarmac.Engine.Physics;
using Tarmac.Engine.Rendering;
using Tarmac.Engine.Resources;
using Tarmac.Engine.Tweens;
using Tarmac.Game.Apron.Trucks;
using Tarmac.Game.Core;
using Tarmac.Game.Kit;

namespace Tarmac.Game.Apron.Hose;

/// <summary>
/// The layout the pump and refuel scenes share: the apron under a still camera, the tank truck that drives in from
/// the left and stops below the plane, its hose coiled on the tank between the port and the nozzle's holder, the
/// progress gauge on the tank's side, and the scene's two planes (inactive until chosen), each with its filler, flap
/// and slide guide. The hose lies on the ground when loose; nothing else touches it.
/// </summary>
public static class HoseSceneLayout
{
    public const float CameraSize = 5.4f;
    public const float GroundY = -4.6f;
    public const float TruckStartX = -15f;
    public const float StopLineX = -3.1f;
    public const int TruckOrder = 30;
    public const int GaugeOrder = 34;
    public const int HoseOrder = 45;
    public const int DropOrder = 46;
    public const int NozzleOrder = 50;
    public const int SocketOrder = 14;
    public const int FlapOrder = 15;
    public const float PlaneScale = 1.5f;
    public const float SegmentSpacing = 0.2f;
    public const float HoseRadius = 0.09f;
    public const float HoseWidth = 0.2f;

    /// <summary>
    /// The hose's segments are alone on this layer, which meets only the ground's. Layers are the whole game's, so
    /// both are kept out of the way of the other scenes' own layers, and the scene sets every pair of the hose's.
    /// </summary>
    public const int HoseLayer = PhysicsLayers.Hose;

    public const int GroundLayer = PhysicsLayers.HoseGround;

    /// <summary>Where the truck comes to rest after braking at the stop line (root x), for the guide's aim.</summary>
    public const float ParkedX = -3f;

    public static readonly Vector3 PlaneAt = new(1.2f, 0.5f, 0f);

    /// <summary>The filler on the fuselage, below the windows ahead of the tail, in the plane's own units.</summary>
    public static readonly Vector2 FillerOnPlane = new(-1.55f, -0.22f);

    /// <summary>The nozzle's holder on top of the tank, in truck space; the nozzle's tip rests there.</summary>
    public static readonly Vector3 NozzleHome = new(0.4f, 1.2f, 0f);

    public static readonly Vector3 GaugeAt = new(-1.6f, 0.15f, 0f);

    /// <summary>Where the hose meets the nozzle: the grip's end, in the nozzle's picture.</summary>
    private static readonly Vector3 GripEnd = new(-0.48f, 0.09f, 0f);

    private static readonly Vector3 NozzlePictureAt = new(-0.45f, 0f, 0f);

    /// <summary>The filler's world point, where the nozzle's tip goes.</summary>
    public static Vector3 Filler => PlaneAt + new Vector3(FillerOnPlane * PlaneScale, 0f);

    public static HoseScene Build<TTruck>(Runtime runtime, HoseSceneLook look)
        where TTruck : PortTruck, new()
    {
        Screens.Shell.ScreenShell.Add(runtime);
        _ = App.GetData();
        var kit = new LayoutKit(runtime, look.Subject);
        var camera = kit.MainCamera(new Vector3(0f, 0f, -10f), CameraSize, Color.FromHex("#A6DEFA"));
        camera.EventMask = ~(1 << HoseLayer);
        for (var layer = 0; layer < LayerCollisionMatrix.LayerCount; layer++)
        {
            runtime.Physics.Layers.SetCollides(HoseLayer, layer, layer == GroundLayer);
        }

        ApronScenery.Build(kit, -ApronScenery.TileWidth / 2f, ApronScenery.TileWidth / 2f, -0.13f, GroundY, GroundLayer);
        var truck = TruckBuilder.Build<TTruck>(kit, null, look.Truck, new Vector3(TruckStartX, GroundY + TruckBuilder.RideHeight, 0f), TruckOrder, null);
        var t = truck.Transform;

        var home = kit.Child(t, "NozzleHome", NozzleHome);
        var nozzle = kit.Child(home.Transform, "Nozzle", Vector3.Zero);
        nozzle.AddComponent(new RigidBody { Type = BodyType.Kinematic });

        // A hit area well over 110 px around the nozzle's picture, which lies behind its tip. It is the port's collider
        // too: the nozzle can be taken only once the manager lets the port be touched, after the hose has fallen.
        var collider = nozzle.AddComponent(new BoxCollider { Size = new Vector2(1.8f, 1.7f), Offset = new Vector2(NozzlePictureAt.X, 0f), IsTrigger = true, Enabled = false });
        truck.boxCollider2D_JiaYouKou = collider;
        var picture = kit.PictureChild(nozzle.Transform, "Picture", look.NozzlePicture, NozzlePictureAt, NozzleOrder).Object;
        var grip = kit.Child(picture.Transform, "HoseAttach", GripEnd);

        var (rope, segments) = RopeChain.Build(kit, t, "gameObject_Pope", HosePath(NozzleHome + NozzlePictureAt + GripEnd), HoseRadius, HoseLayer, HoseWidth, HoseOrder);
        var line = rope.Object.GetComponent<LineRenderer>()!;
        line.StartColor = look.HoseColor;
        line.EndColor = look.HoseColor;
        segments[^1].Object.AddComponent(new RopeEnd { target = grip.Transform });

        var gauge = kit.Child(t, "Gauge", GaugeAt).AddComponent(new Skeleton { Data = kit.LoadSkeleton("Animations/HoseGauge"), SortingOrder = GaugeOrder });
        kit.PictureChild(gauge.Transform, "Icon", look.GaugeIcon, new Vector3(0f, -0.33f, 0f), GaugeOrder + 1, 0.6f);

        var stopGroup = kit.Child(null, "TingCheGroup", Vector3.Zero);
        var stop = kit.Child(stopGroup.Transform, "gameObject_TingChe", new Vector3(StopLineX, GroundY + 1.5f, 0f));
        stop.AddComponent(new BoxCollider { Size = new Vector2(0.4f, 4f), IsTrigger = true });

        return new HoseScene(
            truck,
            nozzle,
            picture,
            home,
            collider,
            rope.Object,
            [.. segments.Skip(1).Take(segments.Count - 2)],
            segments[0],
            gauge,
            ObjectTemplate.From(r => BuildDrop(r, look)),
            stop,
            HosePlaneBuilder.Build(kit, t, look.First),
            HosePlaneBuilder.Build(kit, t, look.Second));
    }

    /// <summary>
    /// The hose as laid (truck space): from the port up the tank's rear, coiled along the tank's top, and on to the
    /// nozzle's grip, one point every segment spacing.
    /// </summary>
    private static List<Vector3> HosePath(Vector3 grip)
    {
        var corners = new List<Vector3> { new(-2.62f, 0.1f, 0f), new(-2.9f, 0.45f, 0f), new(-2.85f, 0.85f, 0f), new(-2.55f, 1.1f, 0f) };
        const int steps = 90;
        const float turns = 2f;
        const float radius = 0.28f;
        for (var i = 0; i <= steps; i++)
        {
            var u = i / (float)steps;
            var angle = MathF.PI + (u * turns * 2f * MathF.PI);
            corners.Add(new Vector3(-2.1f + (1.2f * u) + (radius * MathF.Cos(angle)), 1.2f + (radius * MathF.Sin(angle)), 0f));
        }

        corners.Add(grip);
        return Resample(corners, SegmentSpacing, grip);
    }

    private static List<Vector3> Resample(List<Vector3> corners, float spacing, Vector3 last)
    {
        var points = new List<Vector3> { corners[0] };
        var carried = 0f;
        for (var i = 1; i < corners.Count; i++)
        {
            var a = corners[i - 1];
            var b = corners[i];
            var length = Vector3.Distance(a, b);
            var along = spacing - carried;
            while (along <= length)
            {
                points.Add(Vector3.Lerp(a, b, along / length));
                along += spacing;
            }

            carried = length - (along - spacing);
        }

        // The last segment ends on the grip; a short remainder is folded into it.
        if (Vector3.Distance(points[^1], last) < spacing / 2f)
        {
            points[^1] = last;
        }
        else
        {
            points.Add(last);
        }

        return points;
    }

    private static SceneObject BuildDrop(Runtime runtime, HoseSceneLook look)
    {
        var kit = new LayoutKit(runtime, look.Subject + " drop");
        var drop = kit.PictureChild(null, "Drop", look.DropPicture, Vector3.Zero, DropOrder, 0.5f).Object;
        drop.SetActive(false);
        var tween = drop.AddComponent(new PositionTween { Duration = OilHelp.StepSeconds, Enabled = false });
        drop.AddComponent(new OilHelp { type = look.Drops, m_TweenPosition = tween });
        return drop;
    }
}
