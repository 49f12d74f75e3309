using Tarmac.Engine.Core;
using Tarmac.Engine.Tweens;

namespace Tarmac.Game.Kit;

/// <summary>One hand of a slide guide: the hand that moves, the press-in tween of its finger, the finger and its contact point.</summary>
public sealed class MyFinger
{
    public SceneObject hand = null!;
    public PositionTween depthTween = null!;
    public SceneObject finger = null!;
    public SceneObject fingerPoint = null!;
}
