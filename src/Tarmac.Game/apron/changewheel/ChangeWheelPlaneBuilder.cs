using System.Numerics;
using Tarmac.Engine.Animation;
using Tarmac.Engine.Core;
using Tarmac.Engine.Physics;
using Tarmac.Engine.Rendering;
using Tarmac.Engine.Tweens;
using Tarmac.Game.Flight;
using Tarmac.Game.Flight.Planes;
using Tarmac.Game.Kit;
using static Tarmac.Game.Core.GameEnums;

namespace Tarmac.Game.Apron.ChangeWheel;

/// <summary>
/// One plane of the wheel change, inactive until chosen: the plane in its own look standing on its struts, and on
/// each strut's mount an old, worn wheel that blinks when the truck arrives and can be dragged (it always hops back).
/// The old wheels are drawn larger than the plane's own, the size of the new wheels that replace them.
/// </summary>
public static class ChangeWheelPlaneBuilder
{
    public const float PlaneScale = 2f;
    /// <summary>Above the truck, so an old wheel hopping onto its bed stays in sight.</summary>
    public const int OldWheelOrder = 40;

    /// <summary>Where the struts stand and where their wheels' hubs are, in the plane's own units.</summary>
    public static readonly Vector2 FrontMount = new(1.75f, -1.43f);

    public static readonly Vector2 BackMount = new(-0.35f, -1.43f);

    /// <summary>The old wheels blink in this colour while the truck parks.</summary>
    public static readonly Color BlinkColor = Color.FromHex("#FFD23F");

    /// <summary>Builds the holder of <paramref name="look"/> with the plane's origin at <paramref name="position"/>.</summary>
    public static ChangeWheelPlane Build(LayoutKit kit, PlaneName look, Vector3 position)
    {
        var holderObject = kit.Child(null, "ChangeWheelPlane_" + look, Vector3.Zero);
        holderObject.SetActive(false);
        var plane = kit.Child(holderObject.Transform, "Plane", position, PlaneScale);
        plane.AddComponent(new Skeleton { Data = kit.LoadSkeleton("Animations/Plane" + look), SortingOrder = FlightPlaneBuilder.BodyOrder });
        CaptainBuilder.Build(plane.Transform, new Vector3(1.86f, 0.34f, 0f), 0.55f, 0, FlightPlaneBuilder.CaptainOrder);
        kit.PictureChild(plane.Transform, "Canopy", $"Textures/Planes/{look}/Canopy", Vector3.Zero, FlightPlaneBuilder.CanopyOrder);

        var holder = new ChangeWheelPlane { planeName = look };
        var front = OldWheel(kit, holderObject.Transform, plane.Transform, CheLunScript.FrontOldWheelName, FrontMount);
        var back = OldWheel(kit, holderObject.Transform, plane.Transform, CheLunScript.BackOldWheelName, BackMount);
        (holder.fontgo1, holder.fontgo2, holder.fontparent, holder.spriteRendererfont, holder.oldCheLunDragScript_font, holder.tweenColor_fontgo2) = front;
        (holder.backgo1, holder.backgo2, holder.backparent, holder.spriteRendererback, holder.oldCheLunDragScript_back, holder.tweenColor_backgo2) = back;
        return holderObject.AddComponent(holder);
    }

    private static (SceneObject Go1, SceneObject Go2, SceneObject Mount, SpriteRenderer Sprite, OldCheLunDragScript Drag, ColorTween Blink) OldWheel(
        LayoutKit kit, Transform holder, Transform plane, string name, Vector2 mount)
    {
        // The strut's picture puts the hub 0.34 below its centre, like the plane's own wheel pictures.
        kit.PictureChild(plane, "Strut", "Textures/Apron/ChangeWheel/Strut", new Vector3(mount.X, mount.Y + 0.34f, 0.001f), FlightPlaneBuilder.WheelOrder);

        // The mount is not scaled with the plane, so a wheel keeps its size on the plane and on the truck.
        var mountObject = kit.Child(holder, name.Replace("go1", "parent", StringComparison.Ordinal), plane.TransformPoint(new Vector3(mount, 0f)));
        var go1 = kit.Child(mountObject.Transform, name, Vector3.Zero);
        go1.Tag = CheLunScript.OldWheelTag;
        var collider = go1.AddComponent(new CircleCollider { Radius = ChangeWheelRackBuilder.HitRadius, IsTrigger = true });
        var picture = kit.PictureChild(go1.Transform, name.Replace("go1", "go2", StringComparison.Ordinal), "Textures/Apron/ChangeWheel/OldWheel", Vector3.Zero, OldWheelOrder);
        var blink = picture.Object.AddComponent(new ColorTween { From = Color.White, To = BlinkColor, Duration = 0.4f, Style = TweenStyle.PingPong, Ease = Ease.InOutSine });
        var marker = go1.AddComponent(new OldCheLunScript());
        var drag = go1.AddComponent(new OldCheLunDragScript
        {
            circleCollider2D = collider,
            spriteRenderer = picture,
            go1 = go1,
            go2 = picture.Object,
            parent = mountObject,
            oldCheLunScript = marker,
        });
        return (go1, picture.Object, mountObject, picture, drag, blink);
    }
}
