using System.Numerics;
using Tarmac.Engine.Core;

namespace Tarmac.Game.Apron.ChuBing;

/// <summary>
/// Builds a blower arm on the truck's turret: the turret joint (XuanZhuan1) carries the main boom, the elbow joint
/// (XuanZhuan2) a sleeve in which the telescopic rod (ShenChang1) slides along its local x; the rod's head
/// (XuanZhuan3, never turned) carries the wrist joint (XuanZhuan4) with the nozzle. Fixed bends between the joints
/// give each arm its shape; the pose tables then only set the joints' own angles and the rod's slide. A gearing below
/// 1 makes the rod travel less than its local x says (its slide frame is scaled along x and the rod's contents scaled
/// back), so a pose table with a long slide still fits a sleeve.
/// </summary>
public static class ChuBingArmBuilder
{
    public const string Folder = "Textures/Trucks/DeIcer/";
    public const int ArmOrder = 40;

    /// <summary>Distance from the wrist to the nozzle's mouth, and on to where the air meets the ice.</summary>
    public const float NozzleLength = 1.15f;
    public const float BlowReach = 0.5f;

    /// <summary>
    /// An arm's shape: main boom length, the bends at the elbow and the wrist, the rod's head ahead of its slide origin,
    /// its pictures, the slide's gearing and the pose it waits in (folded over the truck's cab, nozzle down).
    /// </summary>
    public sealed record Shape(
        float BoomLength,
        float ElbowBend,
        float RodHead,
        float WristBend,
        string Sleeve,
        float SleeveCentre,
        string Rod,
        float RodCentre,
        float SlideGearing,
        ChuBingMoveScript.Pose Parked);

    /// <summary>The XiongMao and YuMi arm.</summary>
    public static readonly Shape Long = new(5f, -123.69f, 3.506f, -123.17f, "Sleeve", 1.05f, "Rod", 2.306f, 1f, new(-80f, -66f, -147f, -0.5f));

    /// <summary>The Yu arm: its pose table slides the rod 3.4 units, geared down to fit a longer sleeve.</summary>
    public static readonly Shape Geared = new(5f, -118.05f, 4.83f, -150.6f, "SleeveLong", 1.335f, "RodLong", 3.3f, 0.75f, new(-80f, -72f, -119f, -1.5f));

    /// <summary>
    /// Builds the arm under <paramref name="parent"/> with its turret at <paramref name="turret"/> (world), parked, and
    /// measures where the air reaches in each of <paramref name="poses"/>.
    /// </summary>
    public static ChuBingArm Build(Transform parent, Vector3 turret, Shape shape, IReadOnlyList<ChuBingMoveScript.Pose> poses)
    {
        var runtime = parent.Object.Runtime;
        var root = Child(parent, "Arm", Vector3.Zero, 90f);
        root.Transform.Position = turret;
        var x1 = Child(root.Transform, "XuanZhuan1", Vector3.Zero, 0f);
        Picture(runtime, x1.Transform, "Boom", new Vector3(shape.BoomLength / 2f, 0f, 0f), ArmOrder + 1);
        Picture(runtime, root.Transform, "Turret", Vector3.Zero, ArmOrder + 6);
        var elbow = Child(x1.Transform, "Elbow", new Vector3(shape.BoomLength, 0f, 0f), shape.ElbowBend);
        var x2 = Child(elbow.Transform, "XuanZhuan2", Vector3.Zero, 0f);
        Picture(runtime, x2.Transform, shape.Sleeve, new Vector3(shape.SleeveCentre, 0f, 0f), ArmOrder + 3);
        Picture(runtime, x2.Transform, "Elbow", Vector3.Zero, ArmOrder + 4);
        var slide = Child(x2.Transform, "Slide", Vector3.Zero, 0f);
        slide.Transform.LocalScale = new Vector3(shape.SlideGearing, 1f, 1f);
        var rod = Child(slide.Transform, "ShenChang1", Vector3.Zero, 0f);
        var head = Child(rod.Transform, "Rod", Vector3.Zero, 0f);
        head.Transform.LocalScale = new Vector3(1f / shape.SlideGearing, 1f, 1f);
        Picture(runtime, head.Transform, shape.Rod, new Vector3(shape.RodCentre, 0f, 0f), ArmOrder + 2);
        var x3 = Child(head.Transform, "XuanZhuan3", new Vector3(shape.RodHead, 0f, 0f), 0f);
        Picture(runtime, x3.Transform, "Wrist", Vector3.Zero, ArmOrder + 6);
        var wrist = Child(x3.Transform, "Wrist", Vector3.Zero, shape.WristBend);
        var x4 = Child(wrist.Transform, "XuanZhuan4", Vector3.Zero, 0f);
        Picture(runtime, x4.Transform, "Nozzle", new Vector3(0.55f, 0f, 0f), ArmOrder + 5);
        var mouth = Child(x4.Transform, "NozzleMouth", new Vector3(NozzleLength, 0f, 0f), -90f);
        var air = mouth.AddComponent(BlowerAir.Create());
        var blow = Child(x4.Transform, "BlowPoint", new Vector3(NozzleLength + BlowReach, 0f, 0f), 0f);

        var reach = new List<Vector3>();
        foreach (var pose in poses)
        {
            Apply(x1, x2, x4, rod, pose);
            reach.Add(blow.Transform.Position);
        }

        Apply(x1, x2, x4, rod, shape.Parked);
        return new ChuBingArm(root, x1, x2, x3, x4, rod, blow, air, reach);
    }

    private static void Apply(SceneObject x1, SceneObject x2, SceneObject x4, SceneObject rod, ChuBingMoveScript.Pose pose)
    {
        x1.Transform.LocalEulerAngles = new Vector3(0f, 0f, pose.XuanZhuan1);
        x2.Transform.LocalEulerAngles = new Vector3(0f, 0f, pose.XuanZhuan2);
        x4.Transform.LocalEulerAngles = new Vector3(0f, 0f, pose.XuanZhuan4);
        rod.Transform.LocalPosition = rod.Transform.LocalPosition with { X = pose.ShenChang1 };
    }

    /// <summary>A joint or bend of the arm, turned by <paramref name="angle"/> degrees about z.</summary>
    private static SceneObject Child(Transform parent, string name, Vector3 local, float angle)
    {
        var child = ChuBingLayout.Kit(parent.Object.Runtime).Child(parent, name, local);
        child.Transform.LocalEulerAngles = new Vector3(0f, 0f, angle);
        return child;
    }

    private static void Picture(Runtime runtime, Transform parent, string name, Vector3 local, int order) =>
        ChuBingLayout.Kit(runtime).PictureChild(parent, name + " Picture", Folder + name, local, order);
}
