using Tarmac.Engine.Core;

namespace Tarmac.Game.Screens.Shell;

/// <summary>Every scene's shell carries it; the desktop shows no system buttons to hide, so it does nothing.</summary>
public sealed class HideAndroidButtons : Component
{
}
