using System.Numerics;
using Tarmac.Engine.Rendering;

namespace Tarmac.Engine.UI;

/// <summary>
/// A widget that shows a picture in its rectangle. With no <see cref="UIWidget.Size"/> of its own (zero) it takes the
/// picture's natural size in design pixels. The scene loader's clean-up destroys every one before a switch.
/// </summary>
public sealed class UISprite : UIWidget
{
    public Sprite? Sprite { get; set; }

    public bool FlipX { get; set; }

    public bool FlipY { get; set; }

    protected override Vector2 DrawnSize
        => Size == Vector2.Zero && Sprite is { } sprite ? new Vector2(sprite.PixelWidth, sprite.PixelHeight) : Size;
}
