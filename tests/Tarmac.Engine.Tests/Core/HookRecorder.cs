/*
 * Serves the hook tests as a script that only appends to Journal, unless OnFrameAction is set.
 * Recorders given the same list interleave their entries, which lets a test compare order across
 * components.
 */
using Tarmac.Engine.Core;
using Tarmac.Engine.Rendering;

namespace Tarmac.Engine.Tests.Core;

/// <summary>Writes every hook it gets into a shared journal as "name:hook".</summary>
internal class HookRecorder : Script
{
    /// <summary>
    /// Each recorder has its own list unless a test supplies a shared one.
    /// </summary>
    public List<string> Journal { get; set; } = [];

    public string Label { get; set; } = "r";

    public Action? OnFrameAction { get; set; }

    protected internal override void OnCreate() => Journal.Add($"{Label}:create");

    protected internal override void OnEnable() => Journal.Add($"{Label}:enable");

    protected internal override void OnFirstFrame() => Journal.Add($"{Label}:first");

    protected internal override void OnPhysicsStep() => Journal.Add($"{Label}:step");

    protected internal override void OnFrame()
    {
        // Written before the action runs, so an action that throws still leaves its frame entry.
        Journal.Add($"{Label}:frame");
        OnFrameAction?.Invoke();
    }

    protected internal override void OnLateFrame() => Journal.Add($"{Label}:late");

    protected internal override void OnOverlay(OverlayPass overlay) => Journal.Add($"{Label}:overlay");

    protected internal override void OnDisable() => Journal.Add($"{Label}:disable");

    protected internal override void OnDestroy() => Journal.Add($"{Label}:destroy");
}
