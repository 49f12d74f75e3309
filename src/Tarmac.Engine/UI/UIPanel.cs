using System.Numerics;
using Tarmac.Engine.Core;
using Tarmac.Engine.Rendering;

namespace Tarmac.Engine.UI;

/// <summary>
/// A group of widgets: its <see cref="Alpha"/> multiplies that of every widget below it (panels inside panels
/// multiply too), and its <see cref="ClipRect"/>, when set, cuts what is drawn below it and where they can be touched.
/// Alpha tweens drive it through <see cref="Color"/>.
/// </summary>
public sealed class UIPanel : Component, ITintable
{
    private float _alpha = 1f;

    /// <summary>From 0 to 1; values outside are clamped, not a number counts as 1.</summary>
    public float Alpha
    {
        get => _alpha;
        set => _alpha = float.IsNaN(value) ? 1f : Math.Clamp(value, 0f, 1f);
    }

    /// <summary>The clipping rectangle in the panel object's local space (design pixels under a UI root); null clips nothing.</summary>
    public Rect? ClipRect { get; set; }

    /// <summary>White with <see cref="Alpha"/>: setting it keeps only the alpha.</summary>
    public Color Color
    {
        get => Color.White.WithAlpha(Alpha);
        set => Alpha = value.A;
    }

    /// <summary>True when the world point is inside the clipping rectangle (always without one).</summary>
    public bool ClipContains(Vector3 worldPoint)
    {
        if (ClipRect is not { } clip)
        {
            return true;
        }

        var local = Transform.InverseTransformPoint(worldPoint);
        return clip.Contains(new Vector2(local.X, local.Y));
    }

    /// <summary>The product of the alphas of the enabled panels on the object and above it.</summary>
    public static float AlphaAbove(SceneObject target)
    {
        var alpha = 1f;
        for (var t = target.Transform; t is not null; t = t.Parent)
        {
            if (t.Object.GetComponent<UIPanel>() is { IsActiveAndEnabled: true } panel)
            {
                alpha *= panel.Alpha;
            }
        }

        return alpha;
    }

    /// <summary>True when every enabled panel on the object and above it lets the world point through its clipping.</summary>
    public static bool IsUnclipped(SceneObject target, Vector3 worldPoint)
    {
        for (var t = target.Transform; t is not null; t = t.Parent)
        {
            if (t.Object.GetComponent<UIPanel>() is { IsActiveAndEnabled: true } panel && !panel.ClipContains(worldPoint))
            {
                return false;
            }
        }

        return true;
    }
}
