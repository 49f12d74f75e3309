using System.Numerics;
using Tarmac.Engine.Core;
using Tarmac.Engine.Rendering;

namespace Tarmac.Game.Flight.Scenery;

/// <summary>
/// Keeps the sky behind everything: it rides on the main camera at a fixed depth and is scaled every frame to fill
/// the view whatever the window's shape; the sun rides along at its place in the view, as far lights do.
/// </summary>
public sealed class SkyBackdrop : Component
{
    /// <summary>Distance in front of the camera; within the flight camera's far clip.</summary>
    public float Depth = 900f;

    /// <summary>The sun's object, a child of this one; null for none.</summary>
    public SceneObject? Sun;

    public float SunViewportX = 0.8f;

    public float SunViewportY = 0.8f;

    /// <summary>The sun's height as a fraction of the view's height.</summary>
    public float SunSize = 0.2f;

    private Camera? _camera;

    protected override void OnCreate() => Attach();

    protected override void OnFirstFrame() => Attach();

    protected override void OnLateFrame()
    {
        if (_camera is null && !Attach())
        {
            return;
        }

        Fit();
    }

    private bool Attach()
    {
        if (_camera is { IsDestroyed: false })
        {
            return true;
        }

        _camera = Camera.MainOf(Runtime);
        if (_camera is null)
        {
            return false;
        }

        Transform.SetParent(_camera.Transform, keepWorld: false);
        Transform.LocalPosition = new Vector3(0f, 0f, Depth);
        Transform.LocalRotation = Quaternion.Identity;
        Fit();
        return true;
    }

    private void Fit()
    {
        if (_camera is null || GetComponent<SpriteRenderer>()?.Sprite is not { } sky)
        {
            return;
        }

        var (halfWidth, halfHeight) = _camera.HalfExtentsAt(Depth);

        // A little over the view, so a camera shake never shows an edge.
        var scale = 1.04f * MathF.Max(2f * halfWidth / sky.WorldSize.X, 2f * halfHeight / sky.WorldSize.Y);
        Transform.LocalScale = new Vector3(scale, scale, 1f);
        if (Sun?.GetComponent<SpriteRenderer>()?.Sprite is not { } sun)
        {
            return;
        }

        // The sun is a child: its local units are the sky's, divided by the sky's scale.
        var sunScale = SunSize * 2f * halfHeight / sun.WorldSize.Y / scale;
        Sun.Transform.LocalScale = new Vector3(sunScale, sunScale, 1f);
        Sun.Transform.LocalPosition = new Vector3(
            (SunViewportX - 0.5f) * 2f * halfWidth / scale,
            (SunViewportY - 0.5f) * 2f * halfHeight / scale,
            -1f / scale);
    }
}
