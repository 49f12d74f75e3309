namespace Tarmac.Engine.Core;

/// <summary>Draws a frame in a window; called once a frame after the overlay pass has been recorded.</summary>
public interface IFrameRenderer
{
    void DrawFrame(Runtime runtime);
}
