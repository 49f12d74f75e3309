using System.Numerics;
using Tarmac.Engine.Core;
using Tarmac.Engine.Rendering;

namespace Tarmac.Engine.UI;

/// <summary>
/// A tappable widget object: a click runs every action of <see cref="ClickActions"/> in order (one that throws is
/// logged and the rest still run). While pressed the object shows the press look: its scale times
/// <see cref="PressedScale"/> and, when <see cref="PressedColor"/> is set, that colour on its tintable components
/// (alpha kept); both come back at release or when the button is disabled.
/// </summary>
public sealed class UIButton : Component, IPressHandler, IClickHandler
{
    private readonly List<(ITintable Tint, Color Color)> _savedColors = [];
    private Vector3? _savedScale;

    public List<Action> ClickActions { get; } = [];

    /// <summary>Scale factor while pressed; 1 leaves the size alone.</summary>
    public float PressedScale { get; set; } = 0.92f;

    /// <summary>Colour while pressed (its alpha is ignored); null leaves colours alone.</summary>
    public Color? PressedColor { get; set; }

    public bool IsPressed => _savedScale is not null;

    void IPressHandler.OnPress(bool down)
    {
        if (down)
        {
            ShowPressed();
        }
        else
        {
            Restore();
        }
    }

    void IClickHandler.OnClick()
    {
        foreach (var action in ClickActions.ToArray())
        {
            Runtime.Invoke(this, _ => action());
        }
    }

    protected internal override void OnDisable() => Restore();

    private void ShowPressed()
    {
        Restore();
        _savedScale = Transform.LocalScale;
        Transform.LocalScale *= PressedScale;
        if (PressedColor is not { } pressed)
        {
            return;
        }

        foreach (var component in Object.Components)
        {
            if (component is ITintable tint and not UIPanel)
            {
                _savedColors.Add((tint, tint.Color));
                tint.Color = pressed with { A = tint.Color.A };
            }
        }
    }

    private void Restore()
    {
        if (_savedScale is { } scale)
        {
            Transform.LocalScale = scale;
            _savedScale = null;
        }

        foreach (var (tint, color) in _savedColors)
        {
            tint.Color = color with { A = tint.Color.A };
        }

        _savedColors.Clear();
    }
}
