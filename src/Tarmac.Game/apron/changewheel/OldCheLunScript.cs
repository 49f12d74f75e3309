using Tarmac.Engine.Core;

namespace Tarmac.Game.Apron.ChangeWheel;

/// <summary>Marks an old wheel of the plane; it has no behaviour of its own.</summary>
public sealed class OldCheLunScript : Component
{
}
