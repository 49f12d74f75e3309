using System.Numerics;
using Tarmac.Engine.Core;
using Tarmac.Engine.Fluids;
using Tarmac.Engine.Rendering;
using Tarmac.Game.Kit;

namespace Tarmac.Game.Apron.Spray;

/// <summary>
/// A fire hydrant with a hose nozzle the child sprays: the hydrant (the nozzle's grandparent, so the finger test
/// works from where the nozzle rests), the arm at its outlet that turns toward the finger, the nozzle with its
/// spawner and its particle group aimed at "ParticleTarget", and the scene's liquid, whose drops land on the
/// floor. The foot is where the hydrant stands.
/// </summary>
public static class HoseBuilder
{
    public static readonly Color WaterColor = Color.FromHex("#5AB9F2");

    private const string HydrantPicture = "Textures/Scenery/America/Hydrant";
    private const string NozzlePicture = "Textures/Apron/Fire/Nozzle";
    private static readonly Vector3 Outlet = new(0.37f, -0.06f, 0f);
    private static readonly Vector3 Tip = new(0.72f, 0f, 0f);

    public static WaterControl Build(LayoutKit kit, Transform? parent, Camera camera, Vector3 foot, float floorY, int sortingOrder)
    {
        var liquid = kit.Child(parent, "Liquid", Vector3.Zero).AddComponent(new LiquidManager { SortingOrder = sortingOrder + 2 });
        liquid.World.FloorY = floorY;
        liquid.World.ParticleRadius = 0.07f;

        var hydrant = kit.PictureChild(parent, "Hydrant", HydrantPicture, foot + new Vector3(0f, 0.65f, 0f), sortingOrder).Object;
        var arm = kit.Child(hydrant.Transform, "Arm", Outlet);
        kit.PictureChild(arm.Transform, "Nozzle Picture", NozzlePicture, new Vector3(0.38f, 0f, 0f), sortingOrder + 1);
        var target = kit.Child(parent, "ParticleTarget", foot + new Vector3(3f, 1f, 0f));
        var nozzle = kit.Child(arm.Transform, "Nozzle", Tip);
        nozzle.AddComponent(new LiquidParticleGroup { AimTarget = target, AimSpeed = 9f, Color = WaterColor, LifetimeSeconds = 1.6f });
        nozzle.AddComponent(new LiquidSpawner { Rate = 140f, Spread = 0.04f });
        return nozzle.AddComponent(new WaterControl { ParticleTarget = target, TrsCamera = camera });
    }
}
