using Tarmac.Engine.Core;

namespace Tarmac.Game.Flight.Encounters;

public enum MianHuaTangState
{
    none = 0,
    start = 1,
    playing = 2,
    end = 3,
}

/// <summary>
/// The on/off switch of a candy-floss stretch: opening shows the cloud and lets its dropper work, closing hides it
/// again. Start and end are never stored (they become playing and none at once), so the stretch can open again.
/// </summary>
public sealed class MianHuaTangScript : Script
{
    public SceneObject mianHuaTangDingWei = null!;
    public MianHuaTangState m_mianHuaTangState = MianHuaTangState.none;

    /// <summary>Opens the stretch; does nothing while it is open.</summary>
    public void Begin()
    {
        if (m_mianHuaTangState == MianHuaTangState.none)
        {
            SetState(MianHuaTangState.start);
        }
    }

    public void SetState(MianHuaTangState state)
    {
        if (state == m_mianHuaTangState)
        {
            return;
        }

        switch (state)
        {
            case MianHuaTangState.end:
                mianHuaTangDingWei.SetActive(false);
                m_mianHuaTangState = MianHuaTangState.none;
                return;
            case MianHuaTangState.start:
                mianHuaTangDingWei.SetActive(true);
                m_mianHuaTangState = MianHuaTangState.playing;
                return;
        }

        m_mianHuaTangState = state;
    }

    public MianHuaTangState GetState() => m_mianHuaTangState;

    protected override void OnFirstFrame() => mianHuaTangDingWei.SetActive(false);
}
