using System.Numerics;
using Tarmac.Engine.Animation;
using Tarmac.Engine.Core;
using Tarmac.Engine.Resources;
using Tarmac.Game.Kit;

namespace Tarmac.Game.Screens.Win;

/// <summary>
/// The win overlay: a light veil, a soft glow with slow sun rays and falling confetti, the captain cheering in front of it and
/// three stars above him, waiting empty until <see cref="WinSceneHelp"/> fills them. Made to sit 10 units in front
/// of a perspective camera, where <see cref="WinSceneFit"/> sizes it to the view.
/// </summary>
public static class WinSceneTemplate
{
    public const string ResourcePath = "Win/WinScene";
    public const string RootName = "WinScene";

    /// <summary>Drawn in front of every scene layer below it.</summary>
    public const int SortingLayer = 100;

    public const string BackgroundAnimation = "animation";

    private static readonly Vector3 DinosaurPosition = new(0f, -5.25f, -0.2f);
    private static readonly Vector3 StarsPosition = new(0f, 2.9f, -0.4f);

    public static ObjectTemplate Create() => ObjectTemplate.From(static runtime =>
    {
        var root = new SceneObject(runtime, RootName);
        var background = Figure(root, "bg_liaghe", "Animations/WinBackground", Vector3.Zero, order: 0);
        var dinosaur = Figure(root, "_dinosaur", "Animations/WinDinosaur", DinosaurPosition, order: 10);
        var stars = Figure(root, "fg_start", "Animations/WinStars", StarsPosition, order: 20);
        background.State.SetAnimation(0, BackgroundAnimation, true);

        // Held still until the stars' turn comes; the overlay's routine lets it run.
        stars.TimeScale = 0f;
        root.AddComponent(new WinSceneHelp { bg_liaghe = background, _dinosaur = dinosaur, fg_start = stars });
        root.AddComponent<WinSceneFit>();
        return root;
    });

    private static Skeleton Figure(SceneObject root, string name, string dataPath, Vector3 localPosition, int order)
    {
        var kit = new LayoutKit(root.Runtime, "win overlay");
        var figure = kit.Child(root.Transform, name, localPosition);
        return figure.AddComponent(new Skeleton { Data = kit.LoadSkeleton(dataPath), SortingLayer = SortingLayer, SortingOrder = order });
    }
}
