/*
 * Builds the greeting scene in one pass: back key and camera, then sky and clouds, the plane, the
 * speech bubble with its hand, and the flyer. The tweens and other components attached here do the
 * moving, while LogoControl, added last, does the timing and the leaving. Sky and clouds use the
 * loading screen's pictures and components, so a change to those shows in both scenes.
 */
using System.Numerics;
using Tarmac.Engine.Animation;
using Tarmac.Engine.Core;
using Tarmac.Engine.Rendering;
using Tarmac.Engine.Tweens;
using Tarmac.Game.Kit;
using Tarmac.Game.Screens.Loading;
using Tarmac.Game.Screens.Title;
using static Tarmac.Game.Core.GameEnums;

namespace Tarmac.Game.Screens.Logo;

/// <summary>
/// The logo scene: the captain flies by in his plane under a soft sky and waves hello from a speech bubble, with a
/// little pterosaur flapping alongside.
/// </summary>
public static class LogoLayout
{
    public const string SceneName = "logo";

    private const string Folder = "Textures/Screens/Logo/";

    public static void Build(Runtime runtime)
    {
        Shell.ScreenShell.AddBackKey(runtime);
        var kit = ScenePieces.Kit(runtime);
        var camera = kit.MainCamera(new Vector3(0f, 0f, -10f), 5f, Color.FromHex("#5BBCF0"));

        var sky = kit.PictureChild(null, "Sky", "Textures/Loading/Sky", Vector3.Zero, 0);
        sky.Object.AddComponent(new SkyCover { ViewCamera = camera });
        Cloud(kit, camera, "Cloud Far", new Vector3(5.5f, 3.6f, 0f), 0.55f, 0.25f, 2);
        Cloud(kit, camera, "Cloud Near", new Vector3(-5f, -3.2f, 0f), 0.95f, 0.5f, 3);

        // An empty parent carries both the bob and the tilt, so the parts built under it move as
        // one plane. Both get the same 1.4 s; change them together to keep rise and tilt in step.
        var plane = kit.Child(null, "Greeting Plane", new Vector3(-2.2f, -0.7f, 0f));
        TitlePlaneBuilder.Build(plane.Transform, PlaneName.YuMi, 0.95f, 20);
        ScenePieces.Bob(plane, new Vector3(0f, 0.22f, 0f), 1.4f);
        plane.AddComponent(new RotationTween { From = new Vector3(0f, 0f, -2f), To = new Vector3(0f, 0f, 3f), Duration = 1.4f, Ease = Ease.InOutSine, Style = TweenStyle.PingPong });

        var bubble = kit.PictureChild(null, "Greeting", Folder + "Greeting", new Vector3(3.3f, 2.0f, 0f), 40);
        ScenePieces.PopIn(bubble.Object, 0.25f, 0.45f);
        bubble.Object.AddComponent(new AE_Audio());
        // As a child of the bubble, the hand takes on its scale and so pops in with it; order 41
        // puts it just over the bubble's 40.
        var hand = kit.PictureChild(bubble.Transform, "Hand", Folder + "Hand", new Vector3(-0.35f, 0.15f, 0f), 41, 0.8f);
        hand.Object.AddComponent(new RotationTween { From = new Vector3(0f, 0f, -16f), To = new Vector3(0f, 0f, 16f), Duration = 0.35f, Ease = Ease.InOutSine, Style = TweenStyle.PingPong });

        var flyer = kit.Child(null, "YiLong", new Vector3(-5.6f, 2.8f, 0f), 0.8f);
        ScenePieces.Bob(flyer, new Vector3(0.25f, 0.4f, 0f), 1.7f);
        var figure = flyer.AddComponent(new Skeleton { Data = kit.LoadSkeleton(TitleScenery.FlyerSkeleton), SortingOrder = 50 });
        flyer.AddComponent(new PlayFlyDelay { skeletonAnimations = [figure] });

        // The only piece here that leads on to the title, by a tap or by its own timer.
        var logo = new SceneObject(runtime, "LogoControl");
        logo.AddComponent<LogoControl>();
    }

    private static void Cloud(LayoutKit kit, Camera camera, string name, Vector3 at, float scale, float speed, int order)
    {
        var cloud = kit.PictureChild(null, name, "Textures/Loading/Cloud", at, order, scale);
        ScreenCloud.DriftLeft(cloud, camera, speed);
    }
}
