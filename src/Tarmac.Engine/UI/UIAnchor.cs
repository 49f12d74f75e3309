using System.Numerics;

namespace Tarmac.Engine.UI;

/// <summary>
/// Holds its object at a point of the screen (<see cref="Side"/>) plus <see cref="Offset"/> design pixels, whatever the
/// window's aspect, so a wider window keeps a button at its edge. The object keeps its depth (its z under the root).
/// Its <see cref="UIRoot"/> places it (see <see cref="UIRoot.UpdateLayout"/>); outside a root it does nothing.
/// </summary>
public sealed class UIAnchor : Core.Component
{
    public UIAnchorSide Side { get; set; } = UIAnchorSide.Center;

    /// <summary>From the anchor point, in design pixels (x right, y up).</summary>
    public Vector2 Offset { get; set; }

    /// <summary>Places the object now; nothing outside an enabled root.</summary>
    public void Apply()
    {
        if (UIRoot.Of(Object) is { } root)
        {
            Apply(root);
        }
    }

    internal void Apply(UIRoot root)
    {
        var point = root.AnchorPoint(Side) + Offset;
        var z = root.Transform.InverseTransformPoint(Transform.Position).Z;
        Transform.Position = root.Transform.TransformPoint(new Vector3(point, z));
    }

    protected internal override void OnEnable() => Apply();
}
