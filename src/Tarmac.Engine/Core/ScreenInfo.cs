namespace Tarmac.Engine.Core;

/// <summary>The window's size in pixels; cameras take its aspect. Screen points have their origin bottom left.</summary>
public sealed class ScreenInfo
{
    public ScreenInfo(int width, int height) => Resize(width, height);

    public int Width { get; private set; }

    public int Height { get; private set; }

    public float Aspect => Width / (float)Height;

    /// <summary>Sizes below 1 pixel count as 1.</summary>
    public void Resize(int width, int height)
    {
        Width = Math.Max(1, width);
        Height = Math.Max(1, height);
    }
}
