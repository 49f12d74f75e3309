using System.Numerics;

namespace Tarmac.Engine.Rendering;

/// <summary>
/// A camera's drawn pose and view, taken once, for projecting many world points to the screen: the same numbers as
/// <see cref="Camera.WorldToScreenPointAsDrawn"/>, without working the pose or the view's extent out again for every
/// point. Valid for the frame it was taken in.
/// </summary>
public readonly record struct ScreenProjection
{
    // World (or a model's local space, see Through) to the camera's view space in one matrix.
    private readonly Matrix4x4 _toView;
    private readonly bool _orthographic;
    private readonly float _orthographicHalfHeight;
    private readonly float _tanHalfField;
    private readonly float _aspect;
    private readonly float _width;
    private readonly float _height;

    internal ScreenProjection(Camera camera, Vector3 eye, Quaternion rotation)
    {
        _toView = Matrix4x4.CreateTranslation(-eye) * Matrix4x4.CreateFromQuaternion(Quaternion.Inverse(rotation));
        _orthographic = camera.IsOrthographic;
        _orthographicHalfHeight = camera.OrthographicSize;
        _tanHalfField = camera.TanHalfField;
        _aspect = camera.Aspect;
        _width = camera.Runtime.Screen.Width;
        _height = camera.Runtime.Screen.Height;
    }

    private ScreenProjection(ScreenProjection from, Matrix4x4 toView)
    {
        this = from;
        _toView = toView;
    }

    /// <summary>The same projection taking points in a model's local space, placed in the world by <paramref name="model"/>.</summary>
    public ScreenProjection Through(Matrix4x4 model) => new(this, model * _toView);

    /// <summary>A world point as (screen x, screen y, depth).</summary>
    public Vector3 Project(Vector3 world)
    {
        var view = Vector3.Transform(world, _toView);
        var halfHeight = Camera.HalfHeightAt(_orthographic, _orthographicHalfHeight, _tanHalfField, view.Z);
        var halfWidth = halfHeight * _aspect;
        return new Vector3((0.5f + (view.X / (2f * halfWidth))) * _width, (0.5f + (view.Y / (2f * halfHeight))) * _height, view.Z);
    }
}
