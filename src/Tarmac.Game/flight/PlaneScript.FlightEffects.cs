/*
 * Applies one flight effect at a time by overwriting the plane's target speeds and turn rate. The
 * motion step moves the actual speed toward those targets, so an effect sets in gradually.
 * OnCreate must have taken the start copies first, since the scaling multiplies them.
 */
namespace Tarmac.Game.Flight;

/// <summary>Flight effects: each one rescales the plane's speeds and turn rate from the copies taken at creation.</summary>
public sealed partial class PlaneScript
{
    public enum FlightEffect
    {
        Nnormal = 0,
        Ice = 1,
        Rocket = 2,
        Wind = 3,
        JiaLongIn = 4,
        Dust = 5,
        YiLongInPanle = 6,
        JiaLongInPanle = 7,
    }

    /// <summary>
    /// Setting the current effect again is ignored, so Wind does not start a second wobble on top
    /// of the first.
    /// </summary>
    public void SetFlightEffect(FlightEffect effect)
    {
        if (effect == m_FlightEffect)
        {
            return;
        }

        switch (effect)
        {
            case FlightEffect.Nnormal:
                ScaleSpeeds(1f, 1f, 1f, 1f);
                break;
            case FlightEffect.Ice:
                ScaleSpeeds(0.5f, 0.5f, 0.5f, 0.5f);
                break;
            case FlightEffect.Rocket:
                // Inertia, Hasten and Slow now share one target speed: 14 * 2 = 28 with the
                // default boost speed.
                m_NormalVelocity = m_HastenVelocity = m_SlowVelocity = startHastenVelocity * 2f;
                m_AccelerationIncreaseRotationZ = startAccelerationIncreaseRotationZ * 2f;
                break;
            case FlightEffect.Wind:
                ScaleSpeeds(1f, 1f, 1f, null);
                StartWindBumps();
                break;
            case FlightEffect.JiaLongIn or FlightEffect.YiLongInPanle:
                ScaleSpeeds(0.8f, 0.8f, 0.8f, 0.3f);
                break;
            case FlightEffect.Dust:
                ScaleSpeeds(0.5f, 0.5f, 0.5f, null);
                break;
        }

        m_FlightEffect = effect;
    }

    public FlightEffect GetFlightEffect() => m_FlightEffect;

    /// <summary>
    /// Scaling the copies keeps effects from compounding: Dust after Ice gives a normal speed of 8
    /// * 0.5 = 4, not 2. A null turnRate leaves the current rate alone.
    /// </summary>
    private void ScaleSpeeds(float normal, float hasten, float slow, float? turnRate)
    {
        m_NormalVelocity = startNormalVelocity * normal;
        m_HastenVelocity = startHastenVelocity * hasten;
        m_SlowVelocity = startSlowVelocity * slow;
        if (turnRate is { } factor)
        {
            m_AccelerationIncreaseRotationZ = startAccelerationIncreaseRotationZ * factor;
        }
    }
}
