using System.Numerics;
using Tarmac.Engine.Animation;
using Tarmac.Engine.Core;
using Tarmac.Engine.Physics;
using Tarmac.Engine.Rendering;
using Tarmac.Game.Screens.Loading;
using static Tarmac.Game.Core.GameEnums;

namespace Tarmac.Game.Screens.Select;

/// <summary>
/// The "selectmap" scene: a friendly world map with the seven destinations as figures (a pyramid, the leaning
/// tower, a pagoda, an elephant, a skyscraper, a parrot and a nesting doll) that pop up one after another.
/// Each figure's skeleton is "Animations/Map&lt;Country&gt;" and waits on its appearance animation at time scale 0.
/// </summary>
public static class SelectMapLayout
{
    public const string SceneName = "selectmap";
    public const string Folder = "Textures/Screens/SelectMap/";
    public const string AppearAnimation = "chuxian";
    public const float FigureScale = 0.78f;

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

    /// <summary>Lengths of the figures' animations, as the skeletons make them.</summary>
    public const float AppearSeconds = 0.6f;
    public const float TapSeconds = 1f;
    public const float BlinkSeconds = 2f;
    public const float LongIdleSeconds = 3f;

    public static void Build(Runtime runtime)
    {
        Screens.Shell.ScreenShell.Add(runtime);
        var kit = ScenePieces.Kit(runtime);
        var camera = kit.MainCamera(new Vector3(0f, 0f, -10f), 5f, Color.FromHex("#A9E3FF"));
        var map = kit.PictureChild(null, "Map", Folder + "Map", new Vector3(0f, 0f, 1f), 0).Object;
        map.AddComponent(new SkyCover { ViewCamera = camera });

        var manager = new SceneObject(runtime, "SelectMapManger").AddComponent(new SelectMapManger());
        var items = new SelectMapItem[Figures.Count];
        for (var i = 0; i < Figures.Count; i++)
        {
            var (country, look, at, start) = Figures[i];
            var figure = kit.Child(null, "Map " + look, new Vector3(at.X, at.Y, 0f), FigureScale);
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
}
