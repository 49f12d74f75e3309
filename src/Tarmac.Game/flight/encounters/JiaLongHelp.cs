using Tarmac.Engine.Core;
using Tarmac.Engine.Physics;
using Tarmac.Game.Core;
using Tarmac.Game.Kit;

namespace Tarmac.Game.Flight.Encounters;

/// <summary>
/// The grasping dino's trigger, fired once by the plane: it drops him after <see cref="dealy"/> seconds, or, as
/// <see cref="JiaLongHelpState.SuiJi"/>, yells from the clouds and drops him once the trigger's object has left the screen.
/// </summary>
public sealed class JiaLongHelp : Script
{
    public const string YellSound = "dino_yellow_cloudyell";

    public JiaLongScript? jiaLongScript;
    public float dealy;
    public bool play;
    public bool m_deal;
    public JiaLongHelpState state = JiaLongHelpState.None;

    public enum JiaLongHelpState
    {
        None,
        SuiJi,
    }

    public void OnPlayerEnter(SceneObject self, Collider other)
    {
        if (!other.Object.CompareTag(TagNames.Player) || m_deal)
        {
            return;
        }

        m_deal = true;
        if (state == JiaLongHelpState.SuiJi)
        {
            play = true;
            App.GetAudio().PlayAudio(YellSound, false, 1f, 1f);
            return;
        }

        App.GetTool().Delay(dealy, StartEvent);
    }

    public void StartEvent()
    {
        if (jiaLongScript is null)
        {
            Runtime.Log.Warning($"{DescribeForLog()}: no grasping dino to drop");
            return;
        }

        jiaLongScript.StartEvent();
    }

    protected override void OnFirstFrame() => Collider2DEvent.GetOrAdd(Object).Event_TriggerEnter2D += OnPlayerEnter;

    protected override void OnBecameInvisible()
    {
        if (play)
        {
            play = false;
            StartEvent();
        }
    }
}
