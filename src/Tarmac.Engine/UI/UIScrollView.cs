using System.Numerics;
using Tarmac.Engine.Core;
using Tarmac.Engine.Rendering;

namespace Tarmac.Engine.UI;

/// <summary>
/// Drags its <see cref="Content"/> (a child) with the finger along <see cref="Axis"/>, keeping
/// <see cref="ContentBounds"/> within the view: the clipping rectangle of the <see cref="UIPanel"/> on the same object.
/// Content smaller than the view sits at its top or left edge. Touches on items below it drag it too (unless an item
/// handles drags itself), and once it drags that touch no longer clicks. After release the content glides on and slows
/// down when <see cref="Momentum"/> is on. Without a clipping panel it moves freely.
/// </summary>
public sealed class UIScrollView : Component, IDragStartHandler, IDragHandler, IDragEndHandler
{
    private Vector2 _velocity;
    private bool _dragging;

    public UIScrollAxis Axis { get; set; } = UIScrollAxis.Vertical;

    /// <summary>The moved child; null takes the first child.</summary>
    public Transform? Content { get; set; }

    /// <summary>The content's extent in its own local space (design pixels).</summary>
    public Rect ContentBounds { get; set; }

    public bool Momentum { get; set; } = true;

    /// <summary>How fast the glide after release dies away, per second (higher stops sooner).</summary>
    public float Deceleration { get; set; } = 6f;

    private Transform? MovedContent => Content ?? (Transform.ChildCount > 0 ? Transform.GetChild(0) : null);

    /// <summary>Moves the content by a local offset and keeps it within bounds.</summary>
    public void MoveBy(Vector2 localDelta)
    {
        if (MovedContent is not { } content)
        {
            return;
        }

        var step = Axis switch
        {
            UIScrollAxis.Horizontal => localDelta with { Y = 0f },
            UIScrollAxis.Vertical => localDelta with { X = 0f },
            _ => localDelta,
        };
        content.LocalPosition += new Vector3(step, 0f);
        Constrain(content);
    }

    void IDragStartHandler.OnDragStart()
    {
        _dragging = true;
        _velocity = Vector2.Zero;
        if (UIEventSystem.CurrentTouch is { } touch)
        {
            touch.ClickMode = UIClickMode.None;
        }
    }

    void IDragHandler.OnDrag(Vector2 delta)
    {
        var local = LocalDeltaOf(delta);
        MoveBy(local);
        var dt = Math.Max(Runtime.Clock.UnscaledDeltaTime, 1e-3f);
        _velocity = Vector2.Lerp(_velocity, local / dt, 0.5f);
    }

    void IDragEndHandler.OnDragEnd()
    {
        _dragging = false;
        if (!Momentum)
        {
            _velocity = Vector2.Zero;
        }
    }

    protected internal override void OnFrame()
    {
        if (_dragging || _velocity == Vector2.Zero)
        {
            return;
        }

        var dt = Runtime.Clock.UnscaledDeltaTime;
        var before = MovedContent?.LocalPosition;
        MoveBy(_velocity * dt);
        _velocity *= MathF.Exp(-Deceleration * dt);
        if (_velocity.Length() < 1f || MovedContent?.LocalPosition == before)
        {
            _velocity = Vector2.Zero;
        }
    }

    private Vector2 LocalDeltaOf(Vector2 screenDelta)
    {
        var touch = UIEventSystem.CurrentTouch;
        if ((touch?.Camera ?? UIRoot.Of(Object)?.Camera) is not { } camera)
        {
            return Vector2.Zero;
        }

        var end = touch?.Position ?? screenDelta;
        var depth = Vector3.Dot(Transform.Position - camera.Transform.Position, camera.Transform.Forward);
        var a = Transform.InverseTransformPoint(camera.ScreenToWorldPoint(new Vector3(end - screenDelta, depth)));
        var b = Transform.InverseTransformPoint(camera.ScreenToWorldPoint(new Vector3(end, depth)));
        return new Vector2(b.X - a.X, b.Y - a.Y);
    }

    private void Constrain(Transform content)
    {
        if (GetComponent<UIPanel>()?.ClipRect is not { } view)
        {
            return;
        }

        var offset = new Vector2(content.LocalPosition.X, content.LocalPosition.Y);
        var min = ContentBounds.Min + offset;
        var max = ContentBounds.Max + offset;
        var x = Axis == UIScrollAxis.Vertical ? 0f : Fit(min.X, max.X, view.Min.X, view.Max.X, alignToMax: false);
        var y = Axis == UIScrollAxis.Horizontal ? 0f : Fit(min.Y, max.Y, view.Min.Y, view.Max.Y, alignToMax: true);
        content.LocalPosition += new Vector3(x, y, 0f);
    }

    /// <summary>The shift that keeps [min, max] covering [viewMin, viewMax], or aligns a shorter one to the named edge.</summary>
    private static float Fit(float min, float max, float viewMin, float viewMax, bool alignToMax)
    {
        if (max - min <= viewMax - viewMin)
        {
            return alignToMax ? viewMax - max : viewMin - min;
        }

        return min > viewMin ? viewMin - min : max < viewMax ? viewMax - max : 0f;
    }
}
