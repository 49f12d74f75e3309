using Tarmac.Engine.Core;
using Tarmac.Engine.Physics;
using Tarmac.Game.Core;
using Tarmac.Game.Kit;

namespace Tarmac.Game.Flight.Encounters;

/// <summary>
/// The super-dino's trigger, fired once by the plane: it starts him after <see cref="dealy"/> seconds, or, as
/// <see cref="TriggerType.SuiJi"/>, cheers and starts him once the trigger's own object has left the screen.
/// </summary>
public sealed class BaWangLongChaoRenHelp : Script
{
    public const string CheerSound = "player_happy4";

    public BaWangLongChaoRenScript? m_baWangLongChaoRenScript;
    public float dealy;
    public bool play;
    public bool m_Fired;
    public TriggerType state = TriggerType.None;

    public enum TriggerType
    {
        None = 0,
        SuiJi = 1,
    }

    public void OnPlayerEnter(SceneObject self, Collider other)
    {
        if (!other.Object.CompareTag(TagNames.Player) || m_Fired)
        {
            return;
        }

        m_Fired = true;
        if (state == TriggerType.SuiJi)
        {
            App.GetAudio().PlayAudio(CheerSound, false, 1f, 1f);
            play = true;
            return;
        }

        App.GetTool().Delay(dealy, StartEncounter);
    }

    public void StartEncounter()
    {
        if (m_baWangLongChaoRenScript is null)
        {
            Runtime.Log.Warning($"{DescribeForLog()}: no super-dino to start");
            return;
        }

        if (m_baWangLongChaoRenScript.m_State == BaWangLongChaoRenScript.State.None)
        {
            m_baWangLongChaoRenScript.SetState(BaWangLongChaoRenScript.State.Start);
        }
    }

    protected override void OnFirstFrame() => Collider2DEvent.GetOrAdd(Object).Event_TriggerEnter2D += OnPlayerEnter;

    protected override void OnBecameInvisible()
    {
        if (play)
        {
            play = false;
            StartEncounter();
        }
    }
}
