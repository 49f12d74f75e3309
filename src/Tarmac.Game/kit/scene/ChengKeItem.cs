using System.Numerics;
using Tarmac.Engine.Core;
using Tarmac.Engine.Timing;
using Tarmac.Engine.Tweens;

namespace Tarmac.Game.Kit;

/// <summary>A passenger who, once sent off, walks to <see cref="EndPos"/> in 7 s at an even pace and is then gone.</summary>
public sealed class ChengKeItem : Script
{
    public const float WalkSeconds = 7f;

    public Vector3 EndPos;

    public void Fly(float delay) => StartRoutine(WalkAfter(delay));

    private IEnumerator<Wait?> WalkAfter(float delay)
    {
        yield return Wait.Seconds(delay);
        Runtime.Tweens.Move(Transform, EndPos, WalkSeconds).SetEase(Ease.Linear).SetOwner(this).OnComplete(() => Object.Destroy());
    }
}
