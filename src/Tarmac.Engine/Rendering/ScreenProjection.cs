using System.Numerics;

namespace Tarmac.Engine.Rendering;

/// <summary>
/// A camera's drawn pose and view, taken once, for projecting many world points to the screen: the same numbers as
/// <see cref="Camera.WorldToScreenPointAsDrawn"/>, without working the pose out again for every point. Valid for the
/// frame it was taken in.
/// </summary>
public readonly struct ScreenProjection
{
    private readonly Vector3 _eye;
    private readonly Quaternion _toView;
    private readonly Camera _camera;
    private readonly float _width;
    private readonly float _height;

    internal ScreenProjection(Camera camera, Vector3 eye, Quaternion rotation)
    {
        _camera = camera;
        _eye = eye;
        _toView = Quaternion.Inverse(rotation);
        _width = camera.Runtime.Screen.Width;
        _height = camera.Runtime.Screen.Height;
    }

    /// <summary>A world point as (screen x, screen y, depth).</summary>
    public Vector3 Project(Vector3 world)
    {
        var view = Vector3.Transform(world - _eye, _toView);
        var (halfWidth, halfHeight) = _camera.HalfExtentsAt(view.Z);
        return new Vector3((0.5f + (view.X / (2f * halfWidth))) * _width, (0.5f + (view.Y / (2f * halfHeight))) * _height, view.Z);
    }
}
