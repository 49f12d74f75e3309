using System.Numerics;
using Tarmac.Engine.Core;
using Tarmac.Engine.Rendering;

namespace Tarmac.Game.Kit;

/// <summary>
/// Keeps the camera on a target plus offsets, after all per-frame work. Bounds (both (0, 0) means none) are set for
/// <see cref="_DefaultResolution"/> and narrowed on wider screens by the extra half-width, so the view never shows
/// past them.
/// </summary>
public sealed class CameraFollow : Script
{
    public Vector2 _DefaultResolution = new(1024f, 768f);
    public float _XSmooth = 1f;
    public float _YSmooth = 1f;
    public Vector2 _MaxXAndY;
    public Vector2 _MinXAndY;
    public Transform _Target = null!;
    public float _XOffset;
    public float _YOffset;
    public Transform m_transform = null!;
    public bool m_bounded;

    protected override void OnCreate()
    {
        m_transform = Transform;
        if (_MaxXAndY == Vector2.Zero && _MinXAndY == Vector2.Zero)
        {
            m_bounded = false;
            return;
        }

        m_bounded = true;
        if (GetComponent<Camera>() is { } camera)
        {
            var k = (camera.Aspect - (_DefaultResolution.X / _DefaultResolution.Y)) * camera.OrthographicSize;
            _MaxXAndY.X -= k;
            _MinXAndY.X += k;
        }
    }

    protected override void OnLateFrame()
    {
        if (_Target is null || _Target.Object.IsDestroyed)
        {
            return;
        }

        var now = Runtime.Clock.Time;
        var position = m_transform.Position;
        var target = _Target.Position;
        var x = float.Lerp(position.X, target.X, Math.Clamp(now * _XSmooth, 0f, 1f)) + _XOffset;
        var y = float.Lerp(position.Y, target.Y, Math.Clamp(now * _YSmooth, 0f, 1f)) + _YOffset;
        if (m_bounded)
        {
            y = MathF.Min(y, _MaxXAndY.Y);
            x = MathF.Min(x, _MaxXAndY.X);
            x = MathF.Max(x, _MinXAndY.X);
            y = MathF.Max(y, _MinXAndY.Y);
        }

        m_transform.Position = new Vector3(x, y, position.Z);
    }
}
