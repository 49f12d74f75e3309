/*
 * Turns the balloon's two inputs, the plane entering its trigger and a tap, into one burst. Both
 * handlers are hooked up in the first frame and lead to Burst, where Deal lets only the first
 * through. A routine then swaps the whole balloon for the bursting one and steps its pictures
 * together with the string's before hiding both.
 */
using Tarmac.Engine.Core;
using Tarmac.Engine.Physics;
using Tarmac.Engine.Rendering;
using Tarmac.Engine.Timing;
using Tarmac.Engine.UI;
using Tarmac.Game.Core;
using Tarmac.Game.Kit;

namespace Tarmac.Game.Flight.Encounters;

/// <summary>A balloon on the route: the plane flying into it or a tap bursts it, once, in 0.8 s.</summary>
public sealed class BalloonScript : Script
{
    public const string BoomSoundPrefix = "ballon_boom";
    public const int BoomSoundCount = 3;
    public const int BurstFrames = 3;
    public const float FrameSeconds = 0.2f;

    public SpriteRenderer Balloon1 = null!;
    public SpriteRenderer Balloon2 = null!;
    public SpriteRenderer Line = null!;
    public Sprite?[] Balloon2Sprite = [];
    public Sprite?[] LineSprite = [];
    /// <summary>
    /// True once a burst has begun; nothing here resets it, so a balloon does not come back.
    /// </summary>
    public bool Deal;
    public ParticleSystem? m_ParticleSystem;

    public void OnPlayerEnter(SceneObject self, Collider other)
    {
        if (other.Object.CompareTag(TagNames.Player))
        {
            Burst();
        }
    }

    public void OnClick(SceneObject self) => Burst();

    protected override void OnFirstFrame()
    {
        Collider2DEvent.GetOrAdd(Object).Event_TriggerEnter2D += OnPlayerEnter;
        UIEventListener.Get(Object).onClick += OnClick;
    }

    private void Burst()
    {
        if (Deal)
        {
            return;
        }

        // Set before the routine starts, so a tap and a collision close together cannot run two
        // bursts.
        Deal = true;
        StartRoutine(BurstRoutine());
    }

    private IEnumerator<Wait?> BurstRoutine()
    {
        Balloon1.Object.SetActive(false);
        Balloon2.Object.SetActive(true);
        App.GetAudio().PlayOneShot(BoomSoundPrefix + Runtime.Random.Range(1, BoomSoundCount + 1), 1f, 1f);
        m_ParticleSystem?.Play();
        // This wait comes before the three frames: 0.2 s + 3 × 0.2 s makes the full 0.8 s.
        yield return Wait.Seconds(FrameSeconds);

        // Too few frames for a burst is a fault of the balloon's layout: it shows what it has.
        var frames = Math.Min(BurstFrames, Math.Min(Balloon2Sprite.Length, LineSprite.Length));
        if (frames < BurstFrames)
        {
            Runtime.Log.Warning($"{DescribeForLog()}: the burst needs {BurstFrames} frames of the balloon and of its string");
        }

        // The shorter array limits the loop, so neither is read past its end: with two string
        // pictures, only two steps run.
        for (var frame = 0; frame < frames; frame++)
        {
            Balloon2.Sprite = Balloon2Sprite[frame];
            Line.Sprite = LineSprite[frame];
            yield return Wait.Seconds(FrameSeconds);
        }

        Balloon2.Object.SetActive(false);
        Line.Object.SetActive(false);
    }
}
