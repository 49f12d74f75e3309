using System.Numerics;
using Tarmac.Engine.Physics;
using Tarmac.Engine.Rendering;

namespace Tarmac.Engine.UI;

/// <summary>
/// A collider under a touch as one camera sees it: <paramref name="WorldPoint"/> is where the touch ray meets the
/// collider's z plane and <paramref name="Distance"/> how far that is along the camera's forward axis.
/// </summary>
public readonly record struct TouchCandidate(Collider Collider, Camera Camera, Vector3 WorldPoint, float Distance)
{
    public Core.SceneObject Object => Collider.Object;
}
