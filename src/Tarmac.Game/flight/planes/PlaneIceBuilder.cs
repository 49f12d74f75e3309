using System.Numerics;
using Tarmac.Engine.Animation;
using Tarmac.Engine.Core;
using Tarmac.Engine.Physics;
using Tarmac.Engine.Resources;
using Tarmac.Game.Flight.Encounters;
using Tarmac.Game.Kit;

namespace Tarmac.Game.Flight.Planes;

/// <summary>
/// The plane's ice: the cover that grows over a frozen plane (hidden until the snow storm freezes it) and is tapped
/// away, and the shard burst it breaks into. The cover is tagged "Enemy", so a finger on it taps instead of steering,
/// and the encounter triggers, which answer only to "Player", ignore it.
/// </summary>
public static class PlaneIceBuilder
{
    public const string SkeletonPath = "Animations/PlaneIce";
    public const string SparklePicture = "Textures/Flight/Ice/Sparkle";

    /// <summary>Over the plane's body, canopy and fan.</summary>
    public const int IceOrder = 14;

    /// <summary>In the model's units: the whole plane with its canopy, at least 110 pixels tall on screen.</summary>
    private static readonly Vector2 TapSize = new(5.4f, 2.2f);

    public static void Build(LayoutKit kit, Transform model, PlaneScript plane)
    {
        var ice = kit.Child(model, "Ice", new Vector3(0f, 0f, -0.001f));
        ice.Tag = TagNames.Enemy;
        var skeleton = ice.AddComponent(new Skeleton { Data = kit.LoadSkeleton(SkeletonPath), SortingOrder = IceOrder });

        // The sparkles draw over the ice and, being a picture, put the cover in front of the plane for touches.
        kit.PictureChild(ice.Transform, "Sparkle", SparklePicture, Vector3.Zero, IceOrder + 1);
        ice.AddComponent(new BoxCollider { Size = TapSize, Offset = new Vector2(0.1f, 0.1f), IsTrigger = true });
        plane.m_skeletonAnimation_Ice = skeleton;
        plane.m_IceSkeleton = ice.AddComponent(new IceSkeleton());
        plane.m_Obj_Ice = kit.Runtime.Resources.Load<ObjectTemplate>(IceSnowTemplates.IceCubesPath);
        if (plane.m_Obj_Ice is null)
        {
            kit.Runtime.Log.Warning($"{kit.Subject}: the ice shard template \"{IceSnowTemplates.IceCubesPath}\" is missing");
        }

        ice.SetActive(false);
    }
}
