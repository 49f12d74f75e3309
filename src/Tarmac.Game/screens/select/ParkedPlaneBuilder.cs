using System.Numerics;
using Tarmac.Engine.Animation;
using Tarmac.Engine.Core;
using Tarmac.Engine.Rendering;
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
        var root = Child(parent, $"Plane {look}", localPosition);
        var model = Child(root.Transform, ModelName, Vector3.Zero);
        model.Transform.LocalScale = new Vector3(scale, scale, 1f);

        var shadow = Child(model.Transform, "Shadow", new Vector3(0.2f, -WheelBottom + 0.05f, 0f));
        shadow.AddComponent(new SpriteRenderer { Sprite = Load<Sprite>(runtime, SelectPlaneLayout.Folder + "Shadow"), SortingOrder = ShadowOrder });

        var body = model.AddComponent(new Skeleton { Data = Load<SkeletonData>(runtime, "Animations/Plane" + look), SortingOrder = BodyOrder });
        body.State.SetAnimation(0, IdleAnimation, true);
        var canopy = Child(model.Transform, "Canopy", Vector3.Zero);
        canopy.AddComponent(new SpriteRenderer { Sprite = Picture(runtime, look, "Canopy"), SortingOrder = CanopyOrder });
        foreach (var (name, x) in new[] { ("Lun1", 1.75f), ("Lun2", -0.35f) })
        {
            var wheel = Child(model.Transform, name, new Vector3(x, -1.09f, 0.001f));
            wheel.AddComponent(new SpriteRenderer { Sprite = Picture(runtime, look, "Wheel"), SortingOrder = WheelOrder });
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

    private static Sprite? Picture(Runtime runtime, PlaneName look, string name) => Load<Sprite>(runtime, $"Textures/Planes/{look}/{name}");

    private static T? Load<T>(Runtime runtime, string path)
        where T : class
    {
        var asset = runtime.Resources.Load<T>(path);
        if (asset is null)
        {
            runtime.Log.Warning($"plane selection: \"{path}\" is missing");
        }

        return asset;
    }

    private static SceneObject Child(Transform parent, string name, Vector3 local)
    {
        var child = new SceneObject(parent.Object.Runtime, name);
        child.Transform.SetParent(parent, keepWorld: false);
        child.Transform.LocalPosition = local;
        return child;
    }
}
