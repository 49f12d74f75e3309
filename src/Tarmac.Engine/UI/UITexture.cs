using Tarmac.Engine.Rendering;

namespace Tarmac.Engine.UI;

/// <summary>
/// A widget that stretches a whole picture over its rectangle (<see cref="UIWidget.Size"/>, whatever the picture's
/// own proportions), as backgrounds and photos need. The scene loader's clean-up destroys every one before a switch.
/// </summary>
public sealed class UITexture : UIWidget
{
    public Sprite? Texture { get; set; }
}
