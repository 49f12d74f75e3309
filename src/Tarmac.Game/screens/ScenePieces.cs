using System.Numerics;
using Tarmac.Engine.Core;
using Tarmac.Engine.Tweens;
using Tarmac.Game.Kit;

namespace Tarmac.Game.Screens;

/// <summary>What the screens' layouts share: their layout words, timed pop-ins and gentle sways.</summary>
internal static class ScenePieces
{
    /// <summary>The layout words for the screens; their warnings start with "screen layout".</summary>
    public static LayoutKit Kit(Runtime runtime) => new(runtime, "screen layout");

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
