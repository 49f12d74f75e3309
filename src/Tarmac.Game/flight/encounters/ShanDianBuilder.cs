using System.Numerics;
using Tarmac.Engine.Core;
using Tarmac.Engine.Physics;
using Tarmac.Game.Kit;

namespace Tarmac.Game.Flight.Encounters;

/// <summary>
/// Builds a thunder cloud at a point of the route (the trigger, and the cloud, hidden until the trigger places it
/// ahead of the plane) and the lightning every plane variant carries for it.
/// </summary>
public static class ShanDianBuilder
{
    public const string Folder = "Textures/Flight/Thunder/";
    public const int FlashFrames = 3;

    /// <summary>From the trigger: the cloud stands 20 ahead and 20 wide; past it the last strike ends.</summary>
    public const float Reach = 50f;

    /// <summary>The cloud draws over the plane it swallows; the lightning over both.</summary>
    public const int CloudOrder = 150;
    public const int FlashOrder = 160;

    /// <summary>The cloud hangs 4 above where the plane crossed; its zone reaches down over the plane's way.</summary>
    private static readonly Vector2 ZoneSize = new(16f, 9f);

    public static ShanDianScript_Clound Build(Runtime runtime, RouteEncounter placed, MainGameManager manager)
    {
        var kit = new LayoutKit(runtime, "thunder");
        var root = new SceneObject(runtime, "ShanDian");
        var cloud = kit.Child(root.Transform, "ShanDianCloundDingWei", Vector3.Zero);
        cloud.AddComponent(new BoxCollider { Size = ZoneSize, Offset = new Vector2(0f, -2f), IsTrigger = true });
        var picture = kit.PictureChild(cloud.Transform, "Cloud", Folder + "Cloud", new Vector3(0f, 1f, 0f), CloudOrder, 1.3f).Object;
        picture.AddComponent(new ShanDianVideoScript());
        cloud.SetActive(false);

        var script = root.AddComponent(new ShanDianScript_Clound { ShanDianCloundDingWei = cloud, _MainGameManager = manager });
        EncounterTrigger.Build(kit, root.Transform, "ShanDianScriptHelp", placed.TriggerX).AddComponent(new ShanDianScriptHelp { m_shanDianScript_Clound = script });
        return script;
    }

    /// <summary>The lightning over a plane: its flash, hidden at rest, and the frames it strikes with (the first is the rest frame).</summary>
    public static ShanDianScript AddFlash(LayoutKit kit, Transform plane)
    {
        var frames = Enumerable.Range(0, FlashFrames).Select(i => kit.LoadPicture($"{Folder}Flash{i}")).ToArray();
        var flash = kit.PictureChild(plane, "ShanDian", frames[0], new Vector3(0f, 1.3f, 0f), FlashOrder);
        // The bolt strikes straight down however the plane is pitched.
        flash.Object.AddComponent(new CaoZuoShiHelp());
        flash.Object.SetActive(false);
        return plane.Object.AddComponent(new ShanDianScript { m_spriteRenderer = [flash], m_sprites = frames });
    }
}
