using Tarmac.Engine.Core;

namespace Tarmac.Engine.UI;

/// <summary>
/// Marks the root object of a scene's widgets: views opened at run time are added as its children and take its
/// layer. Its camera, scaling to the design height and drawing come with the widget toolkit.
/// </summary>
public sealed class UIRoot : Component
{
}
