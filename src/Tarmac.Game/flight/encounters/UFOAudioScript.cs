using Tarmac.Engine.Core;
using Tarmac.Game.Core;

namespace Tarmac.Game.Flight.Encounters;

/// <summary>Plays the saucer's arrival sound the first time the saucer comes into view, and never again.</summary>
public sealed class UFOAudioScript : Component
{
    public const string ClipName = "ufo_in";

    public bool m_isFirstSight = true;

    protected override void OnBecameVisible()
    {
        if (!m_isFirstSight)
        {
            return;
        }

        m_isFirstSight = false;
        App.GetAudio().PlayAudio(ClipName, false, 1f, 1f);
    }
}
