using Tarmac.Engine.Core;
using Tarmac.Engine.Rendering;
using Tarmac.Engine.Timing;

namespace Tarmac.Game.Kit;

/// <summary>
/// Starts its object's particle system, and fades it out before stopping it: for about a second the start alpha
/// drops every physics step (so particles born meanwhile come out fainter; those alive keep theirs), then the
/// system and its children stop emitting and the start colour goes back to what it was.
/// </summary>
public sealed class ParticleSystemTool : Script
{
    // The fade always lasts this long; disapperTime only sets how fast the alpha drops within it.
    private const float FadeLoopSeconds = 1f;

    public ParticleSystem? m_particleSystem;
    public float disapperTime = 1f;

    /// <summary>Plays the system together with its child systems.</summary>
    public void Play()
    {
        if (System() is { } system)
        {
            system.Play(withChildren: true);
        }
    }

    /// <summary>Starts a fade-out routine; each call starts another, which restores the colour it read when it began.</summary>
    public void FadeOutAndStop() => StartRoutine(FadeOutThenStop());

    protected override void OnFirstFrame() => m_particleSystem = GetComponent<ParticleSystem>();

    private IEnumerator<Wait?> FadeOutThenStop()
    {
        if (System() is not { } system)
        {
            yield break;
        }

        var stored = system.StartColor;
        var alpha = stored.A;
        var step = alpha / (disapperTime / Clock.FixedDeltaTime);
        var elapsed = 0f;
        do
        {
            elapsed += Clock.FixedDeltaTime;
            alpha -= step;
            system.StartColor = stored with { A = alpha };
            yield return Wait.PhysicsStep;
        }
        while (elapsed <= FadeLoopSeconds);

        system.Stop(withChildren: true);
        system.StartColor = stored;
    }

    // Called before its first frame (a switch on the same frame as the object appears), it looks the system up itself.
    private ParticleSystem? System()
    {
        m_particleSystem ??= GetComponent<ParticleSystem>();
        if (m_particleSystem is null)
        {
            Runtime.Log.Warning($"{DescribeForLog()}: no particle system on the object.");
        }

        return m_particleSystem;
    }
}
