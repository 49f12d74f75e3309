using Tarmac.Engine.Core;
using Tarmac.Engine.Rendering;
using Tarmac.Engine.Timing;
using Tarmac.Game.Core;

namespace Tarmac.Game.Kit;

/// <summary>
/// A running-light chain: each time it is switched on, the lamps light up one after another, each going dark again
/// just after it has reached full brightness.
/// </summary>
public sealed class LiuShanScript : Script
{
    public const string BrightSound = "bright";

    /// <summary>How long a lamp stays lit after it has reached full brightness.</summary>
    public const float LitSeconds = 0.04f;

    /// <summary>The lamps, in the order they light.</summary>
    public SpriteRenderer[] spriteRenderers_shan = [];

    /// <summary>Seconds between one lamp and the next.</summary>
    public float delay;

    /// <summary>Seconds a lamp takes to light up.</summary>
    public float duration;

    /// <summary>Lights the chain once.</summary>
    public void Play()
    {
        StartRoutine(LightUp());
        App.GetTool().Delay(duration + LitSeconds, () =>
        {
            if (!IsDestroyed)
            {
                StartRoutine(Clear());
            }
        });
    }

    protected override void OnEnable()
    {
        App.GetAudio().PlayAudio(BrightSound, false, 1f, 1f);
        Play();
    }

    private IEnumerator<Wait?> LightUp()
    {
        foreach (var lamp in spriteRenderers_shan)
        {
            Runtime.Tweens.ColorTo(lamp, Color.White, duration).SetOwner(this);
            yield return Wait.Seconds(delay);
        }
    }

    private IEnumerator<Wait?> Clear()
    {
        foreach (var lamp in spriteRenderers_shan)
        {
            lamp.Color = Color.White.WithAlpha(0f);
            yield return Wait.Seconds(delay);
        }
    }
}
