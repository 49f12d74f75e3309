using System.Numerics;
using Tarmac.Engine.Animation;
using Tarmac.Game.Flight.Planes;
using Tarmac.Game.Kit;

namespace Tarmac.Game.Flight.Scenery;

/// <summary>
/// What the plane meets on its take-off roll, before it lifts off: a row of gold coins over the runway that it
/// collects as it rolls through, and a dinosaur beside the runway who bounces and roars as it passes, and who is
/// only awake while he is in sight.
/// </summary>
public static class TakeOffRun
{
    /// <summary>At the cockpit's height, so the rolling plane's body takes every coin.</summary>
    public const float CoinHeightAbovePlane = 0.8f;

    /// <summary>Where the plane, just lifting off, is still low enough to brush past him.</summary>
    public const float SpectatorX = 18f;

    /// <summary>On the ground behind the runway, far enough back to show over the passing plane.</summary>
    public const float SpectatorZ = 4f;

    public const float SpectatorHeight = 1.2f;

    /// <summary>In front of the scenery, behind the plane and its trails.</summary>
    public const int SpectatorOrder = FlightPlaneBuilder.TrailOrder - 2;

    /// <summary>Clear of the standing plane's nose, and all before it lifts off (some 15 units on).</summary>
    public static readonly float[] CoinXs = [6f, 8.5f, 11f, 13.5f];

    public static void Build(LayoutKit kit, float planeY, float surfaceY)
    {
        foreach (var x in CoinXs)
        {
            kit.Place(SceneKitTemplates.GoldCoinPath)?.Transform.Position = new Vector3(x, planeY + CoinHeightAbovePlane, 0f);
        }

        if (kit.Place(SceneKitTemplates.DinoMeetPath) is { } dino)
        {
            dino.Transform.Position = new Vector3(SpectatorX, surfaceY + SpectatorHeight, SpectatorZ);
            dino.GetComponent<Skeleton>()?.SortingOrder = SpectatorOrder;

            // Once the plane has left him behind he rests, out of sight, for the rest of the flight.
            VisibilityMarkers.Add(dino, kit.LoadPicture(VisibilityMarkers.AreaPicture), follow: false);
        }
    }
}
