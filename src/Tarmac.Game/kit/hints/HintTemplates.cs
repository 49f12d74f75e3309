/*
 * Builds the object trees of the hints in code and registers each builder under its path, so
 * Register has to run before a scene asks for one. A builder makes the root, hangs pictures and
 * preset tweens below or on it, and adds the script last with its part fields filled in. The
 * presets start disabled, hidden or at zero size because the scripts own the timing: they show,
 * grow or play the parts after their own delays. A change to a part here therefore has to match
 * what its script does with it.
 */
using System.Numerics;
using Tarmac.Engine.Core;
using Tarmac.Engine.Physics;
using Tarmac.Engine.Rendering;
using Tarmac.Engine.Resources;
using Tarmac.Engine.Tweens;

namespace Tarmac.Game.Kit;

/// <summary>
/// The hints and guides as templates a scene places where it wants them: <see cref="HintPath"/> (a pulsing tap hint),
/// <see cref="TapGuidePath"/> (a tapping hand), <see cref="SlideGuidePath"/> (a hand sliding 3 units to the right) and
/// <see cref="GuideSignPath"/> (the corner sign; the scene sets its disappearTrigger). Pictures live in Textures/Kit/.
/// </summary>
public static class HintTemplates
{
    public const string HintPath = "Kit/HintDian";
    public const string TapGuidePath = "Kit/FingerGuideClick";
    public const string SlideGuidePath = "Kit/FingerGuideSlide";
    public const string GuideSignPath = "Kit/GuideButton";
    public const string Folder = "Textures/Kit/";

    /// <summary>Drawn above the scene's own pictures.</summary>
    public const int GuideOrder = 200;

    public static void Register(Runtime runtime)
    {
        // Wrapped in a lambda because BuildHint takes an order and returns the script, while a
        // template needs the root object.
        runtime.Resources.RegisterTemplate(HintPath, ObjectTemplate.From(r => BuildHint(r, GuideOrder).Object));
        runtime.Resources.RegisterTemplate(TapGuidePath, ObjectTemplate.From(BuildTapGuide));
        runtime.Resources.RegisterTemplate(SlideGuidePath, ObjectTemplate.From(BuildSlideGuide));
        runtime.Resources.RegisterTemplate(GuideSignPath, ObjectTemplate.From(BuildGuideSign));
    }

    /// <summary>A hint whose dot and ring wait hidden until it shows; <paramref name="order"/> is the dot's sorting order.</summary>
    public static HintDian BuildHint(Runtime runtime, int order)
    {
        var kit = Kit(runtime);
        var root = new SceneObject(runtime, "HintDian");
        var circle = Part(kit, root.Transform, "circle", "HintRing", Vector3.Zero, order - 1);
        var point = Part(kit, root.Transform, "point", "HintDot", Vector3.Zero, order);
        // Only the parts are switched off; the root stays active so that HintDian gets its first
        // frame, where the delay leading to Show starts.
        point.SetActive(false);
        circle.SetActive(false);
        return root.AddComponent(new HintDian { point = point, circle = circle });
    }

    private static SceneObject BuildTapGuide(Runtime runtime)
    {
        var kit = Kit(runtime);
        var root = new SceneObject(runtime, "FingerGuideClick");
        // Starts 0.5 s after circular1, half of the 1 s loop, so one ring is mid-way while the
        // other begins.
        var circular2 = Pulse(Part(kit, root.Transform, "circular2", "Circular", Vector3.Zero, GuideOrder), 0.5f);
        var circular1 = Pulse(Part(kit, root.Transform, "circular1", "Circular", Vector3.Zero, GuideOrder + 1), 0f);
        var fingerPoint = Pulse(Part(kit, root.Transform, "fingerPoint", "FingerPoint", Vector3.Zero, GuideOrder + 2), 0f);
        var finger = Part(kit, root.Transform, "finger", "Finger", new Vector3(0.2f, -0.8f, 0f), GuideOrder + 3);
        // Ping-pong at 0.5 s each way makes a 1 s press and release, in step with the 1 s loops of
        // the pulsing parts.
        finger.AddComponent(new ScaleTween { From = Vector3.One, To = Vector3.One * 0.85f, Duration = 0.5f, Style = TweenStyle.PingPong, Enabled = false });
        root.AddComponent(new FingerGuideClick { finger = finger, fingerPoint = fingerPoint, circular1 = circular1, circular2 = circular2 });
        return root;
    }

