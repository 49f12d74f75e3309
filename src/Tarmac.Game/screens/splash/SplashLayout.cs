/*
 * Lays out the splash scene in code and times its tweens to the jingle that SplashScreen plays.
 * Build adds the back key, the camera and the confetti, then builds the mark and hands it to
 * SplashScreen, which lowers it once the clips are done. The tween delays here and the waits in
 * SplashScreen.Jingle are separate numbers that have to agree, so a change to one calls for a
 * change to the other.
 */
using System.Numerics;
using Tarmac.Engine.Core;
using Tarmac.Engine.Rendering;
using Tarmac.Engine.Tweens;
using Tarmac.Game.Kit;

namespace Tarmac.Game.Screens.Splash;

/// <summary>
/// The splash scene: the studio mark on a cream card. The mark (<c>_Morv</c>, at the scene's root) plays along with
/// the jingle: a sparkle for the idea, the drop that falls in with its "aha", the splash ring, the sprout and
/// the wordmark for the new brand.
/// </summary>
public static class SplashLayout
{
    public const string SceneName = "splash";
    public const string MarkName = "_Morv";

    private const string Folder = "Textures/Screens/Splash/";

    /// <summary>
    /// Position, scale, colour and pop-in delay of each dot; the delays are staggered from 0.1 to
    /// 0.8 s so the dots do not appear together.
    /// </summary>
    private static readonly (Vector3 At, float Scale, string Hex, float Delay)[] Confetti =
    [
        (new(-6.8f, 3.4f, 0f), 1.62f, "#FFD23F", 0.1f), (new(-5.2f, -3.6f, 0f), 1.08f, "#FF8FAB", 0.3f),
        (new(-7.4f, -0.8f, 0f), 0.9f, "#A9E3FF", 0.5f), (new(6.6f, 3.0f, 0f), 1.26f, "#6BCB77", 0.2f),
        (new(7.2f, -2.6f, 0f), 1.62f, "#A9E3FF", 0.4f), (new(5.0f, 4.1f, 0f), 0.9f, "#EF476F", 0.6f),
        (new(-3.6f, 4.2f, 0f), 0.81f, "#9B5DE5", 0.7f), (new(3.8f, -4.1f, 0f), 0.99f, "#FFD23F", 0.8f),
    ];

    public static void Build(Runtime runtime)
    {
        Shell.ScreenShell.AddBackKey(runtime);
        var kit = ScenePieces.Kit(runtime);
        kit.MainCamera(new Vector3(0f, 0f, -10f), 5f, Color.FromHex("#FFF7E8"));

        BuildConfetti(kit);
        var mark = BuildMark(kit);
        var splash = new SceneObject(runtime, "SplashScreen");
        splash.AddComponent(new SplashScreen { _Morv = mark });
    }

    private static void BuildConfetti(LayoutKit kit)
    {
        for (var i = 0; i < Confetti.Length; i++)
        {
            var (at, scale, hex, delay) = Confetti[i];
            // The dots get no parent, so they stay in place when the mark is lowered; order 0 puts
            // them below the mark's pictures, which use 10 to 30.
            var dot = kit.PictureChild(null, $"Confetti {i + 1}", Folder + "Dot", at, 0, scale);
            dot.Color = Color.FromHex(hex);
            ScenePieces.PopIn(dot.Object, delay);
        }
    }

    private static SceneObject BuildMark(LayoutKit kit)
    {
        var mark = new SceneObject(kit.Runtime, MarkName);
        var root = mark.Transform;

        var ripple = kit.PictureChild(root, "Ripple", Folder + "Ripple", new Vector3(0f, -0.1f, 0f), 10);
        // Zero scale hides the ring while its tween waits; at 0.85 s, as the drop lands, it starts
        // from 0.3 and spreads to 1.2.
        ripple.Object.Transform.LocalScale = Vector3.Zero;
        ripple.Object.AddComponent(new ScaleTween { From = new Vector3(0.3f, 0.3f, 1f), To = new Vector3(1.2f, 1.2f, 1f), Delay = 0.85f, Duration = 0.7f, Ease = Ease.OutQuad });

        // The drop falls in from above the view and squashes as it lands, on the "aha".
        var drop = kit.Child(root, "Drop", new Vector3(0f, 7f, 0f));
        // Lands at 0.55 + 0.3 = 0.85 s, shortly after the "aha" clip starts at 0.7 s; the ripple
        // and the squash use the same 0.85 as their delay.
        drop.AddComponent(new PositionTween { From = new Vector3(0f, 7f, 0f), To = new Vector3(0f, 0.2f, 0f), Delay = 0.55f, Duration = 0.3f, Ease = Ease.InQuad });
        // A holder of its own keeps the squash scale apart from the fall; its pictures sit above
        // its origin, so they flatten towards the landing point, sprout included.
        var squash = kit.Child(drop.Transform, "Squash", Vector3.Zero);
        squash.AddComponent(new ScaleTween { From = new Vector3(1.25f, 0.75f, 1f), To = Vector3.One, Delay = 0.85f, Duration = 0.45f, Ease = Ease.OutBack });
        kit.PictureChild(squash.Transform, "Droplet", Folder + "Drop", new Vector3(0f, 1.75f, 0f), 20);
        var sprout = kit.PictureChild(squash.Transform, "Sprout", Folder + "Sprout", new Vector3(0.05f, 3.7f, 0f), 19, 1.1f);
        // 1.3 s is when the water clip starts: 0.7 + 0.6 of waits before it.
        ScenePieces.PopIn(sprout.Object, 1.3f);

        var sparkle = kit.PictureChild(root, "Sparkle", Folder + "Sparkle", new Vector3(2.5f, 3.2f, 0f), 21, 1.2f);
        ScenePieces.PopIn(sparkle.Object, 0.05f);
        // One full turn every 5 s ends at the angle it began with, so the loop shows no jump.
        sparkle.Object.AddComponent(new RotationTween { From = Vector3.Zero, To = new Vector3(0f, 0f, -360f), Duration = 5f, Style = TweenStyle.Loop });
        var small = kit.PictureChild(root, "Sparkle Small", Folder + "Sparkle", new Vector3(-2.4f, 2.3f, 0f), 21, 0.7f);
        ScenePieces.PopIn(small.Object, 0.25f);

        var wordmark = kit.PictureChild(root, "Wordmark", Folder + "Wordmark", new Vector3(0f, -2.7f, 0f), 30);
        // 1.8 s matches the start of the new-brand clip: 0.7 + 0.6 + 0.5.
        ScenePieces.PopIn(wordmark.Object, 1.8f, 0.45f);
        return mark;
    }
}
