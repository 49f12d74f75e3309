using System.Numerics;
using Tarmac.Engine.Animation;
using Tarmac.Engine.Core;
using Tarmac.Engine.Physics;
using Tarmac.Engine.Resources;
using Tarmac.Game.Apron.Trucks;
using Tarmac.Game.Flight;
using Tarmac.Game.Flight.Planes;
using Tarmac.Game.Kit;
using static Tarmac.Game.Core.GameEnums;

namespace Tarmac.Game.Apron.Hose;

/// <summary>
/// One plane of a hose scene, inactive until chosen: the plane on its wheels in its own look, its filler (a socket
/// under a flap that slides aside, and the area the nozzle plugs into) and the hand that shows the drag from the
/// nozzle's holder to the filler.
/// </summary>
public static class HosePlaneBuilder
{
    public const string FillerTag = HoseNozzleDrag.TargetTag;

    /// <summary>The area the nozzle must be dropped in: far wider than the socket, for small fingers.</summary>
    public static readonly Vector2 FillerSize = new(1.4f, 1.4f);

    public static HosePlane Build(LayoutKit kit, Transform truck, PlaneName look)
    {
        var holder = kit.Child(null, "gameObject_" + look.ToString().ToLowerInvariant(), Vector3.Zero);
        holder.SetActive(false);
        var plane = kit.Child(holder.Transform, "Plane", HoseSceneLayout.PlaneAt, HoseSceneLayout.PlaneScale);
        plane.AddComponent(new Skeleton { Data = kit.LoadSkeleton("Animations/Plane" + look), SortingOrder = FlightPlaneBuilder.BodyOrder });
        CaptainBuilder.Build(plane.Transform, new Vector3(1.86f, 0.34f, 0f), 0.55f, 0, FlightPlaneBuilder.CaptainOrder);
        kit.PictureChild(plane.Transform, "Canopy", $"Textures/Planes/{look}/Canopy", Vector3.Zero, FlightPlaneBuilder.CanopyOrder);
        foreach (var x in new[] { 1.75f, -0.35f })
        {
            kit.PictureChild(plane.Transform, "Wheel", $"Textures/Planes/{look}/Wheel", new Vector3(x, -1.09f, 0.001f), FlightPlaneBuilder.WheelOrder);
        }

        var filler = HoseSceneLayout.Filler;
        var area = kit.Child(holder.Transform, FillerTag, filler);
        area.Tag = FillerTag;
        area.AddComponent(new BoxCollider { Size = FillerSize, IsTrigger = true });
        kit.PictureChild(holder.Transform, "Socket", "Textures/Apron/Hose/Socket", filler, HoseSceneLayout.SocketOrder);
        var flapRoot = kit.Child(holder.Transform, "YouMen", filler);
        var flap = kit.PictureChild(flapRoot.Transform, "youmen", "Textures/Apron/Hose/Flap", Vector3.Zero, HoseSceneLayout.FlapOrder).Object;

        return new HosePlane(holder, flap, Guide(kit, truck, filler));
    }

    /// <summary>The slide guide rides on the truck at the nozzle's holder and points at the filler of the parked truck.</summary>
    private static SceneObject Guide(LayoutKit kit, Transform truck, Vector3 filler)
    {
        var guide = kit.Runtime.Instantiate(kit.Runtime.Resources.Load<ObjectTemplate>(HintTemplates.SlideGuidePath)!, truck);
        guide.Transform.LocalPosition = HoseSceneLayout.NozzleHome;
        var home = new Vector3(HoseSceneLayout.ParkedX, HoseSceneLayout.GroundY + TruckBuilder.RideHeight, 0f) + HoseSceneLayout.NozzleHome;
        var way = filler - home;
        guide.Transform.LocalEulerAngles = new Vector3(0f, 0f, MathF.Atan2(way.Y, way.X) * 180f / MathF.PI);
        guide.GetComponent<FingerGuideSlide>()!.length = way.Length();
        guide.SetActive(false);
        return guide;
    }
}
