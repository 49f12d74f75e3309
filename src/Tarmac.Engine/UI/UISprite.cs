using Tarmac.Engine.Core;

namespace Tarmac.Engine.UI;

/// <summary>
/// A widget that shows a sprite of an atlas. For now it only marks the object (the scene loader's clean-up
/// destroys every one before a switch); its picture, depth and drawing come with the widget toolkit.
/// </summary>
public sealed class UISprite : Component
{
}
