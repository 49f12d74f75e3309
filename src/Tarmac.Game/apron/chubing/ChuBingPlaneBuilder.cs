/*
 * Assembles a complete de-icing layout under one holder object: the plane, the blower arm with its
 * mover script, and the tappable ice patches. Build makes the arm first, because the arm's Reach
 * points decide how many patches there are and where they lie. AddPatch then fills the holder's
 * parallel lists, which ChuBingManager takes over when it selects and activates this layout. A
 * patch's list index is also the pose index given to the mover, so poses, reach points and lists
 * must keep the same order.
 */
using System.Numerics;
using Tarmac.Engine.Animation;
using Tarmac.Engine.Core;
using Tarmac.Engine.Physics;
using Tarmac.Engine.Tweens;
using Tarmac.Game.Flight;
using Tarmac.Game.Flight.Planes;
using Tarmac.Game.Kit;
using static Tarmac.Game.Core.GameEnums;

namespace Tarmac.Game.Apron.ChuBing;

/// <summary>
/// Builds one de-icing layout, inactive until chosen: the plane standing on the apron in its own look, its blower arm
/// on the truck's turret, and three ice patches placed where the arm's air reaches in each pose, each with its
/// blinking mark, its hint and its melted-patch effect.
/// </summary>
public static class ChuBingPlaneBuilder
{
    public const float PlaneScale = 1.5f;
    public const string Folder = "Textures/Apron/ChuBing/";
    /// <summary>
    /// The four orders stack a patch's pictures from back to front: ice, melted effect, mark, hint.
    /// </summary>
    public const int IceOrder = 20;
    public const int CleanOrder = 21;
    public const int MarkOrder = 22;
    public const int HintOrder = 24;

    /// <summary>The tap area of a patch: wider than 110 px at the 720 px design height.</summary>
    public static readonly Vector2 PatchSize = new(1.9f, 1.7f);

    public static (ChuBingPlane Holder, ChuBingArm Arm) Build(
        Runtime runtime,
        string name,
        PlaneName look,
        Vector3 planePosition,
        Vector3 turret,
        ChuBingArmBuilder.Shape shape,
        IReadOnlyList<ChuBingMoveScript.Pose> poses,
        Func<ChuBingArm, ChuBingMoveScript> mover)
    {
        var holderObject = new SceneObject(runtime, name);
        // Switched off before anything is added, and left so until SelectPlaneHolder activates the
        // chosen layout.
        holderObject.SetActive(false);
        BuildPlane(ChuBingLayout.Kit(runtime), holderObject.Transform, look, planePosition, PlaneScale);
        var arm = ChuBingArmBuilder.Build(holderObject.Transform, turret, shape, poses);
        // The caller's mover function wraps this arm's joints in the script for its plane, which
        // then lives on the arm's root.
        var holder = new ChuBingPlane { chuBingMoveScript = arm.Root.AddComponent(mover(arm)) };
        holder.chuBingMoveScript.RestPose = shape.Parked;
        for (var i = 0; i < arm.Reach.Count; i++)
        {
            AddPatch(runtime, holderObject.Transform, holder, i, arm.Reach[i]);
        }

        holderObject.AddComponent(holder);
        return (holder, arm);
    }

    private static void AddPatch(Runtime runtime, Transform parent, ChuBingPlane holder, int i, Vector3 at)
    {
        var kit = ChuBingLayout.Kit(runtime);
        var ice = kit.PictureChild(parent, "Bing" + i, Folder + "Ice", Vector3.Zero, IceOrder);
        var patch = ice.Object;
        // Set as a world position after parenting, with depth flattened to 0 whatever the reach
        // point's z.
        patch.Transform.Position = at with { Z = 0f };
        // The collider starts disabled so the patch cannot be tapped before ShowTargets enables
        // it.
        var collider = patch.AddComponent(new BoxCollider { Size = PatchSize, Enabled = false });
        patch.AddComponent(new ChuBingItemp { boxCollider2D = collider });

        var mark = kit.PictureChild(patch.Transform, "shan" + i, Folder + "Mark", Vector3.Zero, MarkOrder).Object;
        mark.AddComponent(new AlphaTween { From = 1f, To = 0.2f, Duration = 0.6f, Style = TweenStyle.PingPong, Ease = Ease.InOutSine });
        mark.SetActive(false);

        var clean = kit.PictureChild(patch.Transform, "liushan" + i, Folder + "Clean", Vector3.Zero, CleanOrder).Object;
        clean.AddComponent(new ScaleTween { From = Vector3.One * 0.3f, To = Vector3.One, Duration = 0.5f, Ease = Ease.OutBack });
        // Stays hidden until FinishTarget activates it, once the ice has faded out.
        clean.SetActive(false);

        var hint = HintTemplates.BuildHint(runtime, HintOrder);
        hint.Object.Transform.SetParent(patch.Transform, keepWorld: false);
        // Adds up the waits before play starts, 0.5 + 1 + 1 = 2.5 seconds, so changing one of
        // those constants moves the hint with it.
        hint.dealy = ChuBingManager.BeginDelaySeconds + ChuBingManager.ShowTargetsDelaySeconds + ChuBingManager.StartPlayDelaySeconds;

        // All six lists grow together, because the manager uses one index across them; skipping an
        // entry in one would pair a tap with another patch's parts.
        holder.gameObjects_Bing.Add(patch);
        holder.gameObjects_shan.Add(mark);
        holder.gameObjects_liushan.Add(clean);
        holder.boxCollider2Ds_Bing.Add(collider);
        holder.hintDians.Add(hint);
        holder.spriteRenderer_Bing.Add(ice);
    }

    /// <summary>The plane standing on the apron in its own look, its captain in the cockpit; the apron scenes share it.</summary>
    public static SceneObject BuildPlane(LayoutKit kit, Transform parent, PlaneName look, Vector3 position, float scale)
    {
        var plane = kit.Child(parent, "Plane", Vector3.Zero, scale);
        // Assigned in world space, so the position holds whatever offset the parent has.
        plane.Transform.Position = position;
        plane.AddComponent(new Skeleton { Data = kit.LoadSkeleton("Animations/Plane" + look), SortingOrder = FlightPlaneBuilder.BodyOrder });
        CaptainBuilder.Build(plane.Transform, new Vector3(1.86f, 0.34f, 0f), 0.55f, 0, FlightPlaneBuilder.CaptainOrder);
        kit.PictureChild(plane.Transform, "Canopy", $"Textures/Planes/{look}/Canopy", Vector3.Zero, FlightPlaneBuilder.CanopyOrder);
        // Wheel offsets are local to the plane and grow with its scale: at 1.5, x 1.75 lands 2.625
        // to the right of the plane's origin and y -1.09 lands 1.635 below it.
        foreach (var x in new[] { 1.75f, -0.35f })
        {
            kit.PictureChild(plane.Transform, "Wheel", $"Textures/Planes/{look}/Wheel", new Vector3(x, -1.09f, 0.001f), FlightPlaneBuilder.WheelOrder);
        }

        return plane;
    }
}
