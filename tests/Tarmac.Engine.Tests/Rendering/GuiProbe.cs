using Tarmac.Engine.Core;
using Tarmac.Engine.Rendering;

namespace Tarmac.Engine.Tests.Rendering;

/// <summary>Runs a test's immediate-mode drawing in each frame's overlay hook.</summary>
public sealed class GuiProbe : Component
{
    private OverlayGui? _gui;

    public Action<OverlayGui> Draw { get; set; } = static _ => { };

    protected internal override void OnOverlay(OverlayPass overlay) => Draw(_gui ??= new OverlayGui(Runtime));
}
