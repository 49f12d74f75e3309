using Tarmac.Engine.Animation;
using Tarmac.Engine.Core;
using Tarmac.Engine.Resources;
using Tarmac.Game.Kit;

namespace Tarmac.Game.Apron.Trucks.Driver;

/// <summary>
/// The truck driver, one piece for every truck: an object "Driver" with the apron crew dinosaur's skeleton (the same
/// character who works the de-icing truck) and its <see cref="DriverScript"/>. The skeleton's origin is the bottom of
/// the driver's body; at scale 1 he is about 3.1 units tall from there to his cap and faces right, arms forward to the
/// wheel. A truck seats him on a child object of its own and scales that seat to its cab; its door hides his legs.
/// </summary>
public static class DriverTemplate
{
    public const string ObjectName = "Driver";
    public const string SkeletonPath = "Animations/BaWangLong";

    /// <summary>Every animation the driver's expressions show.</summary>
    public static readonly IReadOnlyList<string> Animations =
        ["huxi", "kaichezhayan", "changshijiandaiji2", "changshijiandengdai", "kaiche", "kaichekaixin", "kaicheshengqi"];

    private static readonly ObjectTemplate Template = ObjectTemplate.From(Build);

    /// <summary>Builds a driver on <paramref name="seat"/> (at its origin), drawn at the given sorting layer and order.</summary>
    public static DriverScript Seat(Transform seat, int sortingLayer, int sortingOrder)
    {
        // The template's root always carries the script.
        var driver = seat.Object.Runtime.Instantiate(Template, seat).GetComponent<DriverScript>()!;
        driver.skeletonAnimation_Driver.SortingLayer = sortingLayer;
        driver.skeletonAnimation_Driver.SortingOrder = sortingOrder;
        return driver;
    }

    private static SceneObject Build(Runtime runtime)
    {
        var kit = new LayoutKit(runtime, "truck driver");
        var root = kit.Child(null, ObjectName, default);
        var skeleton = root.AddComponent(new Skeleton { Data = kit.LoadSkeleton(SkeletonPath) });

        // The skeleton breathes from the start; the driver's expression stays unset until a hook or the long idle sets one.
        skeleton.State.SetAnimation(0, DriverScript.BreathingAnimation, true);
        root.AddComponent(new DriverScript { skeletonAnimation_Driver = skeleton });
        root.AddComponent(new DriverAnimation { skeletonAnimation = skeleton });
        return root;
    }
}
