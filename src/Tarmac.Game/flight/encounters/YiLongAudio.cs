using Tarmac.Engine.Animation;
using Tarmac.Engine.Core;
using Tarmac.Engine.Rendering;
using Tarmac.Game.Core;

namespace Tarmac.Game.Flight.Encounters;

/// <summary>Flaps a reptile's wings audibly: each "up" event of its skeleton plays one of three wing sounds while it is on screen.</summary>
public sealed class YiLongAudio : Script
{
    public Sprite? sprite;
    public bool Visible;
    public Skeleton? skeletonAnimation;

    protected override void OnFirstFrame()
    {
        // The renderer only makes the engine tell this object when it comes into view and leaves it.
        Object.AddComponent(new SpriteRenderer { Sprite = sprite });
        skeletonAnimation = Object.GetComponentInParent<Skeleton>();
        if (skeletonAnimation is not null)
        {
            skeletonAnimation.State.Event += OnSkeletonEvent;
        }
    }

    protected override void OnBecameVisible() => Visible = true;

    protected override void OnBecameInvisible() => Visible = false;

    private void OnSkeletonEvent(TrackEntry entry, SkeletonEvent e)
    {
        if (e.Name == "up" && Visible)
        {
            App.GetAudio().PlayOneShot("dino_wing" + Runtime.Random.Range(1, 4), 1f, 1f);
        }
    }
}
