using Tarmac.Engine.Core;
using Tarmac.Engine.Rendering;
using Tarmac.Engine.Timing;
using Tarmac.Game.Core;

namespace Tarmac.Game.Flight.Encounters;

/// <summary>
/// The lightning over the plane: one strike shows the flash frames after the rest frame, 0.2 s each, then 0.2 s of
/// darkness, with a thunder clap and a startled captain; strikes follow one another while the plane is in a thunder
/// cloud. With n frames a strike lasts 0.2 n s, so the plane flashes at most 2.5 times a second.
/// </summary>
public sealed class ShanDianScript : Script
{
    public const string ClapSoundPrefix = "light_plane";
    public const int ClapSoundCount = 2;
    public const float FrameSeconds = 0.2f;

    public SpriteRenderer[] m_spriteRenderer = [];
    public Sprite?[] m_sprites = [];
    public int m_frameIndex;
    public MainGameManager? _MainGameManager;

    private PlaneScript? Plane => _MainGameManager?.m_planeScript;

    public void StartStrikes() => StartRoutine(StrikeRoutine());

    private IEnumerator<Wait?> StrikeRoutine()
    {
        App.GetAudio().PlayOneShot(ClapSoundPrefix + Runtime.Random.Range(1, ClapSoundCount + 1), 1f, 1f);
        (_MainGameManager?.captainScript ?? Plane?.captainScript)?.ReactSurprised();
        Show(true);
        while (m_frameIndex < m_sprites.Length - 1)
        {
            m_frameIndex++;
            foreach (var renderer in m_spriteRenderer)
            {
                renderer.Sprite = m_sprites[m_frameIndex];
            }

            yield return Wait.Seconds(FrameSeconds);
        }

        foreach (var renderer in m_spriteRenderer)
        {
            renderer.Sprite = m_sprites.Length > 0 ? m_sprites[0] : null;
        }

        Show(false);
        m_frameIndex = 0;
        yield return Wait.Seconds(FrameSeconds);
        if (Plane is { ShanDianQuYu: true })
        {
            StartStrikes();
        }
    }

    private void Show(bool shown)
    {
        foreach (var renderer in m_spriteRenderer)
        {
            renderer.Object.SetActive(shown);
        }
    }
}
