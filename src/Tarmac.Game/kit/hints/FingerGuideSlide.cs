using System.Numerics;
using Tarmac.Engine.Core;
using Tarmac.Engine.Rendering;
using Tarmac.Engine.Timing;
using Tarmac.Engine.Tweens;

namespace Tarmac.Game.Kit;

/// <summary>
/// One or more hands sliding along their local x, over and over: invisible for 1 s, grown in over 0.5 s, then each
/// cycle presses, shows the contact, slides the hands one after the other 0.2 s apart, waits and starts again until
/// <see cref="Dismiss"/>.
/// </summary>
public sealed class FingerGuideSlide : Script
{
    public const float AppearDelaySeconds = 1f;
    public const float GrowSeconds = 0.5f;
    public const float PressScale = 0.85f;

    public float length = 10f;
    public float depth = 3f;
    public float duration = 1f;
    public MyFinger[] myFinger = [];
    public List<SpriteRenderer> m_sprites = [];

    public FingerGuideSlide()
    {
        RegisterOperation(nameof(Appear), Appear);
        RegisterRoutine(nameof(Slide), Slide);
    }

    /// <summary>How many slide cycles have begun (the first one counts as 1).</summary>
    public int Cycles { get; private set; }

    public void Appear()
    {
        foreach (var f in myFinger)
        {
            ScaleTween.Start(f.hand, GrowSeconds, Vector3.One).Ease = Ease.InOutQuad;
            f.depthTween.To = new Vector3(0f, depth, 0f);
            f.depthTween.Duration = duration;
        }

        StartRoutine(nameof(Slide));
    }

    public void Restart()
    {
        foreach (var f in myFinger)
        {
            f.hand.Transform.LocalPosition = Vector3.Zero;
            f.depthTween.ResetToBeginning();
            f.depthTween.Enabled = false;
            f.finger.Transform.LocalScale = Vector3.One;
            f.fingerPoint.Transform.LocalScale = Vector3.Zero;
        }

        StartRoutine(nameof(Slide));
    }

    public void Dismiss() => m_sprites = GuideFade.Dismiss(Object);

    protected override void OnFirstFrame()
    {
        foreach (var f in myFinger)
        {
            f.hand.Transform.LocalScale = Vector3.Zero;
            if (f.finger.Transform.Parent is { } parent)
            {
                parent.LocalRotation = Quaternion.Identity;
            }
        }

        CallLater(nameof(Appear), AppearDelaySeconds);
    }

    private IEnumerator<Wait?> Slide()
    {
        Cycles++;
        yield return Wait.Seconds(0.5f);
        foreach (var f in myFinger)
        {
            ScaleTween.Start(f.finger, 0.2f, Vector3.One * PressScale);
        }

        yield return Wait.Seconds(0.1f);
        foreach (var f in myFinger)
        {
            ScaleTween.Start(f.fingerPoint, 0.2f, Vector3.One);
        }

        yield return Wait.Seconds(0.3f);
        foreach (var f in myFinger)
        {
            PositionTween.Start(f.hand, duration, new Vector3(length, 0f, 0f)).Ease = Ease.InOutQuad;
            f.depthTween.PlayForward();
            yield return Wait.Seconds(0.2f);
        }

        yield return Wait.Seconds(duration);
        Restart();
    }
}
