using System.Numerics;
using Tarmac.Engine.Core;
using Tarmac.Engine.Physics;
using Tarmac.Engine.Tweens;
using Tarmac.Engine.UI;
using Tarmac.Game.Kit;

namespace Tarmac.Game.Extras.Ad;

/// <summary>
/// Puts a cross-promotion button on a screen's UI root: held to a side of the screen, it shows nothing until its
/// picture arrives and then bobs gently.
/// </summary>
public static class AdButtonLayout
{
    public static AdButton Build(Transform uiRoot, UIAnchorSide side, Vector2 offset)
    {
        var kit = new LayoutKit(uiRoot.Object.Runtime, "ad button");
        var holder = kit.Child(uiRoot, "AdButton", Vector3.Zero);
        holder.Layer = uiRoot.Object.Layer;
        holder.AddComponent(new UIAnchor { Side = side, Offset = offset });
        var button = kit.Child(holder.Transform, "Button", Vector3.Zero);
        button.Tag = AdViewTemplate.UiTag;
        button.Layer = uiRoot.Object.Layer;
        button.AddComponent(new UITexture { Depth = 30 });
        button.AddComponent(new BoxCollider { IsTrigger = true });
        var bob = button.AddComponent(new PositionTween
        {
            From = Vector3.Zero,
            To = new Vector3(0f, 12f, 0f),
            Duration = 0.9f,
            Ease = Ease.InOutSine,
            Style = TweenStyle.PingPong,
        });
        bob.Enabled = false;
        holder.AddComponent(new Detection { m_kind = Detection.Kind.Ad });
        return holder.AddComponent(new AdButton { _Button = button, _Ad = holder, _Tween = bob });
    }
}
