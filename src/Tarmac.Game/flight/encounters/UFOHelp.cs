using Tarmac.Engine.Core;
using Tarmac.Engine.Physics;
using Tarmac.Game.Kit;

namespace Tarmac.Game.Flight.Encounters;

/// <summary>The saucer's trigger: the plane crossing it calls the saucer down onto the plane's position.</summary>
public sealed class UFOHelp : Script
{
    public UFOScript? m_UFOScript;

    public void OnPlayerEnter(SceneObject self, Collider other)
    {
        if (!other.Object.CompareTag(TagNames.Player))
        {
            return;
        }

        if (m_UFOScript is null)
        {
            Runtime.Log.Warning($"{DescribeForLog()}: no saucer to call");
            return;
        }

        m_UFOScript.Begin(other.Object.Transform.Position);
    }

    protected override void OnFirstFrame() => Collider2DEvent.GetOrAdd(Object).Event_TriggerEnter2D += OnPlayerEnter;
}
