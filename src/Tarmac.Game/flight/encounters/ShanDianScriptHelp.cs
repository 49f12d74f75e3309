/*
 * Hands the player's position on contact to the cloud's Begin, which places the cloud relative to
 * it, then switches its own object off.
 */
using Tarmac.Engine.Core;
using Tarmac.Engine.Physics;
using Tarmac.Game.Kit;

namespace Tarmac.Game.Flight.Encounters;

/// <summary>The thunder cloud's trigger: the plane crossing it puts the cloud ahead; it fires once.</summary>
public sealed class ShanDianScriptHelp : Script
{
    public ShanDianScript_Clound? m_shanDianScript_Clound;

    public void OnPlayerEnter(SceneObject self, Collider other)
    {
        if (!other.Object.CompareTag(TagNames.Player))
        {
            return;
        }

        if (m_shanDianScript_Clound is null)
        {
            Runtime.Log.Warning($"{DescribeForLog()}: no thunder cloud to place");
        }
        else
        {
            m_shanDianScript_Clound.Begin(other.Transform.Position);
        }

        // Reached on a player contact even when no cloud is set; other colliders return earlier
        // and leave the trigger armed.
        Object.SetActive(false);
    }

    protected override void OnFirstFrame() => Collider2DEvent.GetOrAdd(Object).Event_TriggerEnter2D += OnPlayerEnter;
}
