namespace Tarmac.Desktop.Pictures;

/// <summary>
/// The part of a picture a texture holds, as fractions of the picture's width and height from its top left: the
/// clear margins around a picture are cut off before upload, so they cost neither memory nor drawing.
/// </summary>
public readonly record struct PictureRegion(float Left, float Top, float Right, float Bottom)
{
    public static PictureRegion Whole { get; } = new(0f, 0f, 1f, 1f);

    public bool IsWhole => this == Whole;
}
