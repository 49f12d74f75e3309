using System.Numerics;
using Tarmac.Engine.Core;
using Tarmac.Engine.Physics;
using Tarmac.Engine.Rendering;
using Tarmac.Engine.Tweens;
using Tarmac.Game.Kit;

namespace Tarmac.Game.Flight.Encounters;

/// <summary>
/// Builds a stretch of balloons with stars strung between them, from the trigger's x to the exit point's x: balloons
/// of several colours bob at staggered heights around the exit point's height, a star floats between each two. Each
/// reacts to the plane by itself, and a roaring cloud just past the stretch blows apart once the plane has flown
/// through it; nothing here steers the plane.
/// </summary>
public static class BalloonBuilder
{
    public const string Folder = "Textures/Flight/Balloon/";
    public const string BalloonPicture = Folder + "Balloon";
    public const string StarPicture = Folder + "Star";

    /// <summary>Balloons stand this far apart along the route.</summary>
    public const float Spacing = 9f;

    /// <summary>The stretch needs room for three balloons.</summary>
    public const float MinLength = 2f * Spacing;

    /// <summary>Balloons and stars draw over the scenery and under the plane's trails.</summary>
    public const int Order = 90;

    private static readonly string[] BurstPictures = ["Burst1", "Burst2", "Burst3"];
    private static readonly string[] LinePictures = ["Line1", "Line2", "Line3"];
    private static readonly Color[] Colours = [Color.FromHex("#FF5D73"), Color.FromHex("#4CC9F0"), Color.FromHex("#FFB703"), Color.FromHex("#8AC926"), Color.FromHex("#B185DB")];

    /// <summary>Offsets of the balloons' heights from the exit point's, in turn: up and down across the plane's way.</summary>
    private static readonly float[] Heights = [0f, 3.5f, -3f, 2f, -1.5f];

    /// <summary>The roaring cloud that ends the stretch stands this far past the exit point.</summary>
    public const float CloudAhead = 6f;

    private static readonly Vector3[] PuffPlaces = [new(0f, 0f, 0f), new(-1.6f, -0.3f, 0f), new(1.6f, -0.2f, 0f), new(-0.8f, 0.9f, 0f), new(0.9f, 1f, 0f), new(-2.6f, 0.5f, 0f), new(2.5f, 0.6f, 0f), new(0f, -1f, 0f)];

    public static void Build(Runtime runtime, RouteEncounter placed, MainGameManager manager)
    {
        var kit = new LayoutKit(runtime, "balloons");
        var root = new SceneObject(runtime, "Balloons");
        var look = new BalloonLook(
            kit.LoadPicture(BalloonPicture),
            kit.LoadPicture(Folder + "Line"),
            [.. BurstPictures.Select(p => kit.LoadPicture(Folder + p))],
            [.. LinePictures.Select(p => kit.LoadPicture(Folder + p))],
            kit.LoadPicture(Folder + "Shred"),
            kit.LoadPicture(StarPicture));
        var count = (int)((placed.Exit.X - placed.TriggerX) / Spacing) + 1;
        for (var i = 0; i < count; i++)
        {
            var at = new Vector3(placed.TriggerX + (i * Spacing), placed.Exit.Y + Heights[i % Heights.Length], 0f);
            Balloon(kit, root.Transform, i, at, look);
            if (i + 1 < count)
            {
                var next = placed.Exit.Y + Heights[(i + 1) % Heights.Length];
                Star(kit, root.Transform, $"XingXing_{i + 1}", new Vector3(at.X + (Spacing / 2f), (at.Y + next) / 2f, 0f), look.Star);
            }
        }

        RoaringCloud(kit, root.Transform, new Vector3(placed.Exit.X + CloudAhead, placed.Exit.Y, 0f), manager);
    }

