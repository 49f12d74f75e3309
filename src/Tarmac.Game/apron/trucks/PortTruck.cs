using Tarmac.Engine.Core;
using Tarmac.Engine.Physics;

namespace Tarmac.Game.Apron.Trucks;

/// <summary>A tank truck with a hose port: its scene hangs the hose end on the port and then lets the port be touched.</summary>
public abstract class PortTruck : ServiceTruck
{
    public SceneObject gameObject_JiaYouKou = null!;
    public BoxCollider boxCollider2D_JiaYouKou = null!;
}
