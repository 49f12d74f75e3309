using System.Numerics;
using Tarmac.Engine.Animation;
using Tarmac.Engine.Core;
using Tarmac.Game.Apron.ChuBing;
using Tarmac.Game.Apron.JetPack;
using Tarmac.Game.Apron.WeiXiu;
using Tarmac.Game.Kit;
using static Tarmac.Game.Core.GameEnums;

namespace Tarmac.Game.Apron.QingXi;

/// <summary>
/// Builds the two wash layouts, each inactive until chosen: the plane and its five mud spots, each spot with the wet
/// shine its mud hides, the dust cloud (and its specks) the mud is blown into, its work point, hint and sparkle.
/// ShaYu's spots (one on its fin) serve every plane without its own layout, drawn in that plane's look.
/// </summary>
public static class QingXiPlaneBuilder
{
    public const string Folder = "Textures/Apron/QingXi/";
    public const string DustSkeleton = "Animations/DustCloud";
    public const float DirtScale = 1.6f;
    public const int MudOrder = 21;
    public const int DustOrder = 26;

    /// <summary>From the dinosaur to where its spray meets the plane while it washes.</summary>
    public static readonly Vector3 SprayReach = new(2.6f, -2.2f, 0f);

    /// <summary>The hints show once the dinosaur has flown in.</summary>
    public const float HintDelaySeconds = 2f;

    /// <summary>LuoBo: mud on the tail, behind the wing, on the wing, on the windows and under the nose.</summary>
    public static QingXiPlane BuildLuoBo(LayoutKit kit)
        => Build(kit, "QingXiPlane_LuoBo", PlaneName.LuoBo, [(112f, 72f), (215f, 172f), (320f, 232f), (420f, 160f), (520f, 185f)]);

    /// <summary>ShaYu (and any other plane): mud on the tail, the fin, behind the wing, on the wing and under the nose.</summary>
    public static QingXiPlane BuildShaYu(LayoutKit kit, PlaneName chosen)
        => Build(kit, "QingXiPlane_ShaYu", chosen == PlaneName.LuoBo ? PlaneName.ShaYu : chosen, [(112f, 72f), (335f, 45f), (215f, 172f), (320f, 232f), (520f, 185f)]);

    private static QingXiPlane Build(LayoutKit kit, string name, PlaneName look, (float X, float Y)[] spots)
    {
        var root = kit.Child(null, name, Vector3.Zero);
        root.SetActive(false);
        ChuBingPlaneBuilder.BuildPlane(kit, root.Transform, look, WeiXiuPlaneBuilder.PlanePosition, WeiXiuPlaneBuilder.PlaneScale);
        var holder = root.AddComponent(new QingXiPlane { planeName = look });
        foreach (var (x, y) in spots)
        {
            AddSpot(kit, root.Transform, holder, WeiXiuPlaneBuilder.Body(x, y));
        }

        return holder;
    }

    private static void AddSpot(LayoutKit kit, Transform root, QingXiPlane holder, Vector3 at)
    {
        var i = holder.gameObjects_WuZi.Count;
        var (spot, collider, shine) = JetPackSpots.TapTarget(kit, root, "WuZi" + i, at, Folder + "Shine", DirtScale);
        var mud = kit.PictureChild(spot.Transform, "Dust" + i, Folder + "Mud", new Vector3(0f, 0f, -0.01f), MudOrder).Object;
        var cloud = kit.Child(spot.Transform, "DustCloud" + i, new Vector3(0f, 0f, -0.02f), 0.8f);
        var dust = cloud.AddComponent(new Skeleton { Data = kit.LoadSkeleton(DustSkeleton), SortingOrder = DustOrder });
        kit.Child(cloud.Transform, "Specks", Vector3.Zero).AddComponent(JetPackEffects.Dust(QingXiManager.BlowSeconds));
        cloud.SetActive(false);
        holder.gameObjects_WuZi.Add(spot);
        holder.spriteRenderers_WuZi.Add(shine);
        holder.boxCollider2Ds_WuZi.Add(collider);
        holder.gameObject_target.Add(JetPackSpots.WorkPoint(kit, root, "target" + i, at, SprayReach));
        holder.skeletonAnimations_Dusts.Add(dust);
        holder.gameObjects_Dusts.Add(mud);
        holder.gameObjects_shan.Add(JetPackSpots.Sparkle(kit, spot.Transform, "shan" + i));
        holder.hintDians.Add(JetPackSpots.Hint(kit.Runtime, spot.Transform, HintDelaySeconds));
    }
}
