using Tarmac.Engine.Core;

namespace Tarmac.Game.Screens.Shell;

/// <summary>A marker some scenes carry; it does nothing on this platform.</summary>
public sealed class HideAndroidButtons : Component
{
}
