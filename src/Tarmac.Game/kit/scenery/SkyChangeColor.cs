using Tarmac.Engine.Core;
using Tarmac.Engine.Physics;
using Tarmac.Engine.Rendering;

namespace Tarmac.Game.Kit;

/// <summary>A trigger zone that cross-fades the sky: whatever enters it fades the old sky out and the new one in.</summary>
public sealed class SkyChangeColor : Script
{
    public const float FadeOutSeconds = 8f;
    public const float FadeInSeconds = 7f;

    /// <summary>The sky shown before.</summary>
    public SpriteRenderer oldColor = null!;

    /// <summary>The sky shown after.</summary>
    public SpriteRenderer newColor = null!;

    protected override void OnFirstFrame() => Collider2DEvent.GetOrAdd(Object).Event_TriggerEnter2D += OnEntered;

    private void OnEntered(SceneObject self, Collider other)
    {
        Runtime.Tweens.ColorTo(oldColor, Color.White.WithAlpha(0f), FadeOutSeconds).SetOwner(this);
        Runtime.Tweens.ColorTo(newColor, Color.White, FadeInSeconds).SetOwner(this);
    }
}
