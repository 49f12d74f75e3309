using System.Numerics;
using Tarmac.Engine.Core;
using Tarmac.Engine.Physics;
using Tarmac.Engine.Tweens;
using Tarmac.Game.Kit;

namespace Tarmac.Game.Flight.Encounters;

/// <summary>
/// Builds a rocket booster at a point of the route: the trigger, and the booster (hidden until the trigger puts it
/// out ahead of the plane) with its bobbing body, its flame (unlit, its flicker authored off) and its connector.
/// </summary>
public static class RocketBuilder
{
    public const string Folder = "Textures/Flight/Rocket/";

    /// <summary>
    /// From the trigger to where the boost ends: 17 ahead, up to 2 s to reach it and 2 s docking at cruise speed,
    /// and 5 s at twice the boost speed.
    /// </summary>
    public const float Reach = 180f;

    /// <summary>The booster rides behind the plane's body, its connector plugged into the roof.</summary>
    public const int BodyOrder = 8;

    /// <summary>Tall enough that a plane flying level meets it wherever the trigger put it.</summary>
    private static readonly Vector2 TouchSize = new(3f, 7f);

    private static readonly Vector3 ConnectorRest = new(0.32f, -0.35f, 0f);

    public static RocketScript Build(Runtime runtime, RouteEncounter placed, MainGameManager manager)
    {
        var kit = new LayoutKit(runtime, "rocket");
        var root = new SceneObject(runtime, "Rocket");
        var booster = kit.Child(root.Transform, "RocketDingWei", Vector3.Zero);
        booster.AddComponent(new BoxCollider { Size = TouchSize, IsTrigger = true });
        var body = kit.Child(booster.Transform, "RocketOBJ2", Vector3.Zero);
        kit.PictureChild(body.Transform, "Booster", Folder + "Booster", Vector3.Zero, BodyOrder);
        var connector = kit.PictureChild(body.Transform, "USB", Folder + "Plug", ConnectorRest, BodyOrder - 1).Object;

        // The flame sits at the nozzle, unlit (no size) until its flicker is switched on.
        var flame = kit.PictureChild(body.Transform, "WeiYan", Folder + "Flame", new Vector3(-2f, 0f, 0f), BodyOrder - 1).Object;
        flame.Transform.LocalScale = Vector3.Zero;
        var flicker = flame.AddComponent(new ScaleTween { From = new Vector3(0.85f, 0.9f, 1f), To = new Vector3(1.25f, 1.1f, 1f), Duration = 0.12f, Style = TweenStyle.PingPong });
        flicker.Enabled = false;
        booster.SetActive(false);

        var rocket = root.AddComponent(new RocketScript
        {
            RocketDingWei = booster,
            RocketOBJ2 = body,
            WeiYan = flame,
            USB = connector,
            m_WeiYanFly = flicker,
            _MainGameManager = manager,
        });
        EncounterTrigger.Build(kit, root.Transform, "RocketHelp", placed.TriggerX).AddComponent(new RocketHelp { m_rocketScript = rocket });
        return rocket;
    }
}
