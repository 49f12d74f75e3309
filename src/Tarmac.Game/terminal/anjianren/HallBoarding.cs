using System.Numerics;
using Tarmac.Engine.Animation;
using Tarmac.Engine.Core;
using Tarmac.Game.Kit;

namespace Tarmac.Game.Terminal.Anjianren;

/// <summary>
/// Passengers already through the check, seen through the hall's windows: one after another they step out from behind
/// a wall pillar, cross the middle window past the plane on the apron and are gone behind the next pillar.
/// </summary>
public static class HallBoarding
{
    /// <summary>Behind the pillar left of the middle window, and behind the one right of it.</summary>
    public const float StartX = 60.6f;
    public const float EndX = 69.6f;

    /// <summary>On the apron's grass, seen through the window's lower part.</summary>
    public const float GroundY = 9.2f;

    public const float Scale = 0.45f;

    /// <summary>With the plane outside, in front of it and behind the wall.</summary>
    public const int Order = HallBuilder.WallOrder - 1;

    public static void Build(Runtime runtime)
    {
        if (AnJianRenLayout.Kit(runtime).Place(SceneKitTemplates.BoardingPath) is not { } boarding)
        {
            return;
        }

        boarding.Transform.Position = new Vector3(StartX, GroundY, -0.01f);
        boarding.Transform.LocalScale = new Vector3(Scale, Scale, 1f);
        foreach (var passenger in boarding.GetComponentsInChildren<ChengKeItem>(includeInactive: true))
        {
            // Each waits where it stands, behind the pillar, and walks out along the same line.
            passenger.Transform.Position = boarding.Transform.Position;
            passenger.EndPos = new Vector3(EndX, GroundY, -0.01f);
            passenger.GetComponent<Skeleton>()?.SortingOrder = Order;
        }
    }
}
