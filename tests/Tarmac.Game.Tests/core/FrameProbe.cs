using Tarmac.Engine.Core;

namespace Tarmac.Game.Tests.Core;

/// <summary>Runs test code from its per-frame and late per-frame hooks.</summary>
internal sealed class FrameProbe : Script
{
    public Action? EachFrame { get; set; }

    public Action? EachLateFrame { get; set; }

    protected override void OnFrame() => EachFrame?.Invoke();

    protected override void OnLateFrame() => EachLateFrame?.Invoke();
}
