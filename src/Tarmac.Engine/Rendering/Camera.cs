using System.Numerics;
using Tarmac.Engine.Core;

namespace Tarmac.Engine.Rendering;

/// <summary>
/// A view of the world. It looks along its own +z; "depth" in every conversion is the distance along that
/// axis. Orthographic cameras show <see cref="OrthographicSize"/> world units above and below their centre;
/// perspective ones a vertical <see cref="FieldOfView"/>. The aspect is the window's. Screen points are
/// pixels with the origin bottom left; viewport points run from 0 to 1.
/// </summary>
public sealed class Camera : Component
{
    public bool IsOrthographic { get; set; } = true;

    /// <summary>Half the view height in world units (orthographic).</summary>
    public float OrthographicSize { get; set; } = 5f;

    /// <summary>Vertical field of view in degrees (perspective).</summary>
    public float FieldOfView { get; set; } = 60f;

    public float NearClip { get; set; } = 0.3f;

    public float FarClip { get; set; } = 1000f;

    /// <summary>Layers this camera draws.</summary>
    public int CullingMask { get; set; } = -1;

    /// <summary>Layers whose colliders this camera finds touches on.</summary>
    public int EventMask { get; set; } = -1;

    /// <summary>Cameras draw in increasing depth; the last drawn is on top.</summary>
    public float Depth { get; set; }

    /// <summary>The scene's main camera.</summary>
    public bool IsMain { get; set; }

    /// <summary>Filled behind what it draws; null leaves what cameras below drew.</summary>
    public Color? Background { get; set; } = Color.Black;

    public float Aspect => Runtime.Screen.Aspect;

    public bool Sees(int layer) => (CullingMask & (1 << layer)) != 0;

    /// <summary>A world point as (screen x, screen y, depth).</summary>
    public Vector3 WorldToScreenPoint(Vector3 world)
    {
        var viewport = WorldToViewportPoint(world);
        return new Vector3(viewport.X * Runtime.Screen.Width, viewport.Y * Runtime.Screen.Height, viewport.Z);
    }

    /// <summary>A screen point (x, y, depth) in the world.</summary>
    public Vector3 ScreenToWorldPoint(Vector3 screen)
        => ViewportToWorldPoint(new Vector3(screen.X / Runtime.Screen.Width, screen.Y / Runtime.Screen.Height, screen.Z));

    public Vector3 WorldToViewportPoint(Vector3 world) => ToViewport(world, Transform.Position, Transform.Rotation);

    /// <summary>
    /// A world point as (screen x, screen y, depth) seen from where the camera is drawn this frame: a camera moved in
    /// physics steps is drawn between its steps like everything else, so drawing must project from that pose.
    /// </summary>
    public Vector3 WorldToScreenPointAsDrawn(Vector3 world) => DrawnProjection().Project(world);

    /// <summary>The projection of <see cref="WorldToScreenPointAsDrawn"/>, taken once for drawing many points this frame.</summary>
    public ScreenProjection DrawnProjection()
    {
        var (position, rotation) = DrawnPose();
        return new ScreenProjection(this, position, rotation);
    }

    /// <summary>The camera's drawn position and rotation this frame.</summary>
    public (Vector3 Position, Quaternion Rotation) DrawnPose()
        => Matrix4x4.Decompose(Transform.DrawnWorldMatrix, out _, out var rotation, out var position)
            ? (position, rotation)
            : (Transform.Position, Transform.Rotation);

    public Vector3 ViewportToWorldPoint(Vector3 viewport)
    {
        var (halfWidth, halfHeight) = HalfExtentsAt(viewport.Z);
        var view = new Vector3((viewport.X - 0.5f) * 2f * halfWidth, (viewport.Y - 0.5f) * 2f * halfHeight, viewport.Z);
        return Transform.Position + Vector3.Transform(view, Transform.Rotation);
    }

    /// <summary>The ray through a screen point: its origin on the near plane and its unit direction.</summary>
    public (Vector3 Origin, Vector3 Direction) ScreenPointToRay(Vector2 screen)
    {
        var near = ScreenToWorldPoint(new Vector3(screen, NearClip));
        var far = ScreenToWorldPoint(new Vector3(screen, FarClip));
        var direction = far - near;
        var length = direction.Length();
        return (near, length > 1e-12f ? direction / length : Transform.Forward);
    }

    private Vector3 ToViewport(Vector3 world, Vector3 position, Quaternion rotation)
    {
        var view = Vector3.Transform(world - position, Quaternion.Inverse(rotation));
        var (halfWidth, halfHeight) = HalfExtentsAt(view.Z);
        return new Vector3(0.5f + (view.X / (2f * halfWidth)), 0.5f + (view.Y / (2f * halfHeight)), view.Z);
    }

    /// <summary>Half the width and height of the view, in world units, at a depth.</summary>
    public (float HalfWidth, float HalfHeight) HalfExtentsAt(float depth)
    {
        var halfHeight = HalfHeightAt(IsOrthographic, OrthographicSize, TanHalfField, depth);
        return (halfHeight * Aspect, halfHeight);
    }

    /// <summary>The tangent of half the vertical field of view.</summary>
    internal float TanHalfField => MathF.Tan(FieldOfView * MathF.PI / 360f);

    /// <summary>Half the view's height at a depth, from the view's numbers taken once (see <see cref="ScreenProjection"/>).</summary>
    internal static float HalfHeightAt(bool orthographic, float orthographicSize, float tanHalfField, float depth)
        => MathF.Max(orthographic ? orthographicSize : MathF.Abs(depth) * tanHalfField, 1e-6f);

    /// <summary>The enabled main camera of the runtime, or null.</summary>
    public static Camera? MainOf(Runtime runtime)
        => runtime.FindComponents<Camera>().Find(static c => c.IsMain && c.IsActiveAndEnabled);
}
