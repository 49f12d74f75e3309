using System.Numerics;
using Tarmac.Engine.Animation;
using Tarmac.Engine.Core;
using Tarmac.Engine.Physics;
using Tarmac.Engine.Rendering;
using Tarmac.Game.Kit;
using static Tarmac.Game.Core.GameEnums;

namespace Tarmac.Game.Screens.Select;

/// <summary>
/// The "selectmap" scene: a friendly world map with the seven destinations as figures (a pyramid, the leaning
/// tower, a pagoda, an elephant, a skyscraper, a parrot and a nesting doll) that pop up one after another.
/// Each figure's skeleton is "Animations/Map&lt;Country&gt;" and waits on its appearance animation at time scale 0.
/// The map is drawn a little larger than the view and a finger drags it within its edges, figures, clouds and compass
/// with it, so a tablet's narrower view reaches the figures at both ends; the compass on it can be pushed anywhere.
/// </summary>
public static class SelectMapLayout
{
    public const string SceneName = "selectmap";
    public const string Folder = "Textures/Screens/SelectMap/";
    public const string AppearAnimation = "chuxian";
    public const float FigureScale = 0.78f;

    /// <summary>The map's scale: its picture is 19.2 x 10.8 units at scale 1, wider and taller than a 16:9 view of size 5.</summary>
    public const float MapScale = 1.1f;

    /// <summary>The compass's tap circle, in map units (0.85 world units: 122 px across at the design height).</summary>
    public const float CompassRadius = 0.77f;

    /// <summary>Clouds drift right and wrap round in a band this wide in map units, just past the map's edges.</summary>
    public const int CloudBand = 24;

    /// <summary>Over every figure (theirs grow from 10 towards the bottom of the map).</summary>
    public const int CloudOrder = 150;

    /// <summary>The tap circle around a figure's middle, in the figure's own units (1.5 = 117 px across at the design height).</summary>
    public const float TapRadius = 1.45f;

    /// <summary>Each destination: its skeleton name, where its feet stand, and when it appears.</summary>
    public static IReadOnlyList<(MapCountry Country, string Look, Vector2 Base, float StartTime)> Figures { get; } =
    [
        (MapCountry.egypt, "Egypt", new Vector2(-6.5f, 0.2f), 0.5f),
        (MapCountry.ltaly, "Italy", new Vector2(-2.6f, 1.3f), 0.75f),
        (MapCountry.russia, "Russia", new Vector2(2.2f, 1.6f), 1.0f),
        (MapCountry.china, "China", new Vector2(6.2f, 0.6f), 1.25f),
        (MapCountry.thailand, "Thailand", new Vector2(4.6f, -3.7f), 1.5f),
        (MapCountry.brazil, "Brazil", new Vector2(-1.6f, -3.9f), 1.75f),
        (MapCountry.america, "America", new Vector2(-5.6f, -3.6f), 2.0f),
    ];

    /// <summary>The drifting clouds: name, place on the map, scale and speed (world units a second).</summary>
    private static readonly (string Name, Vector3 At, float Scale, float Speed)[] Clouds =
    [
        ("Cloud 1", new Vector3(-4.2f, 3.9f, 0f), 0.6f, 0.3f),
        ("Cloud 2", new Vector3(3.6f, -1.6f, 0f), 0.5f, 0.22f),
        ("Cloud 3", new Vector3(-9f, -3.2f, 0f), 0.7f, 0.36f),
    ];

    /// <summary>Lengths of the figures' animations, as the skeletons make them.</summary>
    public const float AppearSeconds = 0.6f;
    public const float TapSeconds = 1f;
    public const float BlinkSeconds = 2f;
    public const float LongIdleSeconds = 3f;

    public static void Build(Runtime runtime)
    {
        Screens.Shell.ScreenShell.Add(runtime);
        var kit = ScenePieces.Kit(runtime);
        // The sea's colour, so a window wider than the map shows more sea past its edges.
        kit.MainCamera(new Vector3(0f, 0f, -10f), 5f, Color.FromHex("#9CD8FF"));
        var map = Map(kit);

        var manager = new SceneObject(runtime, "SelectMapManger").AddComponent(new SelectMapManger());
        var items = new SelectMapItem[Figures.Count];
        for (var i = 0; i < Figures.Count; i++)
        {
            var (country, look, at, start) = Figures[i];
            var figure = kit.Child(map.Transform, "Map " + look, new Vector3(at.X, at.Y, 0f), FigureScale);
            // Figures lower on the screen stand in front.
            var skeleton = figure.AddComponent(new Skeleton
            {
                Data = kit.LoadSkeleton("Animations/Map" + look),
                SortingOrder = 10 + (int)MathF.Round((5f - at.Y) * 10f),
                TimeScale = 0f,
            });
            skeleton.State.SetAnimation(0, AppearAnimation, false);
            var tap = figure.AddComponent(new CircleCollider { Radius = TapRadius, Offset = new Vector2(0f, 1.5f) });
            items[i] = figure.AddComponent(new SelectMapItem
            {
                m_skeletonAnimation = skeleton,
                selectMapManger = manager,
                m_startTime = start,
                m_chuxianTime = AppearSeconds,
                m_dianjiTime = TapSeconds,
                m_huxizhayanTime = BlinkSeconds,
                m_changhuxiTime = LongIdleSeconds,
                mapIndex = (int)country,
                circleCollider = tap,
            });
        }

        manager.selectMapItems = items;
    }

    private static SceneObject Map(LayoutKit kit)
    {
        var picture = kit.PictureChild(null, "Map", Folder + "Map", Vector3.Zero, 0, MapScale);
        var map = picture.Object;
        var size = (picture.Sprite?.WorldSize ?? Vector2.Zero) * MapScale;
        map.AddComponent(new BoxCollider { Size = size / MapScale });
        map.AddComponent(new DragRangeObject { _MoveRange = size, _CenterPos = map.Transform.Position });

        var compass = kit.PictureChild(map.Transform, "Compass", Folder + "Compass", new Vector3(0f, -0.98f, 0f), 8).Object;
        compass.AddComponent(new CircleCollider { Radius = CompassRadius });
        compass.AddComponent(new DragObject());

        foreach (var (name, at, scale, speed) in Clouds)
        {
            // High above the figures; no collider, so taps pass through to them.
            var cloud = kit.PictureChild(map.Transform, name, "Textures/Loading/Cloud", at, CloudOrder, scale);
            cloud.Color = Color.White.WithAlpha(0.85f);
            cloud.Object.AddComponent(new CloudMove { _MoveWidth = CloudBand, _MinSpeed = speed * 0.8f, _MaxSpeed = speed * 1.2f });
        }

        return map;
    }
}
