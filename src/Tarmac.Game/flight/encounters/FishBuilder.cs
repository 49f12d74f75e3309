using System.Numerics;
using Tarmac.Engine.Animation;
using Tarmac.Engine.Core;
using Tarmac.Engine.Rendering;
using Tarmac.Game.Flight.Countries;
using Tarmac.Game.Flight.Scenery;
using Tarmac.Game.Kit;

namespace Tarmac.Game.Flight.Encounters;

/// <summary>
/// Builds the fish encounter in the route's sea: the trigger with three landing points just under the surface ahead
/// of it, three fish (hidden until they leap) each with its splash, and a shark swimming in a box under the water
/// around the exit point's x. The fish leap a fixed height in world units, so a far sea shows them smaller; the
/// shark is sized and boxed in the sea's own picture scale, so it looks alike in every sea.
/// </summary>
public static class FishBuilder
{
    public const string SkeletonPath = "Animations/Fish";
    public const string DropPicture = "Textures/Flight/Fish/Drop";

    /// <summary>How far the plane flies on, at full speed, in the 3 s the fish hold the screen after the trigger.</summary>
    public const float Reach = 45f;

    /// <summary>
    /// The landing points stand this far ahead of the camera's view centre at the trigger, in the sea's picture units,
    /// one after the other: the fish leap in a row ahead of the plane on screen, however far off the sea is.
    /// </summary>
    private static readonly float[] LandingAhead = [5f, 7.5f, 10f];

    private static readonly (Color Body, Color Fins)[] Colours =
    [
        (Color.FromHex("#FF9F1C"), Color.FromHex("#FFD23F")),
        (Color.FromHex("#FF8FAB"), Color.FromHex("#9B5DE5")),
        (Color.FromHex("#FFD23F"), Color.FromHex("#FF9F1C")),
    ];

    /// <summary>
    /// A fish grows with its sea's picture scale only by the square root: a far sea's fish still read as fish, and
    /// their leap, a fixed 4 high, still lifts them clear of the water (in a sea at depth 28 a fish is about 5 by 2).
    /// </summary>
    private const float FishScalePerRootScale = 1.4f;

    /// <summary>How far a fish's fin reaches above its middle, in its own units.</summary>
    private const float FishTop = 0.6f;

    /// <summary>A resting fish's fin lies this far under the surface: it is out of sight until it leaps.</summary>
    private const float FishUnderSurface = 0.2f;

    public static FishScript? Build(Runtime runtime, RouteEncounter placed, SceneryLayer? sea)
    {
        if (sea is null)
        {
            runtime.Log.Warning($"fish: the route has no sea for the fish at x = {placed.TriggerX}");
            return null;
        }

        var kit = new LayoutKit(runtime, "fish");
        var root = new SceneObject(runtime, "Fish");
        var data = kit.LoadSkeleton(SkeletonPath);
        var drop = kit.LoadPicture(DropPicture);
        var fishScale = FishScalePerRootScale * MathF.Sqrt(sea.Scale);
        var sink = (FishTop * fishScale) + FishUnderSurface;
        var viewCentre = placed.TriggerX + FlightLayout.CameraAheadX;
        var targets = LandingAhead.Select((ahead, i) => kit.Child(root.Transform, $"targetPos{i + 1}", new Vector3(viewCentre + (ahead * sea.Scale), sea.SeaSurfaceY - sink, sea.Depth))).ToArray();
        var fishes = targets.Select((_, i) => Fish(kit, root.Transform, i, data, sea, fishScale)).ToArray();
        var splashes = fishes.Select(f => Splash(kit, f.go1.Transform, sink, fishScale, drop, sea)).ToArray();

        var script = root.AddComponent(new FishScript
        {
            Fish1 = fishes[0],
            Fish2 = fishes[1],
            Fish3 = fishes[2],
            targetPos1 = targets[0],
            targetPos2 = targets[1],
            targetPos3 = targets[2],
            m_particleSystem1 = splashes[0],
            m_particleSystem2 = splashes[1],
            m_particleSystem3 = splashes[2],
        });
        EncounterTrigger.Build(kit, root.Transform, "FishHelp", placed.TriggerX).AddComponent(new FishHelp
        {
            m_fishScript = script,
            targetPos1 = targets[0],
            targetPos2 = targets[1],
            targetPos3 = targets[2],
        });
        SharkBuilder.Build(kit, root.Transform, placed.Exit.X + FlightLayout.CameraAheadX, sea);
        return script;
    }

    /// <summary>Drawn just behind the sea, so the water hides whatever of a fish is under its surface.</summary>
    private static Fish_Item Fish(LayoutKit kit, Transform parent, int index, SkeletonData? data, SceneryLayer sea, float scale)
    {
        var go1 = kit.Child(parent, $"Fish{index + 1}", Vector3.Zero);
        var go2 = kit.Child(go1.Transform, "Leap", Vector3.Zero);
        var body = kit.Child(go2.Transform, "Body", Vector3.Zero, scale);
        var skeleton = body.AddComponent(new Skeleton { Data = data, SortingOrder = sea.SortingOrder - 1 });
        var (bodyColour, finColour) = Colours[index % Colours.Length];
        skeleton.SetSlotColor("body", bodyColour);
        skeleton.SetSlotColor("tail", finColour);
        skeleton.SetSlotColor("fin", finColour);
        var fish = go1.AddComponent(new Fish_Item { m_skeletonAnimation = skeleton, go1 = go1, go2 = go2 });
        go1.SetActive(false);
        return fish;
    }

    /// <summary>
    /// White drops thrown up from the surface over the fish, as big as the fish make them and left behind where they
    /// were thrown as the fish goes on.
    /// </summary>
    private static ParticleSystem Splash(LayoutKit kit, Transform fish, float sink, float fishScale, Sprite? drop, SceneryLayer sea)
    {
        var splash = kit.Child(fish, "Splash", new Vector3(0f, sink, 0f)).AddComponent(new ParticleSystem
        {
            PlayOnAwake = false,
            Looping = false,
            Duration = 0.12f,
            EmissionRate = 0f,
            Shape = EmissionShape.Cone,
            ConeAngle = 28f,
            ShapeRadius = 0.35f * fishScale,
            StartSize = 0.32f * fishScale,
            StartSpeed = 2.6f * fishScale,
            StartLifetime = 0.9f,
            GravityModifier = 1f,
            SimulationSpace = SimulationSpace.World,
            ColorOverLifetime = Gradient.Between(Color.White, Color.White.WithAlpha(0f)),
            Picture = drop,
            SortingOrder = sea.SortingOrder + 1,
        });
        splash.Bursts.Add(new ParticleBurst(0f, 14));
        return splash;
    }
}
