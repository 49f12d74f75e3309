using System.Numerics;
using Tarmac.Engine.Core;
using Tarmac.Engine.Rendering;

namespace Tarmac.Game.Screens.Loading;

/// <summary>
/// Flies the plane left to right across the view with a gentle bob, its nose lifting as it climbs; after it has
/// left on the right it comes in again from the left.
/// </summary>
public sealed class PlaneFlight : Component
{
    /// <summary>How far past the view's edge the plane goes before it starts the next crossing, in world units.</summary>
    public const float EdgeMargin = 0.6f;

    public Camera ViewCamera = null!;

    /// <summary>World units per second to the right.</summary>
    public float Speed = 2f;

    /// <summary>How far above and below its cruising height the plane bobs, in world units.</summary>
    public float BobHeight = 0.2f;

    public float BobPeriodSeconds = 2.4f;

    /// <summary>The nose's largest tilt, reached while climbing or sinking fastest.</summary>
    public float TiltDegrees = 4f;

    private SpriteRenderer? _renderer;
    private float _cruiseHeight;
    private float _bobSeconds;

    /// <summary>Crossings begun after the first (the plane has come round again this many times).</summary>
    public int Laps { get; private set; }

    protected override void OnCreate()
    {
        _renderer = GetComponent<SpriteRenderer>();
        _cruiseHeight = Transform.Position.Y;
    }

    protected override void OnFrame()
    {
        var delta = Runtime.Clock.DeltaTime;
        _bobSeconds += delta;
        var position = Transform.Position;
        var view = ViewArea.Around(ViewCamera, position);
        var reach = ViewArea.HalfWidthOf(_renderer) + EdgeMargin;
        var x = position.X + (Speed * delta);
        if (x > view.Max.X + reach)
        {
            x = view.X - reach;
            Laps++;
        }

        var phase = 2f * MathF.PI * _bobSeconds / MathF.Max(BobPeriodSeconds, 0.01f);
        Transform.Position = new Vector3(x, _cruiseHeight + (BobHeight * MathF.Sin(phase)), position.Z);

        // The bob's slope is its cosine: the nose points the way the plane is heading.
        Transform.LocalEulerAngles = new Vector3(0f, 0f, TiltDegrees * MathF.Cos(phase));
    }
}
