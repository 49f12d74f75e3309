using System.Numerics;
using Tarmac.Engine.Core;
using Tarmac.Engine.Rendering;
using Tarmac.Engine.Timing;
using Tarmac.Engine.Tweens;

namespace Tarmac.Game.Kit;

/// <summary>
/// A hand that taps a spot: invisible for 1 s, grows in over 0.5 s, then after 0.5 s plays the preset widget tweens of
/// its parts forward (how they repeat is set on them). <see cref="Dismiss"/> fades it out and removes it.
/// </summary>
public sealed class FingerGuideClick : Script
{
    public const float AppearDelaySeconds = 1f;
    public const float GrowSeconds = 0.5f;
    public const float PartsDelaySeconds = 0.5f;

    public SceneObject finger = null!;
    public SceneObject fingerPoint = null!;
    public SceneObject circular1 = null!;
    public SceneObject circular2 = null!;
    public List<SpriteRenderer> m_sprites = [];

    public FingerGuideClick() => RegisterOperation(nameof(Appear), Appear);

    public void Appear()
    {
        var grow = ScaleTween.Start(Object, GrowSeconds, Vector3.One);
        grow.Ease = Ease.InOutQuad;
        StartRoutine(PlayPartsAfterAWhile());
    }

    public void Dismiss() => m_sprites = GuideFade.Dismiss(Object);

    protected override void OnFirstFrame()
    {
        Transform.LocalScale = Vector3.Zero;
        CallLater(nameof(Appear), AppearDelaySeconds);
    }

    private IEnumerator<Wait?> PlayPartsAfterAWhile()
    {
        yield return Wait.Seconds(PartsDelaySeconds);
        foreach (var part in new[] { finger, fingerPoint, circular1, circular2 })
        {
            foreach (var component in part.Components)
            {
                if (component is ScaleTween or AlphaTween)
                {
                    ((WidgetTween)component).PlayForward();
                }
            }
        }
    }
}
