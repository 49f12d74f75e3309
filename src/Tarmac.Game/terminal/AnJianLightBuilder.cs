using System.Numerics;
using Tarmac.Engine.Animation;
using Tarmac.Engine.Core;
using Tarmac.Engine.Rendering;

namespace Tarmac.Game.Terminal;

/// <summary>
/// Builds a check gate's lamp: a post with a dome that is grey when off, blinks red on an alarm and shines green when
/// the check is clear. The origin is the foot of the post; at scale 1 it stands 2.3 units tall.
/// </summary>
public static class AnJianLightBuilder
{
    public const string Folder = "Textures/Terminal/Lamp/";
    public const string ObjectName = "AnJian_Light";
    public const float BlinkFramesPerSecond = 4f;

    public static AnJian_Light Build(Transform parent, Vector3 localPosition, float scale, int sortingLayer, int sortingOrder)
    {
        var runtime = parent.Object.Runtime;
        var lamp = new SceneObject(runtime, ObjectName);
        lamp.Transform.SetParent(parent, keepWorld: false);
        lamp.Transform.LocalPosition = localPosition;
        lamp.Transform.LocalScale = new Vector3(scale, scale, 1f);

        var post = new SceneObject(runtime, "post");
        post.Transform.SetParent(lamp.Transform, keepWorld: false);
        post.Transform.LocalPosition = new Vector3(0f, 0.85f, 0f);
        post.AddComponent(new SpriteRenderer { Sprite = Picture(runtime, "post"), SortingLayer = sortingLayer, SortingOrder = sortingOrder });

        var head = new SceneObject(runtime, "lamp");
        head.Transform.SetParent(lamp.Transform, keepWorld: false);
        head.Transform.LocalPosition = new Vector3(0f, 1.95f, 0f);
        var dome = head.AddComponent(new SpriteRenderer { SortingLayer = sortingLayer, SortingOrder = sortingOrder + 1 });
        var animator = head.AddComponent(new ParameterAnimator { SpriteTarget = dome });
        var red = animator.AddState("alarm").When(AnJian_Light.WarningParameter).Showing(Picture(runtime, "red"), Picture(runtime, "red_dim"));
        red.FramesPerSecond = BlinkFramesPerSecond;
        animator.AddState("clear").When(AnJian_Light.GreenParameter).Showing(Picture(runtime, "green"));
        animator.AddState("off").Showing(Picture(runtime, "off"));
        animator.SetBool(AnJian_Light.WarningParameter, false);
        return lamp.AddComponent(new AnJian_Light { animator = animator });
    }

    private static Sprite? Picture(Runtime runtime, string name)
    {
        var sprite = runtime.Resources.Load<Sprite>(Folder + name);
        if (sprite is null)
        {
            runtime.Log.Warning($"lamp: picture \"{Folder + name}\" is missing");
        }

        return sprite;
    }
}