    /// <summary>A cloud of puffs the plane flies through; its puff at the very centre stays put when it blows apart.</summary>
    private static HouHouClound RoaringCloud(LayoutKit kit, Transform parent, Vector3 at, MainGameManager manager)
    {
        var cloud = kit.Child(parent, "HouHouClound", at);
        cloud.AddComponent(new BoxCollider { Size = new Vector2(5f, 3f), IsTrigger = true });
        var picture = kit.LoadPicture(Folder + "Puff");
        var puffs = PuffPlaces.Select((p, i) => kit.PictureChild(cloud.Transform, $"Puff{i + 1}", picture, p, Order + 3 + (i % 2), 1f - (0.08f * (i % 3))).Object).ToArray();
        return cloud.AddComponent(new HouHouClound { mainGameManager = manager, m_CloundChild = puffs });
    }

    private static BalloonScript Balloon(LayoutKit kit, Transform parent, int index, Vector3 at, BalloonLook look)
    {
        var colour = Colours[index % Colours.Length];
        var balloon = kit.Child(parent, $"Balloon_{index + 1}", at);

        // Tagged as an enemy: a finger on it taps the balloon instead of steering the plane.
        balloon.Tag = TagNames.Enemy;
        balloon.AddComponent(new BoxCollider { Size = new Vector2(1.5f, 1.9f), IsTrigger = true });
        var whole = kit.PictureChild(balloon.Transform, "Balloon1", look.Whole, Vector3.Zero, Order + 1);
        whole.Color = colour;
        var bursting = kit.PictureChild(balloon.Transform, "Balloon2", look.Burst[0], Vector3.Zero, Order + 1);
        bursting.Color = colour;
        bursting.Object.SetActive(false);
        var line = kit.PictureChild(balloon.Transform, "Line", look.Line, new Vector3(0f, -1.85f, 0f), Order);
        var shreds = kit.Child(balloon.Transform, "Shreds", Vector3.Zero).AddComponent(new ParticleSystem
        {
            Duration = 0.3f,
            Looping = false,
            PlayOnAwake = false,
            EmissionRate = 0f,
            Shape = EmissionShape.Circle,
            ShapeRadius = 0.3f,
            StartSize = 0.3f,
            StartSpeed = 4f,
            StartLifetime = 0.7f,
            GravityModifier = 0.4f,
            StartColor = colour,
            ColorOverLifetime = Gradient.Between(Color.White, Color.White.WithAlpha(0f)),
            Picture = look.Shred,
            SortingOrder = Order + 2,
        });
        shreds.Bursts.Add(new ParticleBurst(0f, 12));

        // The balloon bobs on its string, each at its own pace.
        var bob = balloon.AddComponent(new PositionTween { From = at, To = at + new Vector3(0f, 0.35f, 0f), Duration = 1.4f + (0.15f * (index % 3)), Style = TweenStyle.PingPong, Ease = Ease.InOutSine });
        bob.PlayForward();
        return balloon.AddComponent(new BalloonScript
        {
            Balloon1 = whole,
            Balloon2 = bursting,
            Line = line,
            Balloon2Sprite = look.Burst,
            LineSprite = look.Lines,
            m_ParticleSystem = shreds,
        });
    }

    private static XingXingScript Star(LayoutKit kit, Transform parent, string name, Vector3 at, Sprite? picture)
    {
        var star = kit.PictureChild(parent, name, picture, at, Order).Object;
        star.AddComponent(new CircleCollider { Radius = 0.55f, IsTrigger = true });
        var scale = star.AddComponent(new ScaleTween { From = Vector3.One, To = new Vector3(1.2f, 1.2f, 1f), Style = TweenStyle.PingPong, Ease = Ease.InOutSine });
        var colour = star.AddComponent(new ColorTween { From = Color.White, To = Color.FromHex("#FFF6C2").WithAlpha(0.75f), Style = TweenStyle.PingPong });
        scale.PlayForward();
        colour.PlayForward();
        return star.AddComponent(new XingXingScript { m_TweemScale = scale, m_TweenColor = colour });
    }

    private sealed record BalloonLook(Sprite? Whole, Sprite? Line, Sprite?[] Burst, Sprite?[] Lines, Sprite? Shred, Sprite? Star);
}
