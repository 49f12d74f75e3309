/*
 * Listens for trigger contacts on its own object and passes the player's to the rocket script's
 * Begin; the trigger stays active, so later crossings reach Begin too, which ignores them once the
 * booster has left None.
 */
using Tarmac.Engine.Core;
using Tarmac.Engine.Physics;
using Tarmac.Game.Kit;

namespace Tarmac.Game.Flight.Encounters;

/// <summary>The rocket booster's trigger: the plane crossing it puts the booster out ahead.</summary>
public sealed class RocketHelp : Script
{
    public RocketScript? m_rocketScript;

    public void OnPlayerEnter(SceneObject self, Collider other)
    {
        if (!other.Object.CompareTag(TagNames.Player))
        {
            return;
        }

        if (m_rocketScript is null)
        {
            Runtime.Log.Warning($"{DescribeForLog()}: no booster to put out");
            return;
        }

        m_rocketScript.Begin();
    }

    protected override void OnFirstFrame() => Collider2DEvent.GetOrAdd(Object).Event_TriggerEnter2D += OnPlayerEnter;
}
