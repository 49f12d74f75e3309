using System.Numerics;
using Tarmac.Engine.Animation;
using Tarmac.Engine.Core;
using Tarmac.Engine.Rendering;
using Tarmac.Game.Kit;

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
        var kit = new LayoutKit(parent.Object.Runtime, "lamp");
        var lamp = kit.Child(parent, ObjectName, localPosition, scale);
        kit.PictureChild(lamp.Transform, "post", Folder + "post", new Vector3(0f, 0.85f, 0f), sortingOrder).SortingLayer = sortingLayer;

        var head = kit.Child(lamp.Transform, "lamp", new Vector3(0f, 1.95f, 0f));
        var dome = head.AddComponent(new SpriteRenderer { SortingLayer = sortingLayer, SortingOrder = sortingOrder + 1 });
        var animator = head.AddComponent(new ParameterAnimator { SpriteTarget = dome });
        var red = animator.AddState("alarm").When(AnJian_Light.WarningParameter).Showing(kit.LoadPicture(Folder + "red"), kit.LoadPicture(Folder + "red_dim"));
        red.FramesPerSecond = BlinkFramesPerSecond;
        animator.AddState("clear").When(AnJian_Light.GreenParameter).Showing(kit.LoadPicture(Folder + "green"));
        animator.AddState("off").Showing(kit.LoadPicture(Folder + "off"));
        animator.SetBool(AnJian_Light.WarningParameter, false);
        return lamp.AddComponent(new AnJian_Light { animator = animator });
    }
}
