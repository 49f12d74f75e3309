/*
 * Tints a sprite toward red and back through one stored tween, which repeated calls reuse so that
 * two tweens never compete for the same colour.
 */
using Tarmac.Engine.Core;
using Tarmac.Engine.Rendering;
using Tarmac.Engine.Tweens;

namespace Tarmac.Game.Terminal;

/// <summary>A forbidden item's red blink: once started it runs until its object is hidden or destroyed.</summary>
public sealed class Dangerous_XChangeColor : Component
{
    public static readonly Color BlinkColor = new(0.93f, 0.26f, 0f, 1f);
    public const float BlinkSeconds = 0.6f;

    public SpriteRenderer spriteRenderer = null!;
    public TweenHandle? m_tween;

    public void Blink()
    {
        if (m_tween is { IsActive: true })
        {
            m_tween.Play();
            return;
        }

        if (spriteRenderer is null)
        {
            Runtime.Log.Warning($"{DescribeForLog()}: nothing to blink");
            return;
        }

        // A loop count of -1 repeats without end, and Yoyo plays every second pass backwards, so
        // one full blink takes 2 × 0.6 = 1.2 s.
        m_tween = Runtime.Tweens.ColorTo(spriteRenderer, BlinkColor, BlinkSeconds).SetLoops(-1, LoopKind.Yoyo).SetOwner(this);
    }
}
