/*
 * Passes the plane's crossing of a trigger to the stretch script: the first frame subscribes to
 * the collider's enter event, and m_type then decides whether a player contact opens or closes the
 * stretch.
 */
using Tarmac.Engine.Core;
using Tarmac.Engine.Physics;
using Tarmac.Game.Kit;

namespace Tarmac.Game.Flight.Encounters;

public enum MianHuaTangHelpType
{
    open = 0,
    close = 1,
}

/// <summary>The candy-floss stretch's opening or closing trigger.</summary>
public sealed class MianHuaTangHelp : Script
{
    public MianHuaTangScript? m_mianHuaTangScript;
    public MianHuaTangHelpType m_type;

    public void OnPlayerEnter(SceneObject self, Collider other)
    {
        if (!other.Object.CompareTag(TagNames.Player))
        {
            return;
        }

        if (m_mianHuaTangScript is null)
        {
            Runtime.Log.Warning($"{DescribeForLog()}: no candy-floss stretch to {m_type}");
            return;
        }

        if (m_type == MianHuaTangHelpType.open)
        {
            m_mianHuaTangScript.Begin();
        }
        else
        {
            // Closing a stretch that is not open just hides the cloud again, because SetState
            // turns end into none.
            m_mianHuaTangScript.SetState(MianHuaTangState.end);
        }
    }

    protected override void OnFirstFrame() => Collider2DEvent.GetOrAdd(Object).Event_TriggerEnter2D += OnPlayerEnter;
}
