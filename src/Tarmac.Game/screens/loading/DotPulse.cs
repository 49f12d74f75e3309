using System.Numerics;
using Tarmac.Engine.Core;
using Tarmac.Engine.Rendering;

namespace Tarmac.Game.Screens.Loading;

/// <summary>
/// Makes a loading dot swell, hop a little and brighten once per period, starting <see cref="DelaySeconds"/> into
/// the period, so dots with growing delays pulse one after the other. Between pulses the dot rests, a little faded.
/// </summary>
public sealed class DotPulse : Component
{
    public float PeriodSeconds = 1.2f;

    /// <summary>Where in the period this dot's pulse begins.</summary>
    public float DelaySeconds;

    public float PulseSeconds = 0.42f;

    /// <summary>Extra size at the top of a pulse, as a fraction of the resting size.</summary>
    public float GrowBy = 0.45f;

    /// <summary>How high the dot hops at the top of a pulse, in its parent's units.</summary>
    public float HopHeight = 0.14f;

    public float RestAlpha = 0.9f;

    private SpriteRenderer? _renderer;
    private Vector3 _restPosition;
    private Vector3 _restScale;
    private float _seconds;

    /// <summary>How far into its pulse the dot is: 0 at rest, 1 at the top.</summary>
    public float Swell { get; private set; }

    protected override void OnCreate()
    {
        _renderer = GetComponent<SpriteRenderer>();
        _restPosition = Transform.LocalPosition;
        _restScale = Transform.LocalScale;
        Show();
    }

    protected override void OnFrame()
    {
        _seconds += Runtime.Clock.DeltaTime;
        var period = MathF.Max(PeriodSeconds, 0.01f);
        var intoPeriod = (((_seconds - DelaySeconds) % period) + period) % period;
        Swell = intoPeriod < PulseSeconds ? MathF.Sin(MathF.PI * intoPeriod / PulseSeconds) : 0f;
        Show();
    }

    private void Show()
    {
        Transform.LocalScale = _restScale * (1f + (GrowBy * Swell));
        Transform.LocalPosition = _restPosition + new Vector3(0f, HopHeight * Swell, 0f);
        if (_renderer is not null)
        {
            _renderer.Color = _renderer.Color.WithAlpha(RestAlpha + ((1f - RestAlpha) * Swell));
        }
    }
}
