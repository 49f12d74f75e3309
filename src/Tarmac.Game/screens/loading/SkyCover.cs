using System.Numerics;
using Tarmac.Engine.Core;
using Tarmac.Engine.Rendering;

namespace Tarmac.Game.Screens.Loading;

/// <summary>
/// Keeps the sky picture covering the whole view at any window shape: scaled evenly until it fills both ways,
/// centred sideways and standing on the bottom edge, so the hills stay in sight and only sky is cut off.
/// </summary>
public sealed class SkyCover : Component
{
    public Camera ViewCamera = null!;

    private SpriteRenderer? _renderer;

    /// <summary>Fits the sky to the view now (also done every frame, after everything else has moved).</summary>
    public void Fit()
    {
        if (_renderer?.Sprite is not { } sprite)
        {
            return;
        }

        var view = ViewArea.Around(ViewCamera, Transform.Position);
        var size = sprite.WorldSize;
        var scale = MathF.Max(view.Width / size.X, view.Height / size.Y);
        var z = Transform.Position.Z;
        Transform.LocalScale = new Vector3(scale, scale, 1f);
        Transform.Position = new Vector3(view.Center.X, view.Y + (size.Y * scale * sprite.Pivot.Y), z);
    }

    protected override void OnCreate()
    {
        _renderer = GetComponent<SpriteRenderer>();
        Fit();
    }

    protected override void OnLateFrame() => Fit();
}
