using System.Numerics;
using Tarmac.Engine.Core;
using Tarmac.Engine.Resources;
using Tarmac.Game.Kit;

namespace Tarmac.Game.Flight.Encounters;

/// <summary>
/// Builds a candy-floss stretch: the opening trigger at the trigger's x, the closing one at the exit point's x, and the
/// pink cloud with its dropper. The cloud rides with the camera, hanging from the top of the view ahead of the plane,
/// so its puffs fall across the plane's way all along the stretch; it shows only while the stretch is open.
/// </summary>
public static class MianHuaTangBuilder
{
    /// <summary>The stretch is long enough for two groups at cruise speed.</summary>
    public const float MinLength = 30f;

    /// <summary>After the closing trigger the last group falls through and the last coat comes off.</summary>
    public const float AfterClose = 25f;

    /// <summary>The cloud draws over the plane, as the other clouds it could fly into do.</summary>
    public const int CloudOrder = 215;

    /// <summary>Where the cloud hangs from the camera: ahead of the plane, at the top of the view, in the plane's depth.</summary>
    public static readonly Vector3 CloudFromCamera = new(4f, 6.8f, -PlaneScript.CruiseCameraOffset.Z);

    /// <summary>The dropper sits under the cloud's belly.</summary>
    public static readonly Vector3 DropperBelowCloud = new(0.3f, -1.6f, 0f);

    public static MianHuaTangScript Build(Runtime runtime, RouteEncounter placed, MainGameManager manager, FollowPlayer camera)
    {
        var kit = new LayoutKit(runtime, "candy floss");
        var root = new SceneObject(runtime, "MianHuaTang_Stretch");
        var cloud = kit.Child(camera.Transform, "MianHuaTangDingWei", CloudFromCamera);
        kit.PictureChild(cloud.Transform, "Cloud", MianHuaTangTemplates.Folder + "Cloud", Vector3.Zero, CloudOrder);

        var stretch = root.AddComponent(new MianHuaTangScript { mianHuaTangDingWei = cloud });
        kit.Child(camera.Transform, "MianHuaTang", CloudFromCamera + DropperBelowCloud).AddComponent(new MianHuaTang
        {
            m_DiaoLuoYun = Template(runtime, MianHuaTangTemplates.DiaoLuoYunPath),
            m_mianHuaTangScript = stretch,
            m_mianHuaTang_Player = Template(runtime, MianHuaTangTemplates.PlayerPath),
            _MainGameManager = manager,
        });

        foreach (var (name, x, type) in new[]
        {
            ("MianHuaTangHelp_Open", placed.TriggerX, MianHuaTangHelpType.open),
            ("MianHuaTangHelp_Close", placed.Exit.X, MianHuaTangHelpType.close),
        })
        {
            EncounterTrigger.Build(kit, root.Transform, name, x).AddComponent(new MianHuaTangHelp { m_mianHuaTangScript = stretch, m_type = type });
        }

        return stretch;
    }

    private static ObjectTemplate Template(Runtime runtime, string path)
    {
        var template = runtime.Resources.Load<ObjectTemplate>(path);
        if (template is null)
        {
            runtime.Log.Warning($"candy floss: the template \"{path}\" is missing");
        }

        // The layout lint reports a missing template; the dropper then logs its failed drops and the flight goes on.
        return template!;
    }
}
