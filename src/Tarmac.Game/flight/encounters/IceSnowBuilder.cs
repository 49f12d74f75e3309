using System.Numerics;
using Tarmac.Engine.Core;
using Tarmac.Engine.Rendering;
using Tarmac.Engine.Resources;
using Tarmac.Game.Kit;

namespace Tarmac.Game.Flight.Encounters;

/// <summary>
/// Builds a snow storm at a point of the route: the Open trigger, the Enter trigger where the snow falls (the plane
/// freezes there), the Close trigger at the exit point's x, and the snow cloud that spawns the flakes (hidden until
/// the storm opens) with its fine falling snow.
/// </summary>
public static class IceSnowBuilder
{
    public const string CloudPicture = "Textures/Flight/Snow/Cloud";

    /// <summary>The plane meets the falling snow about here past the Open trigger (the cloud opens 35 ahead, flakes spread 7).</summary>
    public const float EnterAfterOpen = 30f;

    /// <summary>The Close trigger stands at least this far past the Enter trigger, beyond the snow.</summary>
    public const float MinCloseAfterEnter = 20f;

    /// <summary>After Close, a plane still frozen thaws 5 s later, at half speed; the last flakes fall as long.</summary>
    public const float AfterClose = 30f;

    public const int CloudOrder = 215;

    public static IceSnowScript Build(Runtime runtime, RouteEncounter placed, MainGameManager manager)
    {
        var kit = new LayoutKit(runtime, "snow");
        var root = new SceneObject(runtime, "IceSnow");
        var spawner = kit.Child(root.Transform, "CreatSonwDingWei", Vector3.Zero);
        kit.PictureChild(spawner.Transform, "Cloud", CloudPicture, new Vector3(0f, -0.5f, 0.01f), CloudOrder);
        var flurry = kit.Child(spawner.Transform, "Snowfall", Vector3.Zero);

        // A system's particles leave along its up axis: turned over, they fall, born along the cloud's width.
        flurry.Transform.LocalEulerAngles = new Vector3(0f, 0f, 180f);
        var particles = flurry.AddComponent(new ParticleSystem
        {
            PlayOnAwake = false,
            StartColor = Color.White.WithAlpha(0.9f),
            StartSize = 0.2f,
            StartSpeed = 2.5f,
            StartLifetime = 6f,
            EmissionRate = 30f,
            ConeAngle = 15f,
            ShapeRadius = IceSnowScript.FlakeSpread,
            SimulationSpace = SimulationSpace.World,
            SortingOrder = IceSnowTemplates.FlyingOrder - 1,
        });
        spawner.SetActive(false);

        var storm = root.AddComponent(new IceSnowScript
        {
            SnowItem = runtime.Resources.Load<ObjectTemplate>(IceSnowTemplates.SnowItemPath)!,
            CreatSonwDingWei = spawner,
            m_patrtleSysetm = particles,
            _MainGameManager = manager,
        });
        root.AddComponent(new IceSnowAudio());
        if (storm.SnowItem is null)
        {
            runtime.Log.Warning($"snow: the flake template \"{IceSnowTemplates.SnowItemPath}\" is missing");
        }

        foreach (var (name, x, type) in new[]
        {
            ("IceSnowHelp_Open", placed.TriggerX, IceSnowHelp.TriggerType.Open),
            ("IceSnowHelp_Enter", placed.TriggerX + EnterAfterOpen, IceSnowHelp.TriggerType.Enter),
            ("IceSnowHelp_Close", placed.Exit.X, IceSnowHelp.TriggerType.Close),
        })
        {
            EncounterTrigger.Build(kit, root.Transform, name, x)
                .AddComponent(new IceSnowHelp { m_iceSnowScript = storm, m_type = type, _MainGameManager = manager });
        }

        return storm;
    }
}
