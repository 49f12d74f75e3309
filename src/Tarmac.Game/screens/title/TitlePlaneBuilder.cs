using System.Numerics;
using Tarmac.Engine.Animation;
using Tarmac.Engine.Core;
using Tarmac.Engine.Tweens;
using Tarmac.Game.Kit;
using static Tarmac.Game.Core.GameEnums;

namespace Tarmac.Game.Screens.Title;

/// <summary>
/// A plane as the screens show it, nose to the right: the plane's own side view (its skeleton over the pictures in
/// Textures/Planes/&lt;Name&gt;/), the captain in the bubble cockpit, the turning engine fan and two wheels that fold
/// up under the belly when their rotation tweens play forward.
/// </summary>
public static class TitlePlaneBuilder
{
    public const string FlyAnimation = "fly";
    public const string SpinAnimation = "spin";
    public const string CaptainAnimation = "kaiche";
    public const float WheelFoldSeconds = 0.8f;

    /// <summary>How far below the plane's origin its wheels touch the ground, at scale 1.</summary>
    public const float WheelReach = 1.62f;

    public static (SceneObject Model, RotationTween FrontWheel, RotationTween BackWheel) Build(
        Transform parent, PlaneName look, float scale, int order)
    {
        var kit = new LayoutKit(parent.Object.Runtime, "screen plane");
        var model = kit.Child(parent, "Model", Vector3.Zero, scale);
        var body = model.AddComponent(new Skeleton { Data = kit.LoadSkeleton("Animations/Plane" + look), SortingOrder = order + 1 });
        body.State.SetAnimation(0, FlyAnimation, true);

        var captain = kit.Child(model.Transform, "Captain", new Vector3(1.86f, 0.34f, 0f), 0.55f);
        var pilot = captain.AddComponent(new Skeleton { Data = kit.LoadSkeleton("Animations/Captain"), SortingOrder = order + 2 });
        pilot.State.SetAnimation(0, CaptainAnimation, true);
        kit.PictureChild(model.Transform, "Canopy", $"Textures/Planes/{look}/Canopy", Vector3.Zero, order + 3);

        var fan = kit.Child(model.Transform, "Fan", new Vector3(0.79f, -0.78f, 0f));
        var spinner = fan.AddComponent(new Skeleton { Data = kit.LoadSkeleton("Animations/PlaneFan"), SortingOrder = order + 4 });
        spinner.State.SetAnimation(0, SpinAnimation, true);

        var front = Wheel(kit, model.Transform, look, "QianLun", 1.75f, order);
        var back = Wheel(kit, model.Transform, look, "HouLun", -0.35f, order);
        return (model, front, back);
    }

    private static RotationTween Wheel(LayoutKit kit, Transform model, PlaneName look, string name, float x, int order)
    {
        // The wheel turns about the top of its strut, under the belly, and tucks in behind the fuselage.
        var wheel = kit.Child(model, name, new Vector3(x, -0.55f, 0f));
        kit.PictureChild(wheel.Transform, "Picture", $"Textures/Planes/{look}/Wheel", new Vector3(0f, -0.54f, 0f), order);
        return wheel.AddComponent(new RotationTween
        {
            From = Vector3.Zero,
            To = new Vector3(0f, 0f, -90f),
            Duration = WheelFoldSeconds,
            Ease = Ease.InOutQuad,
            Enabled = false,
        });
    }
}
