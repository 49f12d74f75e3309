/*
 * Drives a trail through its TrailState values, with SetState doing the work of each change. The
 * first frame records the authored trail time and alphas, which later showings return to. A caller
 * starts the fade with SetState(AlphaClose), which plans a loss for each alpha key; OnPhysicsStep
 * applies it and moves on to Close when the countdown runs out. The per-key arrays share their
 * index with alphaKeys.
 */
using Tarmac.Engine.Core;
using Tarmac.Engine.Rendering;
using Tarmac.Engine.Timing;

namespace Tarmac.Game.Kit;

/// <summary>
/// Shows its object's trail and, when turned off, fades it out from the tail towards the head instead of cutting it:
/// each alpha key of the trail's gradient loses alpha every physics step, keys nearer the tail faster, and after
/// <see cref="disapperTime"/> the trail is hidden (time 0) with its authored alphas put back for the next showing.
/// </summary>
public sealed class TrailRandererBigTool : Script
{
    public TrailRenderer? m_trailRenderer;
    public int Order;
    public GradientAlphaKey[] alphaKeys = [];
    public float start_time;
    public float[] start_color_Alpha = [];
    public float[] color_Alpha = [];
    public float[] time_KeyDisapper = [];
    public float[] speed_KeyDisapper = [];
    public float disapperTime = 1f;
    public float m_remainingTime;
    public Gradient? m_gradient;
    public TrailState trailRendererState = TrailState.None;

    public enum TrailState
    {
        None = 0,
        Open = 1,
        AlphaClose = 2,
        Close = 3,
    }

    /// <summary>Shows the trail again; only a hidden trail can be opened, anything else logs an error and changes nothing.</summary>
    public void Open()
    {
        // Close is the state that has put the authored alphas back; opening during AlphaClose
        // would show a half-faded trail.
        if (trailRendererState == TrailState.Close)
        {
            SetState(TrailState.Open);
        }
        else
        {
            Runtime.Log.Error("开启异常");
        }
    }

    public void SetState(TrailState s)
    {
        // Repeating AlphaClose during a fade must not plan again, as that would restart the
        // countdown from alphas already reduced.
        if (s == trailRendererState)
        {
            return;
        }

        switch (s)
        {
            case TrailState.Open:
                if (m_trailRenderer is not null)
                {
                    m_trailRenderer.Time = start_time;
                }

                break;
            case TrailState.AlphaClose:
                for (var i = 0; i < alphaKeys.Length; i++)
                {
                    color_Alpha[i] = alphaKeys[i].Alpha;
                    // Key times run from 0 at the head to 1 at the tail. With disapperTime 1, a
                    // key at 0.75 gets 0.25 s and a key at 1 gets the 0.02 s floor, which also
                    // keeps the next division from a zero divisor.
                    time_KeyDisapper[i] = SafeMath.Clamp((1f - alphaKeys[i].Time) / disapperTime, 0.02f, disapperTime);
                    // Loss per physics step, not per second: alpha 1 over 0.5 s with 0.02 s steps
                    // loses 0.04 in each of 25 steps.
                    speed_KeyDisapper[i] = color_Alpha[i] / (time_KeyDisapper[i] / Clock.FixedDeltaTime);
                }

                m_remainingTime = disapperTime;
                break;
            case TrailState.Close:
                for (var i = 0; i < alphaKeys.Length; i++)
                {
                    alphaKeys[i].Alpha = start_color_Alpha[i];
                }

                WriteGradient();
                if (m_trailRenderer is not null)
                {
                    // Hiding must go with the restored alphas, or the faded trail would reappear
                    // at full strength.
                    m_trailRenderer.Time = 0f;
                }

                break;
        }

        trailRendererState = s;
    }

    protected override void OnFirstFrame()
    {
        m_trailRenderer = GetComponent<TrailRenderer>();
        if (m_trailRenderer is null)
        {
            Runtime.Log.Warning($"{DescribeForLog()}: no trail renderer on the object.");
            return;
        }

        m_trailRenderer.SortingOrder = Order;
        m_gradient = m_trailRenderer.ColorGradient;
        alphaKeys = m_gradient.AlphaKeys;
        // Close sets the renderer's time to 0, so this copy is what Open brings the trail back
        // with.
        start_time = m_trailRenderer.Time;
        start_color_Alpha = new float[alphaKeys.Length];
        color_Alpha = new float[alphaKeys.Length];
        time_KeyDisapper = new float[alphaKeys.Length];
        speed_KeyDisapper = new float[alphaKeys.Length];
        for (var i = 0; i < alphaKeys.Length; i++)
        {
            start_color_Alpha[i] = alphaKeys[i].Alpha;
        }
    }

    protected override void OnPhysicsStep()
    {
        if (trailRendererState != TrailState.AlphaClose)
        {
            return;
        }

        for (var i = 0; i < alphaKeys.Length; i++)
        {
            color_Alpha[i] = MoveTowardsZero(color_Alpha[i], speed_KeyDisapper[i]);
            alphaKeys[i].Alpha = color_Alpha[i];
        }

        WriteGradient();
        m_remainingTime -= Clock.FixedDeltaTime;
        if (m_remainingTime < 0f)
        {
            SetState(TrailState.Close);
        }
    }

    private void WriteGradient()
    {
        if (m_gradient is null || m_trailRenderer is null)
        {
            return;
        }

        m_gradient.AlphaKeys = alphaKeys;
        m_trailRenderer.ColorGradient = m_gradient;
    }

    /// <summary>
    /// Lands on exactly 0 once the rest fits in one step, so the value cannot cross zero: 0.03 with
    /// a step of 0.04 gives 0.
    /// </summary>
    private static float MoveTowardsZero(float value, float maxDelta)
        => MathF.Abs(value) <= maxDelta ? 0f : value - (MathF.Sign(value) * maxDelta);
}
