using Tarmac.Engine.Core;

namespace Tarmac.Game.Flight;

/// <summary>Two view transforms that a flight scene keeps for its camera; it has no behaviour of its own.</summary>
public sealed class Camera_Target : Component
{
    public Transform? view1;
    public Transform? view2;
}
