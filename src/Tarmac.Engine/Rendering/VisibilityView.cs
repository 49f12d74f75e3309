using System.Numerics;

namespace Tarmac.Engine.Rendering;

/// <summary>
/// One enabled camera as the visibility pass tests against it, taken once a pass: world boxes are carried into the
/// camera's frame (x right, y up, z its depth) and compared with its view. Orthographic: the rectangle around the
/// camera's axis. Perspective: the frustum slice at the box's farthest depth within the clip range, which holds
/// every nearer slice, so the test never misses and is exact for flat pictures.
/// </summary>
internal readonly struct VisibilityView
{
    private readonly int _cullingMask;
    private readonly bool _isOrthographic;
    private readonly Vector3 _position;
    private readonly Quaternion _toView;
    private readonly Matrix4x4 _toViewMatrix;
    private readonly bool _isAxisAligned;
    private readonly Vector2 _halfExtents;
    private readonly float _near;
    private readonly float _far;

    public VisibilityView(Camera camera)
    {
        _cullingMask = camera.CullingMask;
        _isOrthographic = camera.IsOrthographic;
        _position = camera.Transform.Position;
        _toView = Quaternion.Inverse(camera.Transform.Rotation);
        _toViewMatrix = Matrix4x4.CreateFromQuaternion(_toView);
        _isAxisAligned = _toView.IsIdentity;
        _near = camera.NearClip;
        _far = camera.FarClip;

        // PERF: taken once a pass. An orthographic view is the same at every depth; a perspective one grows in
        // proportion to it, so its extents at depth 1 are scaled per box.
        var (halfWidth, halfHeight) = camera.HalfExtentsAt(1f);
        _halfExtents = new Vector2(halfWidth, halfHeight);
    }

    public bool Culls(int layer) => (_cullingMask & (1 << layer)) != 0;

    public bool Overlaps(in VisibilityBox box)
    {
        var center = box.Center - _position;
        var extent = box.HalfSize;
        if (!_isAxisAligned)
        {
            center = Vector3.Transform(center, _toView);
            extent = Turned(extent);
        }

        var nearest = center.Z - extent.Z;
        var farthest = center.Z + extent.Z;
        if (farthest < _near || nearest > _far)
        {
            return false;
        }

        var half = _isOrthographic ? _halfExtents : _halfExtents * MathF.Min(farthest, _far);
        return MathF.Abs(center.X) - extent.X <= half.X && MathF.Abs(center.Y) - extent.Y <= half.Y;
    }

    /// <summary>The half-size, in the view's frame, of a box of world half-size <paramref name="halfSize"/>.</summary>
    private Vector3 Turned(Vector3 halfSize)
    {
        // PERF: the turned box's extents straight from the rotation, instead of carrying eight corners.
        var m = _toViewMatrix;
        return new Vector3(
            (MathF.Abs(m.M11) * halfSize.X) + (MathF.Abs(m.M21) * halfSize.Y) + (MathF.Abs(m.M31) * halfSize.Z),
            (MathF.Abs(m.M12) * halfSize.X) + (MathF.Abs(m.M22) * halfSize.Y) + (MathF.Abs(m.M32) * halfSize.Z),
            (MathF.Abs(m.M13) * halfSize.X) + (MathF.Abs(m.M23) * halfSize.Y) + (MathF.Abs(m.M33) * halfSize.Z));
    }
}
