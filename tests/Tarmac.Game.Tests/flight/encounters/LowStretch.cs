using System.Numerics;
using Tarmac.Engine.Rendering;
using static Tarmac.Game.Flight.PlaneScript;

namespace Tarmac.Game.Tests.Flight.Encounters;

/// <summary>Puts a flight where a creature stands past the saucer or the black hole: the low band, the camera's low limits.</summary>
internal static class LowStretch
{
    public const float CameraMinY = 10.8f;
    public const float CameraMaxY = 12f;

    /// <summary>After take-off, the plane some way before the named trigger at y = 12, the camera behind it as it would follow.</summary>
    public static void FlyTo(EgyptFlight flight, string triggerName, float before = 20f)
    {
        flight.RunUntil(PlayerState.Inertia, 20f);
        var plane = flight.Plane;
        (plane.m_MinHeight, plane.m_MaxHeight) = (LowBandMinHeight, LowBandMaxHeight);
        (flight.Camera.MinCameraY, flight.Camera.MaxCameraY) = (CameraMinY, CameraMaxY);
        var triggerX = flight.Runtime.FindObject(triggerName)!.Transform.Position.X;
        plane.Transform.Position = new Vector3(triggerX - before, 12f, 0f);
        flight.Camera.Transform.Position = plane.Transform.Position + new Vector3(6f, 0f, -15f);
    }

    /// <summary>Taps the screen over a world point, then checks that the tap did not make the plane boost.</summary>
    public static void TapOn(EgyptFlight flight, Vector3 world)
    {
        var at = Camera.MainOf(flight.Runtime)!.WorldToScreenPoint(world);
        flight.Host.Tap(at.X, at.Y);
        Assert.NotEqual(PlayerState.Hasten, flight.Plane.m_playerState);
    }
}
