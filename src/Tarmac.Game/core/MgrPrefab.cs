using Tarmac.Engine.Core;

namespace Tarmac.Game.Core;

/// <summary>A manager of the application core; created under the App object and reached through <see cref="App"/>.</summary>
public sealed class MgrPrefab : Script
{
}
