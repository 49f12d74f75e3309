/*
 * Checks when two components copy their order onto a TrailRenderer of the same object:
 * TrailRendererHelp while it is being added, TrailRendererTool only on the next frame. The trail
 * is added first so that either finds it there.
 */
using Tarmac.Engine.Core;
using Tarmac.Engine.Rendering;
using Tarmac.Game.Kit;

namespace Tarmac.Game.Tests.Kit;

public sealed class TrailOrderTests : IDisposable
{
    private readonly GameHost _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void The_help_sets_the_order_at_creation_and_the_tool_on_its_first_frame()
    {
        var helped = new SceneObject(_game.Runtime, "helped");
        var helpedTrail = helped.AddComponent(new TrailRenderer());
        helped.AddComponent(new TrailRendererHelp { OrderInLayer = 7 });
        var tooled = new SceneObject(_game.Runtime, "tooled");
        var tooledTrail = tooled.AddComponent(new TrailRenderer());
        tooled.AddComponent(new TrailRendererTool { Order = 9 });

        // No frame has run yet, so the tool's 9 must not have arrived.
        Assert.Equal((7, 0), (helpedTrail.SortingOrder, tooledTrail.SortingOrder));
        _game.Host.Step();
        Assert.Equal(9, tooledTrail.SortingOrder);
    }
}
