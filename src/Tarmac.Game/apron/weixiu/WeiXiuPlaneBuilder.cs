using System.Numerics;
using Tarmac.Engine.Core;
using Tarmac.Game.Apron.ChuBing;
using Tarmac.Game.Apron.JetPack;
using Tarmac.Game.Kit;
using static Tarmac.Game.Core.GameEnums;

namespace Tarmac.Game.Apron.WeiXiu;

/// <summary>
/// Builds the two repair layouts, each inactive until chosen: the plane in its own look and its three faults, each with
/// its work point, hint, sparks and sparkle. The faults are drawn so their fix shows: a crack or soot that fades, loose
/// screws that turn in (shrink), a dent that fades from its panel, an engine hatch whose cover slides home.
/// </summary>
public static class WeiXiuPlaneBuilder
{
    public const string Folder = "Textures/Apron/WeiXiu/";
    public const float PlaneScale = 1.8f;

    /// <summary>The faults are drawn larger than the plane so that they read well beside their hints.</summary>
    public const float FaultScale = 2.2f;
    public const int MarkOrder = 21;
    public const int ScrewOrder = 23;
    public const int CoverOrder = 22;

    public static readonly Vector3 PlanePosition = new(0.9f, -0.5f, 0f);

    /// <summary>From the dinosaur to its wrench's jaw while it works.</summary>
    public static readonly Vector3 ToolReach = new(1.7f, -1.4f, 0f);

    /// <summary>The hints show once the dinosaur has flown in.</summary>
    public const float HintDelaySeconds = 2f;

    /// <summary>XiaoGou: a crack on the tail, soot behind the wing, and the engine hatch with its cover slid open (fault 2).</summary>
    public static (WeiXiuPlane Holder, IReadOnlyList<SceneObject> Parts) BuildXiaoGou(LayoutKit kit)
    {
        var (holder, root) = Holder(kit, "WeiXiuPlane_XiaoGou", PlaneName.XiaoGou);
        AddFault(kit, root, holder, Body(118f, 66f), Folder + "Crack");
        AddFault(kit, root, holder, Body(215f, 178f), Folder + "Soot");
        var hatch = AddFault(kit, root, holder, Body(352f, 218f), Folder + "Hatch");
        var cover = kit.PictureChild(hatch.Transform, "youmen", Folder + "Cover", new Vector3(0.6f, 0.04f, -0.01f), CoverOrder).Object;
        var screw1 = Screw(kit, cover.Transform, "luosi1", new Vector3(-0.24f, 0.12f, -0.01f));
        var screw2 = Screw(kit, cover.Transform, "luosi2", new Vector3(0.24f, 0.12f, -0.01f));
        return (holder, [screw1, screw2, cover]);
    }

    /// <summary>JingYu: a crack on the tail, and two dented panels with loose screws (faults 1 and 2).</summary>
    public static (WeiXiuPlane Holder, IReadOnlyList<SceneObject> Parts) BuildJingYu(LayoutKit kit)
    {
        var (holder, root) = Holder(kit, "WeiXiuPlane_JingYu", PlaneName.JingYu);
        AddFault(kit, root, holder, Body(118f, 66f), Folder + "Crack");
        var parts = new List<SceneObject>();
        foreach (var at in new[] { Body(470f, 165f), Body(290f, 205f) })
        {
            var panel = AddFault(kit, root, holder, at, Folder + "Panel");
            var screw1 = Screw(kit, panel.Transform, "luosi" + ((parts.Count / 3 * 2) + 1), new Vector3(-0.28f, 0.1f, -0.01f));
            var screw2 = Screw(kit, panel.Transform, "luosi" + ((parts.Count / 3 * 2) + 2), new Vector3(0.28f, 0.1f, -0.01f));
            var dent = kit.PictureChild(panel.Transform, "keng" + ((parts.Count / 3) + 1), Folder + "Dent", new Vector3(0f, -0.05f, -0.01f), MarkOrder).Object;
            parts.AddRange([screw1, screw2, dent]);
        }

        return (holder, parts);
    }

    /// <summary>A point on the plane's side view (pixels of its 640 x 280 picture) in the world.</summary>
    public static Vector3 Body(float x, float y)
        => PlanePosition + (new Vector3((x - 320f) / 100f, (140f - y) / 100f, 0f) * PlaneScale);

    private static (WeiXiuPlane Holder, Transform Root) Holder(LayoutKit kit, string name, PlaneName look)
    {
        var root = kit.Child(null, name, Vector3.Zero);
        root.SetActive(false);
        ChuBingPlaneBuilder.BuildPlane(kit, root.Transform, look, PlanePosition, PlaneScale);
        return (root.AddComponent(new WeiXiuPlane { planeName = look }), root.Transform);
    }

    private static SceneObject AddFault(LayoutKit kit, Transform root, WeiXiuPlane holder, Vector3 at, string picture)
    {
        var i = holder.gameObject_error.Count;
        var (fault, collider, _) = JetPackSpots.TapTarget(kit, root, "error" + i, at, picture, FaultScale);
        var effect = kit.Child(fault.Transform, "texiao" + i, new Vector3(0f, 0f, -0.02f));
        effect.AddComponent(JetPackEffects.Sparks(WeiXiuManager.EffectSeconds + WeiXiuManager.FixSeconds));
        effect.SetActive(false);
        holder.gameObject_error.Add(fault);
        holder.boxCollider2D_error.Add(collider);
        holder.gameObject_target.Add(JetPackSpots.WorkPoint(kit, root, "target" + i, at, ToolReach));
        holder.gameObjects_shan.Add(JetPackSpots.Sparkle(kit, fault.Transform, "shan" + i));
        holder.hintDians.Add(JetPackSpots.Hint(kit.Runtime, fault.Transform, HintDelaySeconds));
        holder.texiao.Add(effect);
        return fault;
    }

    // The screw's object sits at its foot, so shrinking its height turns it in.
    private static SceneObject Screw(LayoutKit kit, Transform parent, string name, Vector3 foot)
    {
        var screw = kit.Child(parent, name, foot);
        kit.PictureChild(screw.Transform, "Picture", Folder + "Screw", new Vector3(0f, 0.1f, 0f), ScrewOrder);
        return screw;
    }
}
