using Tarmac.Engine.Core;

namespace Tarmac.Engine.Tweens;

/// <summary>Advances every running tween; per frame after routines and timed calls, or per physics step.</summary>
public sealed class TweenRunner(Runtime runtime)
{
    public Runtime Runtime { get; } = runtime;

    internal void AdvanceFrame(float deltaSeconds, float unscaledDeltaSeconds)
    {
    }

    internal void AdvancePhysicsStep(float stepSeconds)
    {
    }

    internal void KillOwnedBy(Component component)
    {
    }
}
