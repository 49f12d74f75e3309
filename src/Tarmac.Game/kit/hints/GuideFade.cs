using Tarmac.Engine.Core;
using Tarmac.Engine.Rendering;
using Tarmac.Engine.Tweens;

namespace Tarmac.Game.Kit;

/// <summary>The dismissal shared by the finger guides: every active sprite fades out, then the guide goes.</summary>
internal static class GuideFade
{
    public const float DismissSeconds = 0.3f;

    public static List<SpriteRenderer> Dismiss(SceneObject guide)
    {
        var sprites = guide.GetComponentsInChildren<SpriteRenderer>();
        foreach (var sprite in sprites)
        {
            AlphaTween.Start(sprite.Object, DismissSeconds, 0f);
        }

        guide.Destroy(DismissSeconds);
        return sprites;
    }
}
