using System.Numerics;
using Tarmac.Engine.Animation;
using Tarmac.Game.Kit;
using static Tarmac.Game.Core.GameEnums;

namespace Tarmac.Game.Apron.ZhuangHuo;

/// <summary>
/// One plane variant: the plane in its own look, large and facing left so that its tail stands at the middle of the
/// screen, with the dark hold behind its tail door (swung up), the loading ramp sticking out of the hold over the belt's
/// end, and the marker of the boom's highest point. Seen from the variant's root, x points into the plane.
/// </summary>
public static class ZhuangHuoPlaneBuilder
{
    public const float PlaneScale = 4.2f;
    public const int PlaneOrder = 10;
    public const int HoldOrder = 12;
    public const int RampOrder = 13;
    public const int TailOrder = 14;

    /// <summary>Ramp positions along the ramp slot (which halves them): out over the belt, and in the hold.</summary>
    public const float RampOpenX = 1.6f;

    public const float SlotScale = 0.5f;
    public const float TailOpenDegrees = -100f;

    /// <summary>The hold's floor at the tail end, in world space.</summary>
    public static readonly Vector3 TailEnd = new(-1f, 7.3f, 0f);

    /// <summary>The tail end of the plane pictures (x 78 of 640, y 140 of 280) from their centre, at scale 1.</summary>
    public static readonly Vector2 TailFromCentre = new(-2.42f, 0f);

    public static readonly Vector3 MarkerAt = new(1.5f, 0.65f, 0f);
    public static readonly Vector3 HingeAt = new(3.9f, 2.45f, 0f);

    public static ZhuangHuoPlanes BuildAll(LayoutKit kit) => new(
        Build(kit, "ZhuangHuoPlane_JingYu", PlaneName.JingYu),
        Build(kit, "ZhuangHuoPlane_GouGou", PlaneName.XiaoGou),
        Build(kit, "ZhuangHuoPlane_ShaYu", PlaneName.ShaYu),
        Build(kit, "ZhuangHuoPlane_DaBai", PlaneName.DaBAI),
        Build(kit, "ZhuangHuoPlane_LuoBo", PlaneName.LuoBo),
        Build(kit, "ZhuangHuoPlane_Dalv", PlaneName.DaLv),
        Build(kit, "ZhuangHuoPlane_XiongMao", PlaneName.XiongMao));

    private static ZhuangHuoPlaneScript Build(LayoutKit kit, string name, PlaneName look)
    {
        var root = kit.Child(null, name, TailEnd);
        root.Transform.LocalScale = new Vector3(-1f, 1f, 1f);
        root.SetActive(false);
        var folder = $"Textures/Planes/{look}/";

        var plane = kit.Child(root.Transform, "Plane", new Vector3(-TailFromCentre.X * PlaneScale, 0.7f, 0.02f), PlaneScale);
        plane.AddComponent(new Skeleton { Data = kit.LoadSkeleton("Animations/Plane" + look), SortingOrder = PlaneOrder });
        kit.PictureChild(plane.Transform, "Wheel", folder + "Wheel", new Vector3(-0.35f, -1.09f, 0.001f), PlaneOrder + 1);

        kit.PictureChild(root.Transform, "Hold", ZhuangHuoBoomBuilder.Folder + "Hold", new Vector3(1.95f, 1.15f, 0.01f), HoldOrder);
        var slot = kit.Child(root.Transform, "RampSlot", Vector3.Zero);
        slot.Transform.LocalScale = new Vector3(SlotScale, 1f, 1f);
        var ramp = kit.Child(slot.Transform, "ChuanSongDai", new Vector3(RampOpenX, 0.02f, 0f));
        kit.PictureChild(ramp.Transform, "Ramp", folder + "Ramp", Vector3.Zero, RampOrder).Transform.LocalScale = new Vector3(1f / SlotScale, 1f, 1f);

        var hinge = kit.Child(root.Transform, "WeiBa", HingeAt);
        kit.PictureChild(hinge.Transform, "TailDoor", folder + "TailDoor", new Vector3(-1.95f, -1.3f, 0f), TailOrder);
        hinge.Transform.LocalEulerAngles = new Vector3(0f, 0f, TailOpenDegrees);

        var marker = kit.Child(root.Transform, "FeiJiChuanSongMaxY", MarkerAt);
        return root.AddComponent(new ZhuangHuoPlaneScript { gameObject_ChuanSongDai = ramp, gameObject_WeiBa = hinge, gameObject_FeiJiChuanSongMaxY = marker });
    }
}
