using Tarmac.Engine.Core;
using Tarmac.Game.Core;

namespace Tarmac.Game.Flight.Encounters;

/// <summary>Plays the super-dino's arrival sound the first time he comes into view, and never again.</summary>
public sealed class BangWangLongAudio : Component
{
    public const string ClipName = "superdino_in";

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
