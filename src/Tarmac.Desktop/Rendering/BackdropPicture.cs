using System.Numerics;
using Raylib_cs;

namespace Tarmac.Desktop.Rendering;

/// <summary>
/// A picture of the screen's size that a camera's still backdrop is drawn into once (see <see cref="StillRun"/>) and
/// copied from every frame after, without blending: what was drawn there is exactly what the screen would hold.
/// </summary>
public sealed class BackdropPicture : IDisposable
{
    private RenderTexture2D _target;
    private bool _made;

    /// <summary>False when the picture could not be made at this size; the backdrop is then drawn as it is.</summary>
    public bool Begin(int width, int height, Engine.Rendering.Color background)
    {
        if (!_made || _target.Texture.Width != width || _target.Texture.Height != height)
        {
            Dispose();
            _target = Raylib.LoadRenderTexture(width, height);
            _made = Raylib.IsRenderTextureValid(_target);
            if (!_made)
            {
                return false;
            }
        }

        // Both flush the quads batched for the screen first.
        Raylib.BeginTextureMode(_target);
        Raylib.ClearBackground(ColorBytes.From(background));
        return true;
    }

    public void End() => Raylib.EndTextureMode();

    /// <summary>Copies the picture over the screen (under the scissor set, if any).</summary>
    public void Show()
    {
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableColorBlend();
        // A render texture's rows run from the bottom up.
        var whole = new Rectangle(0f, 0f, _target.Texture.Width, -_target.Texture.Height);
        Raylib.DrawTextureRec(_target.Texture, whole, Vector2.Zero, Raylib_cs.Color.White);
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableColorBlend();
    }

    public void Dispose()
    {
        if (_made)
        {
            Raylib.UnloadRenderTexture(_target);
            _made = false;
        }
    }
}
