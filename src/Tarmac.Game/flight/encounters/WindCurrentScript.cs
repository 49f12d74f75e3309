using System.Numerics;
using Tarmac.Engine.Core;
using Tarmac.Engine.Rendering;
using Tarmac.Game.Core;

namespace Tarmac.Game.Flight.Encounters;

/// <summary>
/// A gust of wind: streaks and dust blow across the screen, a bumpy rattle plays, and half a second later the captain
/// is startled and the plane shaken by the Wind effect. Fires once; after 4 s it is over.
/// </summary>
public sealed class WindCurrentScript : Script
{
    public const string BumpySound = "plane_bumpy";
    public const float ShakeAfterSeconds = 0.5f;
    public const float EndAfterSeconds = 4f;

    public State m_State = State.None;
    public ParticleSystem m_particleSystem_wind = null!;
    public ParticleSystem m_particleSystem_lizi = null!;
    public MainGameManager _MainGameManager = null!;

    public enum State
    {
        None = 0,
        Start = 1,
        Wind = 2,
        End = 3,
    }

    private PlaneScript? Plane => _MainGameManager?.m_planeScript;

    /// <summary>Starts the gust; only the first call does anything. The plane's position is not needed: the wind blows across the whole view.</summary>
    public void Begin(Vector2 position)
    {
        if (m_State == State.None)
        {
            SetState(State.Start);
        }
    }

    public void SetState(State state)
    {
        if (state == m_State)
        {
            return;
        }

        if (state == State.Start)
        {
            m_particleSystem_wind.Play();
            m_particleSystem_lizi.Play();
            var tool = App.GetTool();
            App.GetAudio().PlayAudio(BumpySound, false, 1f, 1f);
            tool.Delay(ShakeAfterSeconds, Shake);
            tool.Delay(EndAfterSeconds, () => m_State = State.End);
        }

        m_State = state;
    }

    private void Shake()
    {
        (_MainGameManager.captainScript ?? Plane?.captainScript)?.ReactSurprised();
        Plane?.SetFlightEffect(PlaneScript.FlightEffect.Wind);
    }
}
