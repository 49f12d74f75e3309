using Tarmac.Engine.Core;
using Tarmac.Engine.Input;
using Tarmac.Game.Kit;

namespace Tarmac.Game.Flight;

/// <summary>
/// Switches the plane's trails and exhaust particles on and off as one group. On a desktop the keys T and P
/// stop and start them, for testing.
/// </summary>
public sealed class TrailScript : Script
{
    public TrailRandererBigTool[] trailRandererBigTools = [];
    public ParticleSystemTool[] particleSystemsTools = [];

    /// <summary>Fades out every trail that is showing (trails already fading or hidden are left alone) and every exhaust.</summary>
    public void StopTrails()
    {
        foreach (var trail in trailRandererBigTools)
        {
            if (trail is { trailRendererState: TrailRandererBigTool.TrailState.None or TrailRandererBigTool.TrailState.Open })
            {
                trail.SetState(TrailRandererBigTool.TrailState.AlphaClose);
            }
        }

        foreach (var particles in particleSystemsTools)
        {
            particles?.FadeOutAndStop();
        }
    }

    public void StartTrails()
    {
        foreach (var trail in trailRandererBigTools)
        {
            trail?.Open();
        }

        foreach (var particles in particleSystemsTools)
        {
            particles?.Play();
        }
    }

    protected override void OnFrame()
    {
        if (Runtime.Input.WasKeyPressed(Key.T))
        {
            StopTrails();
        }

        if (Runtime.Input.WasKeyPressed(Key.P))
        {
            StartTrails();
        }
    }
}
