using System.Numerics;
using Tarmac.Engine.Animation;
using Tarmac.Engine.Core;
using Tarmac.Engine.Rendering;
using Tarmac.Engine.Tweens;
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
        var cameraObject = new SceneObject(runtime, "Main Camera");
        cameraObject.Transform.Position = new Vector3(0f, 0f, -10f);
        var camera = cameraObject.AddComponent(new Camera { IsOrthographic = true, OrthographicSize = 5f, IsMain = true, Background = Color.FromHex("#5BBCF0") });

        var sky = ScenePieces.Sprite(null, runtime, "Sky", "Textures/Loading/Sky", Vector3.Zero, 1f, 0);
        sky.Object.AddComponent(new SkyCover { ViewCamera = camera });
        Cloud(runtime, camera, "Cloud Far", new Vector3(5.5f, 3.6f, 0f), 0.55f, -0.25f, 2);
        Cloud(runtime, camera, "Cloud Near", new Vector3(-5f, -3.2f, 0f), 0.95f, -0.5f, 3);

        var plane = ScenePieces.Child(null, runtime, "Greeting Plane", new Vector3(-2.2f, -0.7f, 0f));
        TitlePlaneBuilder.Build(plane.Transform, PlaneName.YuMi, 0.95f, 20);
        ScenePieces.Bob(plane, new Vector3(0f, 0.22f, 0f), 1.4f);
        plane.AddComponent(new RotationTween { From = new Vector3(0f, 0f, -2f), To = new Vector3(0f, 0f, 3f), Duration = 1.4f, Ease = Ease.InOutSine, Style = TweenStyle.PingPong });

        var bubble = ScenePieces.Sprite(null, runtime, "Greeting", Folder + "Greeting", new Vector3(3.3f, 2.0f, 0f), 1f, 40);
        ScenePieces.PopIn(bubble.Object, 0.25f, 0.45f);
        var hand = ScenePieces.Sprite(bubble.Transform, runtime, "Hand", Folder + "Hand", new Vector3(-0.35f, 0.15f, 0f), 0.8f, 41);
        hand.Object.AddComponent(new RotationTween { From = new Vector3(0f, 0f, -16f), To = new Vector3(0f, 0f, 16f), Duration = 0.35f, Ease = Ease.InOutSine, Style = TweenStyle.PingPong });

        var flyer = ScenePieces.Child(null, runtime, "YiLong", new Vector3(-5.6f, 2.8f, 0f), 0.8f);
        ScenePieces.Bob(flyer, new Vector3(0.25f, 0.4f, 0f), 1.7f);
        var figure = flyer.AddComponent(new Skeleton { Data = runtime.Resources.Load<SkeletonData>(TitleScenery.FlyerSkeleton), SortingOrder = 50 });
        flyer.AddComponent(new PlayFlyDelay { skeletonAnimations = [figure] });

        var logo = new SceneObject(runtime, "LogoControl");
        logo.AddComponent<LogoControl>();
    }

    private static void Cloud(Runtime runtime, Camera camera, string name, Vector3 at, float scale, float speed, int order)
    {
        var cloud = ScenePieces.Sprite(null, runtime, name, "Textures/Loading/Cloud", at, scale, order);
        cloud.Object.AddComponent(new CloudDrift { ViewCamera = camera, Speed = speed });
    }
}
