using Tarmac.Engine.Core;

namespace Tarmac.Game.Kit;

/// <summary>The "Visible Root" of the marker class <typeparamref name="TMarker"/> in one runtime; each class keys its own.</summary>
internal sealed class VisibleRootSlot<TMarker>
    where TMarker : Component
{
    public Transform? Root { get; set; }
}
