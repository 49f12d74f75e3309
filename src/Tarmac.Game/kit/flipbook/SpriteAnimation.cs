using System.Numerics;
using Tarmac.Engine.Core;
using Tarmac.Engine.UI;

namespace Tarmac.Game.Kit;

/// <summary>
/// A flip-book on a UI sprite: the frames are the pictures of <see cref="m_atlas"/> whose names start with
/// <see cref="m_Prefix"/>, in alphabetical order, each shown for its entry of <see cref="m_FixedDeltas"/>, forwards or
/// backwards, once or looping. The first-frame and per-frame steps may be overridden.
/// </summary>
public class SpriteAnimation : Script
{
    public const string ShowOperation = "Show";

    public float m_Delay;
    public string m_Prefix = "";
    public bool m_Loop = true;
    public bool m_AutoPlay = true;
    public bool m_StartHide;
    public bool m_PixelPerfect;
    public LastFrameType m_LastFrameType = LastFrameType.Null;
    public float m_DefaultDelta = 0.1f;
    public int m_StartFrame;
    public float[] m_FixedDeltas = [];
    public bool m_playing;
    public int m_frame;
    public UISprite? m_sprite;
    public List<string> m_frames = [];
    public float m_elapsed;
    public bool m_forward = true;

    /// <summary>The pictures the frames come from; the UI sprite has no atlas of its own.</summary>
    public SpriteAtlas? m_atlas;

    public SpriteAnimation() => RegisterOperation(ShowOperation, Show);

    /// <summary>What happens at the end of the frames.</summary>
    public enum LastFrameType
    {
        /// <summary>Nothing special.</summary>
        Null = 0,

        /// <summary>Hides the sprite.</summary>
        Empty = 1,

        /// <summary>Shows frame 0 and stops.</summary>
        FirstFrame = 2,
    }

    /// <summary>The name of the frame on show, or null before any.</summary>
    public string? ShownFrame { get; private set; }

    /// <summary>Starts from <see cref="m_StartFrame"/> (forwards) or from the current frame (backwards, 0 meaning the last); the sprite turns visible after <see cref="m_Delay"/>.</summary>
    public void Play(bool forward)
    {
        m_forward = forward;
        RebuildFrames();
        CallLater(ShowOperation, m_Delay);
        m_playing = true;
        m_elapsed = -m_Delay;
        if (forward)
        {
            m_frame = m_StartFrame;
        }
        else if (m_frame == 0)
        {
            m_frame = m_frames.Count - 1;
        }

        ShowFrame(m_frame);
    }

    /// <summary>Collects the frame names again and gives every frame the default duration when none are set.</summary>
    public void RebuildFrames()
    {
        m_sprite ??= GetComponent<UISprite>();
        m_frames.Clear();
        if (m_sprite is not null && m_atlas is not null)
        {
            m_frames.AddRange(m_atlas.Names.Where(name => name.StartsWith(m_Prefix, StringComparison.Ordinal)));
            m_frames.Sort(StringComparer.Ordinal);
        }

        if (m_FixedDeltas.Length == 0)
        {
            m_FixedDeltas = [.. Enumerable.Repeat(m_DefaultDelta, m_frames.Count)];
        }
        else if (m_FixedDeltas.Length < m_frames.Count)
        {
            // It still plays, but stops at the first frame without a duration (or never starts with fewer than two).
            Runtime.Log.Warning($"{DescribeForLog()}: {m_FixedDeltas.Length} frame durations for {m_frames.Count} frames.");
        }
    }

    protected override void OnFirstFrame()
    {
        RebuildFrames();
        if (m_LastFrameType is LastFrameType.Empty or LastFrameType.FirstFrame)
        {
            m_Loop = false;
        }

        if (m_StartHide)
        {
            SetAlpha(0f);
        }

        if (m_AutoPlay)
        {
            Play(true);
        }
    }

    protected override void OnFrame()
    {
        if (!m_playing || m_frames.Count < 2)
        {
            return;
        }

        m_elapsed += Runtime.Clock.FrameDelta;
        if (m_FixedDeltas.Length < 2 || m_frame < 0 || m_frame >= m_FixedDeltas.Length || m_elapsed <= m_FixedDeltas[m_frame])
        {
            return;
        }

        m_elapsed = 0f;
        m_frame += m_forward ? 1 : -1;
        if (m_frame >= m_frames.Count || m_frame < 0)
        {
            ReachEnd();
        }
        else
        {
            ShowFrame(m_frame);
        }
    }

    private void ReachEnd()
    {
        if (m_LastFrameType == LastFrameType.FirstFrame)
        {
            ShowFrame(0);
            m_playing = false;
        }
        else if (m_LastFrameType == LastFrameType.Empty)
        {
            SetAlpha(0f);
        }

        m_frame = m_StartFrame;
        m_playing = m_Loop;
        if (m_Loop)
        {
            ShowFrame(m_frame);
        }
    }

    private void Show() => SetAlpha(1f);

    private void SetAlpha(float alpha)
    {
        if (m_sprite is not null)
        {
            m_sprite.Color = m_sprite.Color.WithAlpha(alpha);
        }
    }

    private void ShowFrame(int index)
    {
        if (m_sprite is null || index < 0 || index >= m_frames.Count)
        {
            return;
        }

        ShownFrame = m_frames[index];
        m_sprite.Sprite = m_atlas?.Find(ShownFrame);
        if (m_PixelPerfect && m_sprite.Sprite is { } picture)
        {
            m_sprite.Size = new Vector2(picture.PixelWidth, picture.PixelHeight);
        }
    }
}
