using System.Numerics;

namespace Tarmac.Desktop.Rendering;

/// <summary>
/// A sprite as drawn in one frame: two equal items draw the same pixels in the same <see cref="StillView"/>.
/// <see cref="Area"/> is what it covers on screen, in pixels, within <see cref="Rows"/>.
/// </summary>
public readonly record struct StillItem(object Renderer, object Picture, Engine.Rendering.Color Tint, bool FlipX, bool FlipY, Matrix4x4 World, (int Top, int Bottom) Rows, float Area);

/// <summary>
/// What a camera's picture depends on besides its sprites: the camera and how it projects, the colour it clears
/// to, the screen's size, and the texture cache's changes (a sprite drawn with a stand-in picture looks different
/// once its own arrives).
/// </summary>
public readonly record struct StillView(object Camera, Engine.Rendering.ScreenProjection Projection, Engine.Rendering.Color Background, int Width, int Height, long PictureChanges);
