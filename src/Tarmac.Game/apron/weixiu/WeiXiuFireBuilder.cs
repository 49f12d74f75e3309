using System.Numerics;
using Tarmac.Engine.Rendering;
using Tarmac.Game.Apron.JetPack;
using Tarmac.Game.Apron.Spray;
using Tarmac.Game.Kit;

namespace Tarmac.Game.Apron.WeiXiu;

/// <summary>
/// A little fire on the repair apron: an oil drum burning before the tower, right of the plane's nose, and a hydrant
/// with a hose between them. A finger right of the nozzle sprays it out; the faults on the plane all lie left of the
/// nozzle, so tapping them never sprays, and the repair goes on whether the fire burns or not.
/// </summary>
public static class WeiXiuFireBuilder
{
    public const float FloorY = -3.75f;
    /// <summary>Over the flying dinosaur (it follows the finger, so it comes along when the child sprays).</summary>
    public const int SortingOrder = JetPackRigBuilder.FlyerOrder + 10;

    public static readonly Vector3 HydrantFoot = new(6.3f, FloorY, 0f);
    public static readonly Vector3 DrumFoot = new(8.4f, FloorY, 0f);

    public static FireRayCaster? Build(LayoutKit kit)
    {
        // The layout is still being built, so the camera is not enabled yet: take it by its mark.
        if (kit.Runtime.FindComponents<Camera>(includeInactive: true).Find(static c => c.IsMain) is not { } camera)
        {
            kit.Runtime.Log.Warning($"{kit.Subject}: no main camera for the hose; the fire is left out.");
            return null;
        }

        HoseBuilder.Build(kit, null, camera, HydrantFoot, FloorY, SortingOrder);
        return FireBuilder.Build(kit, null, DrumFoot, SortingOrder);
    }
}
