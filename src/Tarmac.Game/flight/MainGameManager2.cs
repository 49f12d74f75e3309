using Tarmac.Engine.Core;
using Tarmac.Game.Core;
using Tarmac.Game.Screens.Win;

namespace Tarmac.Game.Flight;

/// <summary>The manager of a flight scene with a single plane: no choice, otherwise as <see cref="MainGameManager"/>.</summary>
public sealed class MainGameManager2 : Script
{
    public SceneObject? gameObject_A;
    public SceneObject? gameObject_B;
    public SceneObject? gameObject_C;
    public SceneObject? m_Player;
    public PlaneScript? m_planeScript;
    public FollowPlayer? followPlayer;
    public WinSceneScript? winSceneScript;
    public CaptainScript? captainScript;
    public string m_BgmName = string.Empty;

    public void OnFlightEnd()
    {
        App.GetAudio().ReleaseAfter(m_BgmName, 0f, false);
        if (captainScript is not null)
        {
            captainScript.end = true;
        }
    }

    protected override void OnCreate() => FlightSetUp.WirePlayer(this, m_Player, ref m_planeScript, ref captainScript, followPlayer);

    protected override void OnFirstFrame() => FlightSetUp.StartMusic(captainScript, ref m_BgmName);
}
