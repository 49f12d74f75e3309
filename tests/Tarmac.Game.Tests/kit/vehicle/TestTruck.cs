/*
 * Records hooks and sound routines in one list, so tests can check their order as well as their
 * number.
 */
using Tarmac.Engine.Timing;
using Tarmac.Game.Kit;

namespace Tarmac.Game.Tests.Kit.Vehicle;

/// <summary>A truck that writes down every hook and sound routine it is asked for.</summary>
internal sealed class TestTruck : CarMoveTool2D
{
    public TestTruck()
    {
        foreach (var name in new[] { InertiaAudio, StartAudio, BrakeAudio })
        {
            // Registers a recording routine under each sound name, with a separate name captured
            // on each pass of the loop.
            RegisterRoutine(name, () => Sound(name));
        }
    }

    public List<string> Heard { get; } = [];

    protected override void OnHold() => Heard.Add("hold");

    protected override void OnMove() => Heard.Add("move");

    protected override void OnBrake() => Heard.Add("brake");

    protected override void OnStop() => Heard.Add("stop");

    /// <summary>
    /// As an iterator, it adds the name only when the routine is first advanced, not when it is
    /// created.
    /// </summary>
    private IEnumerator<Wait?> Sound(string name)
    {
        Heard.Add(name);
        yield break;
    }
}
