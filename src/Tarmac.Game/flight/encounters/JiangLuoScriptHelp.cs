using Tarmac.Engine.Core;
using Tarmac.Engine.Physics;
using Tarmac.Game.Kit;

namespace Tarmac.Game.Flight.Encounters;

/// <summary>The landing trigger at the end of the route: the plane crossing it starts the approach, once.</summary>
public sealed class JiangLuoScriptHelp : Script
{
    public JiangLuoScript? m_jiangLuoScript;

    public void OnPlayerEnter(SceneObject self, Collider other)
    {
        if (!other.Object.CompareTag(TagNames.Player))
        {
            return;
        }

        if (m_jiangLuoScript is null)
        {
            Runtime.Log.Warning($"{DescribeForLog()}: no landing approach to start");
            return;
        }

        m_jiangLuoScript.BeginApproach();
        Object.SetActive(false);
    }

    protected override void OnFirstFrame() => Collider2DEvent.GetOrAdd(Object).Event_TriggerEnter2D += OnPlayerEnter;
}
