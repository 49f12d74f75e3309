using Tarmac.Engine.Core;

namespace Tarmac.Engine.Tests.Physics;

/// <summary>Runs an action in every physics step, before the world steps.</summary>
internal sealed class StepAction : Component
{
    public Action? Action { get; set; }

    protected internal override void OnPhysicsStep() => Action?.Invoke();
}
