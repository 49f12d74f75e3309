using Tarmac.Engine.Core;

namespace Tarmac.Engine.Tests.Core;

/// <summary>Runs an action in every physics step and another in every frame's per-frame hooks.</summary>
internal sealed class InterpolationMover : Component
{
    public Action? EachStep { get; set; }

    public Action? EachFrame { get; set; }

    protected internal override void OnPhysicsStep() => EachStep?.Invoke();

    protected internal override void OnFrame() => EachFrame?.Invoke();
}
