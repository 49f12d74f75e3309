using System.Numerics;
using Tarmac.Engine.Animation;
using Tarmac.Engine.Core;
using Tarmac.Game.Kit;
using static Tarmac.Game.Core.GameEnums;

namespace Tarmac.Game.Screens.Select;

/// <summary>
/// A plane standing on the apron, from the plane's own pictures: its side-view skeleton (propeller turning, beacon
/// blinking), canopy and both wheels down, over a soft shadow. The pictures sit in a child "Model" at the given scale,
/// so the root keeps scale 1 for the press bounce.
/// </summary>
public static class ParkedPlaneBuilder
{
    public const string ModelName = "Model";
    public const string IdleAnimation = "fly";
    public const int ShadowOrder = 3;
    public const int WheelOrder = 9;
    public const int BodyOrder = 10;
    public const int CanopyOrder = 12;

    /// <summary>Bottom of the wheels below the plane's origin at scale 1, in world units.</summary>
    public const float WheelBottom = 1.62f;

    public static SceneObject Build(Runtime runtime, Transform parent, PlaneName look, Vector3 localPosition, float scale)
    {
        var kit = new LayoutKit(runtime, "plane selection");
        var root = kit.Child(parent, $"Plane {look}", localPosition);
        var model = kit.Child(root.Transform, ModelName, Vector3.Zero, scale);
        kit.PictureChild(model.Transform, "Shadow", SelectPlaneLayout.Folder + "Shadow", new Vector3(0.2f, -WheelBottom + 0.05f, 0f), ShadowOrder);

        var body = model.AddComponent(new Skeleton { Data = kit.LoadSkeleton("Animations/Plane" + look), SortingOrder = BodyOrder });
        body.State.SetAnimation(0, IdleAnimation, true);
        kit.PictureChild(model.Transform, "Canopy", $"Textures/Planes/{look}/Canopy", Vector3.Zero, CanopyOrder);
        foreach (var (name, x) in new[] { ("Lun1", 1.75f), ("Lun2", -0.35f) })
        {
            kit.PictureChild(model.Transform, name, $"Textures/Planes/{look}/Wheel", new Vector3(x, -1.09f, 0.001f), WheelOrder);
        }

        return root;
    }

    /// <summary>The tap area of a plane at scale 1 around its origin: fuselage, tail and wheels.</summary>
    public static Vector2[] Outline(float scale) =>
    [
        new Vector2(-2.75f, -0.4f) * scale,
        new Vector2(-0.8f, -WheelBottom) * scale,
        new Vector2(2.4f, -WheelBottom) * scale,
        new Vector2(2.95f, -0.1f) * scale,
        new Vector2(2.4f, 1.3f) * scale,
        new Vector2(-2.75f, 1.3f) * scale,
    ];
}
