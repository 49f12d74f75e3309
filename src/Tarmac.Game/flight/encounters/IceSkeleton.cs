using Tarmac.Engine.Core;
using Tarmac.Engine.UI;

namespace Tarmac.Game.Flight.Encounters;

/// <summary>The ice cover over a frozen plane: once it may be tapped, a tap thaws the plane and the captain cheers.</summary>
public sealed class IceSkeleton : Script
{
    public bool CanClick;
    public MainGameManager? _MainGameManager;

    private PlaneScript? Plane => _MainGameManager?.m_planeScript;

    public void OnTap()
    {
        if (!CanClick || Plane is not { } plane)
        {
            return;
        }

        CanClick = false;
        plane.Thaw();
        (_MainGameManager?.captainScript ?? plane.captainScript)?.ReactHappy();
        plane.m_trailScirpt?.StartTrails();
        plane.SetFlightEffect(PlaneScript.FlightEffect.Nnormal);
    }

    protected override void OnFirstFrame() => UIEventListener.Get(Object).onClick += _ => OnTap();
}
