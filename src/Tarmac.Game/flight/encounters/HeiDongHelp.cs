using Tarmac.Engine.Core;
using Tarmac.Engine.Physics;
using Tarmac.Game.Kit;

namespace Tarmac.Game.Flight.Encounters;

/// <summary>The black hole's trigger: the plane crossing it opens the hole ahead of the plane's position.</summary>
public sealed class HeiDongHelp : Script
{
    public HeiDongScript? m_heiDongScript;

    public void OnPlayerEnter(SceneObject self, Collider other)
    {
        if (!other.Object.CompareTag(TagNames.Player))
        {
            return;
        }

        if (m_heiDongScript is null)
        {
            Runtime.Log.Warning($"{DescribeForLog()}: no black hole to open");
            return;
        }

        m_heiDongScript.Begin(other.Object.Transform.Position);
    }

    protected override void OnFirstFrame() => Collider2DEvent.GetOrAdd(Object).Event_TriggerEnter2D += OnPlayerEnter;
}
