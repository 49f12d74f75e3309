using System.Numerics;
using Tarmac.Engine.Core;
using Tarmac.Engine.Rendering;

namespace Tarmac.Engine.UI;

/// <summary>
/// Something the UI camera draws: a rectangle of <see cref="Size"/> design pixels around its object's position
/// (placed by <see cref="Pivot"/>), tinted by <see cref="Color"/>. Widgets draw in increasing <see cref="Depth"/>
/// (ties in creation order); the alpha drawn is the colour's times that of every <see cref="UIPanel"/> above it, and
/// a panel's clipping rectangle cuts the widgets below it. Widgets are drawn only by the camera of the
/// <see cref="UIRoot"/> they are under.
/// </summary>
public abstract class UIWidget : Component, ITintable
{
    // Below this a widget is treated as invisible: not worth drawing and not touchable.
    internal const float VisibleAlpha = 0.001f;

    /// <summary>Draw order within the UI: higher draws later (on top) and is touched first.</summary>
    public int Depth { get; set; }

    public Color Color { get; set; } = Color.White;

    /// <summary>Width and height in design pixels (in the object's local units under a UI root).</summary>
    public Vector2 Size { get; set; }

    /// <summary>The point of the rectangle at the object's position, as a fraction from the lower left (default the centre).</summary>
    public Vector2 Pivot { get; set; } = new(0.5f, 0.5f);

    /// <summary>The rectangle in the object's local space.</summary>
    public Rect LocalRect
    {
        get
        {
            var size = DrawnSize;
            return new Rect(-Pivot.X * size.X, -Pivot.Y * size.Y, size.X, size.Y);
        }
    }

    /// <summary><see cref="Color"/> with the alpha of every panel above multiplied in.</summary>
    public Color FinalColor => Color with { A = Color.A * UIPanel.AlphaAbove(Object) };

    /// <summary>True while enabled and active with a drawn alpha above zero.</summary>
    public bool IsVisible => IsActiveAndEnabled && FinalColor.A > VisibleAlpha;

    /// <summary>The size the rectangle has when drawn; a sprite without a size of its own takes its picture's.</summary>
    protected virtual Vector2 DrawnSize => Size;

    /// <summary>The rectangle's four corners in world space as drawn this frame (lower left, lower right, upper right, upper left).</summary>
    public Vector3[] WorldCorners()
    {
        var rect = LocalRect;
        var world = Transform.WorldMatrix;
        return
        [
            Vector3.Transform(new Vector3(rect.X, rect.Y, 0f), world),
            Vector3.Transform(new Vector3(rect.X + rect.Width, rect.Y, 0f), world),
            Vector3.Transform(new Vector3(rect.X + rect.Width, rect.Y + rect.Height, 0f), world),
            Vector3.Transform(new Vector3(rect.X, rect.Y + rect.Height, 0f), world),
        ];
    }

    /// <summary>The highest depth among the enabled widgets on an object; null when it has none.</summary>
    public static int? TopDepthOf(SceneObject target)
    {
        int? top = null;
        foreach (var component in target.Components)
        {
            if (component is UIWidget { IsActiveAndEnabled: true } widget && (top is null || widget.Depth > top))
            {
                top = widget.Depth;
            }
        }

        return top;
    }
}
