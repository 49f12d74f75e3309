using System.Numerics;
using Tarmac.Engine.Core;
using Tarmac.Engine.Rendering;
using Tarmac.Engine.Tweens;

namespace Tarmac.Game.Terminal.Anjian;

/// <summary>A forbidden item's picture on the tip board: the pose an item takes there, and a pulse while one is dragged.</summary>
public sealed class TipsPosHelp : Component
{
    public static readonly Color PulseColor = new(0.5f, 0.5f, 0.5f, 1f);
    public const float PulseSeconds = 1f;

    public Vector3 Scale = Vector3.One;
    public Vector3 eulerAngles;
    public Vector3 Pos;
    public SpriteRenderer spriteRenderer = null!;
    public TweenHandle? m_tween;

    public void StartPulse()
    {
        if (spriteRenderer is null)
        {
            return;
        }

        m_tween = Runtime.Tweens.ColorTo(spriteRenderer, PulseColor, PulseSeconds).SetLoops(-1, LoopKind.Yoyo).SetOwner(this);
    }

    public void StopPulse()
    {
        m_tween?.Kill(complete: false);
        m_tween = null;
        if (spriteRenderer is not null)
        {
            spriteRenderer.Color = Color.White;
        }
    }
}
