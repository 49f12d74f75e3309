using Raylib_cs;

namespace Tarmac.Desktop.Pictures;

/// <summary>A texture to draw a picture with, and the part of the picture it holds (draw that part only).</summary>
public readonly record struct PictureTexture(Texture2D Texture, PictureRegion Region);
