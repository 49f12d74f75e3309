using Raylib_cs;

namespace Tarmac.Desktop.Pictures;

/// <summary>
/// A texture to draw a picture with, the part of the picture it holds (draw that part only), and the band of its rows
/// that is fully opaque across its whole width, as fractions of the texture's height from its top (null when none is).
/// </summary>
public readonly record struct PictureTexture(Texture2D Texture, PictureRegion Region, (float Top, float Bottom)? OpaqueRows = null);
