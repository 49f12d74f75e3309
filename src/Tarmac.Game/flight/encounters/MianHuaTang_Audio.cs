using Tarmac.Engine.Core;
using Tarmac.Engine.Rendering;
using Tarmac.Game.Core;

namespace Tarmac.Game.Flight.Encounters;

/// <summary>A falling group's drop sound: it plays once, just after the group appears, only if the group is on screen.</summary>
public sealed class MianHuaTang_Audio : Script
{
    public const string DropSound = "cloud_drop";

    /// <summary>Long enough for the engine to have told whether the group is seen.</summary>
    public const float CheckAfterSeconds = 0.02f;

    public Sprite? sprite;
    public bool Visible;

    /// <summary>Where the renderer this adds draws.</summary>
    public int SortingOrder;

    protected override void OnFirstFrame()
    {
        Object.AddComponent(new SpriteRenderer { Sprite = sprite, SortingOrder = SortingOrder });
        App.GetTool().Delay(CheckAfterSeconds, () =>
        {
            if (Visible)
            {
                App.GetAudio().PlayOneShot(DropSound, 1f, 1f);
            }
        });
    }

    protected override void OnBecameVisible() => Visible = true;

    protected override void OnBecameInvisible() => Visible = false;
}
