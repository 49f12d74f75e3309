using Tarmac.Engine.Core;
using Tarmac.Engine.Physics;
using Tarmac.Game.Kit;

namespace Tarmac.Game.Flight.Encounters;

/// <summary>The wind's triggers: the plane crossing the Open one starts the gust; the Close one marks where it ends and does nothing.</summary>
public sealed class WindCurrentHelp : Script
{
    public WindCurrentScript? m_windCurrentScript;
    public MainGameManager? _MainGameManager;
    public TriggerType m_type;

    public enum TriggerType
    {
        Open = 0,
        Close = 1,
    }

    public void OnPlayerEnter(SceneObject self, Collider other)
    {
        if (!other.Object.CompareTag(TagNames.Player) || m_type != TriggerType.Open)
        {
            return;
        }

        if (m_windCurrentScript is null)
        {
            Runtime.Log.Warning($"{DescribeForLog()}: no wind to start");
            return;
        }

        var position = other.Object.Transform.Position;
        m_windCurrentScript.Begin(new System.Numerics.Vector2(position.X, position.Y));
    }

    protected override void OnFirstFrame() => Collider2DEvent.GetOrAdd(Object).Event_TriggerEnter2D += OnPlayerEnter;
}