    private static SceneObject BuildSlideGuide(Runtime runtime)
    {
        var kit = Kit(runtime);
        var root = new SceneObject(runtime, "FingerGuideSlide");
        var hand = kit.Child(root.Transform, "hand", Vector3.Zero);
        // The slide moves hand along x while depthTween moves press along y. Both set a local
        // position, so they need separate objects; fingerPoint hangs on hand and so follows the
        // slide but not the press.
        var press = kit.Child(hand.Transform, "press", Vector3.Zero);
        // To and Duration are left out because FingerGuideSlide.Appear fills them in from depth
        // and duration before the tween is played.
        var depthTween = press.AddComponent(new PositionTween { From = Vector3.Zero, Enabled = false, Ease = Ease.InOutQuad });
        var fingerPoint = Part(kit, hand.Transform, "fingerPoint", "FingerPoint", Vector3.Zero, GuideOrder);
        // Zero size hides the contact mark until Slide grows it; Restart sets it back to zero for
        // the next cycle.
        fingerPoint.Transform.LocalScale = Vector3.Zero;
        var finger = Part(kit, press.Transform, "finger", "Finger", new Vector3(0.2f, -0.8f, 0f), GuideOrder + 1);
        // With one hand and these values a cycle lasts 0.5 + 0.1 + 0.3 + 0.2 + 1 = 2.1 s, and the
        // hand travels from x 0 to 3.
        root.AddComponent(new FingerGuideSlide
        {
            length = 3f,
            depth = -0.1f,
            duration = 1f,
            myFinger = [new MyFinger { hand = hand, depthTween = depthTween, finger = finger, fingerPoint = fingerPoint }],
        });
        return root;
    }

    private static SceneObject BuildGuideSign(Runtime runtime)
    {
        var kit = Kit(runtime);
        var sign = kit.PictureChild(null, "GuideButton", Folder + "GuideSign", Vector3.Zero, GuideOrder);
        // Starts clear because GuideButton.Show fades the sign up to full alpha on its first
        // frame; Show also enables the collider added disabled below.
        sign.Color = Color.White.WithAlpha(0f);
        var root = sign.Object;
        // A trigger: the sign stands in the view's corner, where a truck may drive, and must not stop it.
        root.AddComponent(new BoxCollider { Size = new Vector2(2f, 2f), IsTrigger = true, Enabled = false });
        var trigger = kit.Child(root.Transform, "disappearTrigger", Vector3.Zero);
        // A strip 20 units tall, so that the player meets it at very different heights. As a child
        // of the sign it moves along when GuideButton pins the sign to the corner.
        trigger.AddComponent(new BoxCollider { Size = new Vector2(1f, 20f), IsTrigger = true });
        root.AddComponent(new GuideButton { disappearTrigger = trigger });
        return root;
    }

    /// <summary>
    /// Grows the part while fading it out. Both tweens need the same duration and delay: the part
    /// is clear when it reaches 1.2, which hides the jump back to 0.3. They stay idle until
    /// FingerGuideClick plays them.
    /// </summary>
    private static SceneObject Pulse(SceneObject part, float delay)
    {
        part.AddComponent(new ScaleTween { From = Vector3.One * 0.3f, To = Vector3.One * 1.2f, Duration = 1f, Delay = delay, Style = TweenStyle.Loop, Enabled = false });
        part.AddComponent(new AlphaTween { From = 1f, To = 0f, Duration = 1f, Delay = delay, Style = TweenStyle.Loop, Enabled = false });
        return part;
    }

    private static LayoutKit Kit(Runtime runtime) => new(runtime, "hints");

    private static SceneObject Part(LayoutKit kit, Transform parent, string name, string picture, Vector3 local, int order) =>
        kit.PictureChild(parent, name, Folder + picture, local, order).Object;
}
