using System.Numerics;
using Tarmac.Engine.Core;
using Tarmac.Engine.Rendering;
using Tarmac.Engine.Tweens;

namespace Tarmac.Game.Screens;

/// <summary>Small builders the screens' layouts share: child objects, pictures that log when missing, and timed pop-ins.</summary>
internal static class ScenePieces
{
    public static SceneObject Child(Transform? parent, Runtime runtime, string name, Vector3 localPosition, float scale = 1f)
    {
        var child = new SceneObject(runtime, name);
        if (parent is not null)
        {
            child.Transform.SetParent(parent, keepWorld: false);
        }

        child.Transform.LocalPosition = localPosition;
        child.Transform.LocalScale = new Vector3(scale, scale, 1f);
        return child;
    }

    public static Sprite? Picture(Runtime runtime, string path)
    {
        var sprite = runtime.Resources.Load<Sprite>(path);
        if (sprite is null)
        {
            runtime.Log.Warning($"screen layout: picture \"{path}\" is missing");
        }

        return sprite;
    }

    /// <summary>An object showing a picture.</summary>
    public static SpriteRenderer Sprite(Transform? parent, Runtime runtime, string name, string picture, Vector3 localPosition, float scale, int order)
    {
        var holder = Child(parent, runtime, name, localPosition, scale);
        return holder.AddComponent(new SpriteRenderer { Sprite = Picture(runtime, picture), SortingOrder = order });
    }

    /// <summary>Holds the object at scale 0 and grows it to its scale after the delay, with a little overshoot.</summary>
    public static void PopIn(SceneObject target, float delaySeconds, float seconds = 0.4f)
    {
        var scale = target.Transform.LocalScale;
        target.Transform.LocalScale = Vector3.Zero;
        target.AddComponent(new ScaleTween { From = Vector3.Zero, To = scale, Delay = delaySeconds, Duration = seconds, Ease = Ease.OutBack });
    }

    /// <summary>A gentle endless sway between two local positions.</summary>
    public static void Bob(SceneObject target, Vector3 offset, float seconds)
    {
        var at = target.Transform.LocalPosition;
        target.AddComponent(new PositionTween { From = at, To = at + offset, Duration = seconds, Ease = Ease.InOutSine, Style = TweenStyle.PingPong });
    }
}
