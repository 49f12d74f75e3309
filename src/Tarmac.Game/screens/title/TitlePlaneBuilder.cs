using System.Numerics;
using Tarmac.Engine.Animation;
using Tarmac.Engine.Core;
using Tarmac.Engine.Tweens;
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
        var runtime = parent.Object.Runtime;
        var model = ScenePieces.Child(parent, runtime, "Model", Vector3.Zero, scale);
        var body = model.AddComponent(new Skeleton { Data = Skeleton(runtime, "Animations/Plane" + look), SortingOrder = order + 1 });
        body.State.SetAnimation(0, FlyAnimation, true);

        var captain = ScenePieces.Child(model.Transform, runtime, "Captain", new Vector3(1.86f, 0.34f, 0f), 0.55f);
        var pilot = captain.AddComponent(new Skeleton { Data = Skeleton(runtime, "Animations/Captain"), SortingOrder = order + 2 });
        pilot.State.SetAnimation(0, CaptainAnimation, true);
        ScenePieces.Sprite(model.Transform, runtime, "Canopy", $"Textures/Planes/{look}/Canopy", Vector3.Zero, 1f, order + 3);

        var fan = ScenePieces.Child(model.Transform, runtime, "Fan", new Vector3(0.79f, -0.78f, 0f));
        var spinner = fan.AddComponent(new Skeleton { Data = Skeleton(runtime, "Animations/PlaneFan"), SortingOrder = order + 4 });
        spinner.State.SetAnimation(0, SpinAnimation, true);

        var front = Wheel(model.Transform, look, "QianLun", 1.75f, order);
        var back = Wheel(model.Transform, look, "HouLun", -0.35f, order);
        return (model, front, back);
    }

    private static RotationTween Wheel(Transform model, PlaneName look, string name, float x, int order)
    {
        // The wheel turns about the top of its strut, under the belly, and tucks in behind the fuselage.
        var runtime = model.Object.Runtime;
        var wheel = ScenePieces.Child(model, runtime, name, new Vector3(x, -0.55f, 0f));
        ScenePieces.Sprite(wheel.Transform, runtime, "Picture", $"Textures/Planes/{look}/Wheel", new Vector3(0f, -0.54f, 0f), 1f, order);
        return wheel.AddComponent(new RotationTween
        {
            From = Vector3.Zero,
            To = new Vector3(0f, 0f, -90f),
            Duration = WheelFoldSeconds,
            Ease = Ease.InOutQuad,
            Enabled = false,
        });
    }

    private static SkeletonData? Skeleton(Runtime runtime, string path)
    {
        var data = runtime.Resources.Load<SkeletonData>(path);
        if (data is null)
        {
            runtime.Log.Warning($"screen plane: skeleton \"{path}\" is missing");
        }

        return data;
    }
}
