using Tarmac.Engine.Core;

namespace Tarmac.Engine.UI;

/// <summary>
/// The press, click and drag listener of a widget object. For now it only marks the object (the scene loader's
/// clean-up destroys every one before a switch); its events come with the widget toolkit's event system.
/// </summary>
public sealed class UIEventListener : Component
{
}
