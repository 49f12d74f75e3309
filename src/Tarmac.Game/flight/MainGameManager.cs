using Tarmac.Engine.Core;
using Tarmac.Game.Core;
using Tarmac.Game.Screens.Win;

namespace Tarmac.Game.Flight;

/// <summary>
/// The flight scene's manager: picks which plane variant flies (by the route, or by the plane's body with
/// <see cref="Russia"/>), wires it to the camera, fades the scene in, starts the flight music and stops it at the end.
/// The single-plane manager <see cref="MainGameManager2"/> only skips the choice, so the plane and every encounter
/// hold either kind.
/// </summary>
public class MainGameManager : Script
{
    public const string BgmPrefix = "fly_bgm";

    public SceneObject? gameObject_A;
    public SceneObject? gameObject_B;
    public SceneObject? gameObject_C;
    public SceneObject? m_Player;
    public PlaneScript? m_planeScript;
    public FollowPlayer? followPlayer;
    public WinSceneScript? winSceneScript;
    public CaptainScript? captainScript;
    public bool Russia;
    public string m_BgmName = string.Empty;

    /// <summary>The variant the rules pick for the shared data: A, B or C, or null to keep the scene's own plane.</summary>
    public static char? ChooseVariant(MgrData data, bool russia)
    {
        if (!russia)
        {
            return data.IsAnJianRoute() ? 'A' : 'B';
        }

        return data.GetPlaneModel(data.planeName) switch
        {
            1 => 'A',
            2 => 'B',
            3 => 'C',
            _ => null,
        };
    }

    public void OnFlightEnd()
    {
        App.GetAudio().ReleaseAfter(m_BgmName, 0f, false);
        if (captainScript is not null)
        {
            captainScript.end = true;
        }
    }

    protected override void OnCreate()
    {
        var chosen = ChooseVariant(App.GetData(), Russia) switch
        {
            'A' => gameObject_A,
            'B' => gameObject_B,
            'C' => gameObject_C,
            _ => null,
        };
        m_Player = chosen ?? m_Player;
        FlightSetUp.WirePlayer(this, m_Player, ref m_planeScript, ref captainScript, followPlayer);
    }

    protected override void OnFirstFrame() => FlightSetUp.StartMusic(captainScript, ref m_BgmName);
}
