using System.Numerics;
using Tarmac.Engine.Core;
using Tarmac.Engine.Rendering;

namespace Tarmac.Game.Screens.Loading;

/// <summary>
/// Moves a cloud sideways at a steady speed; once it has left the view on one side it comes back in on the other.
/// </summary>
public sealed class CloudDrift : Component
{
    /// <summary>How far past the view's edge a cloud goes before it wraps round, in world units.</summary>
    public const float EdgeMargin = 0.3f;

    public Camera ViewCamera = null!;

    /// <summary>World units per second; negative drifts left.</summary>
    public float Speed = -0.4f;

    private SpriteRenderer? _renderer;

    protected override void OnCreate() => _renderer = GetComponent<SpriteRenderer>();

    protected override void OnFrame()
    {
        var position = Transform.Position;
        var view = ViewArea.Around(ViewCamera, position);
        var reach = ViewArea.HalfWidthOf(_renderer) + EdgeMargin;
        var x = position.X + (Speed * Runtime.Clock.DeltaTime);
        if (Speed < 0f && x < view.X - reach)
        {
            x = view.Max.X + reach;
        }
        else if (Speed > 0f && x > view.Max.X + reach)
        {
            x = view.X - reach;
        }

        Transform.Position = new Vector3(x, position.Y, position.Z);
    }
}
