using System.Numerics;
using Tarmac.Engine.Core;
using Tarmac.Engine.Rendering;
using Tarmac.Engine.Tweens;
using Tarmac.Game.Core;

namespace Tarmac.Game.Kit;

/// <summary>
/// A spot to tap, marked by a pulsing dot and an expanding ring: <see cref="dealy"/> seconds after its first frame it
/// shows and pulses in 1 s cycles until <see cref="Hide"/>, which stops the pulse where it stands and fades both out.
/// </summary>
public sealed class HintDian : Script
{
    public const float CycleSeconds = 1f;
    public const float HideSeconds = 1f;

    public SceneObject point = null!;
    public SceneObject circle = null!;
    public TweenHandle? m_pointTween;
    public TweenHandle? m_circleScaleTween;
    public TweenHandle? m_circleColorTween;
    public float dealy;

    /// <summary>True once <see cref="Hide"/> ran; a hidden hint stays hidden.</summary>
    public bool IsHidden { get; private set; }

    /// <summary>Shows the dot and the ring and starts their three endless loops, each restarting from its start value.</summary>
    public void Show()
    {
        if (IsHidden || Object.IsDestroyed)
        {
            return;
        }

        point.SetActive(true);
        circle.SetActive(true);
        var tweens = Runtime.Tweens;
        if (point.GetComponent<SpriteRenderer>() is { } dot)
        {
            dot.Color = Color.White.WithAlpha(0f);
            m_pointTween = tweens.ColorTo(dot, Color.White, CycleSeconds).SetLoops(-1, LoopKind.Restart).SetOwner(this);
        }

        circle.Transform.LocalScale = Vector3.Zero;
        m_circleScaleTween = tweens.ScaleTo(circle.Transform, Vector3.One, CycleSeconds).SetLoops(-1, LoopKind.Restart).SetOwner(this);
        if (circle.GetComponent<SpriteRenderer>() is { } ring)
        {
            ring.Color = Color.White;
            m_circleColorTween = tweens.ColorTo(ring, Color.White.WithAlpha(0f), CycleSeconds)
                .SetEase(Ease.InQuad).SetLoops(-1, LoopKind.Restart).SetOwner(this);
        }
    }

    /// <summary>Kills the pulse where it stands (without completing) and fades the dot and the ring out over 1 s; they stay active.</summary>
    public void Hide()
    {
        IsHidden = true;
        m_pointTween?.Kill();
        m_circleScaleTween?.Kill();
        m_circleColorTween?.Kill();
        foreach (var part in new[] { point, circle })
        {
            if (part.GetComponent<SpriteRenderer>() is { } sprite)
            {
                Runtime.Tweens.ColorTo(sprite, Color.White.WithAlpha(0f), HideSeconds).SetOwner(this);
            }
        }
    }

    protected override void OnFirstFrame() => App.GetTool().Delay(dealy, Show);
}
