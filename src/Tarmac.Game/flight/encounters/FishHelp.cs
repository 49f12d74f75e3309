using Tarmac.Engine.Core;
using Tarmac.Engine.Physics;
using Tarmac.Game.Kit;

namespace Tarmac.Game.Flight.Encounters;

/// <summary>The fish's trigger: the plane crossing it makes the three fish leap towards this trigger's landing points.</summary>
public sealed class FishHelp : Script
{
    public FishScript? m_fishScript;
    public SceneObject targetPos1 = null!;
    public SceneObject targetPos2 = null!;
    public SceneObject targetPos3 = null!;

    public void OnPlayerEnter(SceneObject self, Collider other)
    {
        if (!other.Object.CompareTag(TagNames.Player))
        {
            return;
        }

        if (m_fishScript is null)
        {
            Runtime.Log.Warning($"{DescribeForLog()}: no fish to make leap");
            return;
        }

        // Leaps already under way keep the points they set out for; the rest take these.
        m_fishScript.targetPos1 = targetPos1;
        m_fishScript.targetPos2 = targetPos2;
        m_fishScript.targetPos3 = targetPos3;
        m_fishScript.Begin();
    }

    protected override void OnFirstFrame() => Collider2DEvent.GetOrAdd(Object).Event_TriggerEnter2D += OnPlayerEnter;
}
