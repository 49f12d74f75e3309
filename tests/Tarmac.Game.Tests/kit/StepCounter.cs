using Tarmac.Engine.Core;

namespace Tarmac.Game.Tests.Kit;

/// <summary>Counts physics steps and runs test code in each, after the components made before it.</summary>
internal sealed class StepCounter : Script
{
    public int Steps { get; private set; }

    public Action? EachStep { get; set; }

    protected override void OnPhysicsStep()
    {
        Steps++;
        EachStep?.Invoke();
    }
}
